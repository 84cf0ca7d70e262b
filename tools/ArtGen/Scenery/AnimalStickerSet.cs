/*
 * Paints the animal stickers in two runs, free ones from the table here and bought ones from
 * FancyCritters. Every entry is a Critter that knows how to draw its own face; StickerFrame is
 * handed that drawing and ArtOutput gets the file name and size. The position in a table becomes
 * the picture number, so it ties the entry to its file.
 */
using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Scenery;

/// <summary>Animal stickers: friendly faces with a white die-cut border.</summary>
public sealed class AnimalStickerSet : IArtSet
{
    public string Name => "animal";

    private static SKColor H(uint rgb) => Ink.Hex(rgb);

    /// <summary>
    /// Insert or reorder entries with care, since the index goes into the picture name. Patch works
    /// through Snout: on the dog it is one oval round the nose, on the calico kitten two cheek
    /// spots.
    /// </summary>
    public static readonly Critter[] Free =
    [
        new(H(0xFFD9A8), H(0xF2B880), H(0xFFB3C6), EarKind.Pointy, Snout.Cat, Whiskers: true),              // cat
        new(H(0xF4DCC0), H(0xDDB690), H(0xFFC6CF), EarKind.Floppy, Snout.Dog, Patch: H(0xFFF6EC), EarColor: H(0xB98A66)), // dog
        new(H(0xFFFFFF), H(0xE8E0EE), H(0xFFC2D4), EarKind.Long, Snout.Tiny),                                 // bunny
        new(H(0xD9AE88), H(0xBF8F6A), H(0xF6D2B6), EarKind.Round, Snout.Muzzle, Patch: H(0xF6E0C8)),         // bear
        new(H(0xFFFFFF), H(0xE6E2EA), H(0x4A3A48), EarKind.Round, Snout.Tiny, EyePatches: true, EarColor: H(0x4A3A48)), // panda
        new(H(0xFFB070), H(0xF08A4A), H(0xFFF1E0), EarKind.Pointy, Snout.Tiny, Patch: H(0xFFF6EE)),          // fox
        new(H(0xFFEE8A), H(0xF8D45A), H(0xFFEE8A), EarKind.None, Snout.Beak, Tuft: true),                     // chick
        new(H(0xA8E6A0), H(0x7ECB80), H(0xA8E6A0), EarKind.None, Snout.Tiny, TopEyes: true),                 // frog
        new(H(0x5E6A8E), H(0x48526E), H(0x5E6A8E), EarKind.None, Snout.Beak, WhiteFace: true),               // penguin
        new(H(0xFFE2B8), H(0xF2C492), H(0xFFC6CF), EarKind.Round, Snout.Tiny, Cheeks: true),                  // hamster
        new(H(0xFFFFFF), H(0xEAE6EC), H(0xFFFFFF), EarKind.None, Snout.Duck, Tuft: true),                     // duck
        new(H(0xFFC9D6), H(0xF6A8BC), H(0xFFC9D6), EarKind.Pig, Snout.Pig),                                   // pig
        new(H(0xC8C8D2), H(0xA8A8B8), H(0xFFC6CF), EarKind.Round, Snout.Tiny, Whiskers: true),               // mouse
        new(H(0xFFE6A0), H(0xF6C870), H(0xFFC6CF), EarKind.Pointy, Snout.Cat, Whiskers: true, Patch: H(0xFFFFFF)), // calico kitten
    ];

    public void Paint(ArtOutput output)
    {
        for (var i = 0; i < Free.Length; i++)
        {
            // Declared inside the loop so that each lambda captures its own critter.
            var critter = Free[i];
            output.Draw(RutasArte.Imagen("animal", i), StickerFrame.Size, StickerFrame.Size, c => StickerFrame.Draw(c, critter.Draw));
        }
        var fancy = FancyCritters.All;
        for (var i = 0; i < fancy.Length; i++)
        {
            var critter = fancy[i];
            // Derived from the index, so a picture keeps its seed between runs: index 3 gets 503.
            var seed = 500 + i;
            output.Draw(RutasArte.Imagen("animalCompra", i), StickerFrame.Size, StickerFrame.Size, c =>
            {
                StickerFrame.Draw(c, critter.Draw, 10);
                StickerFrame.Sparkles(c, seed);
            });
        }
    }
}
