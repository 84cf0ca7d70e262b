/*
 * Draws socks, stockings and tights as actions that paint on a canvas, listed in Free and Bought.
 * Sock merges a leg section with the foot, and Pair sews it through Ink.Both, adding an optional
 * band and then the design's own extras. Tights skip that path: they join two socks to a hip shape
 * and are sewn once as a single piece. Heights are leg parameters that grow downwards, so a larger
 * starting value gives a shorter sock.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Character.Outfit;

/// <summary>Socks and stockings: the leg from a chosen height down over the whole foot.</summary>
public sealed class CalcetinesSet : OutfitSet
{
    public override string Name => "calcetines";

    /// <summary>One sock from leg parameter <paramref name="from"/> (0 at the hip, 4 at the ankle) over the foot.</summary>
    private static SKPath Sock(float from)
    {
        // The union is a new outline without a seam at the ankle, and the two source paths are
        // released on return.
        using var leg = Fit.Leg(from, 4f, 3);
        using var foot = BodyOutline.LeftFoot(3);
        return Shapes.Union(leg, foot);
    }

    /// <summary>
    /// The extra callback runs last, over the cloth and the band. The sock it receives is disposed
    /// when the drawing callback ends, so it must not be kept.
    /// </summary>
    private static void Pair(SKCanvas c, float from, Cloth cloth, SKColor? band = null, Action<SKPath>? extra = null)
    {
        Ink.Both(c, () =>
        {
            using var sock = Sock(from);
            Fabric.Sew(c, sock, cloth, 8, Palette.LineWidth - 1);
            if (band is { } b)
            {
                // The band covers the first 0.16 of the leg parameter: a sock from 3.55 gets a
                // band down to 3.71.
                using var top = Fit.Leg(from, from + 0.16f, 5);
                Fabric.Sew(c, top, new Cloth(b, Motif.VStripes, Ink.Shade(b, 0.12f), 0.35f), 4, Palette.ThinLine + 1);
            }
            extra?.Invoke(sock);
        });
    }

    internal override IReadOnlyList<Action<SKCanvas>> Free =>
    [
        // White ankle socks with a pink heel stripe.
        c => Pair(c, 3.55f, Cloth.Of(0xFFFFFF), Ink.Hex(0xFFB3C6)),
        // Knee-high stripes.
        c => Pair(c, 2.15f, Cloth.Of(0xFFFFFF, Motif.WideStripes, 0x9C86E0, 0.5f), Ink.Hex(0x9C86E0)),
        // Black thigh-highs.
        c => Pair(c, 0.9f, Cloth.Of(0x2E2838), Ink.Hex(0x3E3648)),
        // Frilly ankle socks.
        c => Pair(c, 3.55f, Cloth.Of(0xFFF6FA), null, _ =>
        {
            // The hem line is taken at 3.56, just below the sock's top at 3.55, so the frill
            // covers the edge. Keep the two values together.
            var (a, b) = Fit.Hem(3.56f, 6);
            using var along = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
            Trims.Frill(c, along, Ink.Hex(0xFFFFFF), 8, true);
        }),
        // Mint polka-dot tights.
        c =>
        {
            using var hips = Shapes.Symmetric((512, 1100), (384, 1100), (378, 1150), (390, 1196), (512, 1222));
            // Both legs are joined to the hips before sewing, so the outline runs around the whole
            // garment and not across the top of the legs.
            using var legs = Shapes.Pair(Sock(0.2f));
            using var tights = Shapes.Union(hips, legs);
            Fabric.Sew(c, tights, Cloth.Of(0xBFEBDC, Motif.Dots, 0xFFFFFF, 0.5f), 10, Palette.LineWidth - 1);
        },
        // Red knee socks with a heart.
        c => Pair(c, 2.3f, Cloth.Of(0xE8475F), Ink.Hex(0xC83850), _ =>
        {
            // Placed from the body's own foot and knee positions, so the heart follows if those
            // move.
            using var h = Shapes.Heart(Body.LeftFoot.X - 4, Body.KneeY + 50, 26);
            Ink.Outlined(c, h, SKColors.White, Palette.ThinLine - 1);
        }),
        // Sky blue crew socks with cloud print.
        c => Pair(c, 3.2f, Cloth.Of(0xA6D8F5, Motif.BigDots, 0xFFFFFF, 0.35f), Ink.Hex(0xFFFFFF)),
    ];

    internal override IReadOnlyList<Action<SKCanvas>> Bought =>
    [
        // Starry stockings.
        c => Pair(c, 0.9f, Cloth.Of(0x27306B, Motif.Stars, 0xFFD76A, 0.5f), null, sock =>
        {
            var (a, b) = Fit.Hem(0.92f, 5);
            using var top = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
            Trims.GoldTrim(c, top, 12);
            Ink.Sparkles(c, sock, 1001, 6, 6, 11);
        }),
        // Lace-topped white stockings with bows.
        c => Pair(c, 1.0f, Cloth.Of(0xFFFDF8, Motif.Flowers, 0xF4EEE8, 0.4f), null, sock =>
        {
            var (a, b) = Fit.Hem(1.02f, 6);
            using var top = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
            Trims.Frill(c, top, SKColors.White, 10, true);
            Trims.Bow(c, Body.LeftFoot.X - 4, 1196, 22, Ink.Hex(0xFF8DB8), false);
            Ink.Sparkles(c, sock, 1011, 4, 6, 10);
        }),
        // Rainbow knee-highs.
        c => Ink.Both(c, () =>
        {
            using var sock = Sock(2.15f);
            uint[] bands = [0xFF8FA3, 0xFFC36E, 0xFFF08A, 0x9BE3A6, 0x8EC9FF, 0xC3A6FF];
            // The stripes start at the knee, so this fill shows above and below them. It uses the
            // same colour as the first stripe, which hides the join.
            Ink.FillPath(c, sock, Ink.Hex(bands[0]));
            Ink.Inside(c, sock, () =>
            {
                // Twelve stripes of 18 reach 216 below the knee and run through the six colours
                // twice.
                for (var i = 0; i < 12; i++)
                {
                    // The stripes span the full canvas width and rely on Ink.Inside to keep them
                    // on the sock.
                    using var s = Shapes.Rect(0, Body.KneeY + i * 18, 1024, Body.KneeY + 18 + i * 18);
                    Ink.FillPath(c, s, Ink.Hex(bands[i % bands.Length]));
                }
                Fabric.ShadeRim(c, sock, 8);
            });
            // Drawn after the stripes and the shading, which would otherwise cover the inner part
            // of the line.
            Ink.Line(c, sock, Palette.LineWidth - 1);
            var (a, b) = Fit.Hem(2.17f, 5);
            using var top = Shapes.Poly(false, (a.X, a.Y), (b.X, b.Y));
            Trims.GoldTrim(c, top, 10);
            Ink.Sparkles(c, sock, 1021, 4, 6, 10);
        }),
        // Sheer lilac tights with a glitter shimmer.
        c =>
        {
            using var hips = Shapes.Symmetric((512, 1100), (384, 1100), (378, 1150), (390, 1196), (512, 1222));
            using var legs = Shapes.Pair(Sock(0.2f));
            using var tights = Shapes.Union(hips, legs);
            // The alpha rises from 0xC0 at the top to 0xE0 at the bottom, so the tights are
            // sheerer at the hips.
            using var sheer = Ink.Vertical(1100, 1470, new SKColor(0xC9, 0xB0, 0xF5, 0xC0), new SKColor(0x9F, 0x80, 0xE0, 0xE0));
            Fabric.SewShaded(c, tights, sheer, 10, () =>
            {
                // A transparent base lets the sheer gradient show between the glitter.
                Fabric.Print(c, tights, new Cloth(SKColors.Transparent, Motif.Glitter, SKColors.White, 0.5f));
            }, line: Palette.LineWidth - 1);
            Ink.Sparkles(c, tights, 1031, 10, 6, 12);
        },
    ];
}
