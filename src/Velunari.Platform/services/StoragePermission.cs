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

public sealed partial class GalleryFolderPermission : IStoragePermission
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

    /// <summary>
    /// Asks the file system whether the folder takes new files, without writing one: a probe file
    /// would show up, if only for a moment, in the user's pictures and in every program watching them.
    /// </summary>
    private static bool CanWriteIn(string folder)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) return Access(folder, WriteAndEnter) == 0;
        try
        {
            return !new DirectoryInfo(folder).Attributes.HasFlag(FileAttributes.ReadOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private const int WriteAndEnter = 2 | 1;

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "access", StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);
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
