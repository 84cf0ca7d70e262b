using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Velunari.Bench;

/// <summary>
/// A frame of the editor while its window is being resized across the tall and wide shapes: the
/// canvas changes, every area is laid out again, and the frame is drawn.
/// </summary>
[MemoryDiagnoser]
public class LayoutSwitchBenchmark
{
    private static readonly Vector2[] Sizes = [new(540, 960), new(1280, 720), new(1300, 720), new(600, 960)];
    private EditorWorld _world = null!;
    private int _turn;

    [GlobalSetup]
    public void Setup()
    {
        _world = new EditorWorld();
        _world.Control.ConstruirPanelCategoria("cabelloFrente");
        _world.Engine.RunFrame();
    }

    [Benchmark]
    public void ResizedFrame()
    {
        _world.Driver.Backend.WindowSize = Sizes[_turn++ % Sizes.Length];
        _world.Engine.RunFrame();
    }

    [Benchmark(Baseline = true)]
    public void StillFrame() => _world.Engine.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
