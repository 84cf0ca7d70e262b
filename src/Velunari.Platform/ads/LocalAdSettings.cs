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
    /// <summary>Seconds before an interstitial's close button takes a tap (never less than <see cref="TapGuardSeconds"/>).</summary>
    public const string InterstitialCloseDelay = "ads.interstitial.closeDelay";

    public const double DefaultRewardedSeconds = 15;
    public const double DefaultInterstitialCloseDelay = TapGuardSeconds;

    /// <summary>
    /// An interstitial takes no tap for this long after it opens: the taps of someone busy with
    /// the app a moment before were meant for the app, not for the ad that came up under them.
    /// </summary>
    public const double TapGuardSeconds = 0.5;
}
