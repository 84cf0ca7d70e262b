using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Velunari.Bench;

/// <summary>
/// A steady editor frame in a real window (run under a display, e.g. xvfb-run): nothing moves,
/// every picture is up, and the frame is drawn anyway (resting is off), so the figure is the whole
/// frame's work and the bytes it allocates (the target is next to nothing: under 1 KB).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 30, iterationCount: 300)]
public class SteadyFrameBenchmark
{
    private EditorWorld _world = null!;

    /// <summary>The editor as it opens, and with the hair options open (many clipped thumbnails).</summary>
    [Params(false, true)]
    public bool HairPanel { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var backend = new RaylibBackend(new RaylibWindowOptions("Velunari bench") { TargetFps = 0, VSync = false, Audio = false }, new MemoryLog());
        _world = new EditorWorld(backend: backend);
        _world.Engine.Rest.Enabled = false;
        if (HairPanel) _world.Control.ConstruirPanelCategoria("cabelloFrente");
        // Every picture up, the prefetching done: then nothing changes from frame to frame.
        for (var quiet = 0; quiet < 30;) { _world.Engine.RunFrame(); quiet = backend.PicturesPending == 0 ? quiet + 1 : 0; }
    }

    [Benchmark]
    public void Frame() => _world.Engine.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
