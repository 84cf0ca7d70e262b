namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private PartPlacement _placement = null!;

    /// <summary>The flip of a loaded part whose record says it was flipped; it never un-flips.</summary>
    public void rotarObjetoActivo(string panelActivo) => _placement.TurnLoaded(panelActivo);
}
