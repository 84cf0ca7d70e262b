using Velunari.Editor.Model;

namespace Velunari.Editor;

/// <summary>
/// The editor's model of the character, on the controller's object: its parts are the recorded
/// parts of the scene, and the end of each of its changes is a step of the undo history.
/// </summary>
internal static class EditorModelSetup
{
    public static CharacterModel For(ControlJuego control)
    {
        var model = control.GameObject.GetComponent<CharacterModel>() ?? control.GameObject.AddComponent(new CharacterModel());
        model.Attach(() => control.PartesEnPantalla().Select(p => new PartView(p.key, p.part, p.image)));
        model.ChangeEnded += control.AnotarCambios;
        return model;
    }
}
