namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Seconds the closing animation of a panel is given before the panel is hidden.</summary>
    public const float EsperaCierre = 0.7f;

    /// <summary>The closable panels, in the order closing looks for an open one; the colour panel when none is.</summary>
    // Internal: undo waits while one of them is open.
    internal IEnumerable<GameObject> PanelesCerrables() =>
        [tutorial, panelCofre, panelElegir, panelConfirmar, panelConfirmacion, tienda, infoBio, infoGuardar];

    /// <summary>Is any panel that <see cref="cerrar"/> closes open, the colour panel included?</summary>
    internal bool HayPanelAbierto() => PanelesCerrables().Append(infoColor).Any(p => p.ActiveInHierarchy);

    /// <summary>Closes the top-most open panel with its closing animation.</summary>
    public void cerrar()
    {
        sonidoClick();
        var panel = PanelesCerrables().FirstOrDefault(p => p.ActiveInHierarchy) ?? infoColor;
        var animacion = Engine.Find(panel.Name)?.GetComponent<Animator>();
        if (panel == panelCofre) Engine.Find("cofre1")?.GetComponent<Animator>()?.SetTrigger("isClose");
        if (animacion == null || !animacion.Has("isClose"))
        {
            Engine.Log.Info("no animation detected");
            cerrarPanel();
            return;
        }
        animacion.SetTrigger("isClose");
        _cierresAnimados.Enqueue(PanelesQueCierra().Where(p => p.ActiveSelf).ToList());
        Invoke(nameof(cerrarPanel), EsperaCierre);
    }

    /// <summary>
    /// For each closing whose animation is playing (its <see cref="cerrarPanel"/> still to come),
    /// the panels that were open when it began.
    /// </summary>
    private readonly Queue<List<GameObject>> _cierresAnimados = new();

    private GameObject[] PanelesQueCierra() =>
        [panelElegir, panelConfirmar, panelConfirmacion, infoColor, infoGuardar, infoBio, tienda, tutorial];

    /// <summary>Hides what was closed: a dialog over a list or the shop goes alone, anything else returns to the editor.</summary>
    public void cerrarPanel()
    {
        var abiertosAlCerrar = _cierresAnimados.TryDequeue(out var abiertos) ? abiertos : null;
        static bool Abierto(GameObject o) => o.ActiveSelf;
        if (Abierto(infoGuardar) && Abierto(panelElegir)) panelElegir.SetActive(false);
        else if (Abierto(infoGuardar) && Abierto(panelConfirmar)) panelConfirmar.SetActive(false);
        else if (Abierto(panelConfirmacion) && Abierto(tienda)) panelConfirmacion.SetActive(false);
        else if (Abierto(panelCofre) && Abierto(tienda))
        {
            panelCofre.SetActive(false);
            panelConfirmar.SetActive(false);
        }
        else if (Abierto(tienda) && Abierto(panelConfirmar)) panelConfirmar.SetActive(false);
        else
        {
            // A panel the user opened while another was closing (a tap goes through a closing
            // panel at once) is no part of what closed: it stays, and so does its editor state.
            var paneles = PanelesQueCierra();
            var abiertosDespues = abiertosAlCerrar == null ? [] : paneles.Where(p => p.ActiveSelf && !abiertosAlCerrar.Contains(p)).ToList();
            if (abiertosDespues.Count == 0)
            {
                if (!campoPersonaje.ActiveSelf) campoPersonaje.SetActive(true);
                if (!ObjetosDrag.ActiveSelf) ObjetosDrag.SetActive(true);
            }
            foreach (var p in paneles)
                if (!abiertosDespues.Contains(p)) p.SetActive(false);
            botones.SetActive(true);
        }
    }

    /// <summary>
    /// Closes the information panel with its closing animation. It stands over the editor or over
    /// another panel; once it is gone the editor comes back unless another panel is still open.
    /// </summary>
    public void cerrarInfo()
    {
        sonidoClick();
        if (PanelInfo.GetComponent<Animator>() is { } animacion && animacion.Has("isClose"))
        {
            animacion.SetTrigger("isClose");
            Invoke(nameof(OcultarInfo), EsperaCierre);
        }
        else OcultarInfo();
    }

    private void OcultarInfo()
    {
        PanelInfo.SetActive(false);
        if (!HayPanelAbierto()) cerrarPanel();
    }
}
