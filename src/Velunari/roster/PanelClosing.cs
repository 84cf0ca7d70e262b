using Velunari.Editor;

namespace Velunari.Roster;

/// <summary>
/// Closes the editor's panels: the top-most open one plays its closing animation and is hidden
/// <see cref="ControlJuego.EsperaCierre"/> seconds later, together with whatever its closing
/// leaves behind, so the editor comes back or the list or the shop under it stays.
/// </summary>
internal sealed class PanelClosing
{
    /// <summary>
    /// One closing whose animation is playing: the object that plays it, how many times it had
    /// been shown when the closing began, and the panels that were open then.
    /// </summary>
    private sealed record Closing(GameObject Panel, int TimesShown, List<GameObject> OpenAtStart)
    {
        /// <summary>Shown again while it played out its closing: the user wants it, so this closing is called off.</summary>
        public bool Reopened => Panel.ActiveSelf && Panel.TimesShown != TimesShown;
    }

    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;

    public PanelClosing(ControlJuego control, EditorRefs refs)
    {
        _control = control;
        _refs = refs;
    }

    private Engine Engine => _control.Engine;

    /// <summary>The closable panels, in the order closing looks for an open one; the colour panel when none is.</summary>
    public IEnumerable<GameObject> Closable() =>
        [_refs.tutorial, _refs.panelCofre, _refs.panelElegir, _refs.panelConfirmar, _refs.panelConfirmacion, _refs.tienda, _refs.infoBio, _refs.infoGuardar];

    /// <summary>Is any panel that <see cref="Close"/> closes open, the colour panel included?</summary>
    public bool AnyOpen() => Closable().Append(_refs.infoColor).Any(p => p.ActiveInHierarchy);

    /// <summary>What the return to the editor hides, in this order.</summary>
    private GameObject[] HiddenOnReturn() =>
        [_refs.panelElegir, _refs.panelConfirmar, _refs.panelConfirmacion, _refs.infoColor, _refs.infoGuardar, _refs.infoBio, _refs.tienda, _refs.tutorial];

    /// <summary>Closes the top-most open panel with its closing animation.</summary>
    public void Close()
    {
        _control.sonidoClick();
        var panel = Closable().FirstOrDefault(p => p.ActiveInHierarchy) ?? _refs.infoColor;
        var animator = Engine.Find(panel.Name)?.GetComponent<Animator>();
        if (panel == _refs.panelCofre) Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isClose");
        if (animator == null || !animator.Has("isClose"))
        {
            Engine.Log.Info("no animation detected");
            Hide(null);
            return;
        }
        animator.SetTrigger("isClose");
        var closing = new Closing(animator.GameObject, animator.GameObject.TimesShown, HiddenOnReturn().Where(p => p.ActiveSelf).ToList());
        _control.Invoke(() => Hide(closing), ControlJuego.EsperaCierre, nameof(ControlJuego.cerrarPanel));
    }

    /// <summary>Hides what was closed, at once: the panels open now are taken as what closes.</summary>
    public void Hide() => Hide(null);

    /// <summary>Hides what was closed: a dialog over a list or the shop goes alone, anything else returns to the editor.</summary>
    private void Hide(Closing? closing)
    {
        if (closing is { Reopened: true }) return;
        static bool Open(GameObject o) => o.ActiveSelf;
        var r = _refs;
        if (Open(r.infoGuardar) && Open(r.panelElegir)) r.panelElegir.SetActive(false);
        else if (Open(r.infoGuardar) && Open(r.panelConfirmar)) r.panelConfirmar.SetActive(false);
        else if (Open(r.panelConfirmacion) && Open(r.tienda)) r.panelConfirmacion.SetActive(false);
        else if (Open(r.panelCofre) && Open(r.tienda))
        {
            r.panelCofre.SetActive(false);
            r.panelConfirmar.SetActive(false);
        }
        else if (Open(r.tienda) && Open(r.panelConfirmar)) r.panelConfirmar.SetActive(false);
        else
        {
            // A panel the user opened while another was closing (a tap goes through a closing
            // panel at once) is no part of what closed: it stays, and so does its editor state.
            var panels = HiddenOnReturn();
            var openedSince = closing == null ? [] : panels.Where(p => p.ActiveSelf && !closing.OpenAtStart.Contains(p)).ToList();
            if (openedSince.Count == 0)
            {
                if (!r.campoPersonaje.ActiveSelf) r.campoPersonaje.SetActive(true);
                if (!r.ObjetosDrag.ActiveSelf) r.ObjetosDrag.SetActive(true);
            }
            foreach (var p in panels)
                if (!openedSince.Contains(p)) p.SetActive(false);
            r.botones.SetActive(true);
        }
    }

    /// <summary>
    /// Closes the information panel with its closing animation. It stands over the editor or over
    /// another panel; once it is gone the editor comes back unless another panel is still open.
    /// </summary>
    public void CloseInfo()
    {
        _control.sonidoClick();
        var info = _refs.PanelInfo;
        if (info.GetComponent<Animator>() is { } animator && animator.Has("isClose"))
        {
            animator.SetTrigger("isClose");
            var shown = info.TimesShown;
            // A new message in it meanwhile opens it again, and then it stays.
            _control.Invoke(() => { if (info.TimesShown == shown) HideInfo(); }, ControlJuego.EsperaCierre, nameof(ControlJuego.cerrarInfo));
        }
        else HideInfo();
    }

    private void HideInfo()
    {
        _refs.PanelInfo.SetActive(false);
        if (!AnyOpen()) _control.cerrarPanel();
    }
}
