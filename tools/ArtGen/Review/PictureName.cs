using System.Text.RegularExpressions;

namespace ArtGen.Review;

/// <summary>Splits "piel_12" / "pielCompra_3" into collection and number, for number ordering.</summary>
public static partial class PictureName
{
    [GeneratedRegex(@"^(?<stem>.+?)(?<bought>Compra)?_(?<n>\d+)$")]
    private static partial Regex Numbered();

    /// <summary>Sort key: free pictures first, then bought, each by number; unnumbered pictures last by name.</summary>
    public static (int group, int number, string name) SortKey(string fileName)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        var m = Numbered().Match(name);
        if (!m.Success) return (2, 0, name);
        return (m.Groups["bought"].Success ? 1 : 0, int.Parse(m.Groups["n"].Value), m.Groups["stem"].Value);
    }

    public static IEnumerable<string> InNumberOrder(IEnumerable<string> files) => files
        .Select(f => (f, key: SortKey(f)))
        .OrderBy(x => x.key.group).ThenBy(x => x.key.name, StringComparer.Ordinal).ThenBy(x => x.key.number)
        .Select(x => x.f);
}
