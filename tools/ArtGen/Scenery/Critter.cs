/*
 * Draws one animal face from a handful of colours and switches, so a new animal needs a table
 * entry rather than new drawing code. Draw fixes the order: ears go under the head, markings are
 * clipped to it, then come the outline, eyes, snout and extras. Every position is an offset from
 * one shared centre, and left and right halves come from the same code with a sign s of -1 or 1.
 * The record holds no drawing state, so Draw can be repeated on different canvases.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Scenery;

/// <summary>
/// None has no case in DrawEars, so such a critter simply gets no ears.
/// </summary>
public enum EarKind { None, Pointy, Round, Long, Floppy, Pig, Fins }
/// <summary>
/// Besides the mouth, this decides where Patch goes: one oval for Dog and Muzzle, two cheek spots
/// for Cat and Tiny. For the other kinds Patch matters only as the colour of a WhiteFace mask.
/// </summary>
public enum Snout { Cat, Dog, Beak, Duck, Pig, Tiny, Muzzle }

/// <summary>One cute animal face: the shared drawing behind every animal sticker.</summary>
public sealed record Critter(
    SKColor Fur, SKColor Shade, SKColor Inner, EarKind Ears, Snout Snout,
    SKColor? Patch = null, bool Whiskers = false, bool EyePatches = false, bool TopEyes = false,
    bool Cheeks = false, SKColor? EarColor = null, bool Tuft = false, bool WhiteFace = false)
{
    /// <summary>
    /// The plain head spans x 60 to 324 and y 96 to 328. Offsets elsewhere are tuned to these radii
    /// and do not scale with them.
    /// </summary>
    private const float Cx = 192, Cy = 212, Rx = 132, Ry = 116;
    private const float Line = 7;

    /// <summary>
    /// Optional extras, skipped when null. Behind is drawn before the ears and head, which cover
    /// it; OnTop comes last and covers everything. Neither is clipped to the head.
    /// </summary>
    public Action<SKCanvas>? Behind { get; init; }
    public Action<SKCanvas>? OnTop { get; init; }

    public void Draw(SKCanvas c)
    {
        Behind?.Invoke(c);
        DrawEars(c);
        using var head = HeadPath();
        using (var fill = Ink.Linear(new SKPoint(0, Cy - Ry), new SKPoint(0, Cy + Ry), [Ink.MixTruncated(Fur, SKColors.White, 0.25f), Fur, Shade], [0, 0.6f, 1]))
            c.DrawPath(head, fill);
        // The clip keeps the mask and patches inside the head. It has to be lifted before the
        // outline is drawn, or the outer half of that stroke would be cut away.
        c.Save();
        c.ClipPath(head, antialias: true);
        if (WhiteFace) FaceMask(c);
        // The "or" belongs to the "is" pattern, so both snout kinds still require a Patch.
        if (Patch is { } patch && Snout is Snout.Dog or Snout.Muzzle) { using var m = Ink.Fill(patch); c.DrawOval(Cx, Cy + 52, 62, 44, m); }
        // These ovals reach past the side of the head on purpose of the clip: the left one starts
        // at x 42, where the head at that height starts near 79.
        if (Patch is { } cheeks && Snout is Snout.Cat or Snout.Tiny) { using var w = Ink.Fill(cheeks); c.DrawOval(Cx - 80, Cy + 60, 70, 50, w); c.DrawOval(Cx + 80, Cy + 60, 70, 50, w); }
        c.Restore();
        using (var line = Ink.Line(Line)) c.DrawPath(head, line);
        if (Tuft) DrawTuft(c);
        if (EyePatches)
        {
            using var dark = Ink.Fill(new SKColor(0x4A, 0x3A, 0x48));
            foreach (var s in new[] { -1, 1 })
            {
                // Each patch turns about its own centre, the left one clockwise and the right one
                // the other way, so their tops lean together. They come before DrawEyes so that
                // the eyes stay visible.
                c.Save(); c.RotateDegrees(s * -25, Cx + s * 52, Cy + 8);
                c.DrawOval(Cx + s * 52, Cy + 8, 36, 46, dark);
                c.Restore();
            }
        }
        DrawEyes(c);
        DrawSnout(c);
        if (Whiskers) DrawWhiskers(c);
        using (var blush = Ink.Fill(new SKColor(0xFF, 0x8F, 0xAE, 0x90)))
        {
            c.DrawOval(Cx - 90, Cy + 42, 24, 14, blush);
            c.DrawOval(Cx + 90, Cy + 42, 24, 14, blush);
        }
        using (var shine = Ink.Fill(SKColors.White.WithAlpha(150)))
            c.DrawOval(Cx - 70, Cy - 72, 26, 12, shine);
        OnTop?.Invoke(c);
    }

    /// <summary>
    /// Builds the outline used for fill, clip and stroke alike. The caller owns the path and
    /// disposes it.
    /// </summary>
    private SKPath HeadPath()
    {
        var p = new SKPath();
        // Returns before TopEyes is looked at, so a critter gets one of the two special head
        // shapes, not a mix.
        if (Cheeks)
        {
            // Hamster-like: round top, chubby cheeks wider than the forehead.
            p.AddOval(new SKRect(Cx - Rx * 0.9f, Cy - Ry, Cx + Rx * 0.9f, Cy + Ry * 0.7f));
            p.AddOval(new SKRect(Cx - Rx, Cy - 10, Cx + Rx, Cy + Ry));
            // Simplify merges the overlapping ovals into one contour; otherwise the outline would
            // also run across the face. If it yields null, the unmerged path is used.
            return p.Simplify() ?? p;
        }
        p.AddOval(new SKRect(Cx - Rx, Cy - Ry, Cx + Rx, Cy + Ry));
        if (TopEyes)
        {
            // The bumps share their centres, 66 to the side and 92 up, with the raised eyes in
            // DrawEyes. Move both together.
            p.AddCircle(Cx - 66, Cy - 92, 46);
            p.AddCircle(Cx + 66, Cy - 92, 46);
            return p.Simplify() ?? p;
        }
        return p;
    }

    /// <summary>
    /// One closed curve, mirrored about Cx, that dips between the eyes at Cy - 40. The colour is
    /// Patch, or white without one.
    /// </summary>
    private void FaceMask(SKCanvas c)
    {
        using var face = new SKPath();
        face.MoveTo(Cx, Cy - 40);
        face.CubicTo(Cx - 40, Cy - 110, Cx - 150, Cy - 60, Cx - 110, Cy + 40);
        face.CubicTo(Cx - 90, Cy + 110, Cx + 90, Cy + 110, Cx + 110, Cy + 40);
        face.CubicTo(Cx + 150, Cy - 60, Cx + 40, Cy - 110, Cx, Cy - 40);
        using var f = Ink.Fill(Patch ?? SKColors.White);
        c.DrawPath(face, f);
    }

    /// <summary>
    /// Runs before the head is painted, so the ear roots vanish behind it.
    /// </summary>
    private void DrawEars(SKCanvas c)
    {
        var ear = EarColor ?? Fur;
        foreach (var s in new[] { -1f, 1f })
        {
            switch (Ears)
            {
                case EarKind.Pointy:
                {
                    using var outer = Shapes.Polygon(new(Cx + s * 40, Cy - 100), new(Cx + s * 120, Cy - 172), new(Cx + s * 128, Cy - 40));
                    using var inner = Shapes.Polygon(new(Cx + s * 66, Cy - 98), new(Cx + s * 114, Cy - 142), new(Cx + s * 116, Cy - 66));
                    Ink.Outlined(c, outer, ear, Line);
                    using var ip = Ink.Fill(Inner); c.DrawPath(inner, ip);
                    break;
                }
                case EarKind.Round:
                    Ink.Outlined(c, Shapes.Circle(Cx + s * 100, Cy - 92, 44), ear, Line);
                    using (var ip = Ink.Fill(Inner)) c.DrawCircle(Cx + s * 100, Cy - 92, 24, ip);
                    break;
                case EarKind.Long:
                {
                    // Turns the ear about its root rather than its middle, so the tip leans
                    // outwards by 12 degrees while the base stays on the head.
                    c.Save(); c.RotateDegrees(s * 12, Cx + s * 50, Cy - 90);
                    Ink.Outlined(c, Shapes.Oval(Cx + s * 50, Cy - 170, 38, 92), ear, Line);
                    using var ip = Ink.Fill(Inner); c.DrawOval(Cx + s * 50, Cy - 160, 18, 66, ip);
                    c.Restore();
                    break;
                }
                case EarKind.Floppy:
                {
                    // The pivot lies near the top of the ear, so the turn swings the lower end
                    // inwards, partly behind the head.
                    c.Save(); c.RotateDegrees(s * 24, Cx + s * 110, Cy - 60);
                    Ink.Outlined(c, Shapes.Oval(Cx + s * 122, Cy - 10, 44, 86), ear, Line);
                    c.Restore();
                    break;
                }
                case EarKind.Pig:
                {
                    using var outer = Shapes.Polygon(new(Cx + s * 50, Cy - 100), new(Cx + s * 126, Cy - 140), new(Cx + s * 118, Cy - 54));
                    Ink.Outlined(c, outer, ear, Line);
                    break;
                }
                case EarKind.Fins:
                {
                    // Three fins fan out at -30, 0 and 30 degrees from a pivot just inside the
                    // side of the head. They are filled with Inner; EarColor has no effect on
                    // them.
                    for (var k = 0; k < 3; k++)
                    {
                        c.Save(); c.RotateDegrees(s * (-30 + k * 30), Cx + s * 120, Cy - 10);
                        Ink.Outlined(c, Shapes.Oval(Cx + s * 170, Cy - 10, 44, 15), Inner, 5);
                        c.Restore();
                    }
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Drawn after the head outline and rooted 6 units below the crown, so its fill covers the line
    /// there. The path is left open, which keeps a stroke off the base.
    /// </summary>
    private void DrawTuft(SKCanvas c)
    {
        using var t = new SKPath();
        t.MoveTo(Cx - 20, Cy - Ry + 6);
        t.QuadTo(Cx - 30, Cy - Ry - 50, Cx, Cy - Ry - 40);
        t.QuadTo(Cx + 10, Cy - Ry - 70, Cx + 30, Cy - Ry - 36);
        t.QuadTo(Cx + 22, Cy - Ry - 8, Cx + 20, Cy - Ry + 6);
        Ink.Outlined(c, t, Fur, Line);
    }

    private void DrawEyes(SKCanvas c)
    {
        // Raised eyes sit on the head bumps with a white ball of radius 32 behind each; ordinary
        // eyes lie just below the middle of the face.
        var ey = TopEyes ? Cy - 92 : Cy + 4;
        foreach (var s in new[] { -1f, 1f })
        {
            var ex = Cx + s * (TopEyes ? 66 : 54);
            if (TopEyes) { using var w = Ink.Fill(SKColors.White); c.DrawCircle(ex, ey, 32, w); }
            using var iris = Ink.Linear(new SKPoint(0, ey - 26), new SKPoint(0, ey + 26), [new SKColor(0x2A, 0x1C, 0x26), new SKColor(0x6A, 0x4A, 0x66)]);
            c.DrawOval(ex, ey, 21, 26, iris);
            using var hi = Ink.Fill(SKColors.White);
            // The offsets ignore s, so both eyes catch the light from the same side instead of
            // mirroring it.
            c.DrawCircle(ex + 7, ey - 10, 8.5f, hi);
            c.DrawCircle(ex - 7, ey + 10, 4, hi);
        }
    }

    private void DrawSnout(SKCanvas c)
    {
        var line = Palette();
        using var mouth = Ink.Line(5);
        switch (Snout)
        {
            case Snout.Cat:
            case Snout.Tiny:
            {
                using var nose = Shapes.Polygon(new(Cx - 11, Cy + 34), new(Cx + 11, Cy + 34), new(Cx, Cy + 46));
                // Cat and Tiny differ only in the nose colour, pink against the line colour.
                using var np = Ink.Fill(Snout == Snout.Cat ? new SKColor(0xFF, 0x8F, 0xAE) : line);
                c.DrawPath(nose, np);
                using var m = new SKPath();
                m.MoveTo(Cx - 22, Cy + 54); m.QuadTo(Cx - 11, Cy + 66, Cx, Cy + 50); m.QuadTo(Cx + 11, Cy + 66, Cx + 22, Cy + 54);
                c.DrawPath(m, mouth);
                break;
            }
            case Snout.Dog:
            case Snout.Muzzle:
            {
                using var np = Ink.Fill(line);
                c.DrawOval(Cx, Cy + 38, 18, 12, np);
                using var m = new SKPath();
                m.MoveTo(Cx, Cy + 48); m.LineTo(Cx, Cy + 60);
                // The second MoveTo starts a new contour, so the short line under the nose and the
                // smile are stroked as one path.
                m.MoveTo(Cx - 22, Cy + 58); m.QuadTo(Cx - 11, Cy + 72, Cx, Cy + 60); m.QuadTo(Cx + 11, Cy + 72, Cx + 22, Cy + 58);
                c.DrawPath(m, mouth);
                if (Snout == Snout.Dog)
                {
                    // Painted after the mouth, with its top 2 units under the middle of the smile,
                    // so it seems to hang from it.
                    using var tongue = Ink.Fill(new SKColor(0xFF, 0x8F, 0xA6));
                    c.DrawOval(Cx, Cy + 72, 10, 10, tongue);
                }
                break;
            }
            case Snout.Beak:
            {
                using var beak = Shapes.Polygon(new(Cx - 24, Cy + 34), new(Cx + 24, Cy + 34), new(Cx, Cy + 62));
                Ink.Outlined(c, beak, new SKColor(0xFF, 0xA8, 0x4A), 5);
                break;
            }
            case Snout.Duck:
            {
                Ink.Outlined(c, Shapes.Oval(Cx, Cy + 50, 46, 22), new SKColor(0xFF, 0xAE, 0x4E), 5);
                using var l = Ink.Line(4); c.DrawLine(Cx - 30, Cy + 50, Cx + 30, Cy + 50, l);
                break;
            }
            case Snout.Pig:
            {
                Ink.Outlined(c, Shapes.Oval(Cx, Cy + 48, 38, 26), new SKColor(0xFF, 0xA9, 0xBE), 5);
                using var h = Ink.Fill(line);
                c.DrawOval(Cx - 12, Cy + 48, 6, 9, h);
                c.DrawOval(Cx + 12, Cy + 48, 6, 9, h);
                break;
            }
        }
    }

    /// <summary>
    /// Whiskers start inside the head and end 150 or so from the centre, beyond its radius of 132,
    /// so they must be drawn after the clip is lifted.
    /// </summary>
    private void DrawWhiskers(SKCanvas c)
    {
        using var w = Ink.Line(4);
        foreach (var s in new[] { -1f, 1f })
        {
            c.DrawLine(Cx + s * 96, Cy + 28, Cx + s * 150, Cy + 18, w);
            c.DrawLine(Cx + s * 96, Cy + 44, Cx + s * 152, Cy + 48, w);
        }
    }

    /// <summary>
    /// Inside this record the method name hides the Palette class, hence the fully qualified name.
    /// </summary>
    private static SKColor Palette() => ArtGen.Core.Palette.Line;
}
