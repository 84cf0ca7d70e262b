using Velunari.Ads;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Taps on categories between two interstitial ads.</summary>
    public const int AccionesPorAnuncio = 15;

    private InterstitialCount _interstitials = null!;

    /// <summary>Counts one category tap; every fifteenth asks for an interstitial ad.</summary>
    public void seDebeMostrarAD() => _interstitials.Count();

    /// <summary>Leaving the editor takes its banner and the display-ads controller with it.</summary>
    /// <remarks>Internal: the menu's way out calls it.</remarks>
    internal void cerrarAnuncios() => _interstitials.LeaveEditor();
}
