namespace Velunari.Platform.Ads;

public sealed partial class LocalAdService
{
    private (LocalInterstitialAd ad, HouseAdViews.Interstitial view, float shownFor, long openedIn)? _interstitial;
    private (RewardedPlayback playback, HouseAdViews.Rewarded view)? _rewarded;

    /// <summary>True while an interstitial or a video covers the screen.</summary>
    public bool IsShowingFullScreen => _interstitial != null || _rewarded != null;

    internal void OpenInterstitial(LocalInterstitialAd ad)
    {
        var view = HouseAdViews.BuildInterstitial(this, onClick: () => { ad.ReportClicked(); OpenClickThrough("Interstitial"); }, onClose: CloseInterstitial);
        _interstitial = (ad, view, 0f, _engine.Time.FrameCount);
    }

    /// <summary>A tapped house ad leads to the app's own page of other apps, in the system's browser.</summary>
    internal void OpenClickThrough(string kind)
    {
        var target = _art.ClickThrough?.Invoke();
        if (string.IsNullOrWhiteSpace(target)) return;
        if (_engine.TryService<ISystemOpener>() is not { } opener)
        {
            _engine.Log.Error($"{kind} house ad: no system opener, {target} cannot be opened");
            return;
        }
        if (!opener.TryOpen(target, out var error))
            _engine.Log.Error($"{kind} house ad: {target} could not be opened: {error}");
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

    /// <summary>Escape closes the ad on the screen at any moment, the first half second included.</summary>
    internal void CloseByKey()
    {
        if (_rewarded != null) EndRewarded(ShowCompletionState.Skipped);
        else if (_interstitial != null) CloseInterstitial();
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
            // The frame the ad opened in began before it: its time (a rest waiting for the very tap
            // that brought the ad up, perhaps) is none of the ad's.
            var shownFor = shown.shownFor + (_engine.Time.FrameCount == shown.openedIn ? 0 : deltaTime);
            _interstitial = shown with { shownFor = shownFor };
            var guarded = shownFor < LocalAdSettings.TapGuardSeconds;
            if (shown.view.TapGuard.ActiveSelf != guarded) shown.view.TapGuard.SetActive(guarded);
            shown.view.Picture.Interactable = !guarded;
            var closable = !guarded && shownFor >= InterstitialCloseDelay;
            // The guard's end and the close button's coming are drawn when due, even at rest.
            if (!closable)
                _engine.Rest.LookAt(_engine.Time.Time + (guarded ? LocalAdSettings.TapGuardSeconds : InterstitialCloseDelay) - shownFor + 0.001);
            if (shown.view.CloseButton.Interactable != closable)
            {
                shown.view.CloseButton.Interactable = closable;
                shown.view.CloseButton.RefreshTint();
            }
        }
        if (_rewarded is { } playing)
        {
            playing.playback.Elapsed = Math.Min(playing.playback.Length, playing.playback.Elapsed + deltaTime);
            playing.view.Progress(playing.playback.Elapsed, playing.playback.Length);
            if (playing.playback.Elapsed >= playing.playback.Length) EndRewarded(ShowCompletionState.Completed);
        }
    }
}
