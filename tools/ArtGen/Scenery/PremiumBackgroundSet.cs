/*
 * Paint walks the Bought array and hands each painter to the output with the shared backdrop size,
 * under the image path for its index.
 */
using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Scenery;

/// <summary>The bought backdrops; a separate set so they paint alongside the free ones.</summary>
public sealed class PremiumBackgroundSet : IArtSet
{
    public string Name => "fondoCompra";

    /// <summary>
    /// The position in this array becomes the image number, so reordering or inserting entries
    /// gives existing numbers a different picture; add new ones at the end.
    /// </summary>
    public static readonly Action<SKCanvas>[] Bought =
    [
        FancyScenes.Aurora, FancyScenes.Galaxy, FancyScenes.PalaceBallroom, FancyScenes.SakuraNight,
        FancyScenes.CrystalCave, FancyScenes.GoldenSea, FancyScenes.FireflyForest, FancyScenes.SkyCastle,
        FancyScenes.CoralPalace, FancyScenes.CottonCandyKingdom,
    ];

    public void Paint(ArtOutput output)
    {
        for (var i = 0; i < Bought.Length; i++)
            output.Draw(RutasArte.Imagen("fondoCompra", i), Backdrop.W, Backdrop.H, Bought[i]);
    }
}
