/*
 * Paints the icons of the character part categories, with one drawing method behind each entry of
 * a table that IconSet reads by category key. A drawing method receives a Glyph, builds Skia paths
 * in 256 x 256 coordinates and passes them to that pen, which fills a path and then outlines it.
 * No state passes from one icon to the next; the order that matters is inside a method, where
 * later shapes cover earlier ones and several outlines are stroked again after a detail has
 * covered part of them. Mirrored pairs come from loops over -1 and 1 that multiply offsets from
 * the centre line, x = 128.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Ui.Glyph;

namespace ArtGen.Ui;

/// <summary>Icons of the character part categories, by category key; they must read at 64 px.</summary>
public static class PartIcons
{
    /// <summary>
    /// The keys must match the entries of Categorias.Todas that IconSet looks up. A missing one
    /// throws KeyNotFoundException while the icon list is being built, before that set has drawn
    /// anything.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Glyph>> ByCategory = new Dictionary<string, Action<Glyph>>
    {
        ["piel"] = Skin,
        ["boca"] = Mouth,
        ["ojos"] = Eye,
        ["cejas"] = Brows,
        ["cachetes"] = Cheeks,
        ["nariz"] = Nose,
        ["orejas"] = CatEars,
        ["cuernos"] = Horns,
        ["cabelloFrente"] = Bangs,
        ["cabelloAtras"] = BackHair,
        ["colitas"] = TwinTails,
        ["camiseta"] = TShirt,
        ["pantalones"] = Trousers,
        ["sueter"] = Sweater,
        ["vestido"] = Dress,
        ["gorro"] = Hat,
        ["lentes"] = Glasses,
        ["collar"] = Necklace,
        ["zapatos"] = Shoe,
        ["calcetines"] = Sock,
        ["cola"] = Tail,
        ["sostener"] = Held,
        ["alas"] = Wings,
        ["animal"] = Paw,
        ["fondo"] = Landscape,
        ["guantes"] = Glove,
        ["extra"] = StarHeart,
        ["letras"] = Letters,
    };

    /// <summary>
    /// Returns a new path that the caller must dispose.
    /// </summary>
    private static SKPath Face(float cx = 128, float cy = 136, float r = 86) => Shapes.Circle(cx, cy, r);

    /// <summary>A whole little figure in skin tone with tone swatches: the body, not a face.</summary>
    private static void Skin(Glyph g)
    {
        // The legs start at y 190 and the torso ends at 206, so merging removes the lines that
        // would cross there. The head ends at y 116, two units above the torso, and stays a
        // separate contour; the 16-wide strokes close the gap at the neck.
        using var body = Merged(p =>
        {
            p.AddCircle(104, 70, 46);
            p.AddRoundRect(new SKRect(64, 118, 144, 206), 30, 30);
            p.AddRoundRect(new SKRect(70, 190, 98, 244), 14, 14);
            p.AddRoundRect(new SKRect(110, 190, 138, 244), 14, 14);
        });
        g.Fill(body, Peach);
        // Swatches of radius 24 stand 60 apart, leaving 12 units between them. The 10-wide outline
        // takes 5 from each side, so a thicker one would make them touch.
        foreach (var (y, c) in new[] { (70f, 0xFFE4CCu), (130f, 0xE8B48Cu), (190f, 0xA8704Cu) })
        {
            using var swatch = Shapes.Circle(206, y, 24);
            g.Fill(swatch, Ink.Hex(c), 10);
        }
    }

    private static void Mouth(Glyph g)
    {
        using var lips = Path(p =>
        {
            p.MoveTo(28, 128);
            // The two upper curves meet at (128, 100), lower than their control points, which
            // makes the dip in the upper lip. The third curve returns below and bottoms out near y
            // 179.
            p.CubicTo(60, 80, 100, 78, 128, 100);
            p.CubicTo(156, 78, 196, 80, 228, 128);
            p.CubicTo(196, 196, 60, 196, 28, 128);
            p.Close();
        });
        g.Fill(lips, Pink);
        g.Segment(40, 128, 216, 128, 12);
        g.Dot(170, 148, 8, SKColors.White.WithAlpha(200));
    }

    private static void Eye(Glyph g)
    {
        using var opening = Path(p =>
        {
            p.MoveTo(30, 132);
            p.CubicTo(70, 60, 186, 60, 226, 132);
            p.CubicTo(186, 196, 70, 196, 30, 132);
            p.Close();
        });
        g.Fill(opening, SKColors.White);
        // The iris spans y 74 to 190 but the opening only about 78 to 180, so it has to be cut off
        // at both lids.
        Ink.Inside(g.Canvas, opening, () =>
        {
            using var iris = Shapes.Circle(128, 132, 58);
            using var fill = Ink.Linear(new SKPoint(0, 74), new SKPoint(0, 190), [Ink.Hex(0x7C6CD8), Sky]);
            g.Canvas.DrawPath(iris, fill);
        });
        g.Dot(128, 132, 24);
        g.Dot(146, 112, 12, SKColors.White);
        g.Dot(112, 152, 6, SKColors.White);
        // The iris has covered the inner half of the first outline, so the opening is stroked
        // again before the heavier lash line goes over its upper edge.
        g.Line(opening);
        using var lash = Path(p => { p.MoveTo(26, 128); p.CubicTo(70, 52, 186, 52, 230, 128); });
        g.Line(lash, 22);
        g.Segment(214, 104, 236, 88, 12);
    }

    private static void Brows(Glyph g)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            // With s = -1 the brow runs from x 100 to 24, and with s = 1 from 156 to 232.
            using var brow = Path(p => { p.MoveTo(128 + s * 28, 96); p.QuadTo(128 + s * 64, 58, 128 + s * 104, 86); });
            g.Line(brow, 24);
            using var eye = Shapes.Oval(128 + s * 62, 160, 24, 32);
            g.Fill(eye, Lilac, 12);
            // The offset of 6 is not multiplied by s, so both highlights sit on the right of their
            // eye, as if lit from one side.
            g.Dot(128 + s * 62 + 6, 150, 7, SKColors.White);
        }
    }

    /// <summary>Two big blush marks with their shy strokes, close up: no face around them.</summary>
    private static void Cheeks(Glyph g)
    {
        foreach (var cx in new[] { 70f, 186f })
        {
            // The ovals end at x 126 and begin again at 130; their 10-wide outlines overlap in
            // that gap, so the two marks touch.
            using var blush = Shapes.Oval(cx, 134, 56, 40);
            g.Fill(blush, Pink, 10);
            for (var i = -1; i <= 1; i++)
                g.Segment(cx + i * 24 - 8, 148, cx + i * 24 + 8, 118, 9);
        }
    }

    /// <summary>A face in profile, so the nose stands out as the one shape that sticks out.</summary>
    private static void Nose(Glyph g)
    {
        using var profile = Path(p =>
        {
            p.MoveTo(40, 20);
            p.LineTo(120, 20);
            p.CubicTo(132, 60, 140, 84, 150, 104);
            // This line carries the nose out to x 206, and the curve after it peaks near 208,
            // while forehead, mouth and chin stay at 160 or less. That difference is what makes
            // the nose readable.
            p.LineTo(206, 150);
            p.QuadTo(212, 160, 200, 166);
            p.LineTo(150, 170);
            p.QuadTo(160, 196, 146, 214);
            p.QuadTo(138, 236, 120, 240);
            p.LineTo(40, 240);
            p.Close();
        });
        g.Fill(profile, Peach);
        // The blush is filled without an outline and kept inside the profile, so the nose's
        // contour stays unbroken.
        using var tip = Shapes.Circle(188, 152, 12);
        using var rosy = Ink.Fill(Pink);
        g.Canvas.DrawPath(tip, rosy);
        g.Dot(100, 96, 10);
    }

    /// <summary>A pair of cat ears on a headband: ears on their own, no head, white and pink.</summary>
    private static void CatEars(Glyph g)
    {
        // The rectangle holds a circle of radius 100 about (128, 220). From 196 degrees, a sweep
        // of 148 ends at 344, symmetric about the top at 270. The band is drawn first so the ears
        // cover it where they meet.
        g.Arc(new SKRect(28, 120, 228, 320), 196, 148, 22);
        foreach (var sx in new[] { -1f, 1f })
        {
            using var ear = Path(p =>
            {
                p.MoveTo(128 + sx * 20, 150);
                p.QuadTo(128 + sx * 40, 70, 128 + sx * 96, 24);
                p.QuadTo(128 + sx * 116, 100, 128 + sx * 100, 176);
                p.Close();
            });
            g.Fill(ear, SKColors.White);
            // The pink lining is a smaller version of the ear with its corners pulled inwards,
            // filled without a stroke so a white margin shows around it.
            using var inner = Path(p =>
            {
                p.MoveTo(128 + sx * 42, 146);
                p.QuadTo(128 + sx * 56, 96, 128 + sx * 90, 66);
                p.QuadTo(128 + sx * 100, 116, 128 + sx * 88, 160);
                p.Close();
            });
            using var pink = Ink.Fill(Pink);
            g.Canvas.DrawPath(inner, pink);
        }
    }

    /// <summary>Two curled, ridged horns in gold: hard and ringed where the ears are soft.</summary>
    private static void Horns(Glyph g)
    {
        foreach (var sx in new[] { -1f, 1f })
        {
            using var horn = Path(p =>
            {
                p.MoveTo(128 + sx * 18, 236);
                p.CubicTo(128 + sx * 4, 150, 128 + sx * 40, 60, 128 + sx * 110, 30);
                p.CubicTo(128 + sx * 86, 86, 128 + sx * 76, 160, 128 + sx * 74, 236);
                p.Close();
            });
            g.Fill(horn, Butter);
            // Here t counts the ridges from the bottom and pushes both ends outwards to follow the
            // horn's lean: offsets 16 to 74 at y 196 become 28 to 78 at y 108.
            foreach (var (t, y) in new[] { (0f, 196f), (1f, 150f), (2f, 108f) })
                g.Segment(128 + sx * (16 + t * 6), y, 128 + sx * (74 + t * 2), y + 8, 9);
        }
    }

    private static void Bangs(Glyph g)
    {
        using var face = Face(128, 140, 86);
        g.Fill(face, Peach);
        using var bangs = Path(p =>
        {
            p.MoveTo(40, 150);
            p.CubicTo(34, 40, 222, 40, 216, 150);
            // The fringe zigzags back from right to left: notches at y 104 to 110, lock tips at
            // 136 to 138. The eyes, centred on y 168 with radius 9, start at 159 and so stay clear
            // of the locks.
            p.LineTo(190, 110); p.LineTo(170, 138); p.LineTo(150, 104); p.LineTo(128, 136);
            p.LineTo(106, 104); p.LineTo(86, 138); p.LineTo(66, 110);
            p.Close();
        });
        g.Fill(bangs, Lilac);
        g.Dot(100, 168, 9); g.Dot(156, 168, 9);
    }

    /// <summary>Long hair falling behind a face down past the shoulders, without bangs, so it reads as length.</summary>
    private static void BackHair(Glyph g)
    {
        using var hair = Path(p =>
        {
            p.MoveTo(128, 14);
            p.CubicTo(40, 14, 30, 90, 34, 160);
            p.CubicTo(36, 210, 20, 230, 30, 246);
            p.QuadTo(60, 236, 74, 246);
            p.QuadTo(90, 232, 98, 200);
            // The hair's middle stops at y 200 while the side locks reach 246, which leaves an
            // opening below the face and makes the hair read as long.
            p.LineTo(158, 200);
            p.QuadTo(166, 232, 182, 246);
            p.QuadTo(196, 236, 226, 246);
            p.CubicTo(236, 230, 220, 210, 222, 160);
            p.CubicTo(226, 90, 216, 14, 128, 14);
            p.Close();
        });
        g.Fill(hair, Lilac);
        // The face is drawn after the hair, so the hair needs no hole for it.
        using var face = Shapes.Oval(128, 112, 56, 64);
        g.Fill(face, Peach, 12);
        g.Arc(new SKRect(74, 48, 182, 110), 200, 140, 10);
        g.Segment(52, 120, 50, 220, 8);
        g.Segment(204, 120, 206, 220, 8);
    }

    private static void TwinTails(Glyph g)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var tail = Path(p =>
            {
                // The tail's root, 60 units from the centre line, lies inside the head's radius of
                // 66. The head is painted after the tails and bows and hides the root.
                p.MoveTo(128 + s * 60, 96);
                p.CubicTo(128 + s * 130, 90, 128 + s * 118, 180, 128 + s * 100, 236);
                p.CubicTo(128 + s * 82, 190, 128 + s * 74, 160, 128 + s * 64, 136);
                p.Close();
            });
            g.Fill(tail, Lilac);
            using var bow = Shapes.Circle(128 + s * 66, 100, 16);
            g.Fill(bow, Pink, 10);
        }
        using var head = Face(128, 120, 66);
        g.Fill(head, Lilac);
        // Angles 0 to 180 trace the lower half of the oval, and Close adds a straight edge at y
        // 145. The head's lilac stays visible above that edge as hair.
        using var face = Path(p => { p.AddArc(new SKRect(76, 104, 180, 186), 0, 180); p.Close(); });
        using var skin = Ink.Fill(Peach);
        g.Canvas.DrawPath(face, skin);
        // The face reaches y 186, exactly the bottom of the head, and covers the inner half of its
        // outline there, so the outline is drawn again.
        g.Line(head);
    }

    /// <summary>
    /// Builds the outline around the centre line, with sleeve as a length factor. At 0.6 the right
    /// cuff's outer corner lands at (230, 138) and the underarm at (196, 148); at 1 they move to
    /// (238, 162) and (196, 172). The caller disposes the path.
    /// </summary>
    private static SKPath ShirtShape(float sleeve) => Path(p =>
    {
        p.MoveTo(96, 40);
        p.QuadTo(128, 68, 160, 40);
        p.LineTo(222, 72); p.LineTo(238 - (1 - sleeve) * 20, 72 + 60 * sleeve + 30);
        p.LineTo(196, 72 + 60 * sleeve + 40); p.LineTo(194, 226); p.LineTo(62, 226);
        p.LineTo(60, 72 + 60 * sleeve + 40); p.LineTo(18 + (1 - sleeve) * 20, 72 + 60 * sleeve + 30);
        p.LineTo(34, 72);
        p.Close();
    });

    private static void TShirt(Glyph g)
    {
        using var shirt = ShirtShape(0.6f);
        g.Fill(shirt, Sky);
        using var heart = Shapes.RoundHeart(128, 150, 60);
        using var pink = Ink.Fill(Pink);
        g.Canvas.DrawPath(heart, pink);
    }

    private static void Trousers(Glyph g)
    {
        using var pants = Path(p =>
        {
            p.MoveTo(66, 30); p.LineTo(190, 30); p.LineTo(214, 228); p.LineTo(150, 228);
            p.LineTo(128, 104); p.LineTo(106, 228); p.LineTo(42, 228); p.Close();
        });
        g.Fill(pants, Sky);
        g.Segment(66, 62, 190, 62, 12);
        // The fly starts on the waistband at y 62 and stops at 100, just above the point at 104
        // where the legs part.
        g.Segment(128, 62, 128, 100, 10);
    }

    private static void Sweater(Glyph g)
    {
        using var body = Path(p =>
        {
            // Sleeves and torso are one outline. The cuff's inner corner is only about 8 units
            // from the torso's side, so the 16-wide stroke fills the narrow wedge between them and
            // reads as a single arm line.
            p.MoveTo(92, 36); p.LineTo(164, 36); p.LineTo(222, 66); p.LineTo(236, 206); p.LineTo(202, 210);
            p.LineTo(192, 110); p.LineTo(194, 226); p.LineTo(62, 226); p.LineTo(64, 110); p.LineTo(54, 210);
            p.LineTo(20, 206); p.LineTo(34, 66); p.Close();
        });
        g.Fill(body, Mint);
        // The neckline is not cut out of the body: an open V is stroked from the two collar
        // corners down to y 96, and the buttons follow below it.
        using var v = Path(p => { p.MoveTo(92, 36); p.LineTo(128, 96); p.LineTo(164, 36); });
        g.Line(v, 12);
        g.Segment(66, 204, 190, 204, 10);
        foreach (var y in new[] { 128f, 162f }) g.Dot(128, y, 8);
    }

    private static void Dress(Glyph g)
    {
        using var dress = Path(p =>
        {
            p.MoveTo(96, 28); p.LineTo(112, 52); p.LineTo(144, 52); p.LineTo(160, 28);
            p.LineTo(176, 44); p.LineTo(158, 110);
            p.CubicTo(210, 150, 230, 200, 232, 228);
            p.QuadTo(128, 244, 24, 228);
            p.CubicTo(26, 200, 46, 150, 98, 110);
            p.LineTo(80, 44); p.Close();
        });
        g.Fill(dress, Pink);
        // The sash joins the two waist corners of the outline, (98, 110) and (158, 110); move them
        // together. The bow is drawn later and hides its middle.
        g.Segment(98, 110, 158, 110, 12);
        using var bow = Shapes.Circle(128, 110, 12);
        g.Fill(bow, Butter, 8);
    }

    private static void Hat(Glyph g)
    {
        using var brim = Shapes.Oval(128, 176, 112, 40);
        g.Fill(brim, Butter);
        // The crown is filled after the brim, so it hides the part of the brim behind it.
        using var crown = Path(p => { p.MoveTo(62, 172); p.CubicTo(56, 60, 200, 60, 194, 172); p.Close(); });
        g.Fill(crown, Butter);
        using var band = Path(p => { p.MoveTo(64, 148); p.QuadTo(128, 164, 192, 148); });
        using var ribbon = Ink.Stroke(Pink, 22);
        g.Canvas.DrawPath(band, ribbon);
        // The pink band runs from side to side and its 22-wide stroke covers the crown's outline
        // at both ends, so the outline is stroked again before the flower goes on top.
        g.Line(crown);
        using var flower = Shapes.PosyFlower(170, 140, 40, 5);
        g.Fill(flower, Pink, 9);
    }

    private static void Glasses(Glyph g)
    {
        foreach (var x in new[] { 76f, 180f })
        {
            using var lens = Shapes.Circle(x, 132, 50);
            using var tint = Ink.Fill(Sky.WithAlpha(200));
            g.Canvas.DrawPath(lens, tint);
            g.Line(lens, 18);
            g.Segment(x - 22, 116, x - 6, 104, 8);
        }
        // The lenses end at x 126 and start again at 130, so the bridge is a small arch over that
        // gap. The side arms start at 26 and 230, the outer edges of the lenses.
        g.Arc(new SKRect(112, 114, 144, 146), 200, 140, 14);
        g.Segment(26, 124, 12, 104, 14);
        g.Segment(230, 124, 244, 104, 14);
    }

    private static void Necklace(Glyph g)
    {
        using var chain = Path(p => { p.MoveTo(40, 40); p.CubicTo(40, 150, 216, 150, 216, 40); });
        g.Line(chain, 12);
        // Beads sit at eighths of the curve, without the two ends. They follow the chain because
        // Cubic gets the same control points as the path above, so change both together. At i = 4
        // the bead lands at (128, 122.5).
        for (var i = 1; i < 8; i++)
        {
            var t = i / 8f;
            var x = Cubic(40, 40, 216, 216, t);
            var y = Cubic(40, 150, 150, 40, t);
            using var bead = Shapes.Circle(x, y, 10);
            g.Fill(bead, SKColors.White, 7);
        }
        using var heart = Shapes.RoundHeart(128, 180, 110);
        g.Fill(heart, Pink);
    }

    /// <summary>
    /// Evaluates one coordinate of a cubic Bezier curve. The four weights add up to 1; at t = 0.5
    /// they are 0.125, 0.375, 0.375 and 0.125, while t = 0 gives a and t = 1 gives d.
    /// </summary>
    private static float Cubic(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    private static void Shoe(Glyph g)
    {
        using var shoe = Path(p =>
        {
            p.MoveTo(30, 120);
            p.CubicTo(40, 96, 80, 100, 100, 120);
            p.CubicTo(130, 140, 160, 130, 200, 140);
            p.CubicTo(238, 150, 240, 196, 224, 200);
            p.LineTo(34, 200);
            p.CubicTo(24, 180, 24, 140, 30, 120);
            p.Close();
        });
        g.Fill(shoe, Pink);
        using var strap = Path(p => { p.MoveTo(82, 112); p.QuadTo(110, 80, 150, 130); });
        g.Line(strap, 14);
        g.Dot(146, 124, 10, Butter);
        // The sole retraces the shoe's bottom edge with a thicker stroke, so its ends and its
        // height must match the path's corners at y 200.
        g.Segment(34, 200, 224, 200, 20);
    }

    private static void Sock(Glyph g)
    {
        using var sock = Path(p =>
        {
            p.MoveTo(90, 28); p.LineTo(166, 28); p.LineTo(166, 150);
            p.CubicTo(166, 170, 200, 170, 210, 190);
            p.CubicTo(226, 222, 196, 236, 172, 232);
            p.LineTo(120, 222);
            p.CubicTo(86, 216, 84, 196, 88, 160);
            p.Close();
        });
        g.Fill(sock, SKColors.White);
        using var clip = new SKPath(sock);
        // The stripes are 100 wide from x 80, more than the leg's 90 to 166, and rely on the
        // sock's shape to trim them. Their edges also cover the inner half of the outline, which
        // is why it is stroked again afterwards.
        Ink.Inside(g.Canvas, clip, () =>
        {
            using var stripe = Ink.Fill(Lilac);
            g.Canvas.DrawRect(80, 28, 100, 34, stripe);
            g.Canvas.DrawRect(80, 90, 100, 22, stripe);
        });
        g.Line(sock);
        // This line marks the lower edge of the first stripe, which spans y 28 to 62.
        g.Segment(90, 62, 166, 62, 10);
    }

    /// <summary>A big bushy tail curling up, with a white tip: fluffy, unlike any hair.</summary>
    private static void Tail(Glyph g)
    {
        using var tail = Path(p =>
        {
            p.MoveTo(70, 240);
            p.CubicTo(10, 200, 20, 110, 90, 70);
            p.CubicTo(130, 44, 190, 30, 226, 44);
            p.CubicTo(214, 70, 184, 84, 160, 96);
            p.CubicTo(120, 118, 110, 170, 120, 236);
            p.Close();
        });
        g.Fill(tail, Butter);
        using var tip = Path(p =>
        {
            p.MoveTo(170, 40);
            // The tip shares the tail's end point (226, 44), so the two outlines meet there. If
            // the tail's end moves, the tip has to follow.
            p.CubicTo(196, 32, 214, 36, 226, 44);
            p.CubicTo(214, 70, 192, 82, 170, 92);
            p.QuadTo(182, 66, 170, 40);
            p.Close();
        });
        g.Fill(tip, SKColors.White, 10);
        g.Segment(70, 150, 98, 132, 8);
        g.Segment(62, 190, 92, 176, 8);
    }

    private static void Held(Glyph g)
    {
        // The stick is drawn first: the candy, which reaches down to y 142, hides its top at 120,
        // and the fist later covers its middle, leaving a short end below.
        g.Segment(150, 120, 150, 236, 18);
        using var candy = Shapes.Circle(150, 80, 62);
        g.Fill(candy, Pink);
        using var swirl = Path(p =>
        {
            for (var t = 0f; t < 4 * MathF.PI; t += 0.25f)
            {
                // The radius grows evenly with the angle, from 0 to 48 over two full turns. The
                // last step is t = 12.5, where r is about 47.7, inside the candy's radius of 62.
                var r = 48 * t / (4 * MathF.PI);
                var x = 150 + MathF.Cos(t) * r; var y = 80 + MathF.Sin(t) * r;
                // Steps of 0.25 are exact in a float and t starts at 0, so the comparison holds
                // just for the first point, which opens the path.
                if (t == 0) p.MoveTo(x, y); else p.LineTo(x, y);
            }
        });
        g.Line(swirl, 9);
        using var fist = Shapes.Rounded(new SKRect(92, 168, 170, 226), 28);
        g.Fill(fist, Peach);
        g.Segment(112, 182, 150, 182, 8);
        g.Segment(112, 204, 150, 204, 8);
    }

    private static void Wings(Glyph g)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var wing = Path(p =>
            {
                p.MoveTo(128 + s * 10, 150);
                p.CubicTo(128 + s * 40, 40, 128 + s * 120, 30, 128 + s * 118, 80);
                p.CubicTo(128 + s * 130, 110, 128 + s * 110, 130, 128 + s * 100, 136);
                p.CubicTo(128 + s * 118, 160, 128 + s * 100, 200, 128 + s * 72, 196);
                p.CubicTo(128 + s * 60, 220, 128 + s * 20, 200, 128 + s * 10, 150);
                p.Close();
            });
            g.Fill(wing, SKColors.White);
            // Min and Max keep the rectangle's left edge below its right one for both signs: x 28
            // to 88 for the left wing, 168 to 228 for the right. The angles mirror as 180 minus
            // the angle, so 100 to 200 degrees on the right becomes -20 to 80 on the left.
            g.Arc(new SKRect(128 + Math.Min(s * 40, s * 100), 80, 128 + Math.Max(s * 40, s * 100), 140), s > 0 ? 100 : -20, 100, 9);
        }
        using var heart = Shapes.RoundHeart(128, 146, 50);
        g.Fill(heart, Pink, 9);
    }

    private static void Paw(Glyph g)
    {
        using var pad = Path(p =>
        {
            p.MoveTo(128, 124);
            p.CubicTo(176, 124, 212, 176, 196, 206);
            p.CubicTo(180, 230, 150, 210, 128, 210);
            p.CubicTo(106, 210, 76, 230, 60, 206);
            p.CubicTo(44, 176, 80, 124, 128, 124);
            p.Close();
        });
        g.Fill(pad, Pink);
        // The toes form mirrored pairs about x = 128 and are drawn after the pad, so they lie on
        // top wherever they meet it.
        foreach (var (x, y) in new[] { (50f, 110f), (96f, 60f), (160f, 60f), (206f, 110f) })
        {
            using var toe = Shapes.Oval(x, y, 26, 32);
            g.Fill(toe, Pink);
        }
    }

    private static void Landscape(Glyph g)
    {
        var frame = new SKRect(24, 44, 232, 212);
        using var sky = Shapes.Rounded(frame, 26);
        g.Fill(sky, Sky);
        Ink.Inside(g.Canvas, sky, () =>
        {
            // The hill's feet lie at x 10 and 250 and y 230, outside the frame, so its outline
            // shows along the ridge but not along the base or sides.
            using var hill = Path(p => { p.MoveTo(10, 230); p.LineTo(92, 120); p.LineTo(150, 180); p.LineTo(180, 150); p.LineTo(250, 230); p.Close(); });
            g.Fill(hill, Mint, 12);
        });
        g.Dot(176, 92, 20, Butter);
        // The hill has painted over the inner half of the frame's stroke, so the frame is drawn
        // once more.
        g.Line(sky);
    }

    private static void Glove(Glyph g)
    {
        using var glove = Path(p =>
        {
            p.MoveTo(72, 226); p.LineTo(72, 170);
            p.CubicTo(30, 140, 30, 104, 50, 100);
            p.CubicTo(66, 96, 76, 116, 80, 128);
            p.LineTo(80, 70);
            p.CubicTo(80, 20, 184, 20, 184, 70);
            p.LineTo(184, 170); p.LineTo(184, 226); p.Close();
        });
        g.Fill(glove, Lilac);
        // The cuff is wider than the hand (x 62 to 194 against 72 to 184) and reaches below it,
        // which hides the hand's straight bottom edge.
        using var cuff = Shapes.Rounded(new SKRect(62, 188, 194, 232), 14);
        g.Fill(cuff, SKColors.White, 12);
        using var heart = Shapes.RoundHeart(134, 104, 50);
        using var pink = Ink.Fill(Pink);
        g.Canvas.DrawPath(heart, pink);
    }

    private static void StarHeart(Glyph g)
    {
        using var star = Shapes.Star(100, 110, 84, 40);
        using var corner = new SKPaint { PathEffect = SKPathEffect.CreateCorner(10) };
        // The rounding is turned into a path of its own so that the pen's fill and outline both
        // follow the softened points.
        using var soft = corner.GetFillPath(star);
        g.Fill(soft, Butter);
        using var heart = Shapes.RoundHeart(176, 182, 110);
        g.Fill(heart, Pink);
    }

    private static void Letters(Glyph g)
    {
        // The path is left open, so no line joins the feet. The crossbar at y 156 ends about 6
        // units short of each leg's centre line, and the 24-wide legs cover that gap.
        using var a = Path(p => { p.MoveTo(24, 214); p.LineTo(84, 44); p.LineTo(144, 214); });
        g.Line(a, 24);
        g.Segment(50, 156, 118, 156, 20);
        using var bowl = Shapes.Circle(188, 178, 36);
        g.Fill(bowl, Pink, 20);
        // The stem overlaps the bowl's right edge at x 224 and ends at y 214, level with the bowl
        // and with the feet of the first letter.
        g.Segment(226, 130, 226, 214, 20);
    }
}
