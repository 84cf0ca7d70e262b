using ArtGen.Core;

namespace ArtGen.Ui;

/// <summary>Single interface pictures: coin, chest, logo, window icon, screen backdrops and the empty mask.</summary>
public sealed class InterfaceArtSet : IArtSet
{
    public string Name => "ui";

    public void Paint(ArtOutput output)
    {
        output.Draw("Sprites/ui/moneda", 256, 256, Treasure.Coin);
        output.Draw("Sprites/ui/cofre", 512, 512, Treasure.Closed);
        output.Draw("Sprites/ui/cofreAbierto", 512, 512, Treasure.Open);
        output.Draw("Sprites/ui/logo", Wordmark.W, Wordmark.H, Wordmark.Paint);
        output.Draw("Sprites/ui/icono", 256, 256, AppIcon.Paint);
        output.Draw("Sprites/ui/carga", Scenery.Backdrop.W, Scenery.Backdrop.H, Screens.Loading);
        output.Draw("Sprites/ui/inicio", Scenery.Backdrop.W, Scenery.Backdrop.H, Screens.Start);
        // A part that is not worn shows this: nothing at all.
        output.Draw("mascara", 4, 4, _ => { }, thumbnail: false);
    }
}
