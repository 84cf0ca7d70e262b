using System.Globalization;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// The editor's picture command: the next photo number is taken and stored at once (it is used
    /// up whether or not the picture reaches the gallery), then the whole window is captured.
    /// </summary>
    public void capturarImagen()
    {
        sonidoClick();
        ObjetosDrag.SetActive(true);
        var n = manager.ObtenerIndiceFotos();
        manager.aumentarIndiceFotos(n + 1);
        uploader.capturarImagen("capture", "capture" + n.ToString(CultureInfo.InvariantCulture));
    }
}
