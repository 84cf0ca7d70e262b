namespace Velunari.Platform.Ads;

/// <summary>
/// The settings-file keys of the local ad service, with their defaults. Fills take "always",
/// "never" or n (every n-th load); failures at show are true or false.
/// </summary>
public static class LocalAdSettings
{
    public const string BannerFill = "ads.banner.fill";
    public const string InterstitialFill = "ads.interstitial.fill";
    public const string RewardedFill = "ads.rewarded.fill";
    public const string InterstitialFailsAtShow = "ads.interstitial.failAtShow";
    public const string RewardedFailsAtShow = "ads.rewarded.failAtShow";
    /// <summary>Length of a rewarded video in seconds.</summary>
    public const string RewardedSeconds = "ads.rewarded.seconds";
    /// <summary>Seconds before an interstitial offers its close button.</summary>
    public const string InterstitialCloseDelay = "ads.interstitial.closeDelay";

    public const double DefaultRewardedSeconds = 15;
    public const double DefaultInterstitialCloseDelay = 3;
}
