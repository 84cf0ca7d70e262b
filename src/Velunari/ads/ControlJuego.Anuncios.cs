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
        // No ad is ever loaded until the ads controller exists, which is what showing one reports then.
        Engine.Log.Error("Interstitial ad is not ready yet.");
        currentNum = 0;
    }
}
