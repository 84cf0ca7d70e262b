/*
 * Draws pairs of eyes, each described by a row of settings instead of its own drawing code. The
 * free or bought index picks a Look, and Pair paints it at the two eye positions, sending closed
 * eyes to Closed and open ones to Eye. Eye builds the opening first, because the iris, pupil, lid
 * shadow and highlights are clipped to it, then lays lashes, lower line, crease and mood details
 * over the top. Shapes are laid out around the eye centre with a sign that flips them for the
 * other side. Only the highlights ignore that flip, so the light stays on one side.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Face;

/// <summary>
/// Big anime eyes, both in one picture. The iris fills most of the opening so a multiplying
/// tint colours the eye, while the lash line and pupil stay dark.
/// </summary>
public sealed class OjosSet : PartSet
{
    public override string Name => "ojos";

    private enum Pupil { Round, Star, Heart, Flower, Diamond, Cross }

    /// <summary>
    /// Defaults describe the plain round eye, so a row names only what differs. Open moves the
    /// upper lid alone, OuterLift is added to a downward y (negative raises the outer corner,
    /// positive lets it droop), Wings counts the lash flicks, and a null Iris means Grey.
    /// </summary>
    private sealed record Look(
        float HalfWidth = 72, float Open = 1f, float OuterLift = 0, float IrisRx = 56, float IrisRy = 72,
        float IrisDy = 8, Pupil Pupil = Pupil.Round, float PupilScale = 1f, int Wings = 2, bool LowerLash = true,
        bool Sparkly = false, bool WinkLeft = false, float Lash = 1f, SKColor[]? Iris = null, bool Galaxy = false,
        bool Ring = false, int ExtraSparkles = 0, Mood Mood = Mood.Open);

    /// <summary>What the eyes do beyond their shape: closed in a smile, welling with tears, smiling, heavy with sleep.</summary>
    private enum Mood { Open, Happy, Teary, Smiling, Heavy }

    /// <summary>
    /// Iris tones from top to bottom, dark to nearly white, for a Look without its own. The array
    /// needs four entries because IrisFill pairs it with four gradient stops.
    /// </summary>
    private static readonly SKColor[] Grey = [Ink.Hex(0x6F6A84), Ink.Hex(0xA9A4BE), Ink.Hex(0xE6E3F2), Ink.Hex(0xF8F7FC)];

    /// <summary>
    /// The position in this array is the picture's number, so inserting or reordering rows changes
    /// which eyes an existing number shows; add new ones at the end.
    /// </summary>
    private static readonly Look[] Free =
    [
        new(),                                                                  // round
        new(Open: 0.72f, IrisDy: 16, Wings: 1, Lash: 1.2f),                     // sleepy
        new(OuterLift: -26, IrisRx: 54, IrisRy: 72, IrisDy: -4, Open: 0.85f, Wings: 3), // sharp: the lid overlaps the iris top
        new(HalfWidth: 76, Open: 1.06f, IrisRx: 60, IrisRy: 76, Sparkly: true, Wings: 2), // default: big round sparkly
        new(OuterLift: 18, IrisDy: 12, Wings: 1),                               // droopy gentle
        new(Open: 0.6f, HalfWidth: 76, IrisRx: 50, IrisRy: 60, IrisDy: 10, Wings: 2, LowerLash: false), // narrow cool
        new(WinkLeft: true, Sparkly: true),                                     // wink
        new(IrisRx: 44, IrisRy: 56, IrisDy: 0, Open: 1.08f, Wings: 3, Lash: 1.15f, PupilScale: 0.7f), // wide surprised
        new(HalfWidth: 66, Open: 0.95f, IrisRx: 54, IrisRy: 70, Wings: 0, LowerLash: false, Lash: 0.8f), // soft simple
        new(Mood: Mood.Happy),                                                  // happy: both closed in a smile
        new(HalfWidth: 76, Open: 1.04f, IrisRx: 60, IrisRy: 76, Sparkly: true, ExtraSparkles: 2, OuterLift: 10, Mood: Mood.Teary), // teary
        new(HalfWidth: 76, Open: 1.06f, IrisRx: 60, IrisRy: 76, Sparkly: true, ExtraSparkles: 7, Pupil: Pupil.Star, PupilScale: 0.9f), // sparkling
        new(Open: 0.5f, OuterLift: 12, IrisDy: 22, Wings: 1, Lash: 1.25f, Mood: Mood.Heavy), // sleepy, heavy lids
        new(Sparkly: true, Mood: Mood.Smiling),                                 // smiling eyes
    ];

    /// <summary>
    /// Numbered by position like Free. Rows 0, 2 and 6 set no Iris and so start from Grey; in 2 and
    /// 6 the galaxy colours then go over it.
    /// </summary>
    private static readonly Look[] Bought =
    [
        new(Pupil: Pupil.Star, Sparkly: true, ExtraSparkles: 3, IrisRx: 58, IrisRy: 74),
        new(Pupil: Pupil.Heart, Sparkly: true, Iris: [Ink.Hex(0xC95C9A), Ink.Hex(0xF39AC6), Ink.Hex(0xFFD6EA), Ink.Hex(0xFFF3F9)]),
        new(Galaxy: true, ExtraSparkles: 6, HalfWidth: 76, Open: 1.05f, IrisRx: 60, IrisRy: 76),
        new(Sparkly: true, ExtraSparkles: 8, Ring: true, Wings: 3, Iris: [Ink.Hex(0x5A78C8), Ink.Hex(0x8FC2F0), Ink.Hex(0xD8F2FF), Ink.Hex(0xFFFFFF)]),
        new(Pupil: Pupil.Flower, Ring: true, Iris: [Ink.Hex(0x5E9E72), Ink.Hex(0x9ED6A4), Ink.Hex(0xE4F7D8), Ink.Hex(0xFFFFF0)]),
        new(Pupil: Pupil.Diamond, OuterLift: -20, IrisDy: 0, Wings: 3, ExtraSparkles: 4, Iris: [Ink.Hex(0x7C4FC0), Ink.Hex(0xC48CF0), Ink.Hex(0xF4D6FF), Ink.Hex(0xFFFFFF)]),
        new(Pupil: Pupil.Cross, Sparkly: true, Galaxy: true, ExtraSparkles: 4, OuterLift: 12),
        new(Pupil: Pupil.Star, Ring: true, Wings: 3, Lash: 1.2f, ExtraSparkles: 5,
            Iris: [Ink.Hex(0xD08A2A), Ink.Hex(0xF4C65A), Ink.Hex(0xFFF0B8), Ink.Hex(0xFFFFF2)]),
    ];

    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index) => Pair(canvas, Free[index], index);
    /// <summary>
    /// The offset of 100 keeps bought seeds apart from the free ones: bought 2 uses 102 for the
    /// left eye and 152 for the right, so its two star fields differ.
    /// </summary>
    protected override void DrawBought(SKCanvas canvas, int index) => Pair(canvas, Bought[index], 100 + index);

    /// <summary>
    /// Happy closes both eyes and returns before Eye runs, so every other setting in such a Look is
    /// ignored. A wink replaces the left eye only.
    /// </summary>
    private static void Pair(SKCanvas canvas, Look look, int seed)
    {
        if (look.Mood == Mood.Happy)
        {
            Closed(canvas, Body.LeftEye, 1);
            Closed(canvas, Body.RightEye, -1);
            return;
        }
        if (look.WinkLeft) Closed(canvas, Body.LeftEye, 1); else Eye(canvas, look, Body.LeftEye, 1, seed);
        Eye(canvas, look, Body.RightEye, -1, seed + 50);
    }

    /// <summary>One eye; <paramref name="s"/> is +1 for the viewer's left eye, -1 for the right, so "outward" is -dx.</summary>
    private static void Eye(SKCanvas canvas, Look k, SKPoint c, float s, int seed)
    {
        // Turns an offset from the eye centre into a canvas point, flipping x by the side: dx =
        // -72 lands 72 left of the left eye's centre and 72 right of the right eye's. Vertical
        // offsets are never flipped.
        SKPoint P(float dx, float dy) => new(c.X + s * dx, c.Y + dy);
        var w = k.HalfWidth;
        var h = Body.EyeHeight / 2f;
        // A lower Open brings the lid down in two ways, by shrinking its height and by adding a
        // drop: at 1 the lid is 0.82h above centre, at 0.5 it is 0.41h less 13. The bottom edge
        // stays put whatever Open is.
        var lidTop = -h * 0.82f * k.Open + (1 - k.Open) * 26;
        var bottom = h * 0.86f;
        var outer = P(-w, lidTop * 0.42f + k.OuterLift);
        var inner = P(w * 0.88f, lidTop * 0.3f + 4);

        using var opening = new SKPath();
        // Runs from the outer corner over the lid to the inner one, then back along the bottom in
        // two curves. It must be closed before use, as it serves as the eye white's fill and as
        // the clip for everything inside.
        opening.MoveTo(outer);
        opening.CubicTo(P(-w * 0.82f, lidTop + 4 + k.OuterLift * 0.4f), P(w * 0.5f, lidTop - 6), inner);
        opening.CubicTo(P(w * 1.0f, 24), P(w * 0.72f, bottom), P(0, bottom));
        opening.CubicTo(P(-w * 0.78f, bottom), P(-w * 1.04f, 34 + k.OuterLift * 0.3f), outer);
        opening.Close();

        // Sits 2 units toward the nose in both eyes and sinks as the lid lowers: the heavy look,
        // with IrisDy 22 and Open 0.5, ends up 22 + 10 = 32 below centre.
        var irisC = P(2, k.IrisDy + (1 - k.Open) * 20);
        using var iris = Shapes.Oval(irisC.X, irisC.Y, k.IrisRx, k.IrisRy);
        var tones = k.Iris ?? Grey;

        Ink.FillPath(canvas, opening, Ink.Hex(0xFBFAFE));
        Ink.Inside(canvas, opening, () =>
        {
            // Taking away a copy moved up by 22 leaves a band along the lower edge, which is
            // tinted as shade on the eye white.
            using var white = Shapes.Moved(opening, 0, -22);
            Ink.FillPath(canvas, Shapes.Minus(opening, white), Ink.Hex(0xE4E1EE));
            IrisFill(canvas, iris, irisC, k, tones, seed);
            using var ring = Ink.Stroke(Palette.ThinLine, Ink.Mix(Palette.Line, tones[0], 0.45f));
            canvas.DrawPath(iris, ring);
            DrawPupil(canvas, k, irisC);
            // The upper lid's shadow on the iris.
            using var lidShadow = new SKPath();
            // Starts well above the lid and overshoots both corners by 10, leaving the clip to
            // trim it to the opening. It is painted after the pupil so that it darkens iris and
            // pupil together.
            lidShadow.MoveTo(P(-w - 10, lidTop - 30));
            lidShadow.LineTo(P(w + 10, lidTop - 30));
            lidShadow.LineTo(P(w + 10, 10));
            lidShadow.CubicTo(P(w * 0.4f, lidTop + 20), P(-w * 0.6f, lidTop + 24), P(-w - 10, 16 + k.OuterLift));
            lidShadow.Close();
            Ink.FillPath(canvas, lidShadow, Palette.Line.WithAlpha(70));
            // Comes after the lid shadow, which would otherwise dim the white spots.
            Highlights(canvas, k, irisC, s);
        });

        // Lash line: thickest toward the outer corner, with small flicks.
        var flickTip = P(-w - 20, outer.Y - c.Y + 18);
        // Six points from the flick outside the outer corner to the inner corner, matched one to
        // one by the six widths given to Tube. With Lash at 1 the widths are 1.5, 10, 8.8, 6.8,
        // 4.8 and 2.5; add or drop a point and a width together.
        var lid = new List<SKPoint> { flickTip, outer, P(-w * 0.6f, lidTop * 0.97f + k.OuterLift * 0.45f), P(0, lidTop - 4), P(w * 0.55f, lidTop * 0.86f), inner };
        var lw = 8 * k.Lash;
        using var lash = Shapes.Tube(lid.Select(p => new SKPoint(p.X, p.Y - 2)).ToList(), [1.5f, lw * 1.25f, lw * 1.1f, lw * 0.85f, lw * 0.6f, 2.5f]);
        Ink.FillPath(canvas, lash, Palette.Line);
        for (var i = 0; i < k.Wings; i++)
        {
            // Each further flick is rooted 0.2w closer to the nose and moves up toward the lid's
            // top, so it stays near the lash line. The y terms subtract c.Y because P adds it
            // again.
            var a = P(-w * (0.92f - i * 0.2f), outer.Y - c.Y - 4 - i * 12 + (lidTop - outer.Y + c.Y) * i * 0.25f);
            var tip = P(-w - 18 + i * 14, a.Y - c.Y - 22 - i * 6);
            using var wing = Shapes.Tube(new List<SKPoint> { a, new((a.X + tip.X) / 2 - s * 3, (a.Y + tip.Y) / 2 + 3), tip }, [6.5f, 4f, 0.5f]);
            Ink.FillPath(canvas, wing, Palette.Line);
        }
        using var outline = Ink.Stroke(Palette.ThinLine);
        using var under = new SKPath();
        under.MoveTo(P(-w * 0.5f, bottom * 0.93f));
        under.QuadTo(P(0, bottom + 3), P(w * 0.5f, bottom * 0.9f));
        if (k.LowerLash) canvas.DrawPath(under, outline);
        else
        {
            // Looks without a lower lash get a short stroke at the middle of the bottom edge,
            // 0.24w wide, so the eye still has a base.
            using var dot = Shapes.Smooth((P(-w * 0.12f, bottom).X, bottom + c.Y), (P(w * 0.12f, bottom).X, bottom + c.Y - 1));
            canvas.DrawPath(dot, outline);
        }
        // Crease above the lid gives the eye its anime depth.
        using var crease = new SKPath();
        crease.MoveTo(P(-w * 0.7f, lidTop - 18 + k.OuterLift * 0.5f));
        crease.QuadTo(P(-w * 0.1f, lidTop - 30), P(w * 0.35f, lidTop - 22));
        Ink.Line(canvas, crease, 3, Palette.Line.WithAlpha(130));
        // Runs last and outside the clip, so mood details can cover the lashes or leave the
        // opening. Happy has no case here because Pair never sends it to Eye.
        EyeMoods.Draw(canvas, k.Mood switch
        {
            Mood.Teary => EyeMoods.Kind.Tears,
            Mood.Smiling => EyeMoods.Kind.Smile,
            Mood.Heavy => EyeMoods.Kind.Heavy,
            _ => EyeMoods.Kind.None,
        }, c, s, w, lidTop, bottom);
    }

    private static void IrisFill(SKCanvas canvas, SKPath iris, SKPoint c, Look k, SKColor[] tones, int seed)
    {
        // The gradient spans exactly the iris height, so the tones keep their proportions on any
        // iris size.
        using var grad = SKShader.CreateLinearGradient(new SKPoint(c.X, c.Y - k.IrisRy), new SKPoint(c.X, c.Y + k.IrisRy),
            tones, [0, 0.45f, 0.85f, 1], SKShaderTileMode.Clamp);
        Ink.FillShader(canvas, iris, grad);
        if (k.Galaxy)
        {
            // The colours are slightly see-through, so the base tones still show beneath them.
            using var nebula = SKShader.CreateRadialGradient(new SKPoint(c.X - 10, c.Y + 20), k.IrisRx * 1.1f,
                [Ink.Hex(0xF7B6E8).WithAlpha(230), Ink.Hex(0x9A8CF0).WithAlpha(200), Ink.Hex(0x3B3A8C).WithAlpha(230)],
                [0, 0.55f, 1], SKShaderTileMode.Clamp);
            Ink.FillShader(canvas, iris, nebula);
            // A fixed seed repeats the same stars on every run. Each star takes three numbers in
            // turn, x, y and radius, so an extra draw in the loop would move all the later ones.
            var rng = new Random(1234 + seed);
            for (var i = 0; i < 18; i++)
            {
                var x = c.X + ((float)rng.NextDouble() - 0.5f) * k.IrisRx * 1.6f;
                var y = c.Y + ((float)rng.NextDouble() - 0.5f) * k.IrisRy * 1.6f;
                Ink.Dot(canvas, x, y, 1.5f + (float)rng.NextDouble() * 2.5f, SKColors.White.WithAlpha(220));
            }
        }
        if (k.Ring)
        {
            using var ring = Ink.Stroke(3, SKColors.White.WithAlpha(170));
            canvas.DrawOval(c.X, c.Y + 4, k.IrisRx * 0.72f, k.IrisRy * 0.74f, ring);
        }
        // A glow along the bottom of the iris.
        Ink.Soft(canvas, Shapes.Oval(c.X, c.Y + k.IrisRy * 0.62f, k.IrisRx * 0.7f, k.IrisRy * 0.28f), SKColors.White.WithAlpha(150), 8);
    }

    private static void DrawPupil(SKCanvas canvas, Look k, SKPoint c)
    {
        // Sized from the iris width: the default 56 gives about 23.5, while the surprised look, 44
        // wide at scale 0.7, gets about 12.9. The shape factors below then multiply this radius.
        var r = k.IrisRx * 0.42f * k.PupilScale;
        var pc = new SKPoint(c.X, c.Y - k.IrisRy * 0.05f);
        using var pupil = k.Pupil switch
        {
            Pupil.Star => Shapes.Star(pc.X, pc.Y, r * 1.35f, r * 0.6f),
            Pupil.Heart => Shapes.Heart(pc.X, pc.Y, r * 2.4f),
            Pupil.Flower => Shapes.Flower(pc.X, pc.Y, r * 1.4f, 5, -90, spread: 0.55f),
            Pupil.Diamond => Shapes.Poly(true, (pc.X, pc.Y - r * 1.5f), (pc.X + r * 0.9f, pc.Y), (pc.X, pc.Y + r * 1.5f), (pc.X - r * 0.9f, pc.Y)),
            Pupil.Cross => Shapes.Sparkle(pc.X, pc.Y, r * 1.6f, 0.22f),
            _ => Shapes.Oval(pc.X, pc.Y, r, r * 1.25f),
        };
        Ink.FillPath(canvas, pupil, k.Pupil == Pupil.Round ? Palette.Line : Ink.Mix(Palette.Line, SKColors.Black, 0.1f));
        // Fancy shapes get a pale rim so their outline stands out from the iris; the round pupil
        // goes without.
        if (k.Pupil != Pupil.Round)
        {
            using var shine = Ink.Stroke(2.5f, SKColors.White.WithAlpha(160));
            canvas.DrawPath(pupil, shine);
        }
    }

    /// <summary>
    /// Positions use c.X directly and not the side sign, which keeps the main shine at the upper
    /// left of both eyes. The sign only turns the extra sparkles by 40 degrees on the right eye, so
    /// the two do not match exactly.
    /// </summary>
    private static void Highlights(SKCanvas canvas, Look k, SKPoint c, float s)
    {
        // Light comes from the viewer's upper left on both eyes.
        var big = Shapes.Rotated(Shapes.Oval(c.X - k.IrisRx * 0.36f, c.Y - k.IrisRy * 0.38f, k.IrisRx * 0.3f, k.IrisRy * 0.27f), -20,
            c.X - k.IrisRx * 0.36f, c.Y - k.IrisRy * 0.38f);
        Ink.FillPath(canvas, big, SKColors.White);
        Ink.Dot(canvas, c.X + k.IrisRx * 0.38f, c.Y + k.IrisRy * 0.36f, k.IrisRx * 0.13f, SKColors.White.WithAlpha(235));
        if (k.Sparkly)
        {
            Ink.FillPath(canvas, Shapes.Sparkle(c.X + k.IrisRx * 0.3f, c.Y - k.IrisRy * 0.5f, 13), SKColors.White);
            Ink.Dot(canvas, c.X - k.IrisRx * 0.5f, c.Y + k.IrisRy * 0.22f, 4.5f, SKColors.White.WithAlpha(220));
        }
        for (var i = 0; i < k.ExtraSparkles; i++)
        {
            // Steps of 137.5 degrees keep successive sparkles from lining up, however many there
            // are.
            var a = (i * 137.5f + (s > 0 ? 0 : 40)) * MathF.PI / 180f;
            // Cycles through 0.55, 0.70 and 0.85 of the iris radius, in step with sizes 6, 9 and
            // 12, so the outer sparkles are the larger ones.
            var rr = 0.55f + 0.3f * ((i * 7) % 3) / 2f;
            Ink.FillPath(canvas, Shapes.Sparkle(c.X + MathF.Cos(a) * k.IrisRx * rr, c.Y + MathF.Sin(a) * k.IrisRy * rr, 6 + i % 3 * 3),
                SKColors.White.WithAlpha(230));
        }
    }

    /// <summary>A happy closed eye for the wink: a lashed arch.</summary>
    private static void Closed(SKCanvas canvas, SKPoint c, float s)
    {
        using var arch = new SKPath();
        arch.MoveTo(c.X - s * 62, c.Y + 22);
        // Both controls sit 28 above centre, but the curve itself peaks about 15.5 above it. The
        // arch is symmetrical, so the side sign matters only for the flick, which must point
        // outward.
        arch.CubicTo(c.X - s * 40, c.Y - 28, c.X + s * 40, c.Y - 28, c.X + s * 62, c.Y + 22);
        Ink.Line(canvas, arch, 10);
        using var flick = Shapes.Tube(new List<SKPoint> { new(c.X - s * 58, c.Y + 14), new(c.X - s * 74, c.Y + 4), new(c.X - s * 82, c.Y - 8) }, [6, 4, 0.5f]);
        Ink.FillPath(canvas, flick, Palette.Line);
    }
}
