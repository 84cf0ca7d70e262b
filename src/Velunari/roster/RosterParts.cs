using Velunari.Editor;
using Velunari.Pictures;

namespace Velunari.Roster;

/// <summary>
/// The controller's parts for the saved characters, the menu, the dialogs and the closing of
/// panels, each given the controller, the scene's objects and the parts it works with.
/// </summary>
internal sealed class RosterParts
{
    public RosterParts(ControlJuego control, EditorRefs refs)
    {
        Dialogs = new MessageDialogs(control, refs);
        Closing = new PanelClosing(control, refs);
        Bio = new BioEditor(control, refs);
        Saving = new CharacterSaving(control, refs, Dialogs);
        List = new LoadList(control, refs, Dialogs, Bio);
        Transfer = new CharacterTransfer(control, refs, Dialogs);
        Menu = new EditorMenu(control, refs);
        Picture = new GalleryPictureCommand(control, refs);
        Portrait = new PortraitExport(control, refs);
    }

    public MessageDialogs Dialogs { get; }
    public PanelClosing Closing { get; }
    public BioEditor Bio { get; }
    public CharacterSaving Saving { get; }
    public LoadList List { get; }
    public CharacterTransfer Transfer { get; }
    public EditorMenu Menu { get; }
    public GalleryPictureCommand Picture { get; }
    public PortraitExport Portrait { get; }
}
