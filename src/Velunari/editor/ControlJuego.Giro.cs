namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The flip of a loaded part whose record says it was flipped; it never un-flips.</summary>
    public void rotarObjetoActivo(string panelActivo)
    {
        var parte = Parte(panelActivo);
        if (parte == null) return;
        if (panelActivo == Giros.Sostener) Giros.GirarSostenerAlCargar(parte);
        else parte.LocalRotation = GameObject.Mirrored;
    }
}
