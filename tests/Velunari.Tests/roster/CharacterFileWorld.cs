using Velunari.Data;
using Velunari.Roster;
using Velunari.Tests.Data;

namespace Velunari.Tests.Roster;

/// <summary>One install of the app for character files: a store, a private data folder, and a folder beside it to export into.</summary>
internal sealed class CharacterFileWorld : IDisposable
{
    private readonly TempFolder _root = new();
    public MemorySettingsStore Store { get; } = new();
    public ManejadorDatos Datos { get; }
    public string DataFolder => _root.File("data");
    public string ExportFolder => _root.File("exports");
    public string Root => _root.Path;
    public CharacterExchange Intercambio { get; }

    public CharacterFileWorld()
    {
        Datos = new ManejadorDatos(Store, new FakeResources(), new MemoryLog());
        Intercambio = new CharacterExchange(Datos, DataFolder);
    }

    /// <summary>Saves a character with its icon and, when given, its own background, as the editor leaves them.</summary>
    public void Save(Personaje p, byte[]? icon, byte[]? background)
    {
        Directory.CreateDirectory(DataFolder);
        if (icon != null) File.WriteAllBytes(Path.Combine(DataFolder, p.Name + CharacterExchange.SufijoIcono), icon);
        if (background != null) File.WriteAllBytes(Path.Combine(DataFolder, p.Name + CharacterExchange.SufijoFondo), background);
        Datos.guardar(p, p.Name!);
    }

    public byte[]? DataFile(string name)
    {
        var path = Path.Combine(DataFolder, name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Every file under the install's folder, relative to it.</summary>
    public List<string> AllFiles() =>
        Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(Root, f)).Order().ToList();

    /// <summary>A JPEG of a flat colour, as the icon and background files are.</summary>
    public static byte[] Jpeg(int width, int height, byte shade)
    {
        var rgb = new byte[width * height * 3];
        for (var i = 0; i < rgb.Length; i++) rgb[i] = (byte)(shade + i % 3 * 40);
        return FrameImage.EncodeJpeg(rgb, width, height, 75);
    }

    /// <summary>Aiko wearing a background of her own, with both kinds of sticker and a bio.</summary>
    public static Personaje AikoWithOwnBackground()
    {
        var p = SampleRecords.Aiko();
        p.Resumen = "Likes stars.\nWrites poems.";
        p.Elementos!.Add(new Elemento("LoadedFondo", new Color4(1, 1, 1, 1), "fondo", false, new System.Numerics.Vector3(0, 5, 0)));
        return p;
    }

    public void Dispose() => _root.Dispose();
}
