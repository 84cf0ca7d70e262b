/*
 * Builds the banner only when a filled load's report is handed over in a later frame; Hide and
 * Show before then just set the flag that this report applies.
 */
namespace Velunari.Platform.Ads;

/// <summary>A house banner: once loaded it stands at its edge of the screen until hidden or destroyed.</summary>
internal sealed class LocalBannerView(LocalAdService service, AdSize size, AdPosition position) : IBannerView
{
    private GameObject? _view;
    private bool _hidden, _destroyed;

    public void LoadAd(AdRequest request)
    {
        if (_destroyed || !service.BannerLoadFills()) return;
        service.Post(() =>
        {
            // Destroy may have run since the load was posted; building now would leave a banner
            // that Destroy has already passed by.
            if (_destroyed) return;
            // A repeated load keeps the view already built.
            _view ??= HouseAdViews.Banner(service, size, position, Clicked);
            _view.SetActive(!_hidden);
        });
    }

    private void Clicked()
    {
        service.Engine.Log.Info("Banner ad was clicked.");
        service.OpenClickThrough("Banner");
    }

    public void Hide()
    {
        _hidden = true;
        _view?.SetActive(false);
    }

    public void Show()
    {
        _hidden = false;
        _view?.SetActive(true);
    }

    public void Destroy()
    {
        _destroyed = true;
        // The view may already be gone with its canvas.
        if (_view is { IsDestroyed: false }) service.Engine.Destroy(_view);
        _view = null;
    }
}
