using Velunari.Artwork;
using Velunari.Platform.Ads;

namespace Velunari.Editor;

/// <summary>
/// Keyboard shortcuts a desktop user expects: Enter confirms the open dialog, Escape closes it
/// (or the open panel, a picture panel first), or brings the interface back from the full
/// picture, or else closes the open option panel; Tab goes to the next input of the bio editor; Up and Down move the open part as the
/// arrows do; Left and Right open the previous or next category; Ctrl+Z undoes, Ctrl+Shift+Z and
/// Ctrl+Y redo. While a text field has the focus or a picture panel is open the arrows and the
/// undo keys do nothing to the editor.
/// </summary>
public sealed class KeyboardShortcuts : Behaviour
{
    public ControlJuego? control;

    protected override void Update()
    {
        if (control == null || Engine.Input.Keys.Count == 0) return;
        if (Engine.TryService<IDisplayAds>() is LocalAdService { IsShowingFullScreen: true }) return; // the ad on top takes the keys
        // Over a picture panel (the picker, the share sheet) the editor beneath takes no arrows.
        var libre = !control.uploader.HayPanelAbierto;
        foreach (var key in Engine.Input.Keys)
        {
            switch (key)
            {
                case KeyPress.Enter: if (!EditarPegatina(control)) Confirmar(control); break;
                case KeyPress.Escape: Soltar(control); break;
                case KeyPress.Delete or KeyPress.Backspace: if (libre && !Escribiendo()) control.arreglo?.RemoveSelected(); break;
                case KeyPress.Tab: if (control.infoBio.ActiveSelf) SiguienteCampo(control.infoBio); break;
                case KeyPress.Up: if (libre && !Escribiendo() && !DialogoAbierto(control)) control.moverItem(1); break;
                case KeyPress.Down: if (libre && !Escribiendo() && !DialogoAbierto(control)) control.moverItem(0); break;
                case KeyPress.Left: if (libre && !Escribiendo()) AbrirVecina(-1); break;
                case KeyPress.Right: if (libre && !Escribiendo()) AbrirVecina(+1); break;
                case KeyPress.Undo: if (libre && !Escribiendo()) control.deshacer(); break;
                case KeyPress.Redo: if (libre && !Escribiendo()) control.rehacer(); break;
            }
        }
    }

    /// <summary>Escape ends a sticker's text edit, else lets go of the selected sticker, else closes as it always did.</summary>
    private void Soltar(ControlJuego c)
    {
        if (c.arreglo is { Editing: not null } arreglo) arreglo.EndTextEdit();
        else if (Escribiendo() || c.arreglo?.Deselect() != true) Cerrar(c);
    }

    /// <summary>Enter on a selected text sticker, with no dialog waiting for it, opens its text for editing.</summary>
    private bool EditarPegatina(ControlJuego c) =>
        !Escribiendo() && !c.HayPanelAbierto() && !c.uploader.HayPanelAbierto && c.arreglo?.BeginTextEdit() == true;

    private bool Escribiendo() =>
        Engine.Ui.Selected?.GetComponent<InputField>() is { } campo && campo.GameObject.ActiveInHierarchy;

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
        // The picture panels stand over everything: the picker and the share sheet keep Enter for
        // their own fields, the picture's message takes it as its OK.
        if (c.uploader.selector.Abierto || c.uploader.panelCompartir.GameObject.ActiveSelf) return;
        if (c.uploader.infoGuardado.ActiveSelf) c.uploader.cerrarInfoGuardado();
        else if (Abierto(c.PanelInfo)) c.cerrarInfo();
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
        // Typing outside a dialog or the colour panel (a text sticker): Escape belongs to the field.
        if (Engine.Ui.Selected is { } elegido && elegido.GetComponent<InputField>() != null && !DentroDeDialogo(c, elegido)) return;
        if (c.uploader.CerrarPanelAbierto()) return; // the picture panels stand over everything
        if (Abierto(c.PanelInfo)) c.cerrarInfo();
        else if (c.panelMenu.ActiveSelf) c.MostrarMenu();
        else if (c.HayPanelAbierto()) c.cerrar();
        // In the full picture the button that brings the interface back stands directly on the canvas.
        else if (Engine.Find("OpcionMostrar")?.Parent?.Name == "Canvas") c.OcultarMostrar("pantallaCompleta");
        else c.cerrarPanelOpciones();
    }

    /// <summary>Shown and not on its way out: a dialog that is closing answers no key.</summary>
    private static bool Abierto(GameObject panel) =>
        panel.ActiveSelf && panel.GetComponent<CanvasGroup>()?.BlocksRaycasts != false;

    private static bool DentroDeDialogo(ControlJuego c, GameObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == c.panelConfirmar || p == c.infoBio || p == c.infoGuardar || p == c.infoColor) return true;
        return false;
    }

    /// <summary>
    /// Opens the category before or after the open one, as a tap on its button would; with none
    /// open, the first. The strip stops at its ends, as its scrolling does.
    /// </summary>
    private void AbrirVecina(int paso)
    {
        if (control == null || !control.panelPrincipal.ActiveInHierarchy || DialogoAbierto(control)) return;
        var todas = Categorias.Todas;
        var abierta = control.panelLetras.ActiveInHierarchy ? "letras" : ControlJuego.ClaveAbierta(Engine);
        var i = abierta == null ? -1 : IndexOf(todas, abierta);
        var siguiente = i < 0 ? 0 : Math.Clamp(i + paso, 0, todas.Count - 1);
        if (siguiente == i) return;
        var boton = Engine.Find(EditorNames.CategoryButton(todas[siguiente]));
        if (boton == null) return;
        boton.Parent?.Parent?.GetComponent<ScrollRect>()?.ScrollIntoView(boton);
        Engine.Ui.Tap(boton);
    }

    /// <summary>A dialog over the editor; the colour panel is none, it leaves the parts and the category strip usable.</summary>
    private static bool DialogoAbierto(ControlJuego c) => c.HayPanelAbierto() && !c.infoColor.ActiveInHierarchy;

    private static int IndexOf(IReadOnlyList<string> keys, string key)
    {
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key) return i;
        return -1;
    }
}
