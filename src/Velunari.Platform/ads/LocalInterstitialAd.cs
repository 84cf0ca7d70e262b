/*
 * Guards the single show of an ad and turns what happens to it into events. Show either posts a
 * failure or has the service open the panel, whose clicks and closing are reported back here.
 * Events go through service.Post, so handlers run in a later frame.
 */
namespace Velunari.Platform.Ads;

/// <summary>A house interstitial: a full-screen panel whose close button comes after a short delay. It shows once.</summary>
internal sealed class LocalInterstitialAd(LocalAdService service, string adUnitId) : IInterstitialAd
{
    private bool _shown, _destroyed;

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !_shown && !_destroyed && !service.IsShowingFullScreen;

    public string GetResponseInfo() => $"house interstitial for {adUnitId} (local ad service)";

    public void Show()
    {
        if (!CanShowAd())
        {
            var why = _destroyed ? "the ad was destroyed" : _shown ? "the ad has already been shown" : "another ad is on the screen";
            service.Post(() => OnAdFullScreenContentFailed?.Invoke(new AdError($"The ad cannot be shown: {why}.")));
            return;
        }
        // Set before the fail setting is read, so a show that fails that way uses the ad up as
        // well.
        _shown = true;
        if (service.InterstitialFailsAtShow)
        {
            service.Post(() => OnAdFullScreenContentFailed?.Invoke(new AdError("The house ad service was set to fail at show.")));
            return;
        }
        // Opens at once, so IsShowingFullScreen already blocks other ads before the opened event
        // goes out.
        service.OpenInterstitial(this);
        service.Post(() =>
        {
            // Raised within one report, which keeps their order fixed: opened, impression, paid.
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
            // A house ad earns nothing; "XXX" is the code for no currency.
            OnAdPaid?.Invoke(new AdValue(0, "XXX"));
        });
    }

    /// <summary>
    /// Only bars later shows; a panel already open stays until it is closed.
    /// </summary>
    public void Destroy() => _destroyed = true;

    internal void ReportClicked() => service.Post(() => OnAdClicked?.Invoke());

    internal void ReportClosed() => service.Post(() => OnAdFullScreenContentClosed?.Invoke());
}
