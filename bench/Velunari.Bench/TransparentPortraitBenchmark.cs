using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Velunari.Pictures;

namespace Velunari.Bench;

/// <summary>
/// The character alone at its parts' full resolution (1024 x 1536) in a real window's GL (run under
/// a display, e.g. xvfb-run): drawing off screen and reading back, and that plus the PNG encoding
/// that saving does.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 20)]
[MemoryDiagnoser]
public class TransparentPortraitBenchmark
{
    private EditorWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var backend = new RaylibBackend(new RaylibWindowOptions("Velunari bench") { TargetFps = 0, VSync = false, Audio = false }, new MemoryLog());
        _world = new EditorWorld(backend: backend);
        _world.Run(c =>
        {
            c.ponerItem("cabelloFrente", "cabelloFrente_3");
            c.ponerItem("camiseta", "camiseta_1");
            c.ponerItem("sostener", "sostenerCompra_2");
        });
        for (var i = 0; i < 5; i++) _world.Engine.RunFrame();
    }

    [Benchmark]
    public int Draw() => TransparentPortrait.Dibujar(_world.Engine, conPegatinas: false).Width;

    [Benchmark]
    public int DrawAndEncodePng() => TransparentPortrait.Dibujar(_world.Engine, conPegatinas: false).EncodePng().Length;

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
