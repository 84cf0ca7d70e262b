using Velunari.Pictures;
using Velunari.Roster;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>File name of a portrait whose character has no name usable in a file name.</summary>
    public const string RetratoSinNombre = "character";

    /// <summary>The menu's "Export PNG": asks whether the stickers come along when there are any.</summary>
    public void exportarPng()
    {
        if (ObjetosDrag.Children.Any(s => s.ActiveSelf && !s.IsDestroyed))
            AbrirEleccion("EXPORT PNG", "A picture of your character alone on a clear background. Put the stickers in it too?",
                ("WITH STICKERS", () => GuardarPng(true)), ("WITHOUT", () => GuardarPng(false)));
        else
            GuardarPng(false);
    }

    /// <summary>
    /// Draws the character alone at full resolution and saves it as a PNG into the gallery folder;
    /// a picture already there under that name is never replaced.
    /// </summary>
    public void GuardarPng(bool conPegatinas)
    {
        sonidoClick();
        panelElegir.SetActive(false);
        if (!Engine.Service<IStoragePermission>().IsGranted())
        {
            MostrarMensaje(PanelInfo, "NOT PERMISSION FOR THIS", "Go to your settings to set up storage permission");
            return;
        }
        var nombre = CharacterExchange.MotivoNombre(personaje.Name) == null ? personaje.Name! : RetratoSinNombre;
        try
        {
            var png = TransparentPortrait.Dibujar(Engine, conPegatinas).EncodePng();
            var galeria = Engine.Service<IGallery>();
            var guardada = galeria.Save(png, nombre + ".png");
            if (!guardada.Saved) throw new IOException(guardada.Error ?? "the gallery did not take it");
            Engine.Log.Info($"transparent picture saved as {guardada.FileName} in {galeria.Folder}");
            MostrarMensaje(PanelInfo, "PICTURE SAVED!", $"Saved as \"{guardada.FileName}\" in {galeria.Folder}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException
                                      or NotSupportedException or ArgumentException)
        {
            Engine.Log.Error($"the transparent picture could not be saved: {e.Message}");
            MostrarMensaje(PanelInfo, "CANNOT SAVE", $"The picture could not be saved: {e.Message}");
        }
    }
}
