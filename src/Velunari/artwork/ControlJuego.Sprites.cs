using Velunari.Artwork;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// Picture <paramref name="indice"/> of an artwork name ("piel", "camisetaCompra"); null when
    /// the artwork has no picture with that number, so whatever shows it shows nothing.
    /// </summary>
    public Sprite? obtenerSprite(string tema, int indice) => Engine.Resources.Load(RutasArte.Imagen(tema, indice));
}
