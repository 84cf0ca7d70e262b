using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Drill curls drawn as one smooth outline: each turn of the ringlet swells out and tucks back in
/// under the next, and the curve through those points runs without a corner anywhere.
/// </summary>
internal static class Ringlets
{
    /// <summary>A ringlet hanging from (<paramref name="x"/>, <paramref name="top"/>) down to <paramref name="bottom"/>, narrowing to its tip.</summary>
    public static SKPath Drill(float x, float top, float bottom, float width, int turns, HairInk.Options o, float lean = 0)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        var h = (bottom - top) / (turns + 0.6f);
        for (var i = 0; i <= turns; i++)
        {
            var k = 1 - 0.55f * i / turns;             // each turn a little narrower
            var w = width * k;
            var y = top + h * i;
            var cx = x + lean * i / turns;
            // The swell sits low on the left and high on the right: the curl winds around its core.
            left.Add(new SKPoint(cx - w * 0.62f, y + h * 0.08f));
            left.Add(new SKPoint(cx - w, y + h * 0.55f));
            right.Add(new SKPoint(cx + w * 0.62f, y + h * 0.3f));
            right.Add(new SKPoint(cx + w * 0.96f, y + h * 0.8f));
            o.Strands.Add(Shapes.Smooth(new List<SKPoint> { new(cx - w * 0.8f, y + h * 0.5f), new(cx, y + h * 0.78f), new(cx + w * 0.7f, y + h * 0.62f) }));
        }
        var tip = new SKPoint(x + lean + width * 0.1f, bottom);
        var outline = new List<SKPoint>(left) { tip };
        for (var i = right.Count - 1; i >= 0; i--) outline.Add(right[i]);
        outline.Add(new SKPoint(x, top - width * 0.25f));
        return Shapes.Smooth(outline, true);
    }

    /// <summary>
    /// A three-strand braid as one smooth outline: the plaits swell out on alternate sides, half a
    /// plait apart, and taper toward the tie.
    /// </summary>
    public static SKPath Braid(float x, float top, float bottom, float width, int plaits, HairInk.Options o, float lean = 0)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        var h = (bottom - top) / plaits;
        for (var i = 0; i < plaits; i++)
        {
            var w = width * (1 - 0.35f * i / plaits);
            var y = top + h * i;
            var cx = x + lean * i / plaits;
            left.Add(new SKPoint(cx - w * 0.62f, y + h * 0.05f));
            left.Add(new SKPoint(cx - w, y + h * 0.45f));
            right.Add(new SKPoint(cx + w * 0.62f, y + h * 0.55f));
            right.Add(new SKPoint(cx + w, y + h * 0.95f));
            o.Strands.Add(Shapes.Smooth(new List<SKPoint> { new(cx - w * 0.8f, y + h * 0.15f), new(cx - w * 0.1f, y + h * 0.5f), new(cx + w * 0.25f, y + h * 0.95f) }));
        }
        var end = new SKPoint(x + lean, bottom);
        var outline = new List<SKPoint>(left) { new(end.X - width * 0.45f, end.Y), new(end.X + width * 0.45f, end.Y + 4) };
        for (var i = right.Count - 1; i >= 0; i--) outline.Add(right[i]);
        outline.Add(new SKPoint(x + width * 0.6f, top - h * 0.2f));
        outline.Add(new SKPoint(x - width * 0.6f, top - h * 0.3f));
        return Shapes.Smooth(outline, true);
    }

    /// <summary>Loose curls framing the face: round swells down the outer side, a gentle wave on the inner.</summary>
    public static SKPath Curls(float x, float top, float bottom, float width, int count, HairInk.Options o)
    {
        var outer = new List<SKPoint>();
        var inner = new List<SKPoint>();
        var h = (bottom - top) / count;
        for (var i = 0; i < count; i++)
        {
            var y = top + h * i;
            var w = width * (1 - 0.2f * i / count);
            outer.Add(new SKPoint(x - w * 0.55f, y + h * 0.1f));
            outer.Add(new SKPoint(x - w, y + h * 0.55f));
            inner.Add(new SKPoint(x + w * 0.5f, y + h * 0.3f));
            inner.Add(new SKPoint(x + w * 0.62f, y + h * 0.8f));
            o.Strands.Add(Shapes.Smooth(new List<SKPoint> { new(x - w * 0.75f, y + h * 0.5f), new(x - w * 0.1f, y + h * 0.85f), new(x + w * 0.4f, y + h * 0.6f) }));
        }
        var outline = new List<SKPoint> { new(x + width * 0.3f, top - h * 0.3f), new(x - width * 0.4f, top - h * 0.3f) };
        outline.AddRange(outer);
        outline.Add(new SKPoint(x - width * 0.3f, bottom));
        outline.Add(new SKPoint(x + width * 0.3f, bottom - h * 0.05f));
        inner.Reverse();
        outline.AddRange(inner);
        return Shapes.Smooth(outline, true);
    }
}
