namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// Closes the open option panel (the text-sticker panel is only hidden, it keeps its choices);
    /// the position arrows go with it. False when no option panel is open.
    /// </summary>
    public bool cerrarPanelOpciones()
    {
        var abierto = Engine.FindWithTag("pnlElemento");
        if (abierto == null) return false;
        if (abierto == panelLetras) panelLetras.SetActive(false);
        else
        {
            // Hidden at once, as a panel replaced by another category's is: nothing this frame takes it for open.
            abierto.SetActive(false);
            Engine.Destroy(abierto);
        }
        pposicion.SetActive(false);
        return true;
    }
}
