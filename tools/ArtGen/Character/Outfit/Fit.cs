// SKPath's in-place builders (MoveTo, CubicTo, AddOval...) are marked obsolete in favour of SKPathBuilder,
// but they read more directly for hand-drawn shapes and behave the same.
#pragma warning disable CS0618
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>
/// Garment cuts along the bare body's limb tubes and torso from <see cref="Body"/>'s anchors,
/// so every garment fits and overhangs the skin by a few pixels; hands, feet and the head are
/// <see cref="BodyOutline"/>'s, grown where a garment covers them. All shapes are the viewer's
/// left side; <see cref="Shapes.Pair"/> adds the right.
/// </summary>
internal static class Fit
{
    /// <summary>The arm's centre line from the shoulder through the elbow to the wrist.</summary>
    public static readonly SKPoint[] ArmLine = Body.ArmLine;
    public static readonly float[] ArmHalf = Body.ArmHalfWidths;

    /// <summary>The leg's centre line from the hip to the ankle.</summary>
    public static readonly SKPoint[] LegLine = Body.LegLine;
    public static readonly float[] LegHalf = Body.LegHalfWidths;

    // Parameters along the lines: where the elbow, the wrist, the knee and the ankle sit.
    public const float Elbow = 2f;
    public const float Wrist = 2.85f;
    public const float Knee = 2f;
    public const float Ankle = 4f;

    public static SKPath Arm(float extra = 0) => Shapes.TubeSection(ArmLine, ArmHalf, 0, 3, extra);

    /// <summary>A sleeve from the shoulder to <paramref name="to"/>, cut straight at the cuff, trimmed to the shoulder line.</summary>
    public static SKPath Sleeve(float to, float extra, float flare = 0)
    {
        using var tube = Shapes.TubeSection(ArmLine, ArmHalf, 0, to, extra, true, false, flare);
        using var above = AboveShoulders();
        return Shapes.Minus(tube, above);
    }

    public static (SKPoint outer, SKPoint inner) Cuff(float at, float extra) => Shapes.Across(ArmLine, ArmHalf, at, extra);

    /// <summary>A leg tube from <paramref name="from"/> to <paramref name="to"/>, cut straight at both ends.</summary>
    public static SKPath Leg(float from, float to, float extra, float flare = 0, bool roundEnd = false) =>
        Shapes.TubeSection(LegLine, LegHalf, from, to, extra, false, roundEnd, flare);

    public static (SKPoint outer, SKPoint inner) Hem(float at, float extra) => Shapes.Across(LegLine, LegHalf, at, extra);

    /// <summary>Where along the leg a given height is (the leg runs almost straight down).</summary>
    public static float LegAt(float y)
    {
        for (var i = 0; i < LegLine.Length - 1; i++)
            if (y <= LegLine[i + 1].Y)
                return i + Math.Clamp((y - LegLine[i].Y) / (LegLine[i + 1].Y - LegLine[i].Y), 0, 1);
        return LegLine.Length - 1;
    }

    /// <summary>Everything above the line from the neck over the shoulders, where sleeves must not poke out.</summary>
    public static SKPath AboveShoulders() => Shapes.Union(
        Shapes.Poly(true, (150, 600), (150, 876), (348, 880), (382, 868), (420, 859), (464, 852), (512, 848), (512, 600)),
        Shapes.Mirror(Shapes.Poly(true, (150, 600), (150, 876), (348, 880), (382, 868), (420, 859), (464, 852), (512, 848), (512, 600))));

    /// <summary>
    /// The torso of a top from the shoulders to a hem at <paramref name="hemY"/> with the given half widths,
    /// the arms taken out so bare arms stay in front of it.
    /// </summary>
    public static SKPath Torso(float hemY, float hemHalf, float waistHalf = 120, bool keepArms = false)
    {
        var pts = new List<(float x, float y)>
        {
            (512, 850), (464, 854), (420, 861), (382, 870), (354, 885), (344, 912), (350, 960), (368, 1010),
        };
        pts.RemoveAll(p => p.y > hemY - 24);
        if (hemY > 1094) pts.Add((512 - waistHalf, 1070));
        if (hemY > 1150) pts.Add((512 - (waistHalf + hemHalf) / 2 - 4, (1070 + hemY) / 2 + 6));
        pts.Add((512 - hemHalf, hemY));
        pts.Add((512 - hemHalf * 0.55f, hemY + 4));
        pts.Add((512, hemY + 5));
        var torso = Shapes.Symmetric(pts.ToArray());
        if (keepArms) return torso;
        using var arms = Shapes.Pair(Arm(1));
        return Shapes.Minus(torso, arms);
    }

    public static SKPath NeckHole(Neck neck) => neck switch
    {
        Neck.Crew => Shapes.Oval(512, 836, 52, 46),
        Neck.V => Shapes.Smooth(Shapes.Pts([(456, 830), (468, 858), (490, 900), (512, 934), (534, 900), (556, 858), (568, 830)]), true),
        Neck.Scoop => Shapes.Oval(512, 832, 78, 70),
        Neck.Square => Shapes.Rect(448, 800, 576, 912, 14),
        Neck.Boat => Shapes.Oval(512, 836, 104, 34),
        Neck.High => Shapes.Oval(512, 812, 46, 30),
        _ => Shapes.Oval(512, 836, 52, 46),
    };

    /// <summary>Waist to crotch of trousers and shorts, joined to both leg tubes.</summary>
    public static SKPath Trousers(float waistY, float hemAt, float extra, float flare = 0)
    {
        // Hugs the soft hips with a little ease; wider reads as a bulge.
        var hipX = 512 - Body.SoftHipHalfWidth - 7;
        var hips = Shapes.Symmetric((512, waistY), (512 - Body.SoftWaistHalfWidth - 6, waistY), (hipX + 2, Math.Max(waistY + 40, 1100)), (hipX, Body.SoftHipY + 10), (hipX + 4, 1188), (430, 1214), (512, 1222));
        var leg = Leg(0.2f, hemAt, extra, flare);
        return Shapes.Union(hips, leg, Shapes.Mirror(leg));
    }

    /// <summary>A flared skirt from the waist; the hem bows down a little in the middle.</summary>
    public static SKPath Skirt(float waistY, float hemY, float hemHalf, float waistHalf = 122, float bow = 14)
    {
        var p = new SKPath();
        p.MoveTo(512 - waistHalf, waistY);
        p.LineTo(512 + waistHalf, waistY);
        p.CubicTo(512 + waistHalf + 18, waistY + 50, 512 + hemHalf - 20, hemY - 60, 512 + hemHalf, hemY);
        p.QuadTo(512 + hemHalf * 0.5f, hemY + bow * 1.2f, 512, hemY + bow);
        p.QuadTo(512 - hemHalf * 0.5f, hemY + bow * 1.2f, 512 - hemHalf, hemY);
        p.CubicTo(512 - hemHalf + 20, hemY - 60, 512 - waistHalf - 18, waistY + 50, 512 - waistHalf, waistY);
        p.Close();
        return p;
    }

    /// <summary>The head with hair on it: what a hat has to sit on.</summary>
    public static SKPath HairDome(float volume = 10)
    {
        using var head = BodyOutline.Head();
        using var hair = Shapes.Scaled(head, Body.HairScaleX, Body.HairScaleY, Body.HairPivot.X, Body.HairPivot.Y);
        return Shapes.Grow(hair, volume);
    }

    /// <summary>Half width of the hair dome at a height, for hats that wrap the head.</summary>
    public static float DomeHalfWidth(float y, float volume = 10)
    {
        using var dome = HairDome(volume);
        using var strip = Shapes.Rect(0, y - 0.5f, 1024, y + 0.5f);
        using var cut = Shapes.Meet(dome, strip);
        return cut.IsEmpty ? 0 : cut.Bounds.Width / 2;
    }
}

internal enum Neck { Crew, V, Scoop, Square, Boat, High }
