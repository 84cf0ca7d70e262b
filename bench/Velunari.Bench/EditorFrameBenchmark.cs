using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Velunari.Bench;

/// <summary>
/// One frame of the editor in a real window (run under a display, e.g. xvfb-run), with an open
/// option panel: input, behaviours, layout, drawing and presenting. Vsync is off so the figure is
/// the work of the frame, not the wait for the screen.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 30, iterationCount: 300)]
public class EditorFrameBenchmark
{
    private EditorWorld _world = null!;

    /// <summary>Multisampling costs little on a GPU and a lot on a software rasteriser (Xvfb, virtual machines): off by default.</summary>
    [Params(true, false)]
    public bool Msaa { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var backend = new RaylibBackend(new RaylibWindowOptions("Velunari bench") { TargetFps = 0, VSync = false, Audio = false, Msaa = Msaa }, new MemoryLog());
        _world = new EditorWorld(backend: backend);
        _world.Engine.Rest.Enabled = false; // every frame drawn, though nothing moves
        _world.Control.ConstruirPanelCategoria("cabelloFrente");
        for (var quiet = 0; quiet < 30;) { _world.Engine.RunFrame(); quiet = backend.PicturesPending == 0 ? quiet + 1 : 0; }
    }

    [Benchmark]
    public void Frame() => _world.Engine.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
