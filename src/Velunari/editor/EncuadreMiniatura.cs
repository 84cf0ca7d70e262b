using System.Numerics;
using Velunari.Platform;

namespace Velunari;

/// <summary>
/// Frames an option's picture on the part it shows. Every part picture covers the whole
/// character canvas, so a mouth would be a speck in its cell; the option's button is enlarged
/// and shifted inside its clipping cell so that the part itself fills the cell.
/// </summary>
internal static class EncuadreMiniatura
{
    private const float LienzoAncho = 1024, LienzoAlto = 1536;

    /// <summary>Centre and side of the square to show, in picture pixels of the 1024 x 1536 canvas.</summary>
    private static readonly Dictionary<string, (float x, float y, float lado)> Encuadres = new()
    {
        ["boca"] = (512, 735, 230),
        ["ojos"] = (512, 577, 490),
        ["cejas"] = (512, 480, 460),
        ["nariz"] = (516, 683, 230),
        ["cachetes"] = (512, 700, 530),
        ["orejas"] = (512, 352, 980),
        ["cuernos"] = (512, 250, 890),
        ["cabelloFrente"] = (512, 566, 1030),
        ["camiseta"] = (512, 1006, 630),
        ["sueter"] = (512, 1063, 640),
        ["pantalones"] = (512, 1246, 560),
        ["vestido"] = (512, 1138, 780),
        ["gorro"] = (512, 220, 790),
        ["lentes"] = (512, 678, 730),
        ["collar"] = (512, 925, 290),
        ["zapatos"] = (512, 1390, 420),
        ["calcetines"] = (512, 1286, 450),
        ["cola"] = (648, 975, 640),
        ["sostener"] = (508, 774, 470),
        ["alas"] = (512, 880, 1060),
        ["guantes"] = (512, 1103, 590),
    };

    /// <summary>Lays out an option's button inside its cell; categories without a frame show the whole picture.</summary>
    public static void Aplicar(GameObject boton, string key)
    {
        var rect = boton.Rect;
        if (rect == null || !Encuadres.TryGetValue(key, out var e)) return;
        var celda = EditorLayout.OptionCell;
        var escala = celda / e.lado;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(LienzoAncho, LienzoAlto) * escala;
        // Picture y grows downwards, the interface's upwards.
        rect.AnchoredPosition = new Vector2(-(e.x - LienzoAncho / 2), e.y - LienzoAlto / 2) * escala;
        if (boton.GetComponent<Image>() is { } imagen) imagen.PreserveAspect = false;
    }
}
