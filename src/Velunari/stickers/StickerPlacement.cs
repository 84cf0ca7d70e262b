using System.Numerics;

namespace Velunari.Stickers;

/// <summary>
/// Where a new sticker goes: a free place on the picture, inside it whole, off the face when the
/// picture has room, and never exactly where another sticker already is. Places are tried on a
/// grid and the nearest free one to the side of the face wins, so stickers gather round the
/// character instead of piling up in one spot.
/// </summary>
public static class StickerPlacement
{
    /// <summary>Reference pixels between the places tried.</summary>
    public const float Step = 60;

    /// <summary>The skull in the part pictures' pixels (1024 x 1536, y down): what a sticker should leave clear.</summary>
    public static readonly (Vector2 min, Vector2 max) FaceInPicture = (new Vector2(222, 240), new Vector2(802, 800));

    /// <summary>
    /// The centre for a sticker of half size <paramref name="half"/> in the area
    /// [<paramref name="min"/>, <paramref name="max"/>], given the face's box and the centres of
    /// the stickers already there (all in one space, y up).
    /// </summary>
    public static Vector2 Choose(Vector2 min, Vector2 max, Vector2 half, (Vector2 min, Vector2 max)? face,
        IReadOnlyList<(Vector2 centre, Vector2 half)> taken)
    {
        var best = Vector2.Zero;
        var bestScore = (overFace: true, crowding: float.MaxValue, distance: float.MaxValue);
        var homes = Homes(min, max, half, face);
        foreach (var p in Candidates(min, max, half))
        {
            var overFace = face is { } f && Overlaps(p, half, f.min, f.max);
            // How much of the new sticker another covers: none is a free place.
            var crowding = 0f;
            foreach (var (c, h) in taken) crowding = MathF.Max(crowding, Overlap(p, half, c, h));
            var score = (overFace, crowding, distance: homes.Min(h => Vector2.DistanceSquared(p, h)));
            if (Better(score, bestScore)) { best = p; bestScore = score; }
        }
        return Nudged(best, min, max, half, taken);
    }

    private static bool Better((bool overFace, float crowding, float distance) a, (bool overFace, float crowding, float distance) b)
    {
        if (a.overFace != b.overFace) return !a.overFace;
        if (MathF.Abs(a.crowding - b.crowding) > 1e-4f) return a.crowding < b.crowding;
        return a.distance < b.distance;
    }

    /// <summary>
    /// Beside the face, right then left, at its eyes' height: where stickers look placed on
    /// purpose; the nearer of the two draws each new one, so they gather on both sides.
    /// </summary>
    private static Vector2[] Homes(Vector2 min, Vector2 max, Vector2 half, (Vector2 min, Vector2 max)? face) =>
        face is { } f
            ? [new Vector2(f.max.X + half.X, (f.min.Y + f.max.Y) / 2), new Vector2(f.min.X - half.X, (f.min.Y + f.max.Y) / 2)]
            : [(min + max) / 2];

    private static IEnumerable<Vector2> Candidates(Vector2 min, Vector2 max, Vector2 half)
    {
        // The centre also keeps the margin a dropped sticker is held to, so putting it back (undo,
        // loading) leaves it exactly where it was placed.
        var keep = Vector2.Max(half, new Vector2(StickerBounds.Margen));
        var lo = min + keep;
        var hi = max - keep;
        var xs = Axis(lo.X, hi.X, (min.X + max.X) / 2);
        var ys = Axis(lo.Y, hi.Y, (min.Y + max.Y) / 2);
        foreach (var y in ys)
            foreach (var x in xs)
                yield return new Vector2(x, y);
    }

    /// <summary>Evenly spread values from lo to hi; only the middle when the sticker is wider than the area.</summary>
    private static List<float> Axis(float lo, float hi, float middle)
    {
        if (hi <= lo) return [middle];
        var n = Math.Max(1, (int)MathF.Ceiling((hi - lo) / Step));
        var values = new List<float>(n + 1);
        for (var i = 0; i <= n; i++) values.Add(lo + (hi - lo) * i / n);
        return values;
    }

    /// <summary>The share of the new sticker's box that another covers, from 0 to 1.</summary>
    private static float Overlap(Vector2 p, Vector2 half, Vector2 c, Vector2 h)
    {
        var w = MathF.Min(p.X + half.X, c.X + h.X) - MathF.Max(p.X - half.X, c.X - h.X);
        var t = MathF.Min(p.Y + half.Y, c.Y + h.Y) - MathF.Max(p.Y - half.Y, c.Y - h.Y);
        if (w <= 0 || t <= 0) return 0;
        return w * t / MathF.Max(1e-3f, 4 * half.X * half.Y);
    }

    private static bool Overlaps(Vector2 p, Vector2 half, Vector2 min, Vector2 max) =>
        p.X - half.X < max.X && p.X + half.X > min.X && p.Y - half.Y < max.Y && p.Y + half.Y > min.Y;

    /// <summary>
    /// With the picture full, the best place may be another sticker's own: the new one then steps
    /// aside a little, so it never hides the other exactly.
    /// </summary>
    private static Vector2 Nudged(Vector2 p, Vector2 min, Vector2 max, Vector2 half, IReadOnlyList<(Vector2 centre, Vector2 half)> taken)
    {
        var lo = Vector2.Min(min + half, (min + max) / 2);
        var hi = Vector2.Max(max - half, (min + max) / 2);
        for (var k = 1; k < 64 && taken.Any(t => Vector2.DistanceSquared(t.centre, p) < 1); k++)
        {
            var step = new Vector2(Step / 3 * (k % 2 == 0 ? -1 : 1), -Step / 4) * ((k + 1) / 2);
            p = Vector2.Clamp(p + step, lo, hi);
        }
        return p;
    }

    /// <summary>Puts a sticker just made on its layer at a free place (its centre, in the layer's space).</summary>
    public static void PlaceNew(GameObject sticker, GameObject? figure)
    {
        var layer = sticker.Parent;
        if (layer?.Rect == null) return;
        var (min, max) = layer.Rect.LocalBounds;
        var taken = new List<(Vector2, Vector2)>();
        foreach (var other in layer.Children)
            if (other != sticker && other.Tag == sticker.Tag && other.ActiveSelf && !other.IsDestroyPending && !other.IsDestroyed)
                taken.Add((Centre(layer, other), HalfSize(layer, other)));
        var centre = Choose(min, max, HalfSize(layer, sticker), FaceOn(layer, figure), taken);
        sticker.WorldPosition = new Vector3(Vector2.Transform(centre, layer.WorldMatrix), 0);
        StickerBounds.PonerProfundidad(sticker);
    }

    private static Vector2 Centre(GameObject layer, GameObject sticker)
    {
        var w = sticker.WorldPosition;
        return layer.WorldToLocal(new Vector2(w.X, w.Y));
    }

    /// <summary>Half the sticker's box in the layer's space, turned or not: the box round its corners.</summary>
    private static Vector2 HalfSize(GameObject layer, GameObject sticker)
    {
        if (sticker.Rect == null) return Vector2.Zero;
        var corners = sticker.Rect.WorldCorners();
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var l = layer.WorldToLocal(c);
            lo = Vector2.Min(lo, l);
            hi = Vector2.Max(hi, l);
        }
        return (hi - lo) / 2;
    }

    /// <summary>The face's box in the layer's space, from where the character's figure stands now.</summary>
    private static (Vector2 min, Vector2 max)? FaceOn(GameObject layer, GameObject? figure)
    {
        if (figure?.Rect == null || !figure.ActiveInHierarchy) return null;
        var (fmin, fmax) = figure.Rect.LocalBounds;
        Vector2 ToLayer(Vector2 px)
        {
            var local = new Vector2(fmin.X + (fmax.X - fmin.X) * px.X / 1024f, fmax.Y - (fmax.Y - fmin.Y) * px.Y / 1536f);
            return layer.WorldToLocal(Vector2.Transform(local, figure.WorldMatrix));
        }
        var a = ToLayer(FaceInPicture.min);
        var b = ToLayer(FaceInPicture.max);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
