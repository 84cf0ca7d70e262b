using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Character.Face.FrontHair;

namespace ArtGen.Character.Face;

/// <summary>Front hair: complete styles over the skull, so a character with no back hair still looks finished.</summary>
public sealed class CabelloFrenteSet : PartSet
{
    public override string Name => "cabelloFrente";

    private static readonly Style[] Free =
    [
        new(Bangs: 7, TipY: 452, NotchY: 400, Round: true, Side: Sides.Locks),                    // blunt bangs
        new(Bangs: 6, TipY: 460, NotchY: 370, Sweep: 60, Side: Sides.Locks, Asym: true, Seed: 1),  // side swept
        new(Bangs: 6, TipY: 470, NotchY: 380, Part: 120, Sweep: 40, Side: Sides.LongLocks),        // curtain bangs
        new(Bangs: 8, TipY: 470, NotchY: 370, Jitter: 50, Side: Sides.Boyish, Spiky: true, Seed: 3), // messy spikes
        new(Bangs: 6, TipY: 448, NotchY: 396, Round: true, Side: Sides.Bob),                        // bob
        new(Bangs: 9, TipY: 446, NotchY: 410, Round: true, Side: Sides.Hime),                       // hime cut
        new(Bangs: 7, TipY: 462, NotchY: 380, Jitter: 24, Side: Sides.Locks, Ahoge: true, Seed: 6), // ahoge
        new(Bangs: 6, TipY: 456, NotchY: 390, Round: true, Side: Sides.Braids),                     // twin side braids
        new(Bangs: 6, TipY: 468, NotchY: 380, Sweep: -30, Side: Sides.Wavy, Seed: 8),               // wavy
        new(Bangs: 7, TipY: 420, NotchY: 350, Sweep: 30, Jitter: 30, Side: Sides.Boyish, Seed: 9),  // short boyish
        new(Bangs: 5, TipY: 476, NotchY: 380, Side: Sides.LongLocks, Seed: 10),                     // long side locks
        new(Bangs: 4, TipY: 440, NotchY: 340, Part: 80, Sweep: 60, Side: Sides.Short, Seed: 11),    // parted short
        new(Bangs: 10, TipY: 470, NotchY: 410, Jitter: 20, Side: Sides.Locks, Seed: 12),            // wispy fringe
        new(Bangs: 5, TipY: 500, NotchY: 380, Sweep: 80, Side: Sides.Locks, Asym: true, Seed: 13), // long side sweep
        new(Bangs: 6, TipY: 450, NotchY: 380, Round: true, Side: Sides.Curls, Seed: 14),            // curly locks
        new(Bangs: 8, TipY: 440, NotchY: 390, Jitter: 40, Side: Sides.Short, Ahoge: true, Seed: 15), // choppy short
        new(Bangs: 3, TipY: 430, NotchY: 330, Part: 120, Sweep: 60, Side: Sides.LongLocks, Seed: 16), // open forehead
        new(Bangs: 7, TipY: 480, NotchY: 400, Side: Sides.Hime, Seed: 17),                          // long hime
        new(Bangs: 6, TipY: 462, NotchY: 390, Sweep: -50, Side: Sides.Bob, Asym: false, Seed: 18),  // swept bob
        new(Bangs: 7, TipY: 462, NotchY: 398, Round: true, Side: Sides.Bob, Volume: 1.04f, Seed: 19), // default: full soft bob
        new(Bangs: 8, TipY: 454, NotchY: 380, Jitter: 30, Side: Sides.Wavy, Ahoge: true, Seed: 20), // wavy with ahoge
        new(Bangs: 9, TipY: 436, NotchY: 380, Spiky: true, Jitter: 36, Side: Sides.Short, Seed: 21), // spiky
    ];

    private static readonly (Style style, int bling)[] Bought =
    [
        (new(Bangs: 7, TipY: 462, NotchY: 398, Round: true, Side: Sides.Bob, Volume: 1.04f, Seed: 30), 0),
        (new(Bangs: 6, TipY: 470, NotchY: 380, Part: 120, Sweep: 40, Side: Sides.LongLocks, Seed: 31), 1),
        (new(Bangs: 6, TipY: 456, NotchY: 390, Round: true, Side: Sides.Braids, Seed: 32), 2),
        (new(Bangs: 7, TipY: 462, NotchY: 380, Jitter: 24, Side: Sides.Wavy, Ahoge: true, Seed: 33), 3),
        (new(Bangs: 9, TipY: 446, NotchY: 410, Round: true, Side: Sides.Hime, Seed: 34), 4),
        (new(Bangs: 6, TipY: 460, NotchY: 370, Sweep: 60, Side: Sides.Locks, Asym: true, Seed: 35), 5),
        (new(Bangs: 6, TipY: 450, NotchY: 380, Round: true, Side: Sides.Curls, Seed: 36), 0),
        (new(Bangs: 8, TipY: 470, NotchY: 370, Jitter: 50, Side: Sides.Boyish, Spiky: true, Seed: 37), 1),
        (new(Bangs: 5, TipY: 476, NotchY: 380, Side: Sides.LongLocks, Seed: 38), 3),
        (new(Bangs: 7, TipY: 452, NotchY: 400, Round: true, Side: Sides.Locks, Ahoge: true, Seed: 39), 2),
        (new(Bangs: 6, TipY: 448, NotchY: 396, Round: true, Side: Sides.Bob, Seed: 40), 5),
        (new(Bangs: 10, TipY: 470, NotchY: 410, Jitter: 20, Side: Sides.Wavy, Seed: 41), 4),
    ];

    public override int FreeCount => Free.Length;
    public override int BoughtCount => Bought.Length;

    protected override void DrawFree(SKCanvas canvas, int index)
    {
        var (mass, o) = Build(Free[index]);
        HairInk.Paint(canvas, mass, o);
    }

    // Bought styles: an ombré toward the tips plus a signature sparkle, pearl or gold detail.
    private static readonly SKColor[] OmbreColors =
        [Ink.Hex(0xF9B8D4), Ink.Hex(0xB8D6FA), Ink.Hex(0xD9C2F7), Ink.Hex(0xBFEBDD), Ink.Hex(0xFFD9A8), Ink.Hex(0xF7C6E9)];

    protected override void DrawBought(SKCanvas canvas, int index)
    {
        var (style, bling) = Bought[index];
        var (mass, o) = Build(style);
        o.Ombre = (OmbreColors[bling], 420, 900);
        HairInk.Paint(canvas, mass, o);
        Bling.Hair(canvas, mass, bling, style.Seed);
    }
}
