/*
 * Holds the open interstitial and the open video and takes them from opening to closing. Tick
 * calls AdvanceViews after the due reports; it reveals the interstitial's close button and plays
 * the video to its end. Buttons, Escape and the end of the video lead to CloseInterstitial or
 * EndRewarded, which clear the state, destroy the panel and post the report.
 */
namespace Velunari.Platform.Ads;

public sealed partial class LocalAdService
{
    private (LocalInterstitialAd ad, HouseAdViews.Interstitial view, float shownFor)? _interstitial;
    private (RewardedPlayback playback, HouseAdViews.Rewarded view)? _rewarded;

    /// <summary>True while an interstitial or a video covers the screen.</summary>
    public bool IsShowingFullScreen => _interstitial != null || _rewarded != null;

    internal void OpenInterstitial(LocalInterstitialAd ad)
    {
        var view = HouseAdViews.BuildInterstitial(this, onClick: ad.ReportClicked, onClose: CloseInterstitial);
        // Stored only after building: reaching Root may create a new canvas, and that calls
        // ForgetViews, which would wipe a value set earlier.
        _interstitial = (ad, view, 0f);
    }

    private void CloseInterstitial()
    {
        if (_interstitial is not { } shown) return;
        _interstitial = null;
        _engine.Destroy(shown.view.Root);
        shown.ad.ReportClosed();
    }

    private void OpenRewarded(RewardedPlayback playback)
    {
        var view = HouseAdViews.BuildRewarded(this,
            onClick: () => Post(() => playback.Listener.OnShowClick(playback.PlacementId)),
            onClose: () => EndRewarded(ShowCompletionState.Skipped));
        _rewarded = (playback, view);
        view.Progress(0, playback.Length);
    }

    private void EndRewarded(ShowCompletionState state)
    {
        // The first ending wins: once the field is cleared, a later close finds null and reports
        // nothing, so a show gets no second completion.
        if (_rewarded is not { } playing) return;
        _rewarded = null;
        _engine.Destroy(playing.view.Root);
        Post(() => playing.playback.Listener.OnShowComplete(playing.playback.PlacementId, state));
    }

    /// <summary>The close button's action for the ad on the screen, when its close button shows.</summary>
    internal void CloseByKey()
    {
        if (_rewarded != null) EndRewarded(ShowCompletionState.Skipped);
        else if (_interstitial is { } shown && shown.view.CloseButton.ActiveSelf) CloseInterstitial();
    }

    private void ForgetViews()
    {
        _interstitial = null;
        _rewarded = null;
    }

    private void AdvanceViews(float deltaTime)
    {
        if (_interstitial is { } shown)
        {
            var shownFor = shown.shownFor + deltaTime;
            // The tuple is a value, so shown is a copy and the new time has to be written back.
            _interstitial = shown with { shownFor = shownFor };
            shown.view.CloseButton.SetActive(shownFor >= InterstitialCloseDelay);
        }
        if (_rewarded is { } playing)
        {
            // Capped at the length: 14.9 s + 0.2 s of a 15 s video gives 15, and the test below
            // ends it as Completed.
            playing.playback.Elapsed = Math.Min(playing.playback.Length, playing.playback.Elapsed + deltaTime);
            playing.view.Progress(playing.playback.Elapsed, playing.playback.Length);
            if (playing.playback.Elapsed >= playing.playback.Length) EndRewarded(ShowCompletionState.Completed);
        }
    }
}
