namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The flip of a loaded part whose record says it was flipped; it never un-flips.</summary>
    public void rotarObjetoActivo(string panelActivo)
    {
        if (Parte(panelActivo) == null) return;
        Modelo.Change(panelActivo, p =>
        {
            if (panelActivo == Flips.Sostener) Flips.GirarSostenerAlCargar(p.Part);
            else p.Part.LocalRotation = GameObject.Mirrored;
        });
    }
}
