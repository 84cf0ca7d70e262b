using Velunari.Data;
using Velunari.Artwork;
using Velunari.Editor.Model;

namespace Velunari.Editor;

/// <summary>
/// Starting over with the default character: default pictures, start positions and white tints
/// for the movable parts, an empty bio and no stickers. Flips and the background's place stay.
/// </summary>
internal sealed class CharacterReset(ControlJuego control, Dressing dressing, InterfaceVisibility view, GameObject bio)
{
    public void Reset()
    {
        control.sonidoClick();
        var model = control.Modelo;
        using var change = model.Edit();
        foreach (var (key, name) in PersonajePorDefecto.Partes) dressing.PutItem(key, name);
        control.Personaje.Elementos = new List<Elemento>();
        foreach (var key in control.categorias)
        {
            if (!ControlJuego.pInicial.TryGetValue(key, out var start) || control.Parte(key) is null) continue;
            model.Set(key, PartProperties.Place, start);
            model.Set(key, PartProperties.Tint, Rgba.White);
        }
        ClearBio();
        control.colocarObjetoDragrable(new List<ObjetoDragable>());
    }

    private void ClearBio()
    {
        var character = control.Personaje;
        bio.SetActive(true);
        character.Name = null;
        character.Edad = "";
        character.Gustos = "";
        character.Disgustos = "";
        character.Resumen = "";
        foreach (var name in SnapshotMapping.CardTexts)
            if (bio.FindInTree(name)?.GetComponent<Text>() is { } text) text.Value = "";
        bio.SetActive(false);
        view.LabelBioButton();
        control.Modelo.Touch(CharacterModel.Bio);
    }
}
