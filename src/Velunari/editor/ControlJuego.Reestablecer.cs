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
        foreach (var (key, nombre) in PersonajePorDefecto.Partes) ponerItem(key, nombre);
        personaje.Elementos = new List<Elemento>();
        foreach (var key in categorias)
        {
            if (!pInicial.TryGetValue(key, out var inicio) || Parte(key) is not { } parte) continue;
            parte.LocalPosition = inicio;
            if (parte.GetComponent<Image>() is { } imagen) imagen.Color = Rgba.White;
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
    }
}
