using Velunari.Data;

namespace Velunari.Economy;

/// <summary>
/// What the coins, shop, chest and ads and the editor tell each other, one set per editor scene:
/// each side says what happened on its side and listens for what it needs of the other, instead
/// of finding the other's objects and calling into them. A listener that fails is logged, and
/// the others still hear of it: one broken listener never undoes what was already stored.
/// </summary>
public sealed class EconomyEvents : Component
{
    /// <summary>An item became owned, bought or won; raised once the change is stored.</summary>
    public event Action<ItemIndividual>? ItemGained;

    /// <summary>The wallet stored a new balance; raised with that balance.</summary>
    public event Action<int>? CoinsChanged;

    /// <summary>A rewarded ad was watched to its end; raised with what it was asked for.</summary>
    public event Action<RewardedAdPurpose>? RewardEarned;

    /// <summary>The editor's counted actions call for an interstitial ad.</summary>
    public event Action? InterstitialDue;

    /// <summary>The events of the engine's editor scene, or null outside one.</summary>
    public static EconomyEvents? Of(Engine? engine) => engine?.SceneComponents.Get<EconomyEvents>();

    /// <summary>Makes the scene's events on <paramref name="host"/>, an object that lives as long as the scene.</summary>
    public static EconomyEvents Create(GameObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var events = host.AddComponent(new EconomyEvents());
        host.Engine.SceneComponents.Set(events);
        return events;
    }

    public void Gained(ItemIndividual item) => Raise(ItemGained, item, nameof(ItemGained));

    public void Coins(int balance) => Raise(CoinsChanged, balance, nameof(CoinsChanged));

    public void Earned(RewardedAdPurpose peticion) => Raise(RewardEarned, peticion, nameof(RewardEarned));

    /// <summary>Asks for an interstitial; false when nothing in the scene shows them.</summary>
    public bool AskForInterstitial()
    {
        if (InterstitialDue is not { } listeners) return false;
        foreach (var listener in listeners.GetInvocationList().Cast<Action>()) Call(() => listener(), nameof(InterstitialDue));
        return true;
    }

    private void Raise<T>(Action<T>? listeners, T value, string what)
    {
        if (listeners == null) return;
        foreach (var listener in listeners.GetInvocationList().Cast<Action<T>>()) Call(() => listener(value), what);
    }

    private void Call(Action listener, string what)
    {
        try
        {
            listener();
        }
#pragma warning disable CA1031 // a listener's fault is its own: it is logged and the event goes on to the others
        catch (Exception e)
#pragma warning restore CA1031
        {
            Engine.Log.Error($"{what}: a listener failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }
}
