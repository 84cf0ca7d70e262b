namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private OptionPanels _optionPanels = null!;

    /// <summary>
    /// Opens the option panel of a category. Only one option panel exists at a time: another
    /// category's panel is destroyed and this one is built from the artwork; the open category's
    /// own panel is kept as it is.
    /// </summary>
    public void ConstruirPanelCategoria(string categoria) => _optionPanels.Open(categoria);

    /// <summary>Fills the open panel: the none option, the free pictures in order, then the owned bought pictures in list order.</summary>
    public void cargarElementosTema(string categoria) => _optionPanels.Fill(categoria);

    /// <summary>Adds one option to the open panel: picture <paramref name="i"/> of the free or bought artwork.</summary>
    public void ponerElementoTema(string categoria, int i, bool compra, Sprite? sp) => _optionPanels.AddOption(categoria, i, compra, sp);

    /// <summary>
    /// Moves the open category's part one unit down (0), one unit up (1), or back to its start
    /// height (any other value); x and z stay.
    /// </summary>
    public void moverItem(int arriba) => _placement.Move(arriba);
}
