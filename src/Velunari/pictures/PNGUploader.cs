using Velunari.Ads;

namespace Velunari.Pictures;

/// <summary>Pictures from and to the device: own backgrounds picked from the gallery and stored with a character.</summary>
public sealed class PNGUploader : Behaviour
{
    /// <summary>Lets the user pick a gallery picture as the background, no larger than <paramref name="maxSize"/>.</summary>
    public void PickImage(int maxSize) =>
        Engine.Log.Info($"PickImage({maxSize}): picking a background from the gallery is not available yet.");

    /// <summary>Writes the background now shown as the own background of character <paramref name="nombre"/>.</summary>
    public void guardarFondoPersonaje(string? nombre) =>
        Engine.Log.Info($"guardarFondoPersonaje(\"{nombre}\"): own backgrounds are not stored yet.");

    /// <summary>The own background of character <paramref name="nombre"/>; none until own backgrounds are stored.</summary>
    public Sprite? cargarFondoPersonaje(string? nombre)
    {
        Engine.Log.Info($"cargarFondoPersonaje(\"{nombre}\"): own backgrounds are not stored yet.");
        return null;
    }

    /// <summary>Asks for the interstitial; a capture schedules this a second after it begins.</summary>
    public void mostrarAds() => AdDisplayControl.Instance?.showInterstitial();
}
