using System.Globalization;
using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// Where a field's text lies in its rectangle, line by line, as the renderer lays it out: caret
/// positions (in text elements) to points and back, for the caret bar, the selection's highlight
/// and a press or drag of the mouse. Points are reference pixels from the text rectangle's
/// top-left corner, y downwards.
/// </summary>
internal sealed class FieldLayout
{
    /// <summary>One drawn line: its first text element, the elements it holds and its text.</summary>
    internal readonly record struct Line(int Start, int Count, string Text);

    private readonly Func<string, float> _width;
    public IReadOnlyList<Line> Lines { get; }
    public float LineHeight { get; }
    /// <summary>From the rectangle's top to the first line (the block is centred or kept at the top).</summary>
    public float Top { get; }

    public FieldLayout(Text text, ITextMeasurer measurer, Vector2 rectSize)
    {
        var font = text.Font;
        var size = text.FontSize;
        _width = s => measurer.Measure(font, size, s).X;
        LineHeight = measurer.Measure(font, size, "Ag").Y;
        var value = text.Value;
        var drawn = Velunari.Platform.Backends.Desktop.TextLayout.Lines(value, text.Wrap ? Math.Max(1, rectSize.X) : null, _width);
        Lines = Locate(value, drawn);
        var vertical = text.Alignment switch
        {
            TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => 0f,
            TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => 1f,
            _ => 0.5f,
        };
        Top = (rectSize.Y - Lines.Count * LineHeight) * vertical;
    }

    /// <summary>The drawn lines found again in the text, so each knows which elements it shows.</summary>
    private static List<Line> Locate(string value, List<string> drawn)
    {
        var lines = new List<Line>(drawn.Count);
        var starts = StringInfo.ParseCombiningCharacters(value); // code-unit index of each element
        var at = 0;
        foreach (var line in drawn)
        {
            var found = line.Length == 0 ? Math.Min(at, value.Length) : value.IndexOf(line, at, StringComparison.Ordinal);
            if (found < 0) found = at;
            var first = ElementAt(starts, found);
            var count = new StringInfo(line).LengthInTextElements;
            lines.Add(new Line(first, count, line));
            at = found + line.Length;
            // A line break or the space a wrap dropped belongs between this line and the next.
            if (at < value.Length && value[at] == '\r') at++;
            if (at < value.Length && value[at] == '\n') at++;
        }
        return lines;
    }

    private static int ElementAt(int[] starts, int codeUnit)
    {
        var i = Array.BinarySearch(starts, codeUnit);
        return i >= 0 ? i : ~i;
    }

    /// <summary>The line a caret position shows on: the last one starting at or before it.</summary>
    public int LineOf(int caret)
    {
        var line = 0;
        for (var i = 1; i < Lines.Count; i++)
            if (Lines[i].Start <= caret) line = i;
        return line;
    }

    /// <summary>The caret's point: the left end of its place on its line, at the line's top.</summary>
    public Vector2 PointOf(int caret)
    {
        var index = LineOf(caret);
        return new Vector2(XOn(index, caret), Top + index * LineHeight);
    }

    /// <summary>How far along a line a caret position lies, kept to the line's ends.</summary>
    public float XOn(int lineIndex, int caret)
    {
        var line = Lines[lineIndex];
        return _width(Prefix(line.Text, Math.Clamp(caret - line.Start, 0, line.Count)));
    }

    /// <summary>The caret position nearest a point: its line by height, then the nearer side of the element under it.</summary>
    public int CaretAt(Vector2 point)
    {
        var index = Math.Clamp((int)MathF.Floor((point.Y - Top) / LineHeight), 0, Lines.Count - 1);
        var line = Lines[index];
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= line.Count; i++)
        {
            var distance = MathF.Abs(_width(Prefix(line.Text, i)) - point.X);
            if (distance < bestDistance) { best = i; bestDistance = distance; }
        }
        return line.Start + best;
    }

    private static string Prefix(string text, int elements)
    {
        if (elements <= 0) return "";
        var e = StringInfo.GetTextElementEnumerator(text);
        var end = 0;
        for (var i = 0; i < elements && e.MoveNext(); i++) end = e.ElementIndex + ((string)e.Current).Length;
        return text[..end];
    }
}
