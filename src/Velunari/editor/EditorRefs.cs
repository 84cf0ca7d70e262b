using Velunari.Pictures;
using Velunari.Stickers;

namespace Velunari.Editor;

/// <summary>
/// The editor scene's objects that its controller and the controller's parts work on, made by the
/// scene's builders and handed over whole once the scene is built. The names are the controller's
/// own field names, so <c>control.panelMenu</c> and <c>refs.panelMenu</c> read the same object.
/// </summary>
public sealed record EditorRefs
{
    public required GameObject infoBio { get; init; }
    public required GameObject tienda { get; init; }
    public required GameObject infoColor { get; init; }
    public required GameObject PanelInfo { get; init; }
    public required GameObject bio { get; init; }
    public required GameObject panelMenu { get; init; }
    public required GameObject panelConfirmar { get; init; }
    public required GameObject panelElegir { get; init; }
    public required GameObject panelConfirmacion { get; init; }
    public required GameObject panelCofre { get; init; }
    public required GameObject inputNombre { get; init; }
    public required PNGUploader uploader { get; init; }
    public required GameObject infoGuardar { get; init; }
    public required GameObject campoPersonaje { get; init; }
    public required GameObject pposicion { get; init; }
    public required GameObject panelPrincipal { get; init; }
    public required GameObject botones { get; init; }
    public required GameObject ObjetosDrag { get; init; }
    public required GameObject panelLetras { get; init; }
    public required GameObject tutorial { get; init; }
    public required GameObject DragableTemplate { get; init; }
    public required GameObject templatePersonajePanel { get; init; }
    public required GameObject templateElementoPanel { get; init; }
    public required GameObject TemplatePanel { get; init; }
    public required GameObject TemplateBtnElemento { get; init; }
    public required GameObject TextoDrag { get; init; }
    public AudioSource? buttonClick { get; init; }

    /// <summary>Selects, scales, turns and orders the stickers on the picture.</summary>
    public StickerArranger? arreglo { get; init; }

    /// <summary>The undo and redo buttons, dimmed while there is nothing to undo or redo.</summary>
    public GameObject? btnDeshacer { get; init; }
    public GameObject? btnRehacer { get; init; }
}
