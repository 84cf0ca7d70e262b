using System.Numerics;
using Velunari.Editor.Scene;

namespace Velunari.Stickers;

/// <summary>
/// Keeps stickers on the picture: one dropped (or restored) outside the sticker layer's area comes
/// back just inside its edge, where it can still be seen and grabbed.
/// </summary>
public static class StickerBounds
{
    /// <summary>How far inside the edge, in reference pixels, the centre of a sticker stays.</summary>
    public const float Margen = 70;

    /// <summary>Every sticker sits at this depth in the layer, in front of the character.</summary>
    public const float Profundidad = -1;

    /// <summary>Moves the sticker inside its layer's area when its centre is outside; true when it moved.</summary>
    public static bool Contener(GameObject pegatina)
    {
        var capa = pegatina.Parent;
        if (capa?.Rect == null) return false;
        var mundo = pegatina.WorldPosition;
        var local = capa.WorldToLocal(new Vector2(mundo.X, mundo.Y));
        var (min, max) = capa.Rect.LocalBounds;
        var margen = new Vector2(Math.Min(Margen, (max.X - min.X) / 2), Math.Min(Margen, (max.Y - min.Y) / 2));
        var dentro = Vector2.Clamp(local, min + margen, max - margen);
        if (dentro == local) return false;
        pegatina.WorldPosition = new Vector3(Vector2.Transform(dentro, capa.WorldMatrix), 0);
        PonerProfundidad(pegatina);
        return true;
    }

    /// <summary>
    /// Where the sticker layer's middle stands in a tall window, in world units: the middle of the
    /// character area. Records keep stickers as if the layer stood there, so a character saved in
    /// a wide window (where the picture is larger and to the left) opens the same in a tall one.
    /// </summary>
    public static readonly Vector2 CasaCapa =
        new Vector2(0, (EditorLayout.CharacterBottom + EditorLayout.CharacterTop - EditorLayout.Height) / 2) * RectTransform.WorldUnitsPerPixel;

    /// <summary>The sticker's place as its record keeps it (world units of the tall window's picture).</summary>
    public static Vector2 EnRegistro(GameObject capa, GameObject pegatina)
    {
        var mundo = new Vector2(pegatina.WorldPosition.X, pegatina.WorldPosition.Y);
        var registro = CasaCapa + capa.WorldToLocal(mundo) * RectTransform.WorldUnitsPerPixel;
        // Where the layer stands at home the record is the place itself, to the last digit.
        return Vector2.DistanceSquared(registro, mundo) < 1e-8f ? mundo : registro;
    }

    /// <summary>Where a recorded place stands in the window now.</summary>
    public static Vector3 DesdeRegistro(GameObject capa, float x, float y)
    {
        var registro = new Vector2(x, y);
        var mundo = Vector2.Transform((registro - CasaCapa) / RectTransform.WorldUnitsPerPixel, capa.WorldMatrix);
        return new Vector3(Vector2.DistanceSquared(registro, mundo) < 1e-8f ? registro : mundo, 0);
    }

    /// <summary>Puts the sticker back at its depth in the layer, keeping its place.</summary>
    public static void PonerProfundidad(GameObject pegatina) =>
        pegatina.LocalPosition = pegatina.LocalPosition with { Z = Profundidad };
}
