using Velunari.Ads;

namespace Velunari.Economy;

/// <summary>
/// The coins' gain pop-up ("+80") is played where it can be seen: one that starts while a
/// full-screen ad covers the app waits, and plays from its start once the ad has closed.
/// </summary>
public sealed class CoinGainPopup : Behaviour
{
    public GameObject popup = null!;
    private bool _pendiente;

    /// <summary>A gain is waiting for the ad on the screen to close.</summary>
    public bool Pendiente => _pendiente;

    protected override void Update()
    {
        if (!_pendiente && !popup.ActiveSelf) return;
        var cubre = ScreenAd.Cubre(Engine);
        if (cubre && popup.ActiveSelf)
        {
            popup.SetActive(false);
            _pendiente = true;
        }
        else if (!cubre && _pendiente)
        {
            _pendiente = false;
            popup.GetComponent<Animator>()?.SetTrigger("aparecer");
            popup.SetActive(true);
        }
    }
}
