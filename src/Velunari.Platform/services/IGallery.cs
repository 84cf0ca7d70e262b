namespace Velunari.Platform.Services;

/// <summary>
/// The picture album: on the desktop, a folder of the user's pictures. A picture already there
/// under the same name is never replaced; the next free number is taken instead.
/// </summary>
public interface IGallery
{
    /// <summary>The folder the album is.</summary>
    string Folder { get; }

    /// <summary>Saves a picture under <paramref name="fileName"/> or, when that is taken, the next free name.</summary>
    GallerySave Save(byte[] picture, string fileName);
}

/// <summary>What a save into the gallery did: the name the picture got, or why it was not saved.</summary>
public sealed record GallerySave(string? FileName, string? Error)
{
    public bool Saved => FileName != null;

    /// <summary>The number the saved name ends with, when it ends with one.</summary>
    public int? Number => FileName is { } name && GalleryNames.TrySplit(name, out _, out var n, out _) ? n : null;
}

/// <summary>Saves into a folder, each picture through a temporary file renamed into place.</summary>
public sealed class FolderGallery(string folder) : IGallery
{
    /// <summary>How many taken names are stepped over before giving up.</summary>
    public const int MaxTries = 10_000;

    public string Folder { get; } = folder;

    public GallerySave Save(byte[] picture, string fileName)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            // One temporary file, offered each free-looking name in turn: a taken name costs a rename, not a write.
            var name = AtomicFile.WriteFirstFree(Folder, fileName, GalleryNames.Next, picture, MaxTries);
            return name != null
                ? new GallerySave(name, null)
                : new GallerySave(null, $"the gallery folder {Folder} has no free name after {fileName}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new GallerySave(null, e.Message);
        }
    }
}

/// <summary>Keeps the pictures it is given; can be told to fail. For tests.</summary>
public sealed class RecordingGallery : IGallery
{
    public string Folder => "memory";
    public Dictionary<string, byte[]> Pictures { get; } = new(StringComparer.Ordinal);
    /// <summary>When set, every save fails with this reason.</summary>
    public string? FailWith { get; set; }

    public GallerySave Save(byte[] picture, string fileName)
    {
        if (FailWith != null) return new GallerySave(null, FailWith);
        var name = fileName;
        while (Pictures.ContainsKey(name)) name = GalleryNames.Next(name);
        Pictures[name] = picture;
        return new GallerySave(name, null);
    }
}

/// <summary>Picture names with a number before the extension ("capture7.JPG").</summary>
public static class GalleryNames
{
    /// <summary>"capture7.JPG" → "capture8.JPG"; a name without a number gets one: "photo.JPG" → "photo1.JPG".</summary>
    public static string Next(string fileName)
    {
        if (TrySplit(fileName, out var stem, out var n, out var extension))
            return stem + (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + extension;
        return Path.GetFileNameWithoutExtension(fileName) + "1" + Path.GetExtension(fileName);
    }

    public static bool TrySplit(string fileName, out string stem, out int number, out string extension)
    {
        extension = Path.GetExtension(fileName);
        var bare = fileName[..^extension.Length];
        var digits = 0;
        while (digits < bare.Length && char.IsAsciiDigit(bare[bare.Length - 1 - digits])) digits++;
        stem = bare[..^digits];
        number = 0;
        return digits > 0 && int.TryParse(bare[^digits..], System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out number) && number < int.MaxValue;
    }
}
