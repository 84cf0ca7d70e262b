namespace Velunari.Economy;

/// <summary>Which button asked for a rewarded ad, and so what its completion pays.</summary>
public enum RewardedAdPurpose
{
    /// <summary>The watch-ad button: 80 coins, counted towards the day's five.</summary>
    Monedas,
    /// <summary>The chest's offer: one more opening, neither counted nor limited.</summary>
    Cofre,
}
