using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Cel shading for every tintable hair-like part: a pale base that a tint colours cleanly,
/// one shade tone on the side away from the light, strand lines and a soft outline.
/// </summary>
internal static class HairInk
{
    public static readonly SKColor Base = Ink.Hex(0xF3F1F6);
    public static readonly SKColor Shade = Ink.Hex(0xD8D3E0);
    public static readonly SKColor Deep = Ink.Hex(0xBCB6CA);
    public static readonly SKColor Strand = Palette.Line.WithAlpha(140);

    /// <summary>Tip colours of bought hair by bling; back hair and twin tails take the same ones so they match the fringe.</summary>
    public static readonly SKColor[] OmbreTips =
        [Ink.Hex(0xF9B8D4), Ink.Hex(0xB8D6FA), Ink.Hex(0xD9C2F7), Ink.Hex(0xBFEBDD), Ink.Hex(0xFFD9A8), Ink.Hex(0xF7C6E9)];

    public sealed class Options
    {
        public float LightDx = -20;
        public float LightDy = -16;
        public List<SKPath> Strands { get; } = [];
        public List<SKPath> ShadeShapes { get; } = [];
        public List<SKPath> DeepShapes { get; } = [];
        public List<SKPath> Shine { get; } = [];
        /// <summary>Bought hair: colours the tips, so a tint gives a two-tone ombré.</summary>
        public (SKColor color, float fromY, float toY)? Ombre;
        /// <summary>How much the canvas is scaled up while painting: lines are thinned back so every part strokes alike.</summary>
        public float Zoom = 1;
    }

    public static void Paint(SKCanvas canvas, SKPath mass, Options o)
    {
        Ink.FillPath(canvas, mass, Base);
        Ink.Inside(canvas, mass, () =>
        {
            if (o.Ombre is { } om)
            {
                using var g = SKShader.CreateLinearGradient(new SKPoint(0, om.fromY), new SKPoint(0, om.toY),
                    [om.color.WithAlpha(0), om.color], SKShaderTileMode.Clamp);
                Ink.FillShader(canvas, mass, g);
            }
            using (var rim = Shapes.Minus(mass, Shapes.Moved(mass, o.LightDx, o.LightDy)))
                Ink.FillPath(canvas, rim, Shade.WithAlpha(200));
            foreach (var s in o.ShadeShapes) Ink.FillPath(canvas, s, Shade.WithAlpha(210));
            foreach (var s in o.DeepShapes) Ink.FillPath(canvas, s, Deep);
            foreach (var s in o.Shine) Ink.FillPath(canvas, s, SKColors.White);
            foreach (var s in o.Strands) Ink.Line(canvas, s, (Palette.ThinLine - 0.5f) / o.Zoom, Strand);
        });
        Ink.Line(canvas, mass, Palette.LineWidth / o.Zoom);
    }

    /// <summary>A thin wedge of shade rising from a point, the gap between two locks.</summary>
    public static SKPath Wedge(SKPoint from, SKPoint to, float width) =>
        Shapes.Tube(new List<SKPoint> { from, new((from.X * 0.4f + to.X * 0.6f) + (to.Y - from.Y) * 0.05f, from.Y * 0.4f + to.Y * 0.6f), to },
            [width, width * 0.5f, 0.3f]);

    /// <summary>The glossy "angel ring" highlight across a crown: a band with a jagged lower edge.</summary>
    public static SKPath Ring(float cx, float y, float half, float thick, int teeth = 9)
    {
        var p = new SKPath();
        p.MoveTo(cx - half, y + 30);
        p.QuadTo(cx, y - 40, cx + half, y + 30);
        for (var i = teeth; i >= 0; i--)
        {
            var t = i / (float)teeth;
            var x = cx - half + 2 * half * t;
            var arc = y + 30 - 70 * 4 * t * (1 - t) * 0.5f;
            var yy = arc + (i % 2 == 0 ? thick * 0.4f : thick);
            p.LineTo(x, yy);
        }
        p.Close();
        return p;
    }

    public static void Sparkles(SKCanvas canvas, int seed, SKRect area, SKPath within, int count, SKColor color)
    {
        var rng = new Random(1234 + seed);
        for (var i = 0; i < count * 4 && count > 0; i++)
        {
            var x = area.Left + (float)rng.NextDouble() * area.Width;
            var y = area.Top + (float)rng.NextDouble() * area.Height;
            var r = 8 + (float)rng.NextDouble() * 12;
            if (!within.Contains(x, y)) continue;
            using var sp = Shapes.Sparkle(x, y, r);
            Ink.FillPath(canvas, sp, color);
            Ink.Line(canvas, sp, 2, Palette.Line.WithAlpha(120));
            count--;
        }
    }
}
