using Velunari.Platform.Ads;

namespace Velunari.Ads;

/// <summary>Whether a full-screen ad (an interstitial or a video) covers the app now.</summary>
public static class ScreenAd
{
    public static bool Cubre(Engine engine) =>
        engine.TryService<IRewardedAds>() is LocalAdService { IsShowingFullScreen: true }
        || engine.TryService<IDisplayAds>() is LocalAdService { IsShowingFullScreen: true };
}
