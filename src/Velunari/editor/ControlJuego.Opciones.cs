namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// Closes the open option panel (the text-sticker panel is only hidden, it keeps its choices);
    /// the position arrows go with it. False when no option panel is open.
    /// </summary>
    public bool cerrarPanelOpciones() => _optionPanels.Close();
}
