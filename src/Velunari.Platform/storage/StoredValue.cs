using System.Globalization;
using System.Text;

namespace Velunari.Platform.Storage;

/// <summary>
/// Reads a stored value as the kind asked for. Values written by the app always have the right
/// kind; these rules are for a file changed by hand or by another program.
/// </summary>
internal static class StoredValue
{
    /// <summary>
    /// An integer in range as it is; a text or a whole real number that is exactly a 32-bit integer
    /// as that integer, reported; anything else is reported and gives <paramref name="fallback"/>.
    /// </summary>
    public static int AsInt(string key, object? raw, int fallback, ILog? log)
    {
        switch (raw)
        {
            case int i:
                return i;
            case long l when l is >= int.MinValue and <= int.MaxValue:
                return (int)l;
            case long l:
                log?.Error($"The setting \"{key}\" holds {l.ToString(CultureInfo.InvariantCulture)}, which is too large for a 32-bit integer; {Fallback(fallback)}.");
                return fallback;
            case double d when d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue:
                log?.Error($"The setting \"{key}\" holds the real number {d.ToString("R", CultureInfo.InvariantCulture)} where an integer was expected; it is read as {(int)d}.");
                return (int)d;
            case string s when int.TryParse(s.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed):
                log?.Error($"The setting \"{key}\" holds the text {Quote(s)} where an integer was expected; it is read as {parsed.ToString(CultureInfo.InvariantCulture)}.");
                return parsed;
            default:
                log?.Error($"The setting \"{key}\" holds {Describe(raw)} where an integer was expected; {Fallback(fallback)}.");
                return fallback;
        }
    }

    /// <summary>A text as it is; a number as its decimal text, reported; UTF-8 bytes as their text, reported.</summary>
    /// <exception cref="SettingsValueException">The value is binary data that is no UTF-8 text, or nothing at all.</exception>
    public static string AsString(string key, object? raw, ILog? log)
    {
        switch (raw)
        {
            case string s:
                return s;
            case int or long or double:
                var text = Convert.ToString(raw, CultureInfo.InvariantCulture)!;
                log?.Error($"The setting \"{key}\" holds the number {text} where a text was expected; it is read as the text \"{text}\".");
                return text;
            case byte[] bytes:
                try
                {
                    var decoded = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
                    log?.Error($"The setting \"{key}\" holds {bytes.Length} bytes of binary data where a text was expected; they are read as UTF-8 text.");
                    return decoded;
                }
                catch (DecoderFallbackException)
                {
                    throw new SettingsValueException($"The setting \"{key}\" holds {bytes.Length} bytes of binary data, not a text.");
                }
            default:
                throw new SettingsValueException($"The setting \"{key}\" holds {Describe(raw)}, not a text.");
        }
    }

    private static string Describe(object? raw) => raw switch
    {
        null or DBNull => "no value",
        string s => "the text " + Quote(s),
        byte[] b => $"{b.Length} bytes of binary data",
        double d => "the real number " + d.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "an unknown value",
    };

    private static string Fallback(int fallback) =>
        $"{fallback.ToString(CultureInfo.InvariantCulture)} is used instead and the stored value is left as it is";

    private static string Quote(string s) => s.Length <= 40 ? $"\"{s}\"" : $"\"{s[..40]}…\" ({s.Length} characters)";
}
