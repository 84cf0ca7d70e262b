using Velunari.Editor.Model;
using Velunari.Data;
using Velunari.Artwork;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// Starts over with the default character: default pictures, start positions and white tints
    /// for the movable parts, an empty bio and no stickers. Flips and the background's place stay.
    /// </summary>
    public void reestablecerPersonaje()
    {
        sonidoClick();
        using var cambio = Modelo.Edit();
        foreach (var (key, nombre) in PersonajePorDefecto.Partes) ponerItem(key, nombre);
        personaje.Elementos = new List<Elemento>();
        foreach (var key in categorias)
        {
            if (!pInicial.TryGetValue(key, out var inicio) || Parte(key) is null) continue;
            Modelo.Set(key, PartProperties.Place, inicio);
            Modelo.Set(key, PartProperties.Tint, Rgba.White);
        }
        VaciarBio();
        colocarObjetoDragrable(new List<ObjetoDragable>());
    }

    private void VaciarBio()
    {
        bio.SetActive(true);
        personaje.Name = null;
        personaje.Edad = "";
        personaje.Gustos = "";
        personaje.Disgustos = "";
        personaje.Resumen = "";
        foreach (var nombre in new[] { "TextName", "TextAge", "TextLikes", "TextDislikes", "TextSummary" })
            if (bio.FindInTree(nombre)?.GetComponent<Text>() is { } texto) texto.Value = "";
        bio.SetActive(false);
        RotularBotonBio();
        Modelo.Touch(CharacterModel.Bio);
    }
}
