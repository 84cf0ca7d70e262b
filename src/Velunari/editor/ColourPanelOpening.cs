namespace Velunari.Editor;

/// <summary>
/// Opening the colour panel on the open part: its picker and hex field start at the part's tint,
/// without reporting it back, and the user's own colours are read afresh.
/// </summary>
internal sealed class ColourPanelOpening(ControlJuego control, GameObject panel)
{
    public void Open()
    {
        control.sonidoClick();
        panel.SetActive(true);
        if (panel.GetComponent<Animator>() is { } animation && animation.Has("isOpen")) animation.SetTrigger("isOpen");
        ShowPartTint();
        panel.GetComponent<ExactColours>()?.Abrir();
    }

    /// <summary>The picker and the hex field show the open part's tint, without reporting it back.</summary>
    public void ShowPartTint()
    {
        var picker = panel.GetComponentInChildren<ColorPicker>();
        if (picker == null || ControlJuego.ClaveAbierta(control.Engine) is not { } key || control.ImagenParte(key) is not { } image) return;
        var shown = panel.GetComponent<ColourZones>()?.ShownColour() ?? image.Color;
        picker.SetWithoutNotify(Hsba.FromRgb(shown));
        panel.GetComponent<ExactColours>()?.Mostrar(picker.Value);
    }
}
