using Velunari.Editor;

namespace Velunari.Stickers;

/// <summary>
/// The stickers are hidden while a dialog or a panel of the menu stands over the picture (and
/// while a save's icon is taken); whichever way that dialog goes, closing it, opening a category
/// or the menu's next entry, the picture comes back with its stickers.
/// </summary>
public sealed class StickerLayerReturn : Behaviour
{
    public ControlJuego? control;

    protected override void Update()
    {
        if (control is not { ObjetosDrag: { } capa } c || capa.IsDestroyed || capa.ActiveSelf) return;
        if (!c.campoPersonaje.ActiveSelf || Cubierto(c)) return;
        capa.SetActive(true);
    }

    // Asked every frame while the layer is hidden: plain tests, no array to make garbage of.
    private static bool Cubierto(ControlJuego c) =>
        c.panelMenu.ActiveSelf || c.PanelInfo.ActiveSelf || c.uploader.HayPanelAbierto || c.uploader.Capturando
        || c.tutorial.ActiveSelf || c.panelCofre.ActiveSelf || c.panelElegir.ActiveSelf || c.panelConfirmar.ActiveSelf
        || c.panelConfirmacion.ActiveSelf || c.tienda.ActiveSelf || c.infoBio.ActiveSelf || c.infoGuardar.ActiveSelf;
}
