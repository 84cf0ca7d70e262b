using Velunari.Pictures;
using Velunari.Stickers;

namespace Velunari.Editor.Scene;

/// <summary>What the editor scene's builders share while they make the scene.</summary>
internal sealed class EditorSceneContext
{
    public required Engine Engine { get; init; }
    public required GameObject Canvas { get; init; }
    public required ControlJuego Control { get; init; }
    public required BotonPanelPartes PanelPartes { get; init; }
    public required EditorTemplates Templates { get; init; }
    public required AudioSource Click { get; init; }
    public required PNGUploader Uploader { get; init; }

    /// <summary>The stickers' selection frame, once it is built.</summary>
    public StickerArranger? Arranger { get; set; }
    public FontRef Font => EditorLayout.Font(Engine);

    public Sprite? Icon(int indice) => EditorLayout.Icon(Engine, indice);
}
