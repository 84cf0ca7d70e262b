namespace Velunari.Platform.Ads;

/// <summary>
/// Banner and interstitial ads. Every report and event reaches the caller on the main thread, in a
/// later frame than the call that caused it.
/// </summary>
public interface IDisplayAds
{
    /// <summary>Asks for events on the main thread (they always are; kept for the callers' order of start-up).</summary>
    void SetRaiseAdEventsOnMainThread(bool onMainThread);

    /// <summary>Gets the service ready; <paramref name="done"/> is told when it is.</summary>
    void Initialize(Action done);

    /// <summary>A banner view, not loaded yet: nothing shows until it is loaded.</summary>
    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Loads an interstitial; <paramref name="report"/> receives the ad, or null and the error.</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> report);
}

/// <summary>A banner view: a loaded banner stands on the screen until it is hidden or destroyed.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);
    void Hide();
    void Show();
    void Destroy();
}

/// <summary>A loaded interstitial. It can be shown once.</summary>
public interface IInterstitialAd
{
    event Action<AdValue>? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdError>? OnAdFullScreenContentFailed;

    bool CanShowAd();
    void Show();
    void Destroy();
    /// <summary>A short description of where the ad came from.</summary>
    string GetResponseInfo();
}
