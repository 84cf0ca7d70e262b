using Velunari.Ads;
using Velunari.Editor;
using Velunari.Platform.Ads;

namespace Velunari.Economy;

/// <summary>
/// The thin layer over the rewarded-video service: it loads and shows the rewarded placement, and
/// hands a completed show to <see cref="AdsController"/> with the request that asked for it.
/// </summary>
public sealed class RewardedAdsAdapter : Behaviour, IRewardedLoadListener
{
    private static RewardedAdsAdapter? _instance;
    private IRewardedAds? _ads;
    private string _placementId = "RewardedVideo";

    public static RewardedAdsAdapter? Instance => SceneInstance.De(_instance);

    protected override void Awake()
    {
        _instance = this;
        SceneInstance.Publicar(this);
    }

    // A video is asked for at start-up, so the first press finds one ready.
    protected override void Start()
    {
        _ads = Engine.TryService<IRewardedAds>();
        _placementId = AdSettings.Ubicacion(Engine);
        if (_ads == null)
        {
            Engine.Log.Error("No rewarded-video service is registered; rewarded ads are off.");
            return;
        }
        _ads.Initialize(AdSettings.Juego(Engine), AdSettings.ModoPrueba(Engine));
        LoadAd();
    }

    public void LoadAd() => _ads?.Load(_placementId, this);

    public void ShowAd(RewardedAdPurpose peticion) => _ads?.Show(_placementId, new ShowListener(this, peticion));

    public void OnAdLoaded(string placementId) => Engine.Log.Info("Rewarded ad loaded: " + placementId);

    public void OnAdFailedToLoad(string placementId, AdError error) =>
        Engine.Log.Info($"Rewarded ad failed to load ({placementId}): {error.GetMessage()}");

    private void Terminado(string placementId, ShowCompletionState estado, RewardedAdPurpose peticion)
    {
        if (placementId != _placementId) return;
        if (estado == ShowCompletionState.Completed)
        {
            AdsController.Instance?.HandleShowResult(true, peticion);
            LoadAd();
            return;
        }
        AdsController.Instance?.AnuncioNoCompletado(peticion);
    }

    private void Fallido(string placementId, AdError error, RewardedAdPurpose peticion)
    {
        Engine.Log.Info($"Rewarded ad failed to show ({placementId}): {error.GetMessage()}");
        AdsController.Instance?.AnuncioNoCompletado(peticion);
    }

    /// <summary>One show's listener: it remembers which button asked.</summary>
    private sealed class ShowListener(RewardedAdsAdapter adaptador, RewardedAdPurpose peticion) : IRewardedShowListener
    {
        public void OnShowStart(string placementId) { }
        public void OnShowClick(string placementId) { }
        public void OnShowComplete(string placementId, ShowCompletionState state) => adaptador.Terminado(placementId, state, peticion);
        public void OnShowFailure(string placementId, AdError error) => adaptador.Fallido(placementId, error, peticion);
    }
}
