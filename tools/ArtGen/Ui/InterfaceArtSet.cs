using ArtGen.Core;
using Velunari.Artwork;

namespace ArtGen.Ui;

/// <summary>Single interface pictures: coin, chest, logo, window icon, screen backdrops and the empty mask.</summary>
public sealed class InterfaceArtSet : IArtSet
{
    public string Name => "ui";

    public void Paint(ArtOutput output)
    {
        output.Draw(RutasArte.Moneda, 256, 256, Treasure.Coin);
        output.Draw(RutasArte.Cofre, 512, 512, Treasure.Closed);
        output.Draw(RutasArte.CofreAbierto, 512, 512, Treasure.Open);
        output.Draw(RutasArte.Logo, Wordmark.W, Wordmark.H, Wordmark.Paint);
        output.Draw(RutasArte.IconoApp, 256, 256, AppIcon.Paint);
        output.Draw(RutasArte.Carga, Scenery.Backdrop.W, Scenery.Backdrop.H, Screens.Loading);
        output.Draw(RutasArte.Inicio, Scenery.Backdrop.W, Scenery.Backdrop.H, Screens.Start);
        // A part that is not worn shows this: nothing at all.
        output.Draw("mascara", 4, 4, _ => { }, thumbnail: false);
    }
}
