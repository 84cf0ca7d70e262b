using System.Globalization;
using Velunari.Editor;

namespace Velunari.Roster;

/// <summary>
/// The editor's picture command: the whole picture, stickers included, goes to the gallery as
/// "capture" + n, n counting up from 0 over every run of the app.
/// </summary>
internal sealed class GalleryPictureCommand
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;

    public GalleryPictureCommand(ControlJuego control, EditorRefs refs)
    {
        _control = control;
        _refs = refs;
    }

    public void Take()
    {
        _control.sonidoClick();
        _refs.ObjetosDrag.SetActive(true);
        var manager = _control.manager;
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
            _control.Engine.Log.Error($"capturarImagen: the photo counter could not be updated ({e.Message}); the picture is taken all the same.");
        }
        _refs.uploader.capturarImagen("capture", "capture" + n.ToString(CultureInfo.InvariantCulture));
    }
}
