using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// Lays the bio card out from what it says: every text wraps in the card's width and takes the
/// lines it needs, one under another, and the card grows to hold them. Past the tallest the card
/// may be, every text gets smaller together until all of it fits, so no word is ever cut or drawn
/// over another. A hint stands where its empty text would.
/// </summary>
internal sealed class BioCardLayout : Behaviour
{
    /// <summary>The card's texts, top to bottom, each with its hint (shown while it is empty) and its largest size.</summary>
    public List<(Text Text, Text? Hint, float Size)> entries = [];
    public float innerWidth, top, gap, bottom, tallest;

    /// <summary>How far the texts may shrink to fit the tallest card before the rest is cut at its edge.</summary>
    private const float SmallestShare = 0.55f;

    /// <summary>
    /// Lines are counted a little narrower than the card: text is drawn at the window's pixels,
    /// where a word can come out a hair wider than measured here, and a line too few would overlap.
    /// </summary>
    private const float WidthShare = 0.93f;

    private string? _laidOut;

    protected override void Update() => LayOut();

    public void LayOut()
    {
        var key = string.Join("\u0001", entries.Select(e => e.Text.Value)) + "\u0002" + tallest;
        if (key == _laidOut || GameObject.Rect is not { } card) return;
        _laidOut = key;
        var measurer = Engine.Backend.Text;
        var share = 1f;
        float[] heights = [];
        for (; share >= SmallestShare - 1e-3f; share -= 0.05f)
        {
            heights = entries.Select(e => Height(measurer, e, e.Size * share)).ToArray();
            if (Total(heights) <= tallest) break;
        }
        share = MathF.Max(share, SmallestShare);

        var y = top;
        for (var i = 0; i < entries.Count; i++)
        {
            var (text, hint, size) = entries[i];
            foreach (var t in hint == null ? [text] : new[] { text, hint })
            {
                t.FontSize = size * share;
                t.Wrap = true;
                var rect = t.GameObject.Rect!;
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
                rect.SizeDelta = new Vector2(innerWidth, heights[i]);
                t.GameObject.LocalPosition = new Vector3(0, -(y + heights[i] / 2), t.GameObject.LocalPosition.Z);
            }
            if (heights[i] > 0) y += heights[i] + gap;
        }
        card.SizeDelta = card.SizeDelta with { Y = MathF.Min(Total(heights), tallest) };
    }

    private float Total(float[] heights) => top + heights.Sum() + gap * Math.Max(0, heights.Count(h => h > 0) - 1) + bottom;

    /// <summary>The height a text takes at a size: its lines (its hint's while it is empty).</summary>
    private float Height(ITextMeasurer measurer, (Text Text, Text? Hint, float Size) entry, float size)
    {
        var shown = string.IsNullOrEmpty(entry.Text.Value) && entry.Hint != null ? entry.Hint.Value : entry.Text.Value;
        // An empty entry without a hint takes no room: a card before any bio shows its two hints together.
        if (string.IsNullOrEmpty(shown)) return 0;
        var lineHeight = measurer.Measure(entry.Text.Font, size, "Ag").Y;
        return Lines(measurer, entry.Text.Font, size, shown, innerWidth * WidthShare) * lineHeight;
    }

    /// <summary>Greedy wrapping at spaces, a word wider than the line split between characters, as the drawing does.</summary>
    public static int Lines(ITextMeasurer measurer, FontRef font, float size, string text, float width)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var count = 0;
        foreach (var paragraph in (text ?? "").Replace("\r\n", "\n").Split('\n'))
        {
            count++;
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (measurer.Measure(font, size, candidate).X <= width) { line = candidate; continue; }
                if (line.Length > 0) count++;
                line = word;
                // A word wider than the line on its own is broken between characters.
                while (line.Length > 1 && measurer.Measure(font, size, line).X > width)
                {
                    var fits = 1;
                    while (fits < line.Length && measurer.Measure(font, size, line[..(fits + 1)]).X <= width) fits++;
                    line = line[fits..];
                    count++;
                }
            }
        }
        return Math.Max(1, count);
    }
}
