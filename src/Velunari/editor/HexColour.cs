using System.Globalization;

namespace Velunari.Editor;

/// <summary>
/// Colours written the way people copy them between programs: "#RRGGBB", with or without the
/// "#", or the three-digit short form "#RGB" in which every digit stands twice.
/// </summary>
public static class HexColour
{
    public const string EmptyMessage = "Type a hex colour, like #FF8FB8.";
    public const string DigitsMessage = "Not a hex colour: use 0-9 and A-F only.";
    public const string LengthMessage = "Use 6 digits (#FF8FB8) or 3 (#F8B).";

    /// <summary>
    /// Reads a typed or pasted colour; surrounding spaces are ignored, letters may be of either case.
    /// On failure <paramref name="error"/> says what is wrong, in words for the user.
    /// </summary>
    public static bool TryParse(string? text, out Rgba colour, out string error)
    {
        colour = default;
        var digits = (text ?? "").Trim();
        if (digits.StartsWith('#')) digits = digits[1..];
        error = digits.Length == 0 ? EmptyMessage
            : !digits.All(Uri.IsHexDigit) ? DigitsMessage
            : digits.Length is not (3 or 6) ? LengthMessage
            : "";
        if (error.Length > 0) return false;

        if (digits.Length == 3) digits = string.Concat(digits.Select(d => new string(d, 2)));
        byte Channel(int i) => byte.Parse(digits.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        colour = Rgba.FromBytes(Channel(0), Channel(2), Channel(4), 255);
        return true;
    }

    /// <summary>"#RRGGBB" in capitals; alpha is left out, tints are always opaque.</summary>
    public static string Format(Rgba colour)
    {
        var (r, g, b, _) = colour.ToBytes();
        return string.Create(CultureInfo.InvariantCulture, $"#{r:X2}{g:X2}{b:X2}");
    }
}
