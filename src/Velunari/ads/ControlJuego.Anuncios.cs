using Velunari.Ads;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Taps on categories between two interstitial ads.</summary>
    public const int AccionesPorAnuncio = 15;

    /// <summary>Counts one category tap; every fifteenth asks for an interstitial ad.</summary>
    public void seDebeMostrarAD()
    {
        currentNum++;
        if (currentNum != AccionesPorAnuncio) return;
        if (AdDisplayControl.Instance is { } anuncios) anuncios.ShowAdinterstitial();
        else Engine.Log.Error("Interstitial ad is not ready yet.");
        currentNum = 0;
    }

    /// <summary>
    /// Leaving the editor takes its banner and the display-ads controller with it, so the start
    /// scene never shows an editor ad.
    /// </summary>
    // internal: leaving the editor from its menu takes them.
    internal void cerrarAnuncios()
    {
        if (AdDisplayControl.Instance is not { } anuncios) return;
        anuncios.bannerViewDestroy();
        // The controller is the only component of its object.
        Engine.Destroy(anuncios.GameObject);
    }
}
