/*
 * Paints the bare character body in human or fantasy skin tones, one picture for each entry of two
 * colour tables. Both draw methods look up their index and share Paint, which layers body, inner
 * lines, ears and head from back to front; bought tones then get Shimmer over the finished figure.
 * Outlines come from BodyOutline and anchor points from Body, so the skin follows the shared
 * figure. The order of steps inside Paint matters, because later shapes hide the open edges of
 * earlier ones.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// The bare body. Free pictures are human skin tones from porcelain to deep brown; bought
/// ones are fantasy tones with a shimmer. Shading stays gentle so a multiplying tint still reads.
/// </summary>
public sealed class PielSet : PartSet
{
    public override string Name => "piel";

    // Index 1 is the default character's warm light skin.
    private static readonly uint[] Human =
    [
        0xFFF0EA, 0xFFE1CC, 0xF8D2B6, 0xEEC29E, 0xDDA77E, 0xC68B62, 0xA56C48, 0x82513A, 0x5E3A2C, 0xF5D7C4,
    ];

    /// <summary>
    /// Top and bottom are the ends of the vertical skin gradient, and glow colours the forehead
    /// highlight and the shimmer.
    /// </summary>
    private static readonly (uint top, uint bottom, uint glow)[] Fantasy =
    [
        (0xD8F7E8, 0xB4EBD6, 0xFFFFFF), // mint
        (0xEADFFB, 0xD2BFF2, 0xFFF4FF), // lilac
        (0xDCEFFF, 0xB6DAF7, 0xF4FCFF), // sky blue
        (0xECEEF3, 0xC9CDD8, 0xFFFFFF), // silver grey
        (0xFFE0EC, 0xF5BCD3, 0xFFF5FA), // rose quartz
        (0x7C86C8, 0x56609F, 0xDDE4FF), // starlight night
    ];

    /// <summary>
    /// The counts come from the tables, so a new row becomes a new picture without further changes.
    /// Add rows at the end: the index is part of the picture's name, and a row put in the middle
    /// would renumber those after it.
    /// </summary>
    public override int FreeCount => Human.Length;
    public override int BoughtCount => Fantasy.Length;

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        var skin = Ink.Hex(Human[index]);
        // Both gradient ends get the same tone, and the null glow leaves out the forehead
        // highlight.
        Paint(canvas, skin, skin, null);
    }

    protected override void DrawBought(SKCanvas canvas, int index)
    {
        var (top, bottom, glow) = Fantasy[index];
        Paint(canvas, Ink.Hex(top), Ink.Hex(bottom), Ink.Hex(glow));
        Shimmer(canvas, Ink.Hex(glow), index);
    }

    /// <summary>
    /// Separate from the inherited Paint, which takes an ArtOutput and loops over the pictures;
    /// this overload draws one body on one canvas.
    /// </summary>
    private static void Paint(SKCanvas canvas, SKColor top, SKColor bottom, SKColor? glow)
    {
        var figure = BodyOutline.Figure();
        var head = BodyOutline.Head();
        var ear = BodyOutline.LeftEar();
        var shade = Ink.Mix(Ink.ShadeWarm(bottom, 0.16f), bottom, 0.3f);
        var rosy = Ink.Mix(top, new SKColor(0xFF, 0x8F, 0x9E), 0.22f);

        // One gradient in canvas coordinates, from the top of the head to the soles, fills body,
        // ears and head alike. Since it is not fitted to each shape, the tones agree where the
        // shapes meet.
        using var skinShader = SKShader.CreateLinearGradient(new SKPoint(0, Body.HeadTop), new SKPoint(0, Body.SoleY),
            [top, Ink.Mix(top, bottom, 0.5f), bottom], [0, 0.55f, 1], SKShaderTileMode.Clamp);

        // Body first: the head's outline laps over the neck.
        Ink.FillShader(canvas, figure, skinShader);
        Ink.Inside(canvas, figure, () =>
        {
            // Subtracting a copy moved 16 left and 4 up leaves a strip along the right and lower
            // edges, the sides turned away from the light. The head's rim below is made in the
            // same way with 14 and 10.
            using var rim = Shapes.Minus(figure, Shapes.Moved(figure, -16, -4));
            Ink.FillPath(canvas, rim, shade.WithAlpha(150));
            // The chin's shadow on the neck.
            using var chin = Shapes.Moved(head, 6, 34);
            Ink.FillPath(canvas, chin, shade);
            Ink.Soft(canvas, Shapes.Oval(Body.LeftFoot.X - 2, Body.KneeY, 22, 14), rosy.WithAlpha(150), 8);
            Ink.Soft(canvas, Shapes.Oval(Body.RightFoot.X + 2, Body.KneeY, 22, 14), rosy.WithAlpha(150), 8);
            Ink.Soft(canvas, Shapes.Oval(Body.LeftHand.X, Body.LeftHand.Y + 8, 20, 22), rosy.WithAlpha(110), 10);
            Ink.Soft(canvas, Shapes.Oval(Body.RightHand.X, Body.RightHand.Y + 8, 20, 22), rosy.WithAlpha(110), 10);
        });
        Ink.Line(canvas, figure);
        // The arm passes in front of the chest: its inner edge shows down to the armpit.
        Ink.Both(canvas, () =>
        {
            using var crease = Shapes.Smooth((388, 918), (380, 958), (368, 990));
            Ink.Line(canvas, crease);
        });
        Details(canvas, shade);

        // Ears before the head so the head's outline closes them off.
        foreach (var e in new[] { ear, Shapes.Mirror(ear) })
        {
            Ink.FillShader(canvas, e, skinShader);
            Ink.Line(canvas, e);
        }
        Ink.Both(canvas, () =>
        {
            var x = Body.LeftEar.X;
            var y = Body.LeftEar.Y;
            using var inner = Shapes.Smooth((x + 4, y - 28), (x - 12, y - 22), (x - 14, y + 4), (x - 2, y + 24));
            Ink.Line(canvas, inner, Palette.ThinLine, Ink.ShadeWarm(bottom, 0.45f));
        });

        Ink.FillShader(canvas, head, skinShader);
        Ink.Inside(canvas, head, () =>
        {
            using var rim = Shapes.Minus(head, Shapes.Moved(head, -14, -10));
            Ink.FillPath(canvas, rim, shade.WithAlpha(120));
            // Only fantasy tones pass a glow. The highlight sits on the upper left of the head,
            // opposite the shaded rim.
            if (glow is { } g) Ink.Soft(canvas, Shapes.Oval(430, 380, 150, 90), g.WithAlpha(90), 40);
        });
        Ink.Line(canvas, head);
    }

    /// <summary>The few inner lines a chibi body needs: collarbones, navel, thumbs and toes.</summary>
    private static void Details(SKCanvas canvas, SKColor shade)
    {
        // Line colour blended with the skin's shade, so these small marks look lighter than the
        // outline on any tone.
        var soft = Ink.Mix(Palette.Line, shade, 0.35f);
        Ink.Both(canvas, () =>
        {
            using var collar = Shapes.Smooth((470, 892), (440, 900), (418, 898));
            Ink.Line(canvas, collar, Palette.ThinLine - 1, soft.WithAlpha(150));
            var h = Body.LeftHand;
            using var thumb = Shapes.Smooth((h.X + 14, h.Y - 22), (h.X + 12, h.Y - 4), (h.X + 18, h.Y + 10));
            Ink.Line(canvas, thumb, Palette.ThinLine - 1, soft);
            var f = Body.LeftFoot;
            using var toe = Shapes.Smooth((f.X + 22, Body.SoleY - 20), (f.X + 24, Body.SoleY - 6));
            Ink.Line(canvas, toe, Palette.ThinLine - 1, soft);
            using var toe2 = Shapes.Smooth((f.X + 4, Body.SoleY - 16), (f.X + 5, Body.SoleY - 4));
            Ink.Line(canvas, toe2, Palette.ThinLine - 1, soft.WithAlpha(150));
        });
        // The navel is centred on x 512, the mirror axis, so it is drawn once and kept out of
        // Ink.Both.
        using var navel = Shapes.Smooth((506, 1088), (512, 1096), (518, 1088));
        Ink.Line(canvas, navel, Palette.ThinLine - 1, soft);
    }

    /// <summary>The fantasy shimmer: a pearly diagonal sheen and a sprinkle of twinkles over the skin.</summary>
    private static void Shimmer(SKCanvas canvas, SKColor glow, int index)
    {
        // Merging body and head into one path lets the sheen touch each spot once. Drawn
        // separately, the overlap at the neck would be brightened twice.
        var all = Shapes.Union(BodyOutline.Figure(), BodyOutline.Head());
        Ink.Inside(canvas, all, () =>
        {
            // Two bright bands, strongest at 0.3 and 0.7 of the diagonal, fade out to nothing at
            // 0.1, 0.5 and 0.9. The transparent stops keep the glow's own colour, so the fades do
            // not shift in hue.
            using var sheen = SKShader.CreateLinearGradient(new SKPoint(200, 300), new SKPoint(820, 1400),
                [glow.WithAlpha(0), glow.WithAlpha(110), glow.WithAlpha(0), glow.WithAlpha(90), glow.WithAlpha(0)],
                [0.1f, 0.3f, 0.5f, 0.7f, 0.9f], SKShaderTileMode.Clamp);
            // Screen blending can only lighten, so the skin's shading stays visible under the
            // sheen.
            using var paint = new SKPaint { IsAntialias = true, Shader = sheen, BlendMode = SKBlendMode.Screen };
            canvas.DrawPath(all, paint);
            // The fixed seed makes repeated runs give the same scatter, and adding the index gives
            // each tone its own.
            var rng = new Random(1234 + index);
            for (var i = 0; i < 26; i++)
            {
                var x = 260 + (float)rng.NextDouble() * 500;
                var y = 820 + (float)rng.NextDouble() * 620;
                // 26 is the number of tries, not of twinkles: points off the figure are dropped. A
                // dropped point skips the radius draw as well, so a change to the outline also
                // moves the twinkles that come after it.
                if (!all.Contains(x, y)) continue;
                var r = 6 + (float)rng.NextDouble() * 9;
                Ink.FillPath(canvas, Shapes.Sparkle(x, y, r), SKColors.White.WithAlpha(220));
            }
            // The random ones start at y 820, so these three are set by hand to give the head some
            // too.
            foreach (var (x, y, r) in new[] { (300f, 520f, 16f), (720f, 430f, 12f), (560f, 300f, 10f) })
                Ink.FillPath(canvas, Shapes.Sparkle(x, y, r), SKColors.White.WithAlpha(200));
        });
    }
}
