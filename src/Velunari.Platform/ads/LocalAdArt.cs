namespace Velunari.Platform.Ads;

/// <summary>Resource paths of the house ads' pictures; a missing picture shows a plain panel.</summary>
public sealed record LocalAdArt(string? Banner, string? Interstitial, string? Rewarded, string? Close, FontRef? Font)
{
    public static LocalAdArt None { get; } = new(null, null, null, null, null);
}
