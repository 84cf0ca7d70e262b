using Velunari.Economy;
using Velunari.Editor;
using Velunari.Platform.Ads;

namespace Velunari.Ads;

/// <summary>
/// The display ads of the editor: a banner at the top, loaded at start-up, and an interstitial
/// kept loaded for the moments the editor asks for one (every fifteenth category tap, a second
/// after a capture). Every failure of the ad service is logged and otherwise ignored.
/// </summary>
public sealed class AdDisplayControl : Behaviour
{
    public static readonly AdSize TamañoBanner = new(250, 50);

    public IBannerView? bannerView;
    public IInterstitialAd? interstitialAd;

    private static AdDisplayControl? instance;
    private IDisplayAds? _ads;
    private EconomyEvents? _events;

    /// <summary>The controller in use; when the one held is gone, the one on "ControlAdDisplay" is taken.</summary>
    public static AdDisplayControl? Instance
    {
        get
        {
            var vivo = SceneInstance.De(instance);
            if (vivo != null) return vivo;
            instance = Engine.Current?.Find("ControlAdDisplay")?.GetComponent<AdDisplayControl>();
            return instance;
        }
    }

    protected override void Awake()
    {
        instance = this;
        SceneInstance.Publicar(this);
        // The editor says when its counted actions call for an interstitial; this controller shows it.
        _events = EconomyEvents.Of(Engine);
        if (_events != null) _events.InterstitialDue += ShowAdinterstitial;
    }

    protected override void Start()
    {
        _ads = Engine.TryService<IDisplayAds>();
        if (_ads == null)
        {
            Engine.Log.Error("No display-ads service is registered; the banner and interstitial ads are off.");
            return;
        }
        _ads.SetRaiseAdEventsOnMainThread(true);
        _ads.Initialize(() => { });
        LoadAdBanner();
        LoadInterstitialAd();
    }

    // The service keeps a banner up across scenes, as ad services do: one left behind by a way out
    // of the editor other than its menu must not stand over the next scene.
    protected override void OnDestroy()
    {
        bannerView?.Destroy();
        if (_events != null) _events.InterstitialDue -= ShowAdinterstitial;
    }

    // ---- banner ----

    public void LoadAdBanner()
    {
        if (_ads == null) return;
        if (bannerView == null) CreateBannerView();
        Engine.Log.Info("Loading banner ad.");
        bannerView?.LoadAd(new AdRequest());
    }

    public void CreateBannerView()
    {
        if (_ads == null) return;
        if (bannerView != null) DestroyAd();
        bannerView = _ads.CreateBanner(AdSettings.Banner(Engine), TamañoBanner, AdPosition.Top);
        Engine.Log.Info("Creating banner view");
    }

    public void DestroyAd()
    {
        if (bannerView == null) return;
        Engine.Log.Info("Destroying banner ad.");
        bannerView.Destroy();
        bannerView = null;
    }

    public void hiddeBannerView() => bannerView?.Hide();

    public void showBannerView() => bannerView?.Show();

    /// <summary>Takes the banner off the screen when the editor is left.</summary>
    public void bannerViewDestroy() => bannerView?.Destroy();

    // ---- interstitial ----

    public void LoadInterstitialAd()
    {
        if (_ads == null) return;
        if (interstitialAd != null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }
        Engine.Log.Info("Loading the interstitial ad.");
        _ads.LoadInterstitial(AdSettings.Intersticial(Engine), new AdRequest(), (ad, error) =>
        {
            if (IsDestroyed) return;
            if (ad == null || error != null)
            {
                Engine.Log.Error("interstitial ad failed to load an ad with error : " + (error?.GetMessage() ?? "no ad"));
                return;
            }
            Engine.Log.Info("Interstitial ad loaded with response : " + ad.GetResponseInfo());
            interstitialAd = ad;
            RegisterEventHandlers(ad);
            // The next ad is asked for as soon as this one is done with: an ad shows only once.
            RegisterReloadHandler(ad);
        });
    }

    public void RegisterEventHandlers(IInterstitialAd ad)
    {
        ad.OnAdPaid += valor => Engine.Log.Info($"Interstitial ad paid {valor.Value} {valor.CurrencyCode}.");
        ad.OnAdImpressionRecorded += () => Engine.Log.Info("Interstitial ad recorded an impression.");
        ad.OnAdClicked += () => Engine.Log.Info("Interstitial ad was clicked.");
        ad.OnAdFullScreenContentOpened += () => Engine.Log.Info("Interstitial ad full screen content opened.");
    }

    public void RegisterReloadHandler(IInterstitialAd ad)
    {
        ad.OnAdFullScreenContentClosed += () =>
        {
            Engine.Log.Info("Interstitial Ad full screen content closed.");
            if (!IsDestroyed) LoadInterstitialAd();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            Engine.Log.Error("Interstitial ad failed to open full screen content with error : " + error.GetMessage());
            if (!IsDestroyed) LoadInterstitialAd();
        };
    }

    public void ShowAdinterstitial()
    {
        if (interstitialAd == null || !interstitialAd.CanShowAd())
        {
            Engine.Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Engine.Log.Info("Showing interstitial ad.");
        interstitialAd.Show();
    }

    public void showInterstitial() => ShowAdinterstitial();

    public void showInterstitialPerNumber() => ShowAdinterstitial();
}
