using System.Globalization;

namespace Velunari.Stickers;

/// <summary>
/// Names of text stickers. Saved records tell text from pictures by "textoDrag" in the name, and
/// a tap or a drag finds its sticker by name, so no two stickers on the layer may share one.
/// </summary>
public static class TextStickerNames
{
    public const string Prefijo = "textoDrag";

    /// <summary>
    /// "textoDrag" and the first number from <paramref name="desde"/> on that no object on the layer
    /// carries, counting those that go at the end of this frame.
    /// </summary>
    public static string Libre(GameObject capa, int desde)
    {
        var tomados = capa.Children.Select(h => h.Name).ToHashSet(StringComparer.Ordinal);
        for (var n = Math.Max(0, desde); ; n++)
        {
            var nombre = Prefijo + n.ToString(CultureInfo.InvariantCulture);
            if (!tomados.Contains(nombre)) return nombre;
        }
    }
}
