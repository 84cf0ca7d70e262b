using Velunari.Editor.Model;
using System.Globalization;
using System.Numerics;
using Velunari.Data;
using Velunari.Stickers;
using Velunari.Artwork;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The tag every sticker carries; saving finds the stickers on screen by it.</summary>
    public const string TagPegatina = "dragable";

    /// <summary>
    /// Adds a sticker at the middle of the sticker layer: a text sticker for "texto", with the text,
    /// font and size of the text-sticker panel; otherwise the picture of the option just pressed
    /// in "animal" or "extra" (named like "animal_3" or "extraCompra_2").
    /// </summary>
    public void CrearDragables(string categoria)
    {
        sonidoClick();
        var seleccionado = Engine.Ui.Selected?.Name;
        if (categoria == "texto")
        {
            CrearTexto();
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
        var imagen = obtenerSprite(categoria + sufijo, numero);
        if (imagen == null)
        {
            Engine.Log.Error($"CrearDragables(\"{categoria}\"): there is no picture {numero} of \"{categoria + sufijo}\"; no sticker was made.");
            return;
        }
        var copia = Engine.Instantiate(DragableTemplate, CapaPegatinas());
        copia.LocalPosition = new Vector3(0, 0, StickerBounds.Profundidad);
        copia.GetComponent<Image>()!.Sprite = imagen;
        Colocada(copia);
    }

    /// <summary>A sticker just made goes to a free place on the picture and is the one selected.</summary>
    private void Colocada(GameObject copia)
    {
        StickerPlacement.PlaceNew(copia, campoPersonaje.FindChild("FiguraPersonaje"));
        arreglo?.Select(copia);
        Modelo.Touch(CharacterModel.Stickers);
    }

    private void CrearTexto()
    {
        var capa = CapaPegatinas();
        var copia = Engine.Instantiate(TextoDrag, capa);
        copia.LocalScale = Vector3.One;
        copia.LocalPosition = new Vector3(0, 0, StickerBounds.Profundidad);
        copia.Name = TextStickerNames.Libre(capa, Engine.FindAllWithTag(TagPegatina).Count);
        var texto = copia.GetComponentInChildren<Text>()!;
        texto.Font = TextFaces.At(Engine.Resources, IndiceLista("Dropfont"));
        texto.FontSize = TextStickerStyle.Tamano(IndiceLista("DropSize"));
        texto.Value = EncontrarObjetoInactivo.EncontrarObjeto(panelLetras, "InputDragText")?.GetComponent<InputField>()?.Text ?? "";
        if (panelLetras.GetComponent<TextStickerChoices>()?.Colour is { } tinta) texto.Color = tinta;
        copia.GetComponent<TextStickerFit>()?.Ajustar();
        Colocada(copia);
    }

    /// <summary>The chosen index of a list of the text-sticker panel; -1 (the defaults) when there is none.</summary>
    private int IndiceLista(string nombre) =>
        EncontrarObjetoInactivo.EncontrarObjeto(panelLetras, nombre)?.GetComponent<Dropdown>()?.Value ?? -1;

    /// <summary>
    /// The layer a new sticker goes on. When something hid it (a save, a dialog), it is shown
    /// again: a sticker the user just made must be seen.
    /// </summary>
    private GameObject CapaPegatinas()
    {
        if (Engine.Find("ObjetosDrag") is { } capa) return capa;
        ObjetosDrag.SetActive(true);
        return ObjetosDrag;
    }

    /// <summary>
    /// Records the stickers on screen into the current character, in screen order, then hides the
    /// layer so that the icon captured next shows the character alone.
    /// </summary>
    public void agregarObjetoDragrable()
    {
        ObjetosDrag.SetActive(true);
        var encontrados = Engine.FindAllWithTag(TagPegatina).Where(o => !o.IsDestroyPending).ToList();
        var lista = new List<ObjetoDragable>();
        personaje.ObjetosD = lista;
        foreach (var pegatina in encontrados)
        {
            var registro = RegistroPegatina(pegatina);
            if (registro is not ObjetoDragableLetra) Engine.Log.Info(registro.Name ?? "(a sticker without a picture)");
            lista.Add(registro);
        }
        ObjetosDrag.SetActive(false);
    }

    /// <summary>
    /// The record of one sticker on screen: a text sticker by its name, a picture sticker by its
    /// picture's; its place on the portrait picture, whatever the window's shape.
    /// </summary>
    // Internal: the editor's undo snapshots record the stickers with it.
    internal ObjetoDragable RegistroPegatina(GameObject pegatina)
    {
        var p = StickerBounds.EnRegistro(ObjetosDrag, pegatina);
        if (pegatina.Name.Contains("texto", StringComparison.Ordinal))
        {
            var texto = pegatina.GetComponentInChildren<Text>(includeInactive: true);
            return Posado(pegatina, new ObjetoDragableLetra(p.X, p.Y, pegatina.Name, texto?.Font.Name, texto?.Value,
                (int)MathF.Round(texto?.FontSize ?? 0)) { Color = TintaPropia(texto) });
        }
        return Posado(pegatina, new ObjetoDragable(p.X, p.Y, pegatina.GetComponent<Image>()?.Sprite?.Name));
    }

    /// <summary>The sticker's own scale and turn into its record; left at the defaults when the user kept them.</summary>
    private static ObjetoDragable Posado(GameObject pegatina, ObjetoDragable registro)
    {
        if (pegatina.GetComponent<StickerPose>() is { } pose)
        {
            registro.Escala = pose.Scale;
            registro.Giro = pose.Turn;
        }
        return registro;
    }

    /// <summary>A text's colour when the user chose one other than the sticker's own ink; null keeps the record as it always was.</summary>
    private Color4? TintaPropia(Text? texto)
    {
        var propia = TextoDrag.GetComponentInChildren<Text>(includeInactive: true)?.Color;
        return texto == null || texto.Color == propia ? null : new Color4(texto.Color.R, texto.Color.G, texto.Color.B, texto.Color.A);
    }

    /// <summary>A recorded scale and turn onto a sticker put back; a damaged value is left at the default with a line in the log.</summary>
    private void Posar(GameObject copia, ObjetoDragable registro)
    {
        var pose = StickerPose.Of(copia);
        if (!float.IsFinite(registro.Escala) || !float.IsFinite(registro.Giro))
            Engine.Log.Error($"colocarObjetoDragrable: the sticker \"{registro.Name}\" has a scale or turn that is not a number; it is shown at its made size.");
        pose.Scale = registro.Escala;
        pose.Turn = registro.Giro;
    }

    /// <summary>A sticker that stays on the layer: shown and not on its way out at the end of the frame.</summary>
    // Internal: the editor's undo snapshots take only the stickers that stay.
    internal static bool EsPegatinaViva(GameObject o) => o.Tag == TagPegatina && o.ActiveSelf && !o.IsDestroyPending && !o.IsDestroyed;

    /// <summary>
    /// Empties the sticker layer and rebuilds it from a list; the layer is left shown. A record
    /// that cannot be shown is left out with a line in the log, and the others still appear.
    /// </summary>
    public void colocarObjetoDragrable(List<ObjetoDragable> objetosDragables)
    {
        arreglo?.Select(null);
        ObjetosDrag.SetActive(true);
        foreach (var hijo in ObjetosDrag.Children.ToList())
        {
            // Hidden at once: until the end of the frame it must not be found, drawn or recorded.
            hijo.SetActive(false);
            Engine.Destroy(hijo);
        }
        foreach (var registro in objetosDragables)
        {
            if (registro.Name?.Contains(TextStickerNames.Prefijo, StringComparison.Ordinal) == true) PonerTexto(registro);
            else PonerImagen(registro);
        }
        Modelo.Touch(CharacterModel.Stickers);
    }

    private void PonerTexto(ObjetoDragable registro)
    {
        if (registro is not ObjetoDragableLetra letra)
        {
            Engine.Log.Error($"colocarObjetoDragrable: \"{registro.Name}\" is named as a text sticker but holds no text; it is left out.");
            return;
        }
        var copia = Engine.Instantiate(TextoDrag, ObjetosDrag);
        copia.LocalRotation = DragableTemplate.LocalRotation;
        copia.WorldPosition = StickerBounds.DesdeRegistro(ObjetosDrag, letra.X, letra.Y);
        var texto = copia.GetComponentInChildren<Text>()!;
        texto.Value = letra.Texto ?? "";
        texto.Font = TextFaces.Load(Engine.Resources, letra.TipoLetra);
        texto.FontSize = letra.Tamano;
        if (letra.Color is { } tinta) texto.Color = new Rgba(tinta.R, tinta.G, tinta.B, tinta.A);
        StickerBounds.PonerProfundidad(copia);
        copia.LocalScale = Vector3.One;
        Posar(copia, letra);
        // Restored text stickers are named like new ones, so that saving keeps them as text.
        copia.Name = TextStickerNames.Libre(ObjetosDrag, Engine.FindAllWithTag(TagPegatina).Count);
        copia.GetComponent<TextStickerFit>()?.Ajustar();
        StickerBounds.Contener(copia);
    }

    private void PonerImagen(ObjetoDragable registro)
    {
        var nombre = registro.Name ?? "";
        var prefijo = nombre.Contains("animal", StringComparison.Ordinal) ? "animal" : "extra";
        Engine.Log.Info(prefijo + nombre);
        var sufijo = nombre.Contains(RutasArte.Compra, StringComparison.Ordinal) ? RutasArte.Compra : "";
        var inicio = prefijo.Length + sufijo.Length + 1;
        var imagen = nombre.Length > inicio
                     && int.TryParse(nombre.AsSpan(inicio), NumberStyles.None, CultureInfo.InvariantCulture, out var numero)
            ? obtenerSprite(prefijo + sufijo, numero)
            : null;
        if (imagen == null)
        {
            Engine.Log.Error($"colocarObjetoDragrable: the sticker \"{registro.Name}\" is not a sticker picture; it is left out.");
            return;
        }
        var copia = Engine.Instantiate(DragableTemplate, ObjetosDrag);
        copia.WorldPosition = StickerBounds.DesdeRegistro(ObjetosDrag, registro.X, registro.Y);
        copia.GetComponent<Image>()!.Sprite = imagen;
        StickerBounds.PonerProfundidad(copia);
        Posar(copia, registro);
        StickerBounds.Contener(copia);
    }
}
