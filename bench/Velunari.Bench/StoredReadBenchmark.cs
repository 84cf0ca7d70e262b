using Velunari.Data;
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;

namespace Velunari.Bench;

/// <summary>
/// Reading saved data back from a real settings file: a stored character and the item catalogue
/// at 1, 10 and 100 times their normal size, and a hostile, deeply nested text of as many levels.
/// Time should grow in step with the size (10x the size, about 10x the time), never faster.
/// </summary>
[MemoryDiagnoser]
public class StoredReadBenchmark
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velunari-bench-" + Guid.NewGuid().ToString("N"));
    private SqliteSettingsStore _store = null!;
    private ManejadorDatos _datos = null!;

    /// <summary>1 is a normal character (28 parts, 10 stickers) and catalogue (300 items).</summary>
    [Params(1, 10, 100)]
    public int Scale { get; set; } = 1;

    [GlobalSetup]
    public void Setup()
    {
        var log = new MemoryLog();
        _store = new SqliteSettingsStore(Path.Combine(_folder, "settings.db"), log);
        _datos = new ManejadorDatos(_store, new NoArtwork(), log);
        _datos.guardar(Character(Scale), "Aiko");
        var catalogue = Enumerable.Range(0, 300 * Scale)
            .Select(i => new ItemIndividual(i % 40, "gorroCompra_" + i, "gorro", 100, i % 3 == 0)).ToList();
        _store.SetString(StoreKeys.ItemsCompra, Helper.Serialize(catalogue));
        _store.SetString("deep", Deep(1_000 * Scale));
    }

    [Benchmark]
    public Personaje? ReadCharacter() => _datos.Cargar("Aiko");

    [Benchmark]
    public List<ItemIndividual> ReadCatalogue() => _datos.obtenerItemsCompra();

    /// <summary>Refused at its 33rd level: the rest of the text is never looked at.</summary>
    [Benchmark]
    public string RefuseDeepText()
    {
        try { _datos.Cargar("deep"); return "read"; }
        catch (StoredDataException e) { return e.Message; }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, true);
    }

    private static Personaje Character(int scale)
    {
        var p = new Personaje("Aiko") { Edad = "16", Gustos = "tea, cats", Disgustos = "rain", Resumen = "A quiet girl who draws.", ObjetosD = new(), Elementos = new() };
        for (var i = 0; i < 28 * scale; i++)
            p.Elementos.Add(new Elemento("piel_" + i, new Color4(0.882352948f, 0.5f, 1, 1), "piel", i % 2 == 0, new Vector3(-120.5f, 33.25f, 0)));
        for (var i = 0; i < 10 * scale; i++)
            p.ObjetosD.Add(i % 2 == 0
                ? new ObjetoDragable(i, -i, "animal_" + i)
                : new ObjetoDragableLetra(i, i, "textoDrag" + i, "arial", "hola\r\nmundo & <amigos>", 40));
        return p;
    }

    private static string Deep(int levels)
    {
        var text = new StringBuilder("<Personaje><Name>");
        for (var i = 0; i < levels; i++) text.Append("<b>");
        for (var i = 0; i < levels; i++) text.Append("</b>");
        return text.Append("</Name></Personaje>").ToString();
    }

    private sealed class NoArtwork : IResources
    {
        public Sprite? Load(string path) => null;
        public IReadOnlyList<Sprite> LoadAll(string path) => Array.Empty<Sprite>();
        public FontRef LoadFont(string path) => new("pixel", null);
        public SoundClip? LoadSound(string path) => null;
    }
}
