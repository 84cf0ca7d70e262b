namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// Opens the colour panel. Its picker starts at the open part's tint, without reporting it;
    /// the hex field shows that colour and the user's own colours are read afresh.
    /// </summary>
    public void cambiarColor()
    {
        sonidoClick();
        infoColor.SetActive(true);
        if (infoColor.GetComponent<Animator>() is { } animacion && animacion.Has("isOpen")) animacion.SetTrigger("isOpen");
        MostrarTonoEnSelector();
        infoColor.GetComponent<ExactColours>()?.Abrir();
    }

    /// <summary>The picker and the hex field show the open part's tint, without reporting it back.</summary>
    private void MostrarTonoEnSelector()
    {
        var selector = infoColor.GetComponentInChildren<ColorPicker>();
        if (selector == null || ClaveAbierta(Engine) is not { } key || ImagenParte(key) is not { } imagen) return;
        var shown = infoColor.GetComponent<ColourZones>()?.ShownColour() ?? imagen.Color;
        selector.SetWithoutNotify(Hsba.FromRgb(shown));
        infoColor.GetComponent<ExactColours>()?.Mostrar(selector.Value);
    }
}
