using BenchmarkDotNet.Attributes;

namespace Velunari.Bench;

/// <summary>
/// Switching the open category: the old option panel is destroyed and the new one is built from
/// the artwork, then one frame runs so the destruction and layout happen as they would for a user.
/// </summary>
[MemoryDiagnoser]
public class CategorySwitchBenchmark
{
    private EditorWorld _world = null!;
    private int _turn;

    [Params("cabelloFrente", "camiseta", "fondo")]
    public string Category { get; set; } = "cabelloFrente";

    [GlobalSetup]
    public void Setup() => _world = new EditorWorld();

    [Benchmark]
    public void OpenCategory()
    {
        // Alternate with another category, so every call really switches.
        _world.Control.ConstruirPanelCategoria((_turn++ & 1) == 0 ? Category : "boca");
        _world.Engine.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
