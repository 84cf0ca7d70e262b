/*
 * Implements the rewarded half of the service: a load marks a placement ready, and a show uses
 * that mark up and opens the video. Outcomes are posted, so listeners hear them in a later frame;
 * the running video is then advanced and ended by the view code of this class.
 */
namespace Velunari.Platform.Ads;

public sealed partial class LocalAdService
{
    private readonly HashSet<string> _readyPlacements = new(StringComparer.Ordinal);

    public void Load(string placementId, IRewardedLoadListener listener)
    {
        // A placement that is already ready is answered first, so it does not use up a turn of the
        // fill count. With a fill of 2, the first load fails and the second succeeds.
        if (_readyPlacements.Contains(placementId) || Fill(ref _rewardedFill, LocalAdSettings.RewardedFill).NextLoadFills())
        {
            _readyPlacements.Add(placementId);
            Post(() => listener.OnAdLoaded(placementId));
        }
        else Post(() => listener.OnAdFailedToLoad(placementId, new AdError("No fill: the house ad service has no video for this load.")));
    }

    public void Show(string placementId, IRewardedShowListener listener)
    {
        if (IsShowingFullScreen)
        {
            Post(() => listener.OnShowFailure(placementId, new AdError("Another ad is on the screen.")));
            return;
        }
        // Remove both checks for the video and uses it up, so a show that fails by setting below
        // also needs a new load; the busy check above leaves it ready.
        if (!_readyPlacements.Remove(placementId))
        {
            Post(() => listener.OnShowFailure(placementId, new AdError($"No video is ready for placement {placementId}.")));
            return;
        }
        if (Settings.Flag(LocalAdSettings.RewardedFailsAtShow, false))
        {
            Post(() => listener.OnShowFailure(placementId, new AdError("The house ad service was set to fail at show.")));
            return;
        }
        var seconds = (float)Settings.Number(LocalAdSettings.RewardedSeconds, LocalAdSettings.DefaultRewardedSeconds);
        OpenRewarded(new RewardedPlayback(placementId, listener, Math.Max(0.1f, seconds)));
        // A completion can only be posted after this, and reports go out in posting order, so the
        // start is heard first.
        Post(() => listener.OnShowStart(placementId));
    }

    /// <summary>A video on the screen: how long it runs and how far it has come.</summary>
    internal sealed class RewardedPlayback(string placementId, IRewardedShowListener listener, float length)
    {
        public string PlacementId { get; } = placementId;
        public IRewardedShowListener Listener { get; } = listener;
        public float Length { get; } = length;
        public float Elapsed { get; set; }
    }
}
