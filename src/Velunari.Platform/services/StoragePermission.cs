namespace Velunari.Platform.Services;

/// <summary>
/// The permission to write pictures into the gallery. On the desktop it is granted when the gallery
/// folder exists or can be made, and a file can be written in it; a read-only or unusable folder is
/// refused.
/// </summary>
public interface IStoragePermission
{
    bool IsGranted();
    /// <summary>Asks once: tries to make the gallery folder. True when the permission now holds.</summary>
    bool Request();
}

public sealed class GalleryFolderPermission : IStoragePermission
{
    private readonly string _folder;

    public GalleryFolderPermission(string galleryFolder) => _folder = galleryFolder;

    /// <summary>
    /// A gallery folder that is not there yet (removed, or never asked for) is made now: a folder
    /// that can be made counts as granted.
    /// </summary>
    public bool IsGranted() => Directory.Exists(_folder) ? CanWriteIn(_folder) : Request();

    public bool Request()
    {
        try { Directory.CreateDirectory(_folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        return CanWriteIn(_folder);
    }

    private static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (File.Create(probe, 1, FileOptions.DeleteOnClose)) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        finally
        {
            try { File.Delete(probe); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}

/// <summary>A permission a test sets by hand.</summary>
public sealed class FixedPermission : IStoragePermission
{
    public bool Granted { get; set; }
    public bool GrantOnRequest { get; set; } = true;
    public int Requests { get; private set; }

    public bool IsGranted() => Granted;

    public bool Request()
    {
        Requests++;
        if (GrantOnRequest) Granted = true;
        return Granted;
    }
}
