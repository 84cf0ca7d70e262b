namespace Velunari.Stickers;

/// <summary>One face a text sticker can take: its stored name, its caption in the font list and the font.</summary>
public sealed record TextFace(string Name, string Caption, FontRef Font);

/// <summary>
/// The faces of text stickers: the pixel face and the plain one the app has always had, then the
/// ones this machine's font lookup finds among a few kinds (a serif book face, a typewriter, a
/// narrow one, a rounded hand), each only when it is a face of its own and not the plain one again.
/// A record naming a face this machine lacks keeps its name and is drawn in the plain face.
/// </summary>
public static class TextFaces
{
    /// <summary>Kinds looked for: the stored name, the caption, and the families to ask for, best first.</summary>
    private static readonly (string name, string caption, string[] families)[] Wanted =
    [
        ("serif", "Storybook", ["serif"]),
        ("mono", "Typewriter", ["monospace"]),
        ("narrow", "Narrow", ["DejaVu Sans Condensed", "Liberation Sans Narrow", "Arial Narrow", "Roboto Condensed"]),
        ("rounded", "Rounded", ["Comic Neue", "Comic Sans MS", "cursive"]),
    ];

    private static readonly Lazy<IReadOnlyList<(string name, string caption, string file)>> Machine = new(FindOnMachine);

    /// <summary>Starts the lookup on a worker, so the editor's panel does not wait for it.</summary>
    public static void WarmUp() => ThreadPool.QueueUserWorkItem(static _ => _ = Machine.Value);

    /// <summary>Every face, in the font list's order: "pixel", "arial", then this machine's.</summary>
    public static IReadOnlyList<TextFace> All(IResources resources)
    {
        var faces = new List<TextFace>
        {
            new("pixel", "Pixel", resources.LoadFont(TextStickerStyle.Carpeta + "pixel")),
            new("arial", "Classic", resources.LoadFont(TextStickerStyle.Carpeta + "arial")),
        };
        foreach (var (name, caption, file) in Machine.Value) faces.Add(new TextFace(name, caption, new FontRef(name, file)));
        return faces;
    }

    /// <summary>The face at an index of the font list; past its end, the list's old table decides.</summary>
    public static FontRef At(IResources resources, int index)
    {
        var all = All(resources);
        return index >= 0 && index < all.Count ? all[index].Font : resources.LoadFont(TextStickerStyle.Carpeta + TextStickerStyle.Fuente(index));
    }

    /// <summary>The font a stored face name stands for; one this machine lacks is the plain face under its own name.</summary>
    public static FontRef Load(IResources resources, string? name)
    {
        foreach (var (machineName, _, file) in Machine.Value)
            if (machineName == name) return new FontRef(machineName, file);
        return resources.LoadFont(TextStickerStyle.Carpeta + name);
    }

    private static IReadOnlyList<(string, string, string)> FindOnMachine()
    {
        var found = new List<(string, string, string)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (FontLookup.SansSerif is { } sans) seen.Add(Path.GetFullPath(sans));
        foreach (var (name, caption, families) in Wanted)
        {
            foreach (var family in families)
            {
                if (FontLookup.FileFor(family) is not { } file || !seen.Add(Path.GetFullPath(file))) continue;
                found.Add((name, caption, file));
                break;
            }
        }
        return found;
    }
}
