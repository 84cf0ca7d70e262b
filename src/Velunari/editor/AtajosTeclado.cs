using Velunari.Platform.Ads;

namespace Velunari.Editor;

/// <summary>
/// Keyboard shortcuts a desktop user expects: Escape closes the open panel (a picture panel
/// first: they stand over everything), or brings the interface back from the full picture.
/// </summary>
public sealed class AtajosTeclado : Behaviour
{
    public ControlJuego? control;

    protected override void Update()
    {
        if (control == null || !Engine.Input.Keys.Contains(KeyPress.Escape)) return;
        if (Engine.Ui.Selected?.GetComponent<InputField>() != null) return; // typing: Escape belongs to the field
        if (Engine.TryService<IDisplayAds>() is LocalAdService { IsShowingFullScreen: true }) return; // the ad on top takes it
        if (control.uploader.CerrarPanelAbierto()) return;
        if (control.HayPanelAbierto()) control.cerrar();
        // In the full picture the button that brings the interface back stands directly on the canvas.
        else if (Engine.Find("OpcionMostrar")?.Parent?.Name == "Canvas") control.OcultarMostrar("pantallaCompleta");
    }
}
