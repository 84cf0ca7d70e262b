using Velunari.Roster;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The music entry names what its next press does.</summary>
    public const string TextoMusicaEncender = "Music on";
    public const string TextoMusicaApagar = "Music off";

    /// <summary>Opens the menu when it is closed and closes it when it is open.</summary>
    public void MostrarMenu() => RosterParts.Menu.Toggle();

    /// <summary>One menu entry by its value; every value clicks, hides the sticker layer and closes the menu.</summary>
    public void cambioMenu(string? valorReal) => RosterParts.Menu.Choose(valorReal);

    /// <summary>The music entry's label follows the music: it names what the next press does.</summary>
    internal void RotularBotonMusica() => RosterParts.Menu.LabelMusicButton();

    /// <summary>Quits the app.</summary>
    public void CerrarApplicacion() => RosterParts.Menu.Quit();

    private RosterParts? _rosterParts;

    /// <summary>The saved characters, the menu and the dialogs, made from the scene's objects once they are handed over.</summary>
    private RosterParts RosterParts => _rosterParts ?? throw new InvalidOperationException("the editor scene has not handed its objects to the controller yet");

    partial void ConnectRoster(EditorRefs refs) => _rosterParts = new RosterParts(this, refs);
}
