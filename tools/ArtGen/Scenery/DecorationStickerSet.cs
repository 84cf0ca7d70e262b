/*
 * Writes the free and the bought decoration stickers, numbering each by its place in the
 * Decorations or FancyDecorations table and adding sparkles over the bought ones.
 */
using ArtGen.Core;
using Velunari.Artwork;

namespace ArtGen.Scenery;

/// <summary>Decoration stickers (hearts, stars, bubbles...), free and bought.</summary>
public sealed class DecorationStickerSet : IArtSet
{
    public string Name => "extra";

    public void Paint(ArtOutput output)
    {
        for (var i = 0; i < Decorations.Free.Length; i++)
        {
            var draw = Decorations.Free[i];
            output.Draw(RutasArte.Imagen("extra", i), StickerFrame.Size, StickerFrame.Size, c => StickerFrame.Draw(c, draw));
        }
        for (var i = 0; i < FancyDecorations.All.Length; i++)
        {
            var draw = FancyDecorations.All[i];
            // Tied to the index, so a picture keeps the same seed on every run; index 2 gets 702.
            var seed = 700 + i;
            output.Draw(RutasArte.Imagen("extraCompra", i), StickerFrame.Size, StickerFrame.Size, c =>
            {
                StickerFrame.Draw(c, draw, 10);
                StickerFrame.Sparkles(c, seed, 4);
            });
        }
    }
}
