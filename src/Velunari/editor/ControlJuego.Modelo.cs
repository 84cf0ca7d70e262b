using Velunari.Editor.Model;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private CharacterModel? _modelo;

    /// <summary>
    /// The character being edited, beside the scene: the editor's operations change the parts
    /// through it, and the undo history takes a step at the end of each of its changes.
    /// </summary>
    public CharacterModel Modelo => _modelo ??= EditorModelSetup.For(this);
}
