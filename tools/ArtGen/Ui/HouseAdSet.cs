using ArtGen.Core;

namespace ArtGen.Ui;

/// <summary>The house ads of the local ad service: banner, interstitial and the rewarded video's picture.</summary>
public sealed class HouseAdSet : IArtSet
{
    public string Name => "anuncios";

    public void Paint(ArtOutput output)
    {
        output.Draw("Sprites/anuncios/banner", HouseAds.BannerW, HouseAds.BannerH, HouseAds.Banner, thumbnail: false);
        output.Draw("Sprites/anuncios/intersticial", HouseAds.PanelW, HouseAds.PanelH, HouseAds.Interstitial, thumbnail: false);
        output.Draw("Sprites/anuncios/video", HouseAds.VideoW, HouseAds.VideoH, HouseAds.Video, thumbnail: false);
    }
}
