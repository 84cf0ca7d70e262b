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
}
