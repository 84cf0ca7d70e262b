using BenchmarkDotNet.Attributes;

namespace Velunari.Bench;

/// <summary>
/// One editor frame without a window: what the engine itself spends (behaviours, layout, the draw
/// list) apart from the GPU, to tell the two apart when the windowed figure moves.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private EditorWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new EditorWorld();
        _world.Control.ConstruirPanelCategoria("cabelloFrente");
        _world.Engine.RunFrame();
    }

    [Benchmark]
    public void Frame() => _world.Engine.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
