/*
 * Paints the editor's action and menu icons in code, one painter method per picture. A caller
 * looks a slot number up in BySlot and invokes the delegate it finds with a Glyph to draw on; the
 * painters share no mutable state, so they can run in any order. Within a painter the order of
 * calls matters, because later shapes cover earlier ones. Related icons share a helper or build on
 * another painter, as Lock, Page, Show and Shop do, so a change there alters more than one
 * picture. BySlot is filled through its indexer: a repeated slot would silently replace the
 * earlier entry, not fail.
 */
using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;
using static ArtGen.Ui.Glyph;

namespace ArtGen.Ui;

/// <summary>Icons of the editor's actions and menus, by their slot in the interface collection.</summary>
public static class ActionIcons
{
    /// <summary>The unselected category tile (<see cref="Iconos.FondoCategoria"/>) is a tile, not a glyph.</summary>
    public static readonly IReadOnlyDictionary<int, Action<Glyph>> BySlot = new Dictionary<int, Action<Glyph>>
    {
        [Iconos.Menu] = Menu,
        [Iconos.Guardar] = Save,
        [Iconos.Cargar] = Load,
        [Iconos.Bio] = Bio,
        [Iconos.Compartir] = Share,
        [Iconos.MusicaSi] = MusicOn,
        [Iconos.MusicaNo] = MusicOff,
        [Iconos.Aleatorio] = Dice,
        [Iconos.Reestablecer] = Reset,
        [Iconos.Girar] = Flip,
        [Iconos.Color] = Colour,
        [Iconos.Arriba] = ArrowUp,
        [Iconos.Abajo] = ArrowDown,
        [Iconos.Inicio] = Recentre,
        [Iconos.Camara] = Camera,
        [Iconos.Tienda] = Shop,
        [Iconos.Cofre] = Chest,
        [Iconos.Moneda] = Coin,
        [Iconos.Cerrar] = Close,
        [Iconos.Papelera] = Trash,
        [Iconos.PaginaIzquierda] = PageLeft,
        [Iconos.PaginaDerecha] = PageRight,
        [Iconos.Mostrar] = Show,
        [Iconos.Ocultar] = Hide,
        [Iconos.Galeria] = Gallery,
        [Iconos.FondoCategoria] = CategoryTile,
        [Iconos.Jugar] = Play,
        [Iconos.Salir] = Exit,
        [Iconos.Ayuda] = Help,
        [Iconos.Info] = Info,
        [Iconos.Anuncio] = VideoAd,
        [Iconos.Aceptar] = Check,
        [Iconos.PantallaCompleta] = FullPicture,
        [Iconos.Mas] = Plus,
        [Iconos.Ajustes] = Settings,
        [Iconos.Corazon] = HeartIcon,
        [Iconos.Estrella] = StarIcon,
        [Iconos.Web] = Globe,
        [Iconos.Privacidad] = Privacy,
        [Iconos.PaginaTienda] = Store,
        [Iconos.Borrador] = Eraser,
        [Iconos.Deshacer] = Undo,
        [Iconos.Rehacer] = Redo,
        [Iconos.Candado] = LockClosed,
        [Iconos.CandadoAbierto] = LockOpen,
        [Iconos.Conjunto] = Outfit,
        [Iconos.Lupa] = Magnifier,
    };

    /// <summary>
    /// The bars sit 60 apart around y 128, and each runs from x 44 to 212, so the group is centred
    /// on 128.
    /// </summary>
    private static void Menu(Glyph g) { foreach (var y in new[] { 68f, 128f, 188f }) g.Segment(44, y, 212, y, 26); }

    private static void Save(Glyph g)
    {
        using var disk = Path(p =>
        {
            // The step from (184, 40) to (216, 72) cuts the top right corner off at 45 degrees.
            p.MoveTo(40, 40); p.LineTo(184, 40); p.LineTo(216, 72); p.LineTo(216, 216); p.LineTo(40, 216); p.Close();
        });
        g.Fill(disk, Sky);
        using var slot = Shapes.Rounded(new SKRect(76, 40, 170, 96), 8);
        g.Fill(slot, SKColors.White, 12);
        using var heart = Shapes.RoundHeart(128, 166, 80);
        g.Fill(heart, Pink, 12);
    }

    private static void Load(Glyph g)
    {
        // Left open on purpose of the overlap: the path stops at (204, 110), just above the front
        // flap's top edge at y 112, and the flap filled afterwards covers the bottom.
        using var back = Path(p => { p.MoveTo(28, 200); p.LineTo(28, 56); p.LineTo(96, 56); p.LineTo(116, 78); p.LineTo(204, 78); p.LineTo(204, 110); });
        g.Line(back);
        using var front = Shapes.Polygon(new(28, 204), new(60, 112), new(236, 112), new(204, 204));
        g.Fill(front, Butter);
    }

    private static void Bio(Glyph g)
    {
        using var card = Shapes.Rounded(new SKRect(20, 52, 236, 204), 24);
        g.Fill(card, Lilac);
        using var photo = Shapes.Circle(80, 118, 30);
        g.Fill(photo, SKColors.White, 12);
        // The shoulders: 140 degrees from 200 to 340 is symmetrical about the top at 270, and the
        // arc's centre x, (46 + 114) / 2 = 80, matches the head above it.
        g.Arc(new SKRect(46, 150, 114, 200), 200, 140, 12);
        g.Segment(136, 100, 204, 100, 14);
        g.Segment(136, 136, 204, 136, 14);
        g.Segment(136, 170, 180, 170, 14);
    }

    private static void Share(Glyph g)
    {
        // Links go first so that the nodes cover their ends. The right ends stop 10 units from the
        // node centres, for example (176, 72) against (184, 66), so a moved node needs its link
        // moved too.
        g.Segment(76, 128, 176, 72, 14);
        g.Segment(76, 128, 176, 184, 14);
        foreach (var (x, y) in new[] { (72f, 128f), (184f, 66f), (184f, 190f) })
        {
            using var node = Shapes.Circle(x, y, 34);
            g.Fill(node, Pink);
        }
    }

    private static void Note(Glyph g)
    {
        using var a = Shapes.Oval(76, 188, 34, 26);
        using var b = Shapes.Oval(184, 168, 34, 26);
        g.Segment(106, 184, 106, 56, 16);
        g.Segment(214, 164, 214, 36, 16);
        // With stems 16 wide at x 106 and 214, their outer sides lie at 98 and 222, which are the
        // beam's ends. The beam's top slopes from 56 to 36 to meet the two stem tops.
        using var beam = Shapes.Polygon(new(98, 56), new(222, 36), new(222, 72), new(98, 92));
        g.Solid(beam);
        // The heads are filled last so that they cover the feet of the stems.
        g.Fill(a, Lilac); g.Fill(b, Lilac);
    }

    private static void MusicOn(Glyph g) => Note(g);

    private static void MusicOff(Glyph g)
    {
        Note(g);
        // The slash is two strokes on one line: this one is 36 wide and the pink one 14, which
        // leaves a rim of (36 - 14) / 2 = 11 on each side. Swapping them would hide the pink.
        g.Segment(36, 36, 220, 220, 36);
        using var cut = Ink.Stroke(Pink, 14);
        g.Canvas.DrawLine(36, 36, 220, 220, cut);
    }

    private static void Dice(Glyph g)
    {
        using var die = Shapes.Rounded(new SKRect(36, 36, 220, 220), 40);
        g.Fill(die, SKColors.White);
        // Only the middle pip has x 128, so the comparison below gives that one its own colour;
        // the values are exact literals, which makes float equality dependable here.
        foreach (var (x, y) in new[] { (84f, 84f), (172f, 84f), (128f, 128f), (84f, 172f), (172f, 172f) })
            g.Dot(x, y, 18, x == 128 ? Ink.Hex(0xF26A92) : Palette.Line);
    }

    private static void Lock(Glyph g, bool open)
    {
        // The shackle lifts and swings aside when open.
        var lift = open ? 26f : 0f;
        // The arc's centre is at y 88 - lift, so its left end is at y 88 closed and 62 open, where
        // the left leg starts. Closed, it sweeps a full half circle to the right leg; open, it
        // stops 30 degrees short and the right leg is left out.
        g.Arc(new SKRect(74, 34 - lift, 182, 142 - lift), 180, open ? 150 : 180, 24);
        if (!open) { g.Segment(74, 88, 74, 122, 24); g.Segment(182, 88, 182, 122, 24); }
        else g.Segment(74, 62, 74, 122, 24);
        // The legs run down to y 122 and the body starts at 116, so filling the body after them
        // hides their ends.
        using var body = Shapes.Rounded(new SKRect(46, 116, 210, 228), 28);
        g.Fill(body, open ? Mint : Butter);
        g.Dot(128, 164, 14, Palette.Line);
        g.Segment(128, 168, 128, 196, 12);
    }

    private static void LockClosed(Glyph g) => Lock(g, open: false);

    private static void LockOpen(Glyph g) => Lock(g, open: true);

    /// <summary>A hanger with a little dress on it.</summary>
    private static void Outfit(Glyph g)
    {
        // The hook starts at 150 degrees and sweeps 300, ending at 450, which is 90: the lowest
        // point, (128, 66). The hanger's path starts there, so the two must move together.
        g.Arc(new SKRect(104, 18, 152, 66), 150, 300, 14);
        using var hanger = Path(p => { p.MoveTo(128, 66); p.LineTo(30, 118); p.LineTo(226, 118); p.Close(); });
        g.Line(hanger, 14);
        using var dress = Path(p =>
        {
            p.MoveTo(96, 118); p.LineTo(160, 118); p.LineTo(152, 150);
            p.CubicTo(190, 180, 206, 214, 212, 234); p.LineTo(44, 234);
            p.CubicTo(50, 214, 66, 180, 104, 150); p.Close();
        });
        g.Fill(dress, Pink);
    }

    private static void Magnifier(Glyph g)
    {
        using var lens = Shapes.Oval(108, 108, 70, 70);
        g.Fill(lens, Sky);
        // The handle starts about 74 units from the lens centre (52 along each axis), just beyond
        // the lens radius of 70, and is drawn later so that it joins the rim.
        g.Segment(160, 160, 222, 222, 34);
        g.Segment(80, 108, 136, 108, 14);
        g.Segment(108, 80, 108, 136, 14);
    }

    private static void Reset(Glyph g)
    {
        // Sweeping 300 degrees from -60 leaves a 60 degree gap at the top. The arc, of radius 88,
        // starts near (172, 52), and the arrowhead is placed over that end.
        g.Arc(new SKRect(40, 40, 216, 216), -60, 300, 24);
        using var head = Shapes.Polygon(new(172, 18), new(214, 86), new(140, 88));
        // This paint never draws. GetFillPath runs its corner effect over the polygon and returns
        // a new path with the corners softened, which is then drawn in place of the sharp one;
        // other icons below use the same technique.
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(6) };
        using var soft = round.GetFillPath(head);
        g.Solid(soft);
    }

    private static void Flip(Glyph g)
    {
        g.Segment(128, 28, 128, 228, 10);
        // Left and right mirror each other about x 128: each pair of x values adds up to 256 (110
        // + 146, 24 + 232).
        using var left = Shapes.Polygon(new(110, 60), new(110, 196), new(24, 128));
        using var right = Shapes.Polygon(new(146, 60), new(146, 196), new(232, 128));
        g.Fill(left, Sky); g.Fill(right, Pink);
    }

    private static void Colour(Glyph g)
    {
        using var palette = Path(p =>
        {
            p.MoveTo(128, 28);
            p.CubicTo(240, 28, 250, 150, 200, 170);
            p.CubicTo(170, 182, 150, 170, 150, 196);
            p.CubicTo(150, 226, 120, 232, 100, 226);
            // The last curve ends on the starting point, so Close adds no straight edge.
            p.CubicTo(30, 206, 18, 28, 128, 28);
            p.Close();
        });
        g.Fill(palette, SKColors.White);
        foreach (var (x, y, c) in new[] { (80f, 90f, 0xFF8FB1u), (126f, 66f, 0xFFD45Eu), (174f, 86f, 0x7FD8A6u), (188f, 134f, 0x8CB8FFu), (82f, 150f, 0xB89CFFu) })
            g.Dot(x, y, 17, Ink.Hex(c));
    }

    /// <summary>
    /// The arrow is drawn once, pointing up, and turned by the given degrees; ArrowDown passes 180,
    /// so a change of shape reaches both icons.
    /// </summary>
    private static void Arrow(Glyph g, float rotation) => g.Turned(rotation, () =>
    {
        using var arrow = Shapes.Polygon(new(128, 28), new(222, 126), new(166, 126), new(166, 226), new(90, 226), new(90, 126), new(34, 126));
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(14) };
        using var soft = round.GetFillPath(arrow);
        g.Fill(soft, Mint);
    });

    private static void ArrowUp(Glyph g) => Arrow(g, 0);
    private static void ArrowDown(Glyph g) => Arrow(g, 180);

    private static void Recentre(Glyph g)
    {
        using var ring = Shapes.Circle(128, 128, 60);
        g.Fill(ring, Sky);
        g.Dot(128, 128, 18);
        // The callback describes only the pointer at the top. It builds and disposes its own path,
        // so it can be run repeatedly without sharing one between runs.
        g.FourWays(() =>
        {
            using var tip = Shapes.Polygon(new(128, 16), new(150, 46), new(106, 46));
            g.Solid(tip);
            g.Segment(128, 40, 128, 62, 14);
        });
    }

    private static void Camera(Glyph g)
    {
        // The hump reaches down to y 96, past the body's top at 72. That overlap lets the two
        // rectangles join into one silhouette instead of showing a seam.
        using var body = Merged(p =>
        {
            p.AddRoundRect(new SKRect(22, 72, 234, 216), 30, 30);
            p.AddRoundRect(new SKRect(84, 44, 172, 96), 16, 16);
        });
        g.Fill(body, Pink);
        using var lens = Shapes.Circle(128, 144, 48);
        g.Fill(lens, SKColors.White);
        g.Dot(128, 144, 22, Sky);
        g.Dot(138, 134, 7, SKColors.White);
        g.Dot(200, 102, 9);
    }

    /// <summary>
    /// Returns a new sharp-cornered path that the caller must dispose; Shop rounds the corners
    /// itself.
    /// </summary>
    private static SKPath BagBody() => Path(p =>
    {
        p.MoveTo(46, 92); p.LineTo(210, 92); p.LineTo(226, 222); p.LineTo(30, 222); p.Close();
    });

    private static void Shop(Glyph g)
    {
        // Drawn before the bag so that the bag lies over it. Sweeping 180 degrees from 180 gives
        // the upper half of the oval, with both ends at y 82, above the bag's top edge at 92.
        g.Arc(new SKRect(84, 32, 172, 132), 180, 180, 16);
        using var bag = BagBody();
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(16) };
        using var soft = round.GetFillPath(bag);
        g.Fill(soft, Pink);
        g.Dot(92, 124, 9); g.Dot(164, 124, 9);
    }

    private static void Chest(Glyph g)
    {
        using var lid = Path(p => { p.MoveTo(28, 118); p.LineTo(28, 96); p.CubicTo(28, 40, 228, 40, 228, 96); p.LineTo(228, 118); p.Close(); });
        g.Fill(lid, Peach);
        using var box = Shapes.Rounded(new SKRect(28, 118, 228, 220), 14);
        g.Fill(box, Peach);
        // The bands come after lid and box so that they cross the seam at y 118. At x 80 and 176
        // the lid's curve is at about y 59, so bands starting at 60 meet its edge.
        g.Segment(80, 60, 80, 220, 12);
        g.Segment(176, 60, 176, 220, 12);
        // The latch spans y 100 to 150, across the seam, and is filled last to lie on top of both
        // halves.
        using var latch = Shapes.Rounded(new SKRect(108, 100, 148, 150), 10);
        g.Fill(latch, Butter, 12);
    }

    private static void Coin(Glyph g)
    {
        using var coin = Shapes.Circle(128, 128, 96);
        g.Fill(coin, Butter);
        using var inner = Shapes.Circle(128, 128, 66);
        g.Line(inner, 8);
        using var star = Shapes.Star(128, 132, 40, 18);
        g.Solid(star);
    }

    private static void Close(Glyph g)
    {
        g.Segment(60, 60, 196, 196, 30);
        g.Segment(196, 60, 60, 196, 30);
    }

    private static void Trash(Glyph g)
    {
        using var bin = Shapes.Polygon(new(52, 84), new(204, 84), new(190, 230), new(66, 230));
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(14) };
        using var soft = round.GetFillPath(bin);
        g.Fill(soft, Sky);
        // The lid bar, 18 wide at y 74, covers y 65 to 83. The handle's lower edge at y 76 falls
        // inside it, so only the upper part of that rectangle stands out.
        g.Segment(32, 74, 224, 74, 18);
        using var handle = Shapes.Rounded(new SKRect(96, 36, 160, 76), 12);
        g.Line(handle, 14);
        foreach (var x in new[] { 100f, 128f, 156f }) g.Segment(x, 114, x, 200, 12);
    }

    /// <summary>
    /// The direction must be 1 or -1. With 1 the ends are at x 168 and the tip at 80, pointing
    /// left; with -1 they are at 88 and 176, pointing right. Zero would flatten the chevron into a
    /// vertical line.
    /// </summary>
    private static void Page(Glyph g, int dir)
    {
        using var chevron = Path(p =>
        {
            p.MoveTo(128 + dir * 40, 40); p.LineTo(128 - dir * 48, 128); p.LineTo(128 + dir * 40, 216);
        });
        // An open path has no area to fill, so the coloured arrow is two strokes of one path: 48
        // wide for the outline, then 18 on top, leaving a rim of 15.
        using var outline = Ink.Stroke(Palette.Line, 48);
        g.Canvas.DrawPath(chevron, outline);
        using var fill = Ink.Stroke(Lilac, 18);
        g.Canvas.DrawPath(chevron, fill);
    }

    private static void PageLeft(Glyph g) => Page(g, 1);
    private static void PageRight(Glyph g) => Page(g, -1);

    /// <summary>
    /// Two curves meet at the corners (20, 128) and (236, 128). With control points at y 44 and 212
    /// they reach only about y 65 and 191, which still clears the iris of radius 44. The caller
    /// disposes the path.
    /// </summary>
    private static SKPath EyeShape() => Path(p =>
    {
        p.MoveTo(20, 128);
        p.CubicTo(70, 44, 186, 44, 236, 128);
        p.CubicTo(186, 212, 70, 212, 20, 128);
        p.Close();
    });

    private static void Show(Glyph g)
    {
        using var eye = EyeShape();
        g.Fill(eye, SKColors.White);
        using var iris = Shapes.Circle(128, 128, 44);
        g.Fill(iris, Sky);
        g.Dot(128, 128, 18);
        g.Dot(142, 114, 8, SKColors.White);
    }

    private static void Hide(Glyph g)
    {
        Show(g);
        // Crosses out the finished open eye, so this has to follow Show. The 34 wide stroke stays
        // visible as an 11 unit rim around the 12 wide pink one.
        g.Segment(40, 40, 216, 216, 34);
        using var cut = Ink.Stroke(Pink, 12);
        g.Canvas.DrawLine(40, 40, 216, 216, cut);
    }

    private static void Gallery(Glyph g)
    {
        using var back = Shapes.Rounded(new SKRect(60, 28, 236, 164), 22);
        g.Fill(back, Lilac);
        using var front = Shapes.Rounded(new SKRect(20, 84, 196, 228), 22);
        g.Fill(front, Sky);
        // The hills run past the front picture on the left, right and bottom (x 10 to 210, y 240),
        // so they are drawn confined to its shape and their outer edges don't show.
        Ink.Inside(g.Canvas, front, () =>
        {
            using var hill = Shapes.Polygon(new(10, 240), new(80, 150), new(130, 200), new(150, 180), new(210, 240));
            g.Fill(hill, Mint, 12);
        });
        // The hills were painted over the inner part of the frame's outline, so the outline is
        // drawn again.
        g.Line(front);
        g.Dot(150, 126, 14, Butter);
    }

    /// <summary>Not a glyph: the soft tile behind an unselected category button.</summary>
    private static void CategoryTile(Glyph g)
    {
        var r = new SKRect(10, 10, 246, 246);
        using var shadow = Ink.Soft(Ink.Hex(0x9A88C0, 60), 6);
        // The shadow starts 4 lower than the tile and is 2 shorter, so it ends at y 248, 2 below
        // the tile's edge at 246, before its softening. It must be drawn before the tile.
        g.Canvas.DrawRoundRect(r.Left, r.Top + 4, r.Width, r.Height - 2, 52, 52, shadow);
        using var fill = Ink.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [Ink.Hex(0xFFFFFF), Ink.Hex(0xEEE6FF)]);
        g.Canvas.DrawRoundRect(r, 52, 52, fill);
        using var border = Ink.Stroke(Ink.Hex(0xDCCFF5), 4);
        g.Canvas.DrawRoundRect(r, 52, 52, border);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(230), 5);
        // From 190 to 260 degrees is the upper left part of the circle, so the shine follows that
        // corner of the tile.
        g.Canvas.DrawArc(new SKRect(24, 24, 120, 120), 190, 70, false, shine);
    }

    private static void Play(Glyph g)
    {
        using var tri = Shapes.Polygon(new(72, 36), new(216, 128), new(72, 220));
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(24) };
        using var soft = round.GetFillPath(tri);
        g.Fill(soft, Mint);
    }

    private static void Exit(Glyph g)
    {
        // The frame is left open on the right between y 60 and 196, and the arrow at y 128 leaves
        // through that gap.
        using var frame = Path(p => { p.MoveTo(140, 60); p.LineTo(140, 30); p.LineTo(36, 30); p.LineTo(36, 226); p.LineTo(140, 226); p.LineTo(140, 196); });
        g.Line(frame);
        // The door shares the frame's left edge, x 36 from y 30 to 226, as its hinge; the free
        // edge sits lower, from 52 to 238, which makes it look swung open.
        using var door = Shapes.Polygon(new(36, 30), new(110, 52), new(110, 238), new(36, 226));
        g.Fill(door, Peach);
        g.Dot(92, 136, 8);
        g.Segment(136, 128, 222, 128, 20);
        using var head = Path(p => { p.MoveTo(190, 90); p.LineTo(228, 128); p.LineTo(190, 166); });
        g.Line(head, 20);
    }

    private static void Help(Glyph g)
    {
        using var bubble = Shapes.Circle(128, 128, 104);
        g.Fill(bubble, Sky);
        // The last control point is straight above the end at (128, 160), so the stroke finishes
        // vertically, in line with the dot at x 128 below it.
        using var q = Path(p => { p.MoveTo(90, 100); p.CubicTo(90, 50, 170, 50, 168, 98); p.CubicTo(166, 130, 128, 128, 128, 160); });
        g.Line(q, 24);
        g.Dot(128, 196, 15);
    }

    private static void Info(Glyph g)
    {
        using var bubble = Shapes.Circle(128, 128, 104);
        g.Fill(bubble, Mint);
        g.Dot(128, 72, 16);
        g.Segment(128, 114, 128, 190, 28);
    }

    private static void VideoAd(Glyph g)
    {
        using var screen = Shapes.Rounded(new SKRect(18, 40, 206, 180), 24);
        g.Fill(screen, Lilac);
        using var tri = Shapes.Polygon(new(92, 78), new(146, 110), new(92, 142));
        g.Solid(tri);
        g.Segment(70, 214, 150, 214, 14);
        g.Segment(110, 180, 110, 212, 14);
        // The coin overlaps the screen's lower right corner, so it and its star come last.
        using var coin = Shapes.Circle(196, 186, 44);
        g.Fill(coin, Butter);
        using var star = Shapes.Star(196, 188, 22, 10);
        g.Solid(star);
    }

    private static void Check(Glyph g)
    {
        using var tick = Path(p => { p.MoveTo(44, 134); p.LineTo(102, 192); p.LineTo(214, 68); });
        // Same two-stroke technique as in Page: 52 under 22 leaves a rim of 15 around the tick.
        using var outline = Ink.Stroke(Palette.Line, 52);
        g.Canvas.DrawPath(tick, outline);
        using var fill = Ink.Stroke(Mint, 22);
        g.Canvas.DrawPath(tick, fill);
    }

    private static void FullPicture(Glyph g)
    {
        g.FourWays(() =>
        {
            // Only the top left bracket and its diagonal are described here; FourWays is left to
            // place the others.
            using var corner = Path(p => { p.MoveTo(36, 96); p.LineTo(36, 36); p.LineTo(96, 36); });
            g.Line(corner, 24);
            g.Segment(48, 48, 96, 96, 18);
        });
    }

    private static void Plus(Glyph g)
    {
        // The bars cross in the middle, so they are merged first; filled one by one, the second
        // would draw its outline across the first.
        using var plus = Merged(p =>
        {
            p.AddRoundRect(new SKRect(100, 32, 156, 224), 24, 24);
            p.AddRoundRect(new SKRect(32, 100, 224, 156), 24, 24);
        });
        g.Fill(plus, Mint);
    }

    private static void Settings(Glyph g)
    {
        using var gear = Path(p =>
        {
            for (var i = 0; i < 16; i++)
            {
                // Sixteen steps of 22.5 degrees alternate tooth and gap, giving 8 teeth. Starting
                // half a step back, at -11.25, centres the first tooth on 0 degrees.
                var a = i * MathF.PI / 8 - MathF.PI / 16;
                // Even steps are teeth at radius 108, odd steps are gaps at 84. Step 0 runs from
                // -11.25 to 11.25 degrees at 108, and step 1 from 11.25 to 33.75 at 84.
                var r = i % 2 == 0 ? 108f : 84f;
                var a2 = a + MathF.PI / 8;
                if (i == 0) p.MoveTo(128 + MathF.Cos(a) * r, 128 + MathF.Sin(a) * r);
                // From the second step on, this line is the flank between two radii, since the
                // previous step ended at the same angle. In the first step it has no length.
                p.LineTo(128 + MathF.Cos(a) * r, 128 + MathF.Sin(a) * r);
                p.LineTo(128 + MathF.Cos(a2) * r, 128 + MathF.Sin(a2) * r);
            }
            // Step 15 ends at 348.75 degrees on radius 84, the same direction as the start on 108,
            // so closing draws the last flank.
            p.Close();
        });
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(10) };
        using var soft = round.GetFillPath(gear);
        g.Fill(soft, Lilac);
        // The hole is a white disc painted over the gear, not an opening in it.
        using var hole = Shapes.Circle(128, 128, 34);
        g.Fill(hole, SKColors.White);
    }

    private static void HeartIcon(Glyph g) { using var h = Shapes.RoundHeart(128, 136, 230); g.Fill(h, Pink); }

    private static void StarIcon(Glyph g)
    {
        using var s = Shapes.Star(128, 136, 110, 52);
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(14) };
        using var soft = round.GetFillPath(s);
        g.Fill(soft, Butter);
    }

    private static void Globe(Glyph g)
    {
        using var ball = Shapes.Circle(128, 128, 100);
        g.Fill(ball, Sky);
        // Confining the grid to the ball lets its lines be cut by the rim. At y 78 the ball spans
        // about x 41 to 215, and the line from 40 to 216 just overshoots it.
        Ink.Inside(g.Canvas, ball, () =>
        {
            using var oval = Shapes.Oval(128, 128, 44, 100);
            g.Line(oval, 12);
            g.Segment(20, 128, 236, 128, 12);
            g.Segment(40, 78, 216, 78, 10);
            g.Segment(40, 178, 216, 178, 10);
        });
        // Restores the rim where the grid lines ran over it.
        g.Line(ball);
    }

    private static void Privacy(Glyph g)
    {
        using var shield = Path(p =>
        {
            p.MoveTo(128, 24);
            p.QuadTo(170, 50, 218, 50);
            p.CubicTo(220, 150, 180, 206, 128, 232);
            p.CubicTo(76, 206, 36, 150, 38, 50);
            // Ends on the starting point at the top, completing an outline that mirrors about x
            // 128.
            p.QuadTo(86, 50, 128, 24);
            p.Close();
        });
        g.Fill(shield, Mint);
        using var tick = Path(p => { p.MoveTo(88, 128); p.LineTo(118, 158); p.LineTo(170, 100); });
        g.Line(tick, 18);
    }

    private static void Store(Glyph g)
    {
        // The plain shop bag is the base, so changes to Shop show here as well; the star must come
        // after it.
        Shop(g);
        using var star = Shapes.Star(128, 166, 36, 16);
        using var fill = Ink.Fill(Butter);
        g.Canvas.DrawPath(star, fill);
        g.Line(star, 8);
    }

    private static void Eraser(Glyph g)
    {
        g.Turned(-35, () =>
        {
            using var body = Shapes.Rounded(new SKRect(40, 88, 216, 168), 18);
            g.Fill(body, Pink);
            // The band shares the body's left edge, height and corner radius, so it covers that
            // end exactly.
            using var band = Shapes.Rounded(new SKRect(40, 88, 108, 168), 18);
            g.Fill(band, SKColors.White);
        });
        // Drawn outside the turned callback so that the line stays level.
        g.Segment(40, 222, 216, 222, 12);
    }

    /// <summary>A hooked arrow: its head points back to the left, its band turns down on the right and ends under it.</summary>
    private static void Undo(Glyph g)
    {
        using var hook = Path(p =>
        {
            p.MoveTo(100, 76);
            p.LineTo(148, 76);
            // The outer bend has radius 74 around (148, 150) and the inner one below has 26 around
            // the same centre, so the band stays 48 thick. Each arc starts exactly where the path
            // stands, so no joining line appears.
            p.ArcTo(new SKRect(74, 76, 222, 224), -90, 180, false);
            p.LineTo(92, 224);
            p.LineTo(92, 176);
            p.LineTo(148, 176);
            // The negative sweep runs back from the bottom to the top, which brings the path round
            // the inside of the bend.
            p.ArcTo(new SKRect(122, 124, 174, 176), 90, -180, false);
            p.LineTo(100, 124);
            p.LineTo(100, 162);
            // The tip is at y 100, midway between the band's edges at 76 and 124 and between the
            // head's corners at 38 and 162.
            p.LineTo(26, 100);
            p.LineTo(100, 38);
            p.Close();
        });
        using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(12) };
        using var soft = round.GetFillPath(hook);
        g.Fill(soft, Lilac);
    }

    /// <summary>
    /// Reuses Undo mirrored, so the pair stays matched when the hook changes.
    /// </summary>
    private static void Redo(Glyph g) => g.Mirrored(() => Undo(g));
}
