using System.Globalization;
using System.Numerics;
using Velunari.Artwork;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Editor.Model;

namespace Velunari.Stickers;

/// <summary>
/// Puts a character's recorded stickers back on the layer. A record that cannot be shown is left
/// out with a line in the log, and the others still appear.
/// </summary>
internal sealed class StickerRestorer(ControlJuego control, EditorRefs refs)
{
    private Engine Engine => control.Engine;

    /// <summary>Empties the sticker layer and rebuilds it from a list; the layer is left shown.</summary>
    public void Restore(List<ObjetoDragable> objetosDragables)
    {
        refs.arreglo?.Select(null);
        refs.ObjetosDrag.SetActive(true);
        foreach (var hijo in refs.ObjetosDrag.Children.ToList())
        {
            // Hidden at once: until the end of the frame it must not be found, drawn or recorded.
            hijo.SetActive(false);
            Engine.Destroy(hijo);
        }
        foreach (var registro in objetosDragables)
        {
            if (registro.Name?.Contains(TextStickerNames.Prefijo, StringComparison.Ordinal) == true) PutText(registro);
            else PutPicture(registro);
        }
        control.Modelo.Touch(CharacterModel.Stickers);
    }

    private void PutText(ObjetoDragable registro)
    {
        if (registro is not ObjetoDragableLetra letra)
        {
            Engine.Log.Error($"colocarObjetoDragrable: \"{registro.Name}\" is named as a text sticker but holds no text; it is left out.");
            return;
        }
        var capa = refs.ObjetosDrag;
        var copia = Engine.Instantiate(refs.TextoDrag, capa);
        copia.LocalRotation = refs.DragableTemplate.LocalRotation;
        copia.WorldPosition = StickerBounds.DesdeRegistro(capa, letra.X, letra.Y);
        var texto = copia.GetComponentInChildren<Text>()!;
        texto.Value = letra.Texto ?? "";
        texto.Font = TextFaces.Load(Engine.Resources, letra.TipoLetra);
        texto.FontSize = letra.Tamano;
        if (letra.Color is { } tinta) texto.Color = new Rgba(tinta.R, tinta.G, tinta.B, tinta.A);
        StickerBounds.PonerProfundidad(copia);
        copia.LocalScale = Vector3.One;
        Pose(copia, letra);
        // Restored text stickers are named like new ones, so that saving keeps them as text.
        copia.Name = TextStickerNames.Libre(capa, Engine.FindAllWithTag(ControlJuego.TagPegatina).Count);
        copia.GetComponent<TextStickerFit>()?.Ajustar();
        StickerBounds.Contener(copia);
    }

    private void PutPicture(ObjetoDragable registro)
    {
        var nombre = registro.Name ?? "";
        var prefijo = nombre.Contains("animal", StringComparison.Ordinal) ? "animal" : "extra";
        Engine.Log.Info(prefijo + nombre);
        var sufijo = nombre.Contains(RutasArte.Compra, StringComparison.Ordinal) ? RutasArte.Compra : "";
        var inicio = prefijo.Length + sufijo.Length + 1;
        var imagen = nombre.Length > inicio
                     && int.TryParse(nombre.AsSpan(inicio), NumberStyles.None, CultureInfo.InvariantCulture, out var numero)
            ? control.obtenerSprite(prefijo + sufijo, numero)
            : null;
        if (imagen == null)
        {
            Engine.Log.Error($"colocarObjetoDragrable: the sticker \"{registro.Name}\" is not a sticker picture; it is left out.");
            return;
        }
        var copia = Engine.Instantiate(refs.DragableTemplate, refs.ObjetosDrag);
        copia.WorldPosition = StickerBounds.DesdeRegistro(refs.ObjetosDrag, registro.X, registro.Y);
        copia.GetComponent<Image>()!.Sprite = imagen;
        StickerBounds.PonerProfundidad(copia);
        Pose(copia, registro);
        StickerBounds.Contener(copia);
    }

    /// <summary>A recorded scale and turn onto a sticker put back; a damaged value is left at the default with a line in the log.</summary>
    private void Pose(GameObject copia, ObjetoDragable registro)
    {
        var pose = StickerPose.Of(copia);
        if (!float.IsFinite(registro.Escala) || !float.IsFinite(registro.Giro))
            Engine.Log.Error($"colocarObjetoDragrable: the sticker \"{registro.Name}\" has a scale or turn that is not a number; it is shown at its made size.");
        pose.Scale = registro.Escala;
        pose.Turn = registro.Giro;
    }
}
