/*
 * Produces pictures for looking over the art. ContactSheets turns each category folder that holds
 * PNG files into one sheet, and Preview composes two whole characters from the same resources.
 * Ordering, drawing and composing are left to PictureName, ContactSheet and Character. Both
 * commands return 0 when they finish; ContactSheets returns 2 when the Sprites folder is missing.
 */
using Velunari.Artwork;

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
            // A folder without PNG files gets neither a sheet nor a line in the log.
            if (files.Count == 0) continue;
            var category = Path.GetFileName(folder);
            ContactSheet.Write(files, Path.Combine(outDir, category + ".png"));
            Console.WriteLine($"{category}: {files.Count} pictures");
        }
        return 0;
    }

    /// <summary>The editor's default character.</summary>
    public static Dictionary<string, string> DefaultLook() =>
        PersonajePorDefecto.Partes.ToDictionary(p => p.key, p => p.nombre);

    /// <summary>A second look wearing something on every layer; a dress replaces shirt and trousers.</summary>
    public static Dictionary<string, string> DressedLook() => OrdenCapas.DeAtrasAlFrente
        .Where(k => k is not ("camiseta" or "pantalones"))
        .ToDictionary(k => k, k => $"{k}_{(k is "piel" or "nariz" ? 1 : 2)}");

    public static int Preview(string resourceDir, string outFile)
    {
        // The second file goes beside the first: "out/look.png" also gives "out/look-dressed.png".
        // GetFullPath comes first so that a bare file name has a directory too.
        var dressed = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(outFile))!,
            Path.GetFileNameWithoutExtension(outFile) + "-dressed.png");
        Character.Compose(resourceDir, DefaultLook(), outFile);
        Character.Compose(resourceDir, DressedLook(), dressed);
        Console.WriteLine($"wrote {outFile} and {dressed}");
        return 0;
    }
}
