using Velunari.Economy;
using Velunari.Editor;

namespace Velunari.Ads;

/// <summary>
/// The editor's side of its display ads: it counts the category taps and asks for an interstitial
/// at every fifteenth, and takes the banner and the ads controller away when the editor is left.
/// </summary>
internal sealed class InterstitialCount(ControlJuego control, EconomyEvents events)
{
    /// <summary>Counts one category tap; every fifteenth asks for an interstitial ad.</summary>
    public void Count()
    {
        control.currentNum++;
        if (control.currentNum != ControlJuego.AccionesPorAnuncio) return;
        if (!events.AskForInterstitial()) control.Engine.Log.Error("Interstitial ad is not ready yet.");
        control.currentNum = 0;
    }

    /// <summary>
    /// Leaving the editor takes its banner and the display-ads controller with it, so the start
    /// scene never shows an editor ad.
    /// </summary>
    public void LeaveEditor()
    {
        if (AdDisplayControl.Instance is not { } anuncios) return;
        anuncios.bannerViewDestroy();
        // The controller is the only component of its object.
        control.Engine.Destroy(anuncios.GameObject);
    }
}
