/*
 * Checks how TextLayout.Lines splits a string, using a made-up measurer instead of a font so that
 * each break can be counted by hand.
 */
using System.Globalization;

namespace Velunari.Tests.Platform.Desktop;

public class TextLayoutTests
{
    /// <summary>Ten pixels per character as a reader sees it (a base letter with its accents counts once).</summary>
    private static float Mono(string s) => new StringInfo(s).LengthInTextElements * 10;

    /// <summary>
    /// A bar separates the expected lines, so empty text must give one empty line and a final line
    /// break adds another. At width 75 "uno dos" (70) fits, "tres" moves down and the space between
    /// them is dropped.
    /// </summary>
    [Theory]
    [InlineData("hola mundo", null, "hola mundo")]
    [InlineData("hola mundo", 1000f, "hola mundo")]
    [InlineData("hola mundo", 60f, "hola|mundo")]
    [InlineData("uno dos tres", 75f, "uno dos|tres")]
    [InlineData("uno\ndos", null, "uno|dos")]
    [InlineData("uno\r\ndos\n", null, "uno|dos|")]
    [InlineData("abcdefghij", 40f, "abcd|efgh|ij")]
    [InlineData("pequeño larguísimapalabra", 80f, "pequeño|larguísi|mapalabr|a")]
    [InlineData("日本語テスト", 30f, "日本語|テスト")]
    [InlineData("e\u0301e\u0301e\u0301", 10f, "e\u0301|e\u0301|e\u0301")]
    [InlineData("", 50f, "")]
    public void Lines_break_at_line_breaks_then_at_spaces_then_between_characters(string text, float? wrap, string expected)
    {
        Assert.Equal(expected.Split('|'), TextLayout.Lines(text, wrap, Mono));
    }

    /// <summary>
    /// Width 5 is narrower than any character, so there each line must still take one; the second
    /// condition allows for that.
    /// </summary>
    [Fact]
    public void No_wrapped_line_is_wider_than_the_width_unless_it_is_a_single_character()
    {
        const string text = "Elige el peinado, los ojos y la ropa; toca una opción para probarla.";
        foreach (var width in new[] { 5f, 10f, 35f, 90f, 200f })
        foreach (var line in TextLayout.Lines(text, width, Mono))
            Assert.True(Mono(line) <= width || new StringInfo(line).LengthInTextElements == 1, $"'{line}' at {width}");
    }
}
