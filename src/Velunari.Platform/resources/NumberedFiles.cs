using System.Text.RegularExpressions;

namespace Velunari.Platform.Resources;

/// <summary>Finds the members of a picture collection: the files "base_N" beside each other.</summary>
internal static class NumberedFiles
{
    private static readonly string[] PictureExtensions = { ".png", ".jpg", ".jpeg" };

    /// <summary>
    /// The file stems "base_N" in <paramref name="folder"/> that have a picture extension, ordered
    /// by N as a number ("_10" after "_9"). Other files ("baseCompra_0", "subirFondo") are not
    /// members. A number with several files ("_1.png", "_1.jpg", "_01.png") gives one member:
    /// the stem without leading zeros, whose PNG a single load picks first.
    /// </summary>
    public static IReadOnlyList<string> Stems(string folder, string baseName)
    {
        if (!Directory.Exists(folder)) return Array.Empty<string>();
        var pattern = new Regex("^" + Regex.Escape(baseName) + @"_([0-9]+)\z", RegexOptions.CultureInvariant);
        var members = new List<(string number, int digits, string stem)>();
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            var extension = Array.IndexOf(PictureExtensions, Path.GetExtension(file).ToLowerInvariant());
            if (extension < 0) continue;
            var stem = Path.GetFileNameWithoutExtension(file);
            var match = pattern.Match(stem);
            if (!match.Success) continue;
            var digits = match.Groups[1].Value;
            members.Add((digits.TrimStart('0'), digits.Length, stem));
        }
        return members
            .OrderBy(m => m.number, DigitsComparer.Instance)
            .ThenBy(m => m.digits)
            .GroupBy(m => m.number, StringComparer.Ordinal)
            .Select(g => g.First().stem)
            .ToList();
    }

    public static IEnumerable<string> Candidates(string pathWithoutExtension) =>
        PictureExtensions.Select(e => pathWithoutExtension + e);

    /// <summary>Compares digit strings without leading zeros by value, however long they are.</summary>
    private sealed class DigitsComparer : IComparer<string>
    {
        public static readonly DigitsComparer Instance = new();

        public int Compare(string? x, string? y)
        {
            var byLength = (x?.Length ?? 0).CompareTo(y?.Length ?? 0);
            return byLength != 0 ? byLength : string.CompareOrdinal(x, y);
        }
    }
}
