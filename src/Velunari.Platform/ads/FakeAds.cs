/*
 * Records what ad code asks for and lets a test choose the answers, with no canvas or frames
 * behind it. Interstitial loads wait in a queue until FillLoad or FailLoad answers the oldest one;
 * the ad that FillLoad returns then raises its events when the test calls Paid, Open, Close and
 * the like. Banners only note the calls made on them. Rewarded loads and shows are kept with their
 * listeners, and the test reports to those listeners directly.
 */
namespace Velunari.Platform.Ads;

/// <summary>Display ads a test drives by hand: it answers each load and raises each event itself.</summary>
public sealed class FakeDisplayAds : IDisplayAds
{
    /// <summary>
    /// Callbacks of loads not answered yet, oldest first, so answers go out in the order the loads
    /// were made.
    /// </summary>
    private readonly Queue<Action<IInterstitialAd?, AdError?>> _loads = new();

    public List<FakeBannerView> Banners { get; } = new();
    public List<FakeInterstitialAd> Interstitials { get; } = new();
    public bool Initialized { get; private set; }
    public int InterstitialLoads { get; private set; }

    public void SetRaiseAdEventsOnMainThread(bool onMainThread) { }

    public void Initialize(Action done)
    {
        Initialized = true;
        // Runs before Initialize returns, so a test has no frame to wait for.
        done();
    }

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBannerView(adUnitId, size, position);
        Banners.Add(banner);
        return banner;
    }

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> report)
    {
        InterstitialLoads++;
        _loads.Enqueue(report);
    }

    /// <summary>Answers the oldest load with a new ad, which it returns.</summary>
    public FakeInterstitialAd FillLoad()
    {
        var ad = new FakeInterstitialAd();
        Interstitials.Add(ad);
        // The ad is already in Interstitials when the callback runs, and the callback may start
        // another load, which joins the end of the queue. With no load waiting, Dequeue throws
        // InvalidOperationException.
        _loads.Dequeue()(ad, null);
        return ad;
    }

    /// <summary>Answers the oldest load with an error.</summary>
    public void FailLoad(string message) => _loads.Dequeue()(null, new AdError(message));
}

public sealed class FakeBannerView(string adUnitId, AdSize size, AdPosition position) : IBannerView
{
    public string AdUnitId { get; } = adUnitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;
    public int Loads { get; private set; }
    public bool Hidden { get; private set; }
    public bool Destroyed { get; private set; }

    public void LoadAd(AdRequest request) => Loads++;
    public void Hide() => Hidden = true;
    public void Show() => Hidden = false;
    public void Destroy() => Destroyed = true;
}

/// <summary>An interstitial that shows as often as it is told it can; its events are raised by the test.</summary>
public sealed class FakeInterstitialAd : IInterstitialAd
{
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public bool CanShow { get; set; } = true;
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }

    /// <summary>
    /// CanShow is the test's switch, but a destroyed ad refuses whatever it says. Showing does not
    /// change the answer: with Shows at 1 this can still return true.
    /// </summary>
    public bool CanShowAd() => CanShow && !Destroyed;
    /// <summary>
    /// Counts the call without asking CanShowAd and raises no event; the test follows up with Open,
    /// Close or Fail.
    /// </summary>
    public void Show() => Shows++;
    public void Destroy() => Destroyed = true;
    public string GetResponseInfo() => "fake response";

    public void Paid(long value, string currency) => OnAdPaid?.Invoke(new AdValue(value, currency));
    public void Impression() => OnAdImpressionRecorded?.Invoke();
    public void Click() => OnAdClicked?.Invoke();
    public void Open() => OnAdFullScreenContentOpened?.Invoke();
    public void Close() => OnAdFullScreenContentClosed?.Invoke();
    public void Fail(string message) => OnAdFullScreenContentFailed?.Invoke(new AdError(message));
}

/// <summary>Rewarded videos a test drives by hand: loads and shows wait until the test answers them.</summary>
public sealed class FakeRewardedAds : IRewardedAds
{
    /// <summary>
    /// Nothing here removes an entry once it is answered, so the list keeps the loads in call
    /// order.
    /// </summary>
    public List<(string placement, IRewardedLoadListener listener)> Loads { get; } = new();
    public List<(string placement, IRewardedShowListener listener)> Shows { get; } = new();
    public string? GameId { get; private set; }

    public void Initialize(string gameId, bool testMode) => GameId = gameId;
    public void Load(string placementId, IRewardedLoadListener listener) => Loads.Add((placementId, listener));
    public void Show(string placementId, IRewardedShowListener listener) => Shows.Add((placementId, listener));
}
