namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Fills the shop's item pages of a tab. The shop is not built yet, so there is nothing to fill.</summary>
    public void cargarElementosIndividualesTienda(string tab) => _ = tab;
}
