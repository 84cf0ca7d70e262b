/*
 * Paints gloves, mittens and wristbands through two lists of actions, where one action draws one
 * design. The designs are laid out on the left arm and drawn inside Ink.Both, which serves the
 * other side. Glove and Band take their shapes from the same arm line and widths, so a parameter
 * such as 2.6 means the same spot in both, and the extra width decides which layer stands out.
 * Cloth is painted first, then cuffs, trims and the thumb line over it.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Gloves, mittens and wristbands on the hands and forearms.</summary>
public sealed class GuantesSet : OutfitSet
{
    public override string Name => "guantes";

    /// <summary>The two hands are far apart: an option shows one glove, large enough to read.</summary>
    protected override SKRect? ThumbnailFocus => new SKRect(0, 0, Body.Width / 2f, Body.Height);

    /// <summary>A glove from arm parameter <paramref name="from"/> (2 at the elbow) over the whole hand.</summary>
    private static SKPath Glove(float from, float extra = 5)
    {
        // The arm part runs from the open edge to parameter 3, where it merges with the hand. The
        // hand gets one unit less extra width than the arm.
        using var arm = Shapes.TubeSection(Fit.ArmLine, Fit.ArmHalf, from, 3, extra, false, true);
        using var hand = BodyOutline.LeftHand(extra - 1);
        return Shapes.Union(arm, hand);
    }

    private static SKPath Band(float from, float to, float extra) => Shapes.TubeSection(Fit.ArmLine, Fit.ArmHalf, from, to, extra, false, false);

    /// <summary>
    /// Places a short curve relative to the hand's position, in a shade of the given colour. Call
    /// it after the cloth, which would otherwise cover it.
    /// </summary>
    private static void Thumb(SKCanvas c, SKColor color)
    {
        var h = Body.LeftHand;
        using var thumb = Shapes.Smooth((h.X + 14, h.Y - 22), (h.X + 12, h.Y - 4), (h.X + 18, h.Y + 10));
        Ink.Line(c, thumb, Palette.ThinLine - 1, Ink.Shade(color, 0.6f));
    }

    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // Red knit mittens with a cuff.
        c => Ink.Both(c, () =>
        {
            using var mitt = Glove(2.6f, 7);
            Fabric.Sew(c, mitt, Cloth.Of(0xE8475F), 10);
            // Starts at 2.55, just above the mitten's edge at 2.6, and is 3 units wider, so the
            // edge is hidden under the cuff.
            using var cuff = Band(2.55f, 2.8f, 10);
            Fabric.Sew(c, cuff, Cloth.Of(0xFFFFFF, Motif.VStripes, 0xEDE6F4, 0.35f), 4, Palette.ThinLine + 1);
            using var heart = Shapes.Heart(Body.LeftHand.X, Body.LeftHand.Y + 8, 18);
            Ink.FillPath(c, heart, SKColors.White);
            Thumb(c, Ink.Hex(0xE8475F));
        }),
        // White lace gloves to the wrist.
        c => Ink.Both(c, () =>
        {
            using var g = Glove(2.72f, 4);
            Fabric.Sew(c, g, Cloth.Of(0xFFFFFF, Motif.Flowers, 0xF1ECF6, 0.35f), 8);
            // Takes the two ends of the line across the arm at 2.74, slightly past the glove's
            // edge at 2.72, and the frill is laid along it.
            var (a, b) = Fit.Cuff(2.74f, 6);
            using var edge = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
            Trims.Frill(c, edge, SKColors.White, 7, true);
            Thumb(c, SKColors.White);
        }),
        // Striped wristbands.
        c => Ink.Both(c, () =>
        {
            using var band = Band(2.5f, 2.82f, 8);
            Fabric.Sew(c, band, Cloth.Of(0x8EC9FF, Motif.Stripes, 0xFFFFFF, 0.4f), 6, Palette.ThinLine + 1);
        }),
        // Long black opera gloves.
        c => Ink.Both(c, () =>
        {
            // Starting at 1.7, below the elbow's 2, carries the glove up onto the upper arm.
            using var g = Glove(1.7f, 4);
            Fabric.Sew(c, g, Cloth.Of(0x2E2838), 8);
            // Set in fixed coordinates, so it does not follow if the arm line changes.
            using var sheen = Shapes.Rotated(Shapes.Oval(318, 1070, 6, 40), 12, 318, 1070);
            Fabric.Sheen(c, sheen, 90, 5);
            Thumb(c, Ink.Hex(0x6A6078));
        }),
        // Fingerless gloves.
        c => Ink.Both(c, () =>
        {
            using var g = Glove(2.6f, 5);
            using var fingers = Shapes.Rect(0, Body.LeftHand.Y + 6, 1024, 1400);
            // Removes everything from 6 below the hand's position downward. The rim is a strip 10
            // high that ends at the same height, so both values have to change together.
            using var cut = Shapes.Minus(g, fingers);
            Fabric.Sew(c, cut, Cloth.Of(0x9C86E0), 8);
            using var rim = Shapes.Meet(g, Shapes.Rect(0, Body.LeftHand.Y - 4, 1024, Body.LeftHand.Y + 6));
            Ink.Outlined(c, rim, Ink.Hex(0x7E68C8), Palette.ThinLine);
        }),
        // Yellow gardening gloves with a flower.
        c => Ink.Both(c, () =>
        {
            using var g = Glove(2.55f, 7);
            Fabric.Sew(c, g, Cloth.Of(0xFFE27A, Motif.Dots, 0xFFF3C0, 0.4f), 10);
            using var cuff = Band(2.5f, 2.7f, 11);
            Ink.Outlined(c, cuff, Ink.Hex(0x8FD19E), Palette.ThinLine + 1);
            using var f = Shapes.Flower(Body.LeftHand.X - 4, Body.LeftHand.Y + 10, 14, 5);
            Ink.Outlined(c, f, SKColors.White, Palette.ThinLine - 1);
            Thumb(c, Ink.Hex(0xFFE27A));
        }),
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Magical-girl gloves with gold cuffs and gems.
        c => Ink.Both(c, () =>
        {
            using var g = Glove(2.0f, 5);
            Fabric.Sew(c, g, Cloth.Of(0xFFFFFF), 8);
            // Begins just above the glove's edge at 2.0 and is wider, which hides that edge. The
            // gem at 2.1 sits near the middle of the cuff.
            using var cuff = Band(1.98f, 2.2f, 10);
            using var gold = Ink.Gold(1000, 1060);
            Ink.CelShader(c, cuff, gold, Ink.Hex(0xD99A22).WithAlpha(150), Palette.ThinLine + 1, 4);
            var p = Shapes.CatmullRom(Fit.ArmLine, 2.1f);
            Trims.Gem(c, p.X, p.Y, 9, Ink.Hex(0xFF5C97), GemCut.Heart, false);
            Thumb(c, Ink.Hex(0xE0E0F0));
            Ink.Sparkles(c, g, 1101, 3, 6, 11);
        }),
        // Fluffy pastel mittens with pom-poms.
        c => Ink.Both(c, () =>
        {
            using var mitt = Glove(2.62f, 9);
            using var grad = Ink.Vertical(1080, 1210, Ink.Hex(0xFFD6E6), Ink.Hex(0xC9B4FF));
            Ink.CelShader(c, mitt, grad, Ink.Hex(0xB49CF0));
            var fur = new SKPath();
            var (a, b) = Fit.Cuff(2.66f, 10);
            // Five puffs at 0, 1/4, 1/2, 3/4 and 1 of the way across the arm, merged so the fur
            // trim reads as one shape.
            for (var i = 0; i <= 4; i++)
            {
                using var puff = Shapes.Circle(a.X + (b.X - a.X) * i / 4, a.Y + (b.Y - a.Y) * i / 4, 12);
                fur = Shapes.Union(fur, puff);
            }
            Ink.Cel(c, fur, SKColors.White, Palette.ThinLine + 1, 4);
            fur.Dispose();
            Ink.Sparkles(c, mitt, 1111, 3, 6, 11);
        }),
        // Gold gauntlets.
        c => Ink.Both(c, () =>
        {
            using var g = Glove(2.1f, 7);
            // Runs sideways from x 270 to 340, and the mirror mode reflects it beyond that range
            // instead of holding the end colour. Null positions spread the colour stops evenly.
            using var gold = SKShader.CreateLinearGradient(new SKPoint(270, 0), new SKPoint(340, 0), Ink.GoldStops, null, SKShaderTileMode.Mirror);
            Ink.CelShader(c, g, gold, Ink.Hex(0xC98A1B).WithAlpha(160));
            using var flare = Band(2.06f, 2.22f, 13);
            Ink.CelShader(c, flare, gold, Ink.Hex(0xC98A1B).WithAlpha(160), Palette.ThinLine + 1, 4);
            var p = Shapes.CatmullRom(Fit.ArmLine, 2.45f);
            Trims.Gem(c, p.X, p.Y, 10, Ink.Hex(0x4FA3F0), GemCut.Diamond);
            Thumb(c, Ink.Hex(0xD99A22));
            Ink.Sparkles(c, g, 1121, 3, 7, 12);
        }),
        // Starry night gloves with ribbon bows.
        c => Ink.Both(c, () =>
        {
            using var g = Glove(2.1f, 5);
            Fabric.Sew(c, g, Cloth.Of(0x27306B, Motif.Stars, 0xFFD76A, 0.4f), 8);
            // Finds the arm's centre just past the glove's open edge at 2.1, so the bow stays on
            // the glove if the arm line moves.
            var p = Shapes.CatmullRom(Fit.ArmLine, 2.15f);
            Trims.Bow(c, p.X, p.Y, 22, Ink.Hex(0xB48CF0), false);
            Thumb(c, Ink.Hex(0x6A70B0));
            Ink.Sparkles(c, g, 1131, 4, 6, 11);
        }),
    ];
}
