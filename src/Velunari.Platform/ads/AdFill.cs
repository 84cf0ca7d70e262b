using System.Globalization;

namespace Velunari.Platform.Ads;

/// <summary>
/// Whether a load of one kind of house ad finds an ad: "always", "never", or a whole number n
/// (every n-th load; 1 is always). Anything else reads as "always", the service's normal state.
/// </summary>
public sealed class AdFill
{
    private readonly int _every;
    private int _loads;

    private AdFill(int every) => _every = every;

    public static AdFill Parse(DesktopSettings settings, string key)
    {
        var n = settings.Integer(key, 0);
        if (n > 0) return new AdFill(n);
        var text = settings.Text(key, "always").Trim();
        if (string.Equals(text, "never", StringComparison.OrdinalIgnoreCase)) return new AdFill(0);
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var every) && every > 0) return new AdFill(every);
        return new AdFill(1);
    }

    /// <summary>True when this load finds an ad.</summary>
    public bool NextLoadFills()
    {
        if (_every == 0) return false;
        _loads++;
        return _loads % _every == 0;
    }
}
