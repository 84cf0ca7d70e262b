using Velunari.Data;
using Velunari.Stickers;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The tag every sticker carries; saving finds the stickers on screen by it.</summary>
    public const string TagPegatina = "dragable";

    private StickerMaker _stickerMaker = null!;
    private StickerRecorder _stickerRecorder = null!;
    private StickerRestorer _stickerRestorer = null!;

    partial void ConnectStickers(EditorRefs refs)
    {
        _stickerMaker = new StickerMaker(this, refs);
        _stickerRecorder = new StickerRecorder(this, refs);
        _stickerRestorer = new StickerRestorer(this, refs);
    }

    /// <summary>
    /// Adds a sticker at the middle of the sticker layer: a text sticker for "texto", with the text,
    /// font and size of the text-sticker panel; otherwise the picture of the option just pressed
    /// in "animal" or "extra" (named like "animal_3" or "extraCompra_2").
    /// </summary>
    public void CrearDragables(string categoria) => _stickerMaker.Make(categoria);

    /// <summary>
    /// Records the stickers on screen into the current character, in screen order, then hides the
    /// layer so that the icon captured next shows the character alone.
    /// </summary>
    public void agregarObjetoDragrable() => _stickerRecorder.RecordInto(personaje);

    /// <summary>The record of one sticker on screen.</summary>
    /// <remarks>Internal: the undo history records the stickers the way saving does.</remarks>
    internal ObjetoDragable RegistroPegatina(GameObject pegatina) => _stickerRecorder.Record(pegatina);

    /// <summary>A sticker that stays on the layer: shown and not on its way out at the end of the frame.</summary>
    internal static bool EsPegatinaViva(GameObject o) => StickerRecorder.IsLive(o);

    /// <summary>
    /// Empties the sticker layer and rebuilds it from a list; the layer is left shown. A record
    /// that cannot be shown is left out with a line in the log, and the others still appear.
    /// </summary>
    public void colocarObjetoDragrable(List<ObjetoDragable> objetosDragables) => _stickerRestorer.Restore(objetosDragables);
}
