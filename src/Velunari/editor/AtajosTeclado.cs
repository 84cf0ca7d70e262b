using Velunari.Platform.Ads;

namespace Velunari.Editor;

/// <summary>
/// Keyboard shortcuts a desktop user expects: Enter confirms the open dialog, Escape closes it
/// (or the open panel), or brings the interface back from the full picture; Tab goes to the
/// next input of the bio editor.
/// </summary>
public sealed class AtajosTeclado : Behaviour
{
    public ControlJuego? control;

    protected override void Update()
    {
        if (control == null) return;
        if (Engine.TryService<IDisplayAds>() is LocalAdService { IsShowingFullScreen: true }) return; // the ad on top takes the keys
        var keys = Engine.Input.Keys;
        if (keys.Contains(KeyPress.Enter)) Confirmar(control);
        else if (keys.Contains(KeyPress.Escape)) Cerrar(control);
        else if (keys.Contains(KeyPress.Tab) && control.infoBio.ActiveSelf) SiguienteCampo(control.infoBio);
    }

    /// <summary>Tab walks the bio editor's inputs in order, back to the first after the last.</summary>
    private void SiguienteCampo(GameObject editor)
    {
        var campos = editor.GetComponentsInChildren<InputField>().Select(f => f.GameObject).ToList();
        if (campos.Count == 0) return;
        var i = Engine.Ui.Selected == null ? -1 : campos.IndexOf(Engine.Ui.Selected);
        Engine.Ui.Tap(campos[(i + 1) % campos.Count]);
    }

    private void Confirmar(ControlJuego c)
    {
        // A field that takes several lines keeps Enter for itself.
        if (Engine.Ui.Selected?.GetComponent<InputField>() is { MultiLine: true }) return;
        if (Abierto(c.PanelInfo)) c.cerrarInfo();
        else if (Abierto(c.panelConfirmar)) PulsarConfirmar(c);
        else if (Abierto(c.infoBio)) c.guardarBio();
    }

    private void PulsarConfirmar(ControlJuego c)
    {
        if (EncontrarObjetoInactivo.EncontrarObjeto(c.panelConfirmar, "btnConfirmar") is { } boton)
            Engine.Ui.Tap(boton);
    }

    private void Cerrar(ControlJuego c)
    {
        // Typing outside a dialog (a text sticker): Escape belongs to the field.
        if (Engine.Ui.Selected is { } elegido && elegido.GetComponent<InputField>() != null && !DentroDeDialogo(c, elegido)) return;
        if (Abierto(c.PanelInfo)) c.cerrarInfo();
        else if (c.panelMenu.ActiveSelf) c.MostrarMenu();
        else if (c.HayPanelAbierto()) c.cerrar();
        // In the full picture the button that brings the interface back stands directly on the canvas.
        else if (Engine.Find("OpcionMostrar")?.Parent?.Name == "Canvas") c.OcultarMostrar("pantallaCompleta");
    }

    /// <summary>Shown and not on its way out: a dialog that is closing answers no key.</summary>
    private static bool Abierto(GameObject panel) =>
        panel.ActiveSelf && panel.GetComponent<CanvasGroup>()?.BlocksRaycasts != false;

    private static bool DentroDeDialogo(ControlJuego c, GameObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == c.panelConfirmar || p == c.infoBio || p == c.infoGuardar) return true;
        return false;
    }
}
