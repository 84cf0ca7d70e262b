using System.Globalization;
using System.Text;
using System.Xml;

namespace Velunari.Data.Xml;

/// <summary>
/// Text content as stored: '&amp;', '&lt;' and '&gt;' become entity references and a carriage
/// return the character reference "&amp;#xD;", everything else is written as it is. A literal
/// carriage return would not survive: every XML reader turns a line end into a single "\n". Characters XML 1.0 cannot carry at all (control characters other than tab,
/// line feed and carriage return, U+FFFE, U+FFFF, unpaired surrogates) would make the whole record
/// unreadable, so each is written as the private-use marker U+E000 followed by four hex digits of
/// its UTF-16 code unit; the marker itself is written the same way ("\uE000E000"). The stored text
/// stays well-formed for any XML reader and reads back to the exact string.
/// </summary>
internal static class StoredText
{
    public const char Marker = '\uE000';

    public static void AppendEscaped(StringBuilder output, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            switch (c)
            {
                case '&': output.Append("&amp;"); break;
                case '<': output.Append("&lt;"); break;
                case '>': output.Append("&gt;"); break;
                case '\r': output.Append("&#xD;"); break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                    {
                        output.Append(c).Append(text[++i]);
                    }
                    else if (c == Marker || !XmlConvert.IsXmlChar(c))
                    {
                        output.Append(Marker).Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        output.Append(c);
                    }
                    break;
            }
        }
    }

    /// <summary>Undoes the private escape; a marker not followed by four hex digits is kept as it is.</summary>
    public static string Unescape(string stored)
    {
        if (stored.IndexOf(Marker) < 0) return stored;
        var output = new StringBuilder(stored.Length);
        for (var i = 0; i < stored.Length; i++)
        {
            if (stored[i] == Marker && i + 4 < stored.Length
                && ushort.TryParse(stored.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
            {
                output.Append((char)unit);
                i += 4;
            }
            else
            {
                output.Append(stored[i]);
            }
        }
        return output.ToString();
    }
}
