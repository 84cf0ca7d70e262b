/*
 * Paints two fixed portrait scenes onto a canvas the caller supplies, with no state kept between
 * calls. Loading and Start are independent, and both work back to front, so each later call covers
 * what lies beneath it: gradient first, then light, clouds and twinkles. Coordinates are literal
 * canvas units with y growing downwards, so moving one shape does not shift its neighbours.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Scenery.Backdrop;

namespace ArtGen.Ui;

/// <summary>Full-screen backdrops of the loading screen and the start menu.</summary>
public static class Screens
{
    public static void Loading(SKCanvas c)
    {
        VerticalStops(c, [0xFFD6EA, 0xE8D8FF, 0xCFE4FF], [0, 0.5f, 1]);
        // The gradient radius matches the circle radius of 700, so alpha has faded from 170 to 0
        // at the rim and no hard edge shows.
        using (var glow = Ink.Radial(new SKPoint(W / 2f, 880), 700, [Ink.Hex(0xFFFFFF, 170), Ink.Hex(0xFFFFFF, 0)]))
            c.DrawCircle(W / 2f, 880, 700, glow);
        Twinkles(c, 801, 90, Ink.Hex(0xFFFFFF), 10, 30);
        Twinkles(c, 802, 30, Ink.Hex(0xFFF0B0), 8, 22);
        SoftCloud(c, 160, 1780, 600, 240, SKColors.White, Ink.Hex(0xF2E2F6));
        SoftCloud(c, 920, 1820, 640, 260, SKColors.White, Ink.Hex(0xE2E6FA));
    }

    public static void Start(SKCanvas c)
    {
        VerticalStops(c, [0xB8C8FF, 0xE0CCFF, 0xFFD6EC, 0xFFEAF2], [0, 0.35f, 0.7f, 1]);
        Rays(c, 540, -200, 12, Ink.Hex(0xFFFFFF, 50), 100);
        using (var moon = Shapes.Crescent(170, 260, 90))
        {
            using var halo = Ink.Radial(new SKPoint(170, 260), 200, [Ink.Hex(0xFFF6D0, 160), Ink.Hex(0xFFF6D0, 0)]);
            c.DrawCircle(170, 260, 200, halo);
            using var m = Ink.Fill(Ink.Hex(0xFFF4C8));
            c.DrawPath(moon, m);
        }
        var white = SKColors.White;
        SoftCloud(c, 900, 330, 340, 130, white, Ink.Hex(0xEEDDF8));
        SoftCloud(c, 100, 900, 300, 120, white, Ink.Hex(0xEEDDF8));
        SoftCloud(c, 1000, 1100, 300, 120, white, Ink.Hex(0xF8DDEC));
        // A round stage of clouds at the bottom, where the menu buttons sit.
        SoftCloud(c, 200, 1760, 760, 320, white, Ink.Hex(0xF6DCEC));
        SoftCloud(c, 880, 1790, 780, 330, white, Ink.Hex(0xE6DEF8));
        SoftCloud(c, 540, 1880, 900, 260, white, Ink.Hex(0xF6E6F2));
        Twinkles(c, 811, 80, Ink.Hex(0xFFFFFF), 10, 30);
        Twinkles(c, 812, 30, Ink.Hex(0xFFF0B0), 10, 24);
        // Comes last so that it acts on the finished scene, twinkles included; anything painted
        // after it would miss the effect.
        CalmCentre(c, SKColors.White, 0.25f);
    }
}
