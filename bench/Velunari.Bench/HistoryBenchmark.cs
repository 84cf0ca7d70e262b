using BenchmarkDotNet.Attributes;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Editor.Model;

namespace Velunari.Bench;

/// <summary>
/// The undo history's costs: a step taken at the end of an edit (the record of the character and
/// its comparison with the last step; a frame without an edit costs nothing), and one undo and
/// redo of a step that changed the parts and the stickers (each followed by the frame that clears
/// the old stickers away).
/// </summary>
[MemoryDiagnoser]
public class HistoryBenchmark
{
    private EditorWorld _world = null!;
    private ControlJuego _control = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new EditorWorld();
        var control = _control = _world.Control;
        _world.Engine.RunFrame();
        control.ponerItem("cabelloFrente", "cabelloFrente_3");
        control.colocarObjetoDragrable(
        [
            new ObjetoDragable(-2, 3, "animal_1"),
            new ObjetoDragable(2, 4, "extra_2"),
            new ObjetoDragableLetra(0, 1, "textoDrag1", "arial", "Mimi!", 30),
        ]);
        _world.Engine.RunFrame();
        _world.Engine.RunFrame();
    }

    private int _turn;

    [Benchmark]
    public void StepAfterAnEdit()
    {
        _control.Modelo.Set("boca", PartProperties.Place, new System.Numerics.Vector3(0, 190 + (_turn++ & 1), 0));
        _control.Modelo.Settle();
    }

    [Benchmark]
    public void UndoAndRedo()
    {
        _control.deshacer();
        _world.Engine.RunFrame();
        _control.rehacer();
        _world.Engine.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
