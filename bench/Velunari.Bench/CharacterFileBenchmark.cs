/*
 * Times the two directions of a character transfer separately. Setup gives two exchanges their own
 * in-memory settings and folders, saves one character with its pictures in the first, and exports
 * it once. Export then repeats that export, while Import reads only the file setup made, so
 * neither benchmark needs the other to have run.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velunari.Data;
using Velunari.Roster;

namespace Velunari.Bench;

/// <summary>
/// A saved character with a full-screen background of its own (1080 x 1920 JPEG), a dressed record
/// and a few stickers: exported to a character file, and that file read, checked and imported into
/// another install, each through real files.
/// </summary>
[MemoryDiagnoser]
public class CharacterFileBenchmark
{
    private TempFolder _folder = null!;
    private CharacterExchange _home = null!;
    private CharacterExchange _friend = null!;
    private string _file = null!;
    private string _exports = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = new TempFolder();
        var homeData = new ManejadorDatos(new MemorySettingsStore(), EditorWorld.Resources, new MemoryLog());
        _home = new CharacterExchange(homeData, _folder.File("home"));
        _friend = new CharacterExchange(new ManejadorDatos(new MemorySettingsStore(), EditorWorld.Resources, new MemoryLog()), _folder.File("friend"));
        // WriteAllBytes does not create folders, so this comes before the pictures.
        Directory.CreateDirectory(_folder.File("home"));
        File.WriteAllBytes(_folder.File("home/Aiko.JPG"), Jpeg(360, 320));
        // The name joins the character's name and the "LoadedFondo" element that Character adds.
        File.WriteAllBytes(_folder.File("home/Aiko_LoadedFondo.JPG"), Jpeg(1080, 1920));
        homeData.guardar(Character(), "Aiko");
        _exports = _folder.File("exports");
        _file = _home.Exportar("Aiko", _folder.File("file"));
    }

    [Benchmark]
    public long Export()
    {
        var path = _home.Exportar("Aiko", _exports);
        var size = new FileInfo(path).Length;
        // The deletion is part of the measured time, and the size has to be read before it.
        File.Delete(path);
        return size;
    }

    [Benchmark]
    public void Import() => _friend.Importar(CharacterExchange.Abrir(_file), "Aiko");

    [GlobalCleanup]
    public void Cleanup() => _folder.Dispose();

    private static Personaje Character()
    {
        // Both lists start empty here because the lines below add to them.
        var p = new Personaje("Aiko") { Edad = "16", Gustos = "stars", Disgustos = "rain", Resumen = "A quiet poet.", ObjetosD = [], Elementos = [] };
        foreach (var key in Velunari.Artwork.Categorias.Todas)
            p.Elementos.Add(new Elemento(key + "_1", new Color4(1, 0.9f, 0.8f, 1), key, false, new Vector3(0, 1.92f, 0)));
        p.Elementos.Add(new Elemento("LoadedFondo", new Color4(1, 1, 1, 1), "fondo", false, new Vector3(0, 1, 0)));
        for (var i = 0; i < 6; i++) p.ObjetosD.Add(new ObjetoDragable(i, -i, "animal_" + i));
        p.ObjetosD.Add(new ObjetoDragableLetra(1, 2, "textoDrag1", "arial", "hello", 40));
        return p;
    }

    /// <summary>A photo-like JPEG: smooth colour with fine noise, so it compresses like a real picture.</summary>
    private static byte[] Jpeg(int width, int height)
    {
        // The fixed seed gives the same pixels on each run, so results stay comparable.
        var random = new Random(7);
        var rgb = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 3;
                // The XOR applies after the division and changes only the low four bits: x = 540
                // of 1080 gives 127, which becomes 112 to 127.
                rgb[i] = (byte)(x * 255 / width ^ random.Next(16));
                rgb[i + 1] = (byte)(y * 255 / height ^ random.Next(16));
                // Here the noise is added, yet the sum cannot overflow a byte: at most 126 + 15 =
                // 141.
                rgb[i + 2] = (byte)((x + y) * 127 / (width + height) + random.Next(16));
            }
        return FrameImage.EncodeJpeg(rgb, width, height, 75);
    }
}
