using System.Numerics;

namespace Velunari.Stickers;

/// <summary>
/// Keeps stickers on the picture: one dropped (or restored) outside the sticker layer's area comes
/// back just inside its edge, where it can still be seen and grabbed.
/// </summary>
public static class AreaPegatinas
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

    /// <summary>Puts the sticker back at its depth in the layer, keeping its place.</summary>
    public static void PonerProfundidad(GameObject pegatina) =>
        pegatina.LocalPosition = pegatina.LocalPosition with { Z = Profundidad };
}
