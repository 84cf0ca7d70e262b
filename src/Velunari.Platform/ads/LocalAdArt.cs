namespace Velunari.Platform.Ads;

/// <summary>
/// Resource paths of the house ads' pictures (a missing picture shows a plain panel), and where a
/// tapped house ad leads: <see cref="ClickThrough"/> gives the address, read at the tap, that the
/// system opener opens; without one a tap is only reported.
/// </summary>
public sealed record LocalAdArt(string? Banner, string? Interstitial, string? Rewarded, string? Close, FontRef? Font,
    Func<string?>? ClickThrough = null)
{
    public static LocalAdArt None { get; } = new(null, null, null, null, null);
}
