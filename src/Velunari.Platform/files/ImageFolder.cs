namespace Velunari.Platform.Files;

/// <summary>What a folder holds for a picker: its subfolders and the files it offers (PNG and JPEG pictures unless told otherwise).</summary>
public sealed record FolderListing(string Folder, IReadOnlyList<string> Folders, IReadOnlyList<string> Images)
{
    /// <summary>The folder above, or null at the top.</summary>
    public string? Parent => Directory.GetParent(Folder)?.FullName;
}

public static class ImageFolder
{
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg"];

    public static bool IsImageFile(string path) =>
        Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Subfolders and pictures in name order, hidden ones left out. Throws
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> for a folder that cannot be read.
    /// </summary>
    public static FolderListing List(string folder) => List(folder, IsImageFile);

    /// <summary>Subfolders and the files <paramref name="accept"/> takes, as <see cref="List(string)"/> lists pictures.</summary>
    public static FolderListing List(string folder, Func<string, bool> accept)
    {
        ArgumentNullException.ThrowIfNull(accept);
        var full = Path.GetFullPath(folder);
        var dir = new DirectoryInfo(full);
        if (!dir.Exists) throw new DirectoryNotFoundException($"there is no folder {full}");
        var options = new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.Hidden | FileAttributes.System };
        var folders = dir.EnumerateDirectories("*", options).Where(d => !d.Name.StartsWith('.'))
            .Select(d => d.FullName).Order(NameOrder.Instance).ToList();
        var images = dir.EnumerateFiles("*", options).Where(f => !f.Name.StartsWith('.') && accept(f.Name))
            .Select(f => f.FullName).Order(NameOrder.Instance).ToList();
        return new FolderListing(full, folders, images);
    }

    /// <summary>The user's Pictures folder when it exists, otherwise the home folder.</summary>
    public static string UserPictures()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(pictures)) return pictures;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Path.GetFullPath(".") : home;
    }

    /// <summary>File names as people sort them: case aside, "photo2" before "photo10".</summary>
    private sealed class NameOrder : IComparer<string>
    {
        public static readonly NameOrder Instance = new();

        public int Compare(string? a, string? b)
        {
            var x = Path.GetFileName(a ?? ""); var y = Path.GetFileName(b ?? "");
            int i = 0, j = 0;
            while (i < x.Length && j < y.Length)
            {
                if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
                {
                    var si = i; while (i < x.Length && char.IsAsciiDigit(x[i])) i++;
                    var sj = j; while (j < y.Length && char.IsAsciiDigit(y[j])) j++;
                    var nx = x[si..i].TrimStart('0'); var ny = y[sj..j].TrimStart('0');
                    var c = nx.Length != ny.Length ? nx.Length.CompareTo(ny.Length) : string.CompareOrdinal(nx, ny);
                    if (c != 0) return c;
                    continue;
                }
                var d = char.ToUpperInvariant(x[i]).CompareTo(char.ToUpperInvariant(y[j]));
                if (d != 0) return d;
                i++; j++;
            }
            var rest = (x.Length - i).CompareTo(y.Length - j);
            return rest != 0 ? rest : string.CompareOrdinal(x, y);
        }
    }
}
