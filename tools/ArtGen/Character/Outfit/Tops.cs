using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

internal enum SleeveKind { None, Tank, Cap, Short, Puff, Elbow, Long, Bell }

/// <summary>How a top is cut: its neckline, sleeves, hem and how loosely the torso hangs.</summary>
internal sealed record TopCut(Neck Neck = Neck.Crew, SleeveKind Sleeves = SleeveKind.Short, float HemY = 1172, float HemHalf = 142,
    float WaistHalf = 120, float Extra = 8)
{
    /// <summary>Where along the arm the sleeve ends.</summary>
    public float SleeveEnd => Sleeves switch
    {
        SleeveKind.Cap => 0.8f, SleeveKind.Short => 1.1f, SleeveKind.Puff => 0.9f, SleeveKind.Elbow => Fit.Elbow,
        SleeveKind.Long => Fit.Wrist, SleeveKind.Bell => Fit.Wrist - 0.1f, _ => 0,
    };
}

/// <summary>The pieces of a cut top, left and right sleeve kept apart for cuffs and trims.</summary>
internal sealed record TopShape(SKPath Torso, SKPath? LeftSleeve, SKPath? RightSleeve, SKPath All);

/// <summary>Cuts and sews tops: shirts, dress bodices and sweaters all come from here.</summary>
internal static class Tops
{
    /// <summary>From this much ease on, a top is an outer layer (sweaters, jackets).</summary>
    public const float OverLayerExtra = 14;

    public static TopShape Cut(TopCut cut)
    {
        var torso = Fit.Torso(cut.HemY, cut.HemHalf, cut.WaistHalf);
        using (var neck = Fit.NeckHole(cut.Neck)) torso = Shapes.Minus(torso, neck);
        if (cut.Sleeves == SleeveKind.Tank)
        {
            using var holes = Shapes.Pair(Shapes.Oval(366, 872, 50, 62));
            torso = Shapes.Minus(torso, holes);
        }
        SKPath? left = cut.Sleeves switch
        {
            SleeveKind.None or SleeveKind.Tank => null,
            SleeveKind.Puff => Puff(cut.Extra),
            SleeveKind.Bell => Fit.Sleeve(cut.SleeveEnd, cut.Extra, 34),
            SleeveKind.Cap => Fit.Sleeve(cut.SleeveEnd, cut.Extra + 2, 4),
            SleeveKind.Long => Fit.Sleeve(cut.SleeveEnd, cut.Extra, 2),
            _ => Fit.Sleeve(cut.SleeveEnd, cut.Extra, 6),
        };
        // Sweater-weight sleeves are worn over shirts and dresses with puffed sleeves: round the shoulder
        // out over the fullest puff so no puff pokes out at the shoulder.
        if (left != null && cut.Extra >= OverLayerExtra && cut.Sleeves is not SleeveKind.Puff)
        {
            using var over = Puff(cut.Extra);
            var covered = Shapes.Union(left, over);
            left.Dispose();
            left = covered;
        }
        var right = left == null ? null : Shapes.Mirror(left);
        var all = Shapes.Union(torso, left, right);
        return new TopShape(torso, left, right, all);
    }

    /// <summary>A round puffed sleeve gathered into a band above the elbow.</summary>
    private static SKPath Puff(float extra)
    {
        var ball = Shapes.Rotated(Shapes.Oval(368, 920, 54 + extra * 0.5f, 46 + extra * 0.5f), 30, 368, 920);
        using var above = Shapes.Poly(true, (150, 600), (150, 860), (420, 862), (470, 850), (512, 848), (512, 600));
        return Shapes.Minus(ball, above);
    }

    /// <summary>Sews the top: one silhouette, the sleeves' inner edges over the chest, cuffs, soft folds.</summary>
    public static TopShape Sew(SKCanvas canvas, TopCut cut, Cloth cloth, Cloth? sleeveCloth = null, SKColor? cuff = null, float rim = 14)
    {
        var shape = Cut(cut);
        Ink.FillPath(canvas, shape.All, cloth.Ground);
        Ink.Inside(canvas, shape.All, () =>
        {
            Fabric.Print(canvas, shape.All, cloth);
            if (sleeveCloth != null)
                foreach (var s in SleevesOf(shape))
                {
                    Ink.FillPath(canvas, s, sleeveCloth.Ground);
                    Ink.Inside(canvas, s, () => Fabric.Print(canvas, s, sleeveCloth));
                }
            Folds(canvas, cut);
            Fabric.ShadeRim(canvas, shape.All, rim);
            using var sheen = Shapes.Oval(430, 940, 46, 28);
            Fabric.Sheen(canvas, sheen, 70);
        });
        if (cuff is { } cuffColor && shape.LeftSleeve != null) Cuffs(canvas, cut, cuffColor);
        Ink.Line(canvas, shape.All);
        SleeveSeams(canvas, shape);
        return shape;
    }

    public static IEnumerable<SKPath> SleevesOf(TopShape s)
    {
        if (s.LeftSleeve != null) yield return s.LeftSleeve;
        if (s.RightSleeve != null) yield return s.RightSleeve;
    }

    /// <summary>The sleeve edges that lie over the torso: without them the arm melts into the chest.</summary>
    public static void SleeveSeams(SKCanvas canvas, TopShape shape, float width = Palette.LineWidth - 1)
    {
        if (shape.LeftSleeve == null) return;
        using var torso = Fit.Torso(1400, 150, 130, keepArms: true);
        using var band = Shapes.Rect(0, 902, 1024, 1536);
        using var clip = Shapes.Meet(torso, band);
        Ink.Inside(canvas, clip, () =>
        {
            foreach (var s in SleevesOf(shape)) Ink.Line(canvas, s, width);
        });
    }

    private static void Cuffs(SKCanvas canvas, TopCut cut, SKColor color)
    {
        var end = cut.SleeveEnd;
        var start = end - (cut.Sleeves == SleeveKind.Long ? 0.16f : 0.12f);
        if (cut.Sleeves == SleeveKind.Puff)
        {
            Ink.Both(canvas, () =>
            {
                using var band = Shapes.TubeSection(Fit.ArmLine, Fit.ArmHalf, 0.93f, 1.07f, 5, false, false);
                Ink.Outlined(canvas, band, color, Palette.ThinLine + 1);
            });
            return;
        }
        var flare = cut.Sleeves == SleeveKind.Bell ? 34f : cut.Sleeves == SleeveKind.Long ? 2 : 6;
        Ink.Both(canvas, () =>
        {
            using var band = Shapes.TubeSection(Fit.ArmLine, Fit.ArmHalf, start, end, cut.Extra + flare + 1, false, false);
            Ink.FillPath(canvas, band, color);
            Ink.Line(canvas, band, Palette.ThinLine + 1);
        });
    }

    /// <summary>A few soft creases where cloth bunches: under the arms, at the waist and the elbows.</summary>
    private static void Folds(SKCanvas canvas, TopCut cut)
    {
        Ink.Both(canvas, () =>
        {
            using var side = Shapes.Oval(392, Math.Min(1040, cut.HemY - 40), 16, 46);
            Fabric.Fold(canvas, side, 8);
            if (cut.Sleeves is SleeveKind.Long or SleeveKind.Bell or SleeveKind.Elbow)
            {
                using var elbow = Shapes.Rotated(Shapes.Oval(322, 1022, 24, 6), -20, 322, 1022);
                Fabric.Fold(canvas, elbow, 4);
            }
        });
        if (cut.HemY > 1100)
        {
            using var hem = Shapes.Smooth((470, cut.HemY - 4), (476, cut.HemY - 30), (468, cut.HemY - 52));
            using var hem2 = Shapes.Smooth((570, cut.HemY - 2), (566, cut.HemY - 24));
            using var paint = Ink.Stroke(7, new SKColor(0xD8, 0xC6, 0xE6));
            paint.BlendMode = SKBlendMode.Multiply;
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            canvas.DrawPath(hem, paint);
            canvas.DrawPath(hem2, paint);
        }
    }
}
