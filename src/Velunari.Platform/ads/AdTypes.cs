namespace Velunari.Platform.Ads;

/// <summary>A banner's size in the ad service's units (density-independent points).</summary>
public readonly record struct AdSize(int Width, int Height);

/// <summary>Where a banner stands on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}

/// <summary>What an ad is asked for with; the house ads need nothing in it.</summary>
public sealed class AdRequest
{
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed class AdError(string message)
{
    public string GetMessage() => message;

    public override string ToString() => message;
}

/// <summary>What an ad earned, as the service reports it: micros of a currency.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);

/// <summary>How a rewarded show ended.</summary>
public enum ShowCompletionState
{
    Completed,
    Skipped,
    Unknown,
}
