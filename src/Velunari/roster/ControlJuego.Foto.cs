using System.Globalization;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// The picture command: the whole picture, stickers included, goes to the gallery as
    /// "capture" + n, n counting up from 0 over every run of the app.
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
