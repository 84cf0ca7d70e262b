using Velunari.Editor.Model;

namespace Velunari.Editor;

/// <summary>Where a part sits and which way it faces: the position arrows' steps and a loaded part's flip.</summary>
internal sealed class PartPlacement(ControlJuego control)
{
    private CharacterModel Model => control.Modelo;

    /// <summary>
    /// Moves the open category's part one unit down (0), one unit up (1), or back to its start
    /// height (any other value); x and z stay.
    /// </summary>
    public void Move(int up)
    {
        var key = EditorNames.OpenKey(control.Engine);
        if (key == null || ControlJuego.itemsNoP.Contains(key, StringComparison.Ordinal)) return;
        var part = control.Parte(key);
        if (part == null) return;
        var p = Model.Get(key, PartProperties.Place, part.LocalPosition);
        var y = up switch
        {
            0 => p.Y - 1,
            1 => p.Y + 1,
            _ => ControlJuego.pInicial.TryGetValue(key, out var start) ? start.Y : p.Y,
        };
        Model.Set(key, PartProperties.Place, p with { Y = y });
    }

    /// <summary>The flip of a loaded part whose record says it was flipped; it never un-flips.</summary>
    public void TurnLoaded(string key)
    {
        if (control.Parte(key) == null) return;
        Model.Change(key, p =>
        {
            if (key == Flips.Sostener) Flips.GirarSostenerAlCargar(p.Part);
            else p.Part.LocalRotation = GameObject.Mirrored;
        });
    }
}
