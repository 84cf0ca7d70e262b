using System.Globalization;
using System.Numerics;
using Velunari.Artwork;
using Velunari.Editor;
using Velunari.Editor.Model;

namespace Velunari.Stickers;

/// <summary>
/// Makes the stickers the user asks for: a text sticker with the choices of the text-sticker
/// panel, or a picture sticker of the option just pressed in "animal" or "extra".
/// </summary>
internal sealed class StickerMaker(ControlJuego control, EditorRefs refs)
{
    private Engine Engine => control.Engine;

    /// <summary>
    /// Adds a sticker at the middle of the sticker layer: a text sticker for "texto"; otherwise
    /// the picture named by the pressed option (like "animal_3" or "extraCompra_2").
    /// </summary>
    public void Make(string categoria)
    {
        control.sonidoClick();
        var seleccionado = Engine.Ui.Selected?.Name;
        if (categoria == "texto")
        {
            MakeText();
            return;
        }

        var sufijo = seleccionado?.Contains(RutasArte.Compra, StringComparison.Ordinal) == true ? RutasArte.Compra : "";
        var inicio = categoria.Length + sufijo.Length + 1;
        if (seleccionado == null || seleccionado.Length <= inicio
            || !int.TryParse(seleccionado.AsSpan(inicio), NumberStyles.None, CultureInfo.InvariantCulture, out var numero))
        {
            Engine.Log.Error($"CrearDragables(\"{categoria}\"): the pressed control \"{seleccionado}\" is not a sticker option; no sticker was made.");
            return;
        }
        var imagen = control.obtenerSprite(categoria + sufijo, numero);
        if (imagen == null)
        {
            Engine.Log.Error($"CrearDragables(\"{categoria}\"): there is no picture {numero} of \"{categoria + sufijo}\"; no sticker was made.");
            return;
        }
        var copia = Engine.Instantiate(refs.DragableTemplate, Layer());
        copia.LocalPosition = new Vector3(0, 0, StickerBounds.Profundidad);
        copia.GetComponent<Image>()!.Sprite = imagen;
        Placed(copia);
    }

    /// <summary>A sticker just made goes to a free place on the picture and is the one selected.</summary>
    private void Placed(GameObject copia)
    {
        StickerPlacement.PlaceNew(copia, refs.campoPersonaje.FindChild("FiguraPersonaje"));
        refs.arreglo?.Select(copia);
        control.Modelo.Touch(CharacterModel.Stickers);
    }

    private void MakeText()
    {
        var capa = Layer();
        var copia = Engine.Instantiate(refs.TextoDrag, capa);
        copia.LocalScale = Vector3.One;
        copia.LocalPosition = new Vector3(0, 0, StickerBounds.Profundidad);
        copia.Name = TextStickerNames.Libre(capa, Engine.FindAllWithTag(ControlJuego.TagPegatina).Count);
        var texto = copia.GetComponentInChildren<Text>()!;
        texto.Font = TextFaces.At(Engine.Resources, ChosenIndex("Dropfont"));
        texto.FontSize = TextStickerStyle.Tamano(ChosenIndex("DropSize"));
        texto.Value = EncontrarObjetoInactivo.EncontrarObjeto(refs.panelLetras, "InputDragText")?.GetComponent<InputField>()?.Text ?? "";
        if (refs.panelLetras.GetComponent<TextStickerChoices>()?.Colour is { } tinta) texto.Color = tinta;
        copia.GetComponent<TextStickerFit>()?.Ajustar();
        Placed(copia);
    }

    /// <summary>The chosen index of a list of the text-sticker panel; -1 (the defaults) when there is none.</summary>
    private int ChosenIndex(string nombre) =>
        EncontrarObjetoInactivo.EncontrarObjeto(refs.panelLetras, nombre)?.GetComponent<Dropdown>()?.Value ?? -1;

    /// <summary>
    /// The layer a new sticker goes on. When something hid it (a save, a dialog), it is shown
    /// again: a sticker the user just made must be seen.
    /// </summary>
    private GameObject Layer()
    {
        if (Engine.Find("ObjetosDrag") is { } capa) return capa;
        refs.ObjetosDrag.SetActive(true);
        return refs.ObjetosDrag;
    }
}
