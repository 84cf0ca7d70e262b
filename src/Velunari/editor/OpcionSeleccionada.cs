using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// A component a control may carry to change a part by itself, without the editor's controller:
/// the part shows the picture in its folder named like the control last pressed.
/// </summary>
public sealed class OpcionSeleccionada : Behaviour
{
    public void CambiarItem(string categoria)
    {
        var nombre = Engine.Ui.Selected?.Name;
        var imagen = Engine.Find(categoria)?.GetComponent<Image>();
        if (nombre == null || imagen == null) return;
        imagen.Sprite = Engine.Resources.Load(RutasArte.EnCategoria(categoria, nombre));
    }

    /// <summary>Shows the picture "fondo1" on the object "Fondo"; the argument is not used.</summary>
    public void CambiarFondo(string nombreFondo)
    {
        _ = nombreFondo;
        if (Engine.Find("Fondo")?.GetComponent<Image>() is { } imagen)
            imagen.Sprite = Engine.Resources.Load("fondo1");
    }

    public void CrearDragables(string categoria) => _ = categoria;

    public void popo() { }
}
