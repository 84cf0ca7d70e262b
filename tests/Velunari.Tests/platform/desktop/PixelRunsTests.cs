/*
 * Checks how PixelRuns.Split cuts a line into runs that the pixel face can or cannot draw, using a
 * predicate that accepts only ASCII runes, so the star and the kana need the other face.
 */
using System.Text;

namespace Velunari.Tests.Platform.Desktop;

public class PixelRunsTests
{
    /// <summary>A pixel face that has the ASCII letters only.</summary>
    private static bool Ascii(Rune r) => r.IsAscii;

    [Theory]
    [InlineData("Hola", "Hola|P")]
    [InlineData("Hi ★", "Hi |P/★|F")]
    [InlineData("★ ok ★", "★ |F/ok |P/★|F")]
    [InlineData("ねこ cat", "ねこ |F/cat|P")]
    [InlineData("  ", "  |P")]
    [InlineData("e\u0301!", "e\u0301!|P")]
    [InlineData("★\u0301x", "★\u0301|F/x|P")]
    [InlineData("", "")]
    public void A_line_is_cut_where_the_face_changes_and_spaces_and_marks_stay_with_their_run(string line, string expected)
    {
        // An empty line must give no runs at all: a single empty run would show here as "|P" or
        // "|F".
        var runs = PixelRuns.Split(line, Ascii).Select(r => r.text + "|" + (r.pixel ? "P" : "F"));
        Assert.Equal(expected, string.Join("/", runs));
        // Joined again, the runs must give back the line, so no character is lost, doubled or
        // moved.
        Assert.Equal(line, string.Concat(PixelRuns.Split(line, Ascii).Select(r => r.text)));
    }
}
