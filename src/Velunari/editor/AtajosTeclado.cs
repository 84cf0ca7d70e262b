using Velunari.Platform.Ads;

namespace Velunari.Editor;

/// <summary>
/// Keyboard shortcuts a desktop user expects: Escape closes the open panel, or brings the
/// interface back from the full picture; Ctrl+Z undoes, Ctrl+Shift+Z and Ctrl+Y redo.
/// </summary>
public sealed class AtajosTeclado : Behaviour
{
    public ControlJuego? control;

    protected override void Update()
    {
        var keys = Engine.Input.Keys;
        if (control == null || keys.Count == 0) return;
        if (Engine.Ui.Selected?.GetComponent<InputField>() != null) return; // typing: the keys belong to the field
        if (Engine.TryService<IDisplayAds>() is LocalAdService { IsShowingFullScreen: true }) return; // the ad on top takes them
        foreach (var key in keys)
        {
            if (key == KeyPress.Undo) control.deshacer();
            else if (key == KeyPress.Redo) control.rehacer();
        }
        if (!keys.Contains(KeyPress.Escape)) return;
        if (control.HayPanelAbierto()) control.cerrar();
        // In the full picture the button that brings the interface back stands directly on the canvas.
        else if (Engine.Find("OpcionMostrar")?.Parent?.Name == "Canvas") control.OcultarMostrar("pantallaCompleta");
    }
}
