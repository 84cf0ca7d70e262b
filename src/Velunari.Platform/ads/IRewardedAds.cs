namespace Velunari.Platform.Ads;

/// <summary>
/// Rewarded videos by placement. Every report reaches its listener on the main thread, in a later
/// frame than the call that caused it.
/// </summary>
public interface IRewardedAds
{
    void Initialize(string gameId, bool testMode);

    /// <summary>Loads an ad for the placement; loading when one is ready reports it ready again.</summary>
    void Load(string placementId, IRewardedLoadListener listener);

    /// <summary>Shows the ready ad of the placement; with none ready the show fails.</summary>
    void Show(string placementId, IRewardedShowListener listener);
}

public interface IRewardedLoadListener
{
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, AdError error);
}

public interface IRewardedShowListener
{
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, ShowCompletionState state);
    void OnShowFailure(string placementId, AdError error);
}
