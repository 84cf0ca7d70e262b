using Velunari.Editor.Model;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    private CharacterModel? _modelo;

    /// <summary>
    /// The character being edited, beside the scene: the editor's operations change the parts
    /// through it, and the undo history takes a step at the end of each of its changes.
    /// </summary>
    public CharacterModel Modelo => _modelo ??= CrearModelo();

    private CharacterModel CrearModelo()
    {
        var modelo = GameObject.GetComponent<CharacterModel>() ?? GameObject.AddComponent(new CharacterModel());
        modelo.Attach(() => PartesEnPantalla().Select(p => new PartView(p.key, p.parte, p.imagen)));
        modelo.ChangeEnded += AnotarCambios;
        return modelo;
    }
}
