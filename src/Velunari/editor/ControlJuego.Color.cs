namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private ColourPanelOpening _colourPanel = null!;

    /// <summary>
    /// Opens the colour panel. Its picker starts at the open part's tint, without reporting it;
    /// the hex field shows that colour and the user's own colours are read afresh.
    /// </summary>
    public void cambiarColor() => _colourPanel.Open();
}
