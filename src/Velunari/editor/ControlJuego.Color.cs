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
        var selector = infoColor.GetComponentInChildren<ColorPicker>();
        if (selector != null && ClaveAbierta(Engine) is { } key && ImagenParte(key) is { } imagen)
            selector.SetWithoutNotify(Hsba.FromRgb(imagen.Color));
        infoColor.GetComponent<ColoresExactos>()?.Abrir();
    }
}
