using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// raylib's built-in bitmap font: present on every machine, even one without any font files. It
/// is drawn unfiltered at a whole multiple of its 10-pixel design size so each dot stays square.
/// </summary>
internal sealed class PixelTextFace : ITextFace
{
    private const int DesignSize = 10;
    private readonly Font _font;
    private readonly bool _bold;
    private readonly int _scale;

    public float FontSize => _scale * DesignSize;
    private float Spacing => _scale;
    public float LineHeight => MathF.Round(FontSize * TextMetrics.LineSpacing);

    public PixelTextFace(float sizePx, bool bold)
    {
        _font = Raylib.GetFontDefault();
        _scale = Math.Max(1, (int)MathF.Round(sizePx / DesignSize));
        _bold = bold;
    }

    /// <summary>
    /// Whether the face has every character of the text (it holds Latin-1 only); text it cannot
    /// draw goes to a face that can, instead of showing question marks.
    /// </summary>
    public static bool CanDraw(string text)
    {
        if (Ascii.IsValid(text)) return true; // the common case, without asking raylib per character
        var font = Raylib.GetFontDefault();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || Rune.IsWhiteSpace(rune)) continue;
            if (Raylib.GetGlyphInfo(font, rune.Value).Value != rune.Value) return false;
        }
        return true;
    }

    /// <summary>Whether the face has the character itself.</summary>
    public static bool Has(Rune rune) =>
        rune.IsAscii ? rune.Value >= 0x20 && rune.Value < 0x7F : Raylib.GetGlyphInfo(Raylib.GetFontDefault(), rune.Value).Value == rune.Value;

    /// <summary>The space between two characters, also kept between two runs of different faces.</summary>
    public float Gap => Spacing;

    public float Width(string line) =>
        line.Length == 0 ? 0 : Raylib.MeasureTextEx(_font, line, FontSize, Spacing).X + (_bold ? _scale : 0);

    /// <summary>Draws one line with its top-left at a whole pixel (straight alpha: the font texture is not premultiplied).</summary>
    public void DrawLine(string line, float x, float lineTop, Color color)
    {
        var position = new Vector2(MathF.Round(x), MathF.Round(lineTop + (LineHeight - FontSize) / 2));
        Raylib.DrawTextEx(_font, line, position, FontSize, Spacing, color);
        if (_bold) Raylib.DrawTextEx(_font, line, position + new Vector2(_scale, 0), FontSize, Spacing, color);
    }
}
