using Velunari.Editor;
using Velunari.Roster;

namespace Velunari.Pictures;

/// <summary>
/// The menu's "Export PNG": the character alone, drawn at full resolution on a clear background,
/// saved into the gallery folder, with the stickers when the user wants them.
/// </summary>
internal sealed class PortraitExport
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;

    public PortraitExport(ControlJuego control, EditorRefs refs)
    {
        _control = control;
        _refs = refs;
    }

    private Engine Engine => _control.Engine;

    /// <summary>Asks whether the stickers come along when there are any.</summary>
    public void Ask()
    {
        if (_refs.ObjetosDrag.Children.Any(s => s.ActiveSelf && !s.IsDestroyed))
            _control.AbrirEleccion("EXPORT PNG", "A picture of your character alone on a clear background. Put the stickers in it too?",
                ("WITH STICKERS", () => _control.GuardarPng(true)), ("WITHOUT", () => _control.GuardarPng(false)));
        else
            _control.GuardarPng(false);
    }

    /// <summary>Saves the picture; one already there under that name is never replaced.</summary>
    public void Save(bool withStickers)
    {
        _control.sonidoClick();
        _refs.panelElegir.SetActive(false);
        if (!Engine.Service<IStoragePermission>().IsGranted())
        {
            _control.MostrarMensaje(_refs.PanelInfo, "NOT PERMISSION FOR THIS", "Go to your settings to set up storage permission");
            return;
        }
        var name = _control.Personaje.Name;
        var fileName = CharacterExchange.MotivoNombre(name) == null ? name! : ControlJuego.RetratoSinNombre;
        try
        {
            var png = TransparentPortrait.Dibujar(Engine, withStickers).EncodePng();
            var gallery = Engine.Service<IGallery>();
            var saved = gallery.Save(png, fileName + ".png");
            if (!saved.Saved) throw new IOException(saved.Error ?? "the gallery did not take it");
            Engine.Log.Info($"transparent picture saved as {saved.FileName} in {gallery.Folder}");
            _control.MostrarMensaje(_refs.PanelInfo, "PICTURE SAVED!", $"Saved as \"{saved.FileName}\" in {gallery.Folder}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException
                                      or NotSupportedException or ArgumentException)
        {
            Engine.Log.Error($"the transparent picture could not be saved: {e.Message}");
            _control.MostrarMensaje(_refs.PanelInfo, "CANNOT SAVE", $"The picture could not be saved: {e.Message}");
        }
    }
}
