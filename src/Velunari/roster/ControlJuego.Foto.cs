namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The picture command: the whole picture, stickers included, goes to the gallery as "capture" + n.</summary>
    public void capturarImagen() => RosterParts.Picture.Take();
}
