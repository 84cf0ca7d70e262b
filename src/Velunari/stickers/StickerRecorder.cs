using Velunari.Data;
using Velunari.Editor;

namespace Velunari.Stickers;

/// <summary>
/// Turns the stickers on screen into the records a character keeps: a text sticker by its name,
/// a picture sticker by its picture's, each at its place on the portrait picture.
/// </summary>
internal sealed class StickerRecorder(ControlJuego control, EditorRefs refs)
{
    private Engine Engine => control.Engine;

    /// <summary>
    /// Records the stickers on screen into <paramref name="personaje"/>, in screen order, then
    /// hides the layer so that the icon captured next shows the character alone.
    /// </summary>
    public void RecordInto(Personaje personaje)
    {
        refs.ObjetosDrag.SetActive(true);
        var encontrados = Engine.FindAllWithTag(ControlJuego.TagPegatina).Where(o => !o.IsDestroyPending).ToList();
        var lista = new List<ObjetoDragable>();
        personaje.ObjetosD = lista;
        foreach (var pegatina in encontrados)
        {
            var registro = Record(pegatina);
            if (registro is not ObjetoDragableLetra) Engine.Log.Info(registro.Name ?? "(a sticker without a picture)");
            lista.Add(registro);
        }
        refs.ObjetosDrag.SetActive(false);
    }

    /// <summary>
    /// The record of one sticker on screen; its place on the portrait picture, whatever the
    /// window's shape.
    /// </summary>
    public ObjetoDragable Record(GameObject pegatina)
    {
        var p = StickerBounds.EnRegistro(refs.ObjetosDrag, pegatina);
        if (pegatina.Name.Contains("texto", StringComparison.Ordinal))
        {
            var texto = pegatina.GetComponentInChildren<Text>(includeInactive: true);
            return WithPose(pegatina, new ObjetoDragableLetra(p.X, p.Y, pegatina.Name, texto?.Font.Name, texto?.Value,
                (int)MathF.Round(texto?.FontSize ?? 0)) { Color = OwnInk(texto) });
        }
        return WithPose(pegatina, new ObjetoDragable(p.X, p.Y, pegatina.GetComponent<Image>()?.Sprite?.Name));
    }

    /// <summary>A sticker that stays on the layer: shown and not on its way out at the end of the frame.</summary>
    public static bool IsLive(GameObject o) => o.Tag == ControlJuego.TagPegatina && o.ActiveSelf && !o.IsDestroyPending && !o.IsDestroyed;

    /// <summary>The sticker's own scale and turn into its record; left at the defaults when the user kept them.</summary>
    private static ObjetoDragable WithPose(GameObject pegatina, ObjetoDragable registro)
    {
        if (pegatina.GetComponent<StickerPose>() is { } pose)
        {
            registro.Escala = pose.Scale;
            registro.Giro = pose.Turn;
        }
        return registro;
    }

    /// <summary>A text's colour when the user chose one other than the sticker's own ink; null keeps the record as it always was.</summary>
    private Color4? OwnInk(Text? texto)
    {
        var propia = refs.TextoDrag.GetComponentInChildren<Text>(includeInactive: true)?.Color;
        return texto == null || texto.Color == propia ? null : new Color4(texto.Color.R, texto.Color.G, texto.Color.B, texto.Color.A);
    }
}
