using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Velunari.Data;

namespace Velunari.Bench;

/// <summary>
/// The load list with many saved characters, each with an icon file, in a real window (run under a
/// display, e.g. xvfb-run): opening it (the frame that shows its first rows) and one frame of
/// scrolling it by a wheel notch. The targets: the first rows within 50 ms at every count, no
/// scrolling frame over 50 ms, and allocation per frame that does not grow with the list.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 40)]
public class LoadListBenchmark
{
    private EditorWorld _world = null!;
    private RaylibBackend _backend = null!;
    private ScrollRect _scroll = null!;
    private float _direction = -1;

    [Params(10, 100, 1000, 5000)]
    public int Characters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _backend = new RaylibBackend(new RaylibWindowOptions("Velunari bench") { TargetFps = 0, VSync = false, Audio = false }, new MemoryLog());
        var store = new MemorySettingsStore();
        var names = Enumerable.Range(0, Characters).Select(i => $"Character{i:0000}").ToList();
        var character = new Personaje("x") { Elementos = [], ObjetosD = [] };
        foreach (var name in names) store.SetString(name, Helper.Serialize(character));
        store.SetString(StoreKeys.Personajes, Helper.Serialize(names));
        _world = new EditorWorld(backend: _backend, store: store);
        _world.Engine.Rest.Enabled = false;
        var data = Directory.CreateDirectory(Path.Combine(_world.Home, "data")).FullName;
        var icon = FrameImage.EncodeJpeg(new byte[360 * 320 * 3], 360, 320, 85);
        foreach (var name in names) File.WriteAllBytes(Path.Combine(data, name + ".JPG"), icon);
        for (var quiet = 0; quiet < 30;) { _world.Engine.RunFrame(); quiet = _backend.PicturesPending == 0 ? quiet + 1 : 0; }
        _scroll = Named("VistaPersonajes").GetComponent<ScrollRect>()!;
        _dialog = Named("infoGuardar");
        _list = Named("PanelPersonajes");
        OpenList();
    }

    private GameObject _dialog = null!, _list = null!;

    private GameObject Named(string name) => _world.Engine.AllObjects(includeInactive: true).First(o => o.Name == name);

    /// <summary>The list built afresh and shown: the frame its first rows appear in.</summary>
    [Benchmark]
    public void OpenList()
    {
        _world.Control.cargarPersonajes();
        _dialog.SetActive(true);
        _world.Engine.RunFrame();
    }

    /// <summary>One frame of the list scrolling by a wheel notch (turning back at either end).</summary>
    [Benchmark]
    public void ScrollFrame()
    {
        var content = _list;
        var before = content.LocalPosition.Y;
        _scroll.Wheel(_direction);
        if (content.LocalPosition.Y == before) { _direction = -_direction; _scroll.Wheel(_direction); }
        _world.Engine.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
