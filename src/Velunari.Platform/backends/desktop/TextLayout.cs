using System.Globalization;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Breaks text into lines: at line breaks always, and when a wrap width is given, greedily at
/// spaces; a word wider than the line is split between characters (which is also how text
/// without spaces wraps). The width function decides, so measuring and drawing agree.
/// </summary>
internal static class TextLayout
{
    public static List<string> Lines(string text, float? wrapWidth, Func<string, float> width)
    {
        var lines = new List<string>();
        foreach (var raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            var paragraph = raw.Replace("\r", "");
            if (wrapWidth is not { } max || width(paragraph) <= max) { lines.Add(paragraph); continue; }
            Wrap(paragraph, max, width, lines);
        }
        return lines;
    }

    private static void Wrap(string paragraph, float max, Func<string, float> width, List<string> lines)
    {
        var line = "";
        var started = false; // a line holds something, even if only the spaces between words
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = started ? line + " " + word : word;
            if (width(candidate) <= max) { line = candidate; started = true; continue; }
            if (started && line.Length > 0) lines.Add(line.TrimEnd(' '));
            line = ""; started = false;
            if (width(word) <= max) { line = word; started = true; continue; }
            var elements = StringInfo.GetTextElementEnumerator(word);
            while (elements.MoveNext())
            {
                var element = (string)elements.Current;
                if (line.Length == 0 || width(line + element) <= max) line += element;
                else { lines.Add(line); line = element; }
            }
            started = line.Length > 0;
        }
        if (line.Length > 0 || lines.Count == 0) lines.Add(line);
    }
}
