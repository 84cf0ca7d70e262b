using ArtGen.Core;
using SkiaSharp;
using Velunari.Artwork;

namespace ArtGen.Scenery;

/// <summary>The free backdrops, in the order the editor numbers them.</summary>
public sealed class BackgroundSet : IArtSet
{
    public string Name => "fondo";

    // Index = picture number. fondo_3 doubles as the selected-category tile and fondo_19 is the default.
    public static readonly Action<SKCanvas>[] Free =
    [
        SkyScenes.DaySky, SkyScenes.Sunset, SkyScenes.StarryNight, PatternScenes.SoftTile,
        RoomScenes.Bedroom, RoomScenes.Classroom, RoomScenes.Cafe, NatureScenes.FlowerField,
        NatureScenes.CherryBlossoms, NatureScenes.Beach, NatureScenes.Forest, PatternScenes.PolkaDots,
        PatternScenes.Stripes, PatternScenes.Hearts, PatternScenes.Checkered, SkyScenes.Snowy,
        NatureScenes.Underwater, NatureScenes.CandyLand, RoomScenes.CastleHall, SkyScenes.Dreamy,
        RoomScenes.RainyWindow, SkyScenes.Space, PatternScenes.StarPattern, PatternScenes.RainbowClouds,
    ];

    public void Paint(ArtOutput output)
    {
        for (var i = 0; i < Free.Length; i++)
            output.Draw(RutasArte.Imagen("fondo", i), Backdrop.W, Backdrop.H, Free[i]);
        output.Draw(RutasArte.SubirFondo, 512, 512, UploadCard.Paint);
    }
}
