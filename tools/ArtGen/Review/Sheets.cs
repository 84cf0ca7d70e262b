namespace ArtGen.Review;

/// <summary>Review commands run by the generator: contact sheets per category and character previews.</summary>
public static class Sheets
{
    public static int ContactSheets(string resourceDir, string outDir)
    {
        var sprites = Path.Combine(resourceDir, "Sprites");
        if (!Directory.Exists(sprites))
        {
            Console.Error.WriteLine($"no Sprites folder under '{resourceDir}'");
            return 2;
        }
        Directory.CreateDirectory(outDir);
        foreach (var folder in Directory.GetDirectories(sprites).OrderBy(d => d, StringComparer.Ordinal))
        {
            var files = PictureName.InNumberOrder(Directory.GetFiles(folder, "*.png")).ToList();
            if (files.Count == 0) continue;
            var category = Path.GetFileName(folder);
            ContactSheet.Write(files, Path.Combine(outDir, category + ".png"));
            Console.WriteLine($"{category}: {files.Count} pictures");
        }
        return 0;
    }

    /// <summary>The default character's parts; every other layer is left empty.</summary>
    public static readonly Dictionary<string, int> DefaultLook = new()
    {
        ["piel"] = 1, ["boca"] = 14, ["ojos"] = 3, ["cejas"] = 9, ["nariz"] = 1, ["cabelloFrente"] = 19,
    };

    /// <summary>A second look wearing something on every layer; a dress replaces shirt and trousers.</summary>
    public static Dictionary<string, int> DressedLook() => LayerOrder.BackToFront
        .Where(k => k is not ("camiseta" or "pantalones"))
        .ToDictionary(k => k, k => k is "piel" or "nariz" ? 1 : 2);

    public static int Preview(string resourceDir, string outFile)
    {
        var dressed = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(outFile))!,
            Path.GetFileNameWithoutExtension(outFile) + "-dressed.png");
        Character.Compose(resourceDir, DefaultLook, outFile);
        Character.Compose(resourceDir, DressedLook(), dressed);
        Console.WriteLine($"wrote {outFile} and {dressed}");
        return 0;
    }
}
