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
        var n = 0;
        try
        {
            n = manager.ObtenerIndiceFotos();
            manager.aumentarIndiceFotos(n + 1);
        }
        catch (Exception e) when (e is SettingsStoreException or Velunari.Data.StoredDataException)
        {
            // The counter only numbers the pictures: the gallery steps over a taken name by itself,
            // so the picture is still taken, and its own panel tells how that went.
            Engine.Log.Error($"capturarImagen: the photo counter could not be updated ({e.Message}); the picture is taken all the same.");
        }
        uploader.capturarImagen("capture", "capture" + n.ToString(CultureInfo.InvariantCulture));
    }
}
