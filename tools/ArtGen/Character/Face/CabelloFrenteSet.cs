/*
 * Turns rows of style settings into painted front hair. FrontHair.Build, reached through the
 * static import, makes the silhouette and the ink options from a Style; the two draw methods then
 * pass both to HairInk.Paint. Free styles stop there, while bought ones set an ombré before
 * painting and lay bling and accents over the result. Apart from the two read-only tables nothing
 * is shared between calls, so the styles can be drawn in any order.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Character.Face.FrontHair;
using Kind = ArtGen.Character.Face.HairAccents.Kind;
using Placed = ArtGen.Character.Face.HairAccents.Placed;

namespace ArtGen.Character.Face;

/// <summary>Front hair: complete styles over the skull, so a character with no back hair still looks finished.</summary>
public sealed class CabelloFrenteSet : PartSet
{
    public override string Name => "cabelloFrente";

    /// <summary>
    /// The position of a row is its part index, so a new style belongs at the end if existing
    /// indices are to keep their look. Settings left out take the defaults of Style. Seed matches
    /// the index in this table, but nothing looks a row up by it.
    /// </summary>
    private static readonly Style[] Free =
    [
        new(Bangs: 6, TipY: 472, Fringe: Fringe.Blunt, Side: Sides.Hime),                                        // hime cut, blunt
        new(TipY: 502, NotchY: 338, Fringe: Fringe.Swept, Side: Sides.Locks, Asym: true, Seed: 1),               // side part, swept over a brow
        new(TipY: 500, NotchY: 344, SideTop: 500, Fringe: Fringe.Curtain, Side: Sides.LongLocks, Seed: 2),        // curtain bangs
        new(Bangs: 7, TipY: 476, NotchY: 380, Jitter: 40, Sweep: 30, Fringe: Fringe.Choppy, Side: Sides.Boyish, Spiky: true, Seed: 3), // messy boyish
        new(Bangs: 6, TipY: 440, NotchY: 372, Sweep: 50, Jitter: 20, Fringe: Fringe.Choppy, Side: Sides.Pixie, Volume: 0.97f, Seed: 4), // pixie
        new(Bangs: 6, TipY: 456, NotchY: 396, Round: true, Side: Sides.FluffyBob, Top: Top.Fluffy, Volume: 1.02f, Seed: 5), // fluffy curly bob
        new(Bangs: 6, TipY: 470, NotchY: 380, Part: 50, Sweep: 30, Side: Sides.Layers, Seed: 6),                        // long with face-framing layers
        new(Bangs: 6, TipY: 456, NotchY: 390, Round: true, Side: Sides.FrontBraids, Seed: 7),                    // twin braids in front
        new(Bangs: 7, TipY: 462, NotchY: 380, Jitter: 24, Side: Sides.Locks, Top: Top.BigAhoge, Seed: 8),       // big ahoge
        new(Bangs: 8, TipY: 480, NotchY: 384, Jitter: 34, Fringe: Fringe.Choppy, Side: Sides.Locks, Seed: 9),    // choppy layered bangs
        new(TipY: 494, NotchY: 402, Fringe: Fringe.MShape, Side: Sides.Drills, Seed: 10),                        // M-shaped bangs, ringlets
        new(TipY: 476, NotchY: 352, Fringe: Fringe.Back, Side: Sides.Short, Seed: 11),                           // swept back, loose strands
        new(Bangs: 7, TipY: 486, NotchY: 404, Jitter: 22, Fringe: Fringe.Wispy, Side: Sides.Locks, Seed: 12),    // wispy see-through
        new(Bangs: 6, TipY: 466, NotchY: 384, Sweep: 40, Side: Sides.SidePony, Seed: 13),                        // low side ponytail over a shoulder
        new(Bangs: 8, TipY: 452, NotchY: 396, Round: true, Side: Sides.Short, Top: Top.Bun, Seed: 14),          // bun on top
        new(Bangs: 6, TipY: 468, NotchY: 380, Sweep: -30, Side: Sides.Wavy, Seed: 15),                           // wavy
        new(TipY: 500, NotchY: 338, Fringe: Fringe.Swept, Side: Sides.Bob, Flip: true, Seed: 16),                // swept bob
        new(Bangs: 7, TipY: 456, Fringe: Fringe.Blunt, Side: Sides.LongLocks, Seed: 17),                         // long straight, blunt
        new(Bangs: 6, TipY: 450, NotchY: 384, Fringe: Fringe.Curled, Side: Sides.Curls, Top: Top.Fluffy, Seed: 18), // curly
        new(Bangs: 7, TipY: 462, NotchY: 398, Round: true, Side: Sides.Bob, Volume: 1.04f, Seed: 19),             // default: full soft bob
        new(Bangs: 5, TipY: 500, NotchY: 352, Fringe: Fringe.Pointed, Side: Sides.Spiky, Ahoge: true, Seed: 20), // pointed bangs, spiky sides
        new(TipY: 488, NotchY: 340, Spiky: true, Fringe: Fringe.Swept, Side: Sides.Short, Flip: true, Seed: 21),           // spiky
    ];

    /// <summary>
    /// Each row pairs a style with a bling number and its accents. The bling number is used twice,
    /// as an index into HairInk.OmbreTips and as the pattern for Bling.Hair, so it has to be valid
    /// for both. Accents use absolute canvas positions and do not follow the hair: the ribbons at
    /// 259 and 765 mirror each other about x 512 and were given for front braids, so a changed
    /// Side, Top or Volume means checking them again.
    /// </summary>
    private static readonly (Style style, int bling, Placed[] accents)[] Bought =
    [
        (new(TipY: 412, NotchY: 380, Fringe: Fringe.Baby, Side: Sides.HimeLong, Top: Top.TwinBuns, Seed: 30), 0,
            [new(Kind.Ribbon, 724, 290, 70, HairAccents.Pink, 18)]),
        (new(TipY: 500, NotchY: 344, SideTop: 500, Fringe: Fringe.Curtain, Side: Sides.Spiky, Seed: 31), 1,
            [new(Kind.Flower, 724, 380, 52, HairAccents.Sky), new(Kind.Flower, 756, 438, 34, HairAccents.Lilac, 20)]),
        (new(TipY: 572, NotchY: 352, Fringe: Fringe.CenterLock, Side: Sides.FrontBraids, Top: Top.Bun, Seed: 32), 2,
            [new(Kind.Ribbon, 259, 994, 52, HairAccents.Lilac), new(Kind.Ribbon, 765, 994, 52, HairAccents.Lilac)]),
        (new(Bangs: 5, TipY: 496, NotchY: 356, Fringe: Fringe.Pointed, Side: Sides.Wavy, Top: Top.BigAhoge, Seed: 33), 3,
            [new(Kind.Gem, 318, 362, 52, HairAccents.Mint), new(Kind.Gem, 282, 412, 34, HairAccents.Sky)]),
        (new(Bangs: 6, TipY: 472, Fringe: Fringe.Blunt, Side: Sides.HimeLong, Seed: 34), 4,
            [new(Kind.Flower, 296, 400, 57, HairAccents.Pink), new(Kind.Flower, 250, 452, 36, Ink.Hex(0xFFD98A), 30)]),
        (new(TipY: 470, NotchY: 340, Fringe: Fringe.Peak, Side: Sides.Locks, Asym: true, Seed: 35), 5,
            [new(Kind.Pins, 708, 372, 62, HairAccents.Pink, -30)]),
        (new(Bangs: 6, TipY: 456, NotchY: 392, Fringe: Fringe.Curled, Side: Sides.Curls, Top: Top.Bun, Seed: 36), 0,
            [new(Kind.Ribbon, 512, 246, 96, HairAccents.Sky)]),
        (new(TipY: 466, NotchY: 344, Fringe: Fringe.Peak, Side: Sides.Layers, Top: Top.Bun, Seed: 37), 1,
            [new(Kind.Flower, 584, 150, 47, HairAccents.Pink), new(Kind.Flower, 440, 132, 31, Ink.Hex(0xFFD98A))]),
        (new(TipY: 500, NotchY: 338, Fringe: Fringe.Swept, Side: Sides.SidePony, Flip: true, Seed: 38), 3,
            [new(Kind.Ribbon, 266, 792, 70, HairAccents.Mint, -30)]),
        (new(TipY: 476, NotchY: 360, Fringe: Fringe.Back, Side: Sides.Tucked, Top: Top.Crest, Volume: 0.95f, Seed: 39), 2,
            [new(Kind.Gem, 300, 400, 40, HairAccents.Pink, -14)]),
        (new(TipY: 494, NotchY: 402, Fringe: Fringe.MShape, Side: Sides.Tucked, Top: Top.TwinBuns, Seed: 40), 5,
            [new(Kind.Ribbon, 300, 290, 66, HairAccents.Lilac, -18)]),
        (new(TipY: 404, NotchY: 372, Fringe: Fringe.Baby, Side: Sides.Pixie, Top: Top.BigAhoge, Volume: 0.97f, Seed: 41), 4,
            [new(Kind.Flower, 300, 372, 52, Ink.Hex(0xFFD98A)), new(Kind.Gem, 262, 428, 29, HairAccents.Pink)]),
    ];

    /// <summary>
    /// Both counts come from the tables, so adding a row is enough to offer another style.
    /// </summary>
    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        // Build returns the outline together with matching options, and the two must be used as a
        // pair because the options carry the details for that outline.
        var (mass, o) = Build(Free[index]);
        HairInk.Paint(canvas, mass, o);
    }

    // Bought styles: an ombré toward the tips, a sparkle, pearl or gold detail, and a ribbon, flower or gem of their own.
    protected override void DrawBought(SKCanvas canvas, int index)
    {
        var (style, bling, accents) = Bought[index];
        var (mass, o) = Build(style);
        // Must be set before Paint, which receives it through the options. The range is fixed at y
        // 420 to 900, unlike the back hair, where it runs to the bottom of the mass; a style that
        // ends well above 900 therefore shows only part of the change.
        o.Ombre = (HairInk.OmbreTips[bling], 420, 900);
        HairInk.Paint(canvas, mass, o);
        // Given the mass so the decoration can be fitted to this silhouette, and the style's own
        // seed, so rows that share a bling number, such as the two with 0, still pass different
        // seeds.
        Bling.Hair(canvas, mass, bling, style.Seed);
        // Drawn last, so a ribbon or flower covers the ink and bling under it. Within a row the
        // accents are passed in table order.
        HairAccents.Draw(canvas, accents);
    }
}
