using System.Globalization;
using System.Xml;

namespace Velunari.Data.Xml;

/// <summary>Numbers and flags in XML Schema lexical form.</summary>
internal static class XmlNumber
{
    /// <summary>
    /// Seven significant digits when they read back to the same float, else nine, which always do.
    /// The shortest round-trip form that today's runtime prints would differ from texts already
    /// stored ("0.882352948" would come out as "0.88235295"), so the older rule is kept on purpose.
    /// </summary>
    public static string Float(float value)
    {
        if (float.IsPositiveInfinity(value)) return "INF";
        if (float.IsNegativeInfinity(value)) return "-INF";
        if (float.IsNaN(value)) return "NaN";
        var seven = value.ToString("G7", CultureInfo.InvariantCulture);
        return float.Parse(seven, CultureInfo.InvariantCulture) == value
            ? seven
            : value.ToString("G9", CultureInfo.InvariantCulture);
    }

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Bool(bool value) => value ? "true" : "false";

    /// <summary>An attribute flag in XML Schema form: "true" or "1", with white space around allowed.</summary>
    public static bool IsTrue(string? text) => text?.Trim() is "true" or "1";

    public static float ParseFloat(string text, string element) => Parse(text, element, "a number", XmlConvert.ToSingle);

    public static int ParseInt(string text, string element) => Parse(text, element, "a 32-bit integer", XmlConvert.ToInt32);

    public static bool ParseBool(string text, string element) => Parse(text, element, "\"true\" or \"false\"", XmlConvert.ToBoolean);

    private static T Parse<T>(string text, string element, string expected, Func<string, T> parse)
    {
        try
        {
            return parse(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new StoredDataException($"Element <{element}> holds \"{text}\", which is not {expected}.", e);
        }
    }
}
