/*
 * Renders labels in a real window and compares the pixels found with what the text measurer
 * predicts. Label puts yellow text on a dark blue panel, and InkIn scans the captured frame for
 * the yellow, returning its bounding box and pixel count. The tests hold that box against the text
 * rectangle converted to window pixels and against the measured size. Measurements compared with
 * pixels use the font size times the camera's scale, since captured frames are in window pixels;
 * the others compare measurements with each other.
 */
using System.Numerics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Text in the real window, with a system face and with the built-in pixel face: it draws in the
/// text colour inside its rectangle, sits where its alignment puts it, wraps at the rectangle's
/// width, and is as wide as the measurer says.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class TextDrawingTests(RealWindow window)
{
    /// <summary>
    /// Chosen together with Label's background and InkIn's limits: the three must change together,
    /// or the scan finds no text or takes background for text.
    /// </summary>
    private static readonly Rgba InkColor = Rgba.FromBytes(255, 230, 0);

    /// <summary>
    /// Any kind other than "system" gives the pixel face, which is asked for by a font reference
    /// without a file path.
    /// </summary>
    private static FontRef Font(string kind) =>
        kind == "system" ? new FontRef("sans", TestPictures.SystemSansFont()) : new FontRef("pixel", null);

    // The text rectangle in canvas pixels: left, bottom, width, height.
    private const float X = 100, Y = 1200, W = 880, H = 400;

    [Theory]
    [InlineData("system", TextAlign.Left)]
    [InlineData("system", TextAlign.Right)]
    [InlineData("system", TextAlign.Top)]
    [InlineData("pixel", TextAlign.Left)]
    [InlineData("pixel", TextAlign.Right)]
    [InlineData("pixel", TextAlign.Bottom)]
    public void One_line_draws_in_its_colour_where_its_alignment_puts_it_and_as_wide_as_measured(string kind, TextAlign align)
    {
        using var scene = window.Scene();
        const string text = "Hola, mundo";
        var label = Label(scene, text, Font(kind), 60, align, wrap: false);
        var ink = InkIn(scene.Capture());

        // Canvas y runs upwards and window y downwards, so the rectangle's top edge, Y + H = 1600,
        // gives the smaller window y.
        var (left, top) = scene.ToWindow(X, Y + H);
        var (right, bottom) = scene.ToWindow(X + W, Y);
        // Checked before the bounds, which hold only their extreme starting values when no pixel
        // matched.
        Assert.True(ink.count > 50, $"{kind}: hardly any text-coloured pixels ({ink.count})");
        Assert.InRange(ink.minX, left, right); Assert.InRange(ink.maxX, left, right);
        Assert.InRange(ink.minY, top, bottom); Assert.InRange(ink.maxY, top, bottom);

        var measured = scene.Backend.Text.Measure(label.Font, 60 * scene.Engine.Camera.Scale, text);
        var inkWidth = ink.maxX - ink.minX + 1;
        // Ink may be somewhat narrower than the measure, which can include blank space beside the
        // letters, but may pass it by 2 pixels at most.
        Assert.InRange(inkWidth, measured.X * 0.85f, measured.X + 2);

        // The share of the free space that lies left of and above the text: 0 puts it at the left
        // or top edge, 0.5 in the middle, 1 at the right or bottom. The default arm serves Bottom,
        // the one remaining case in the data.
        var (ax, ay) = align switch
        {
            TextAlign.Left => (0f, 0.5f), TextAlign.Right => (1f, 0.5f), TextAlign.Top => (0.5f, 0f), _ => (0.5f, 1f),
        };
        // Free space is what the measured text leaves over. With 200 pixels free across, Right
        // starts the text 200 pixels in, so it ends at the right edge.
        var slackX = (right - left) - measured.X; var slackY = (bottom - top) - measured.Y;
        var inkMid = new Vector2((ink.minX + ink.maxX) / 2f, (ink.minY + ink.maxY) / 2f);
        var expectedMid = new Vector2(left + slackX * ax + measured.X / 2, top + slackY * ay + measured.Y / 2);
        // The vertical tolerance follows the line height, because capitals and the comma's tail do
        // not fill the line evenly and the ink's middle is not the line's.
        Assert.True(Math.Abs(inkMid.X - expectedMid.X) < 8 && Math.Abs(inkMid.Y - expectedMid.Y) < measured.Y * 0.3f,
            $"{kind} {align}: text centre {inkMid}, expected near {expectedMid}");
    }

    [Theory]
    [InlineData("system")]
    [InlineData("pixel")]
    public void Long_text_wraps_into_lines_within_the_rectangle_width(string kind)
    {
        using var scene = window.Scene();
        var label = Label(scene, "uno dos tres cuatro cinco seis siete ocho nueve diez", Font(kind), 60, TextAlign.TopLeft, wrap: true);
        var ink = InkIn(scene.Capture());
        var (left, _) = scene.ToWindow(X, 0);
        var (right, _) = scene.ToWindow(X + W, 0);
        var lineHeight = scene.Backend.Text.Measure(label.Font, 60 * scene.Engine.Camera.Scale, "x").Y;
        Assert.InRange(ink.maxX, left, right);
        // The ink of a single line cannot span one and a half line heights, so passing this proves
        // at least one break.
        Assert.True(ink.maxY - ink.minY > 1.5f * lineHeight, $"{kind}: the text spans {ink.maxY - ink.minY} px, one line is {lineHeight}");
    }

    [Theory]
    [InlineData("system")]
    [InlineData("pixel")]
    public void The_measurer_grows_with_the_text_and_counts_lines(string kind)
    {
        var font = Font(kind);
        var m = window.Backend.Text;
        var widths = new[] { "a", "ab", "abc", "abcd ef" }.Select(t => m.Measure(font, 30, t)).ToList();
        for (var i = 1; i < widths.Count; i++)
        {
            Assert.True(widths[i].X > widths[i - 1].X, $"{kind}: width did not grow at step {i}: {string.Join(", ", widths)}");
            Assert.Equal(widths[0].Y, widths[i].Y);
        }
        Assert.True(widths[0].Y > 0);
        // A line break doubles the height, and the width below is that of the widest line, "ab".
        // The final 3 is a precision in decimal places.
        Assert.Equal(2 * widths[0].Y, m.Measure(font, 30, "a\nab").Y, 3);
        Assert.Equal(m.Measure(font, 30, "ab").X, m.Measure(font, 30, "a\nab").X, 3);
        Assert.True(m.Measure(font, 60, "abc").X > m.Measure(font, 30, "abc").X);
    }

    [Fact]
    public void Pixel_text_keeps_the_pixel_face_for_its_own_characters_and_only_those_it_lacks_go_to_the_system_face()
    {
        var m = window.Backend.Text;
        var pixel = new FontRef("pixel", null);
        var sans = new FontRef("sans", SystemFonts.SansSerif ?? throw new InvalidOperationException("this machine has no sans-serif font"));
        // "Hola " is as wide as in the pixel face alone; the star adds its width in the system face.
        var mixed = m.Measure(pixel, 60, "Hola ★").X;
        var expected = m.Measure(pixel, 60, "Hola ").X + 6 + m.Measure(sans, 60, "★").X;
        Assert.InRange(mixed, expected - 2, expected + 2);
        // Characters missing from the pixel face must not send the whole string to the system
        // face, which would make both measurements equal.
        Assert.NotEqual(m.Measure(sans, 60, "Hola ♥ 星"), m.Measure(pixel, 60, "Hola ♥ 星"));
        Assert.NotEqual(m.Measure(sans, 60, "Hola ñandú"), m.Measure(pixel, 60, "Hola ñandú"));

        // Drawn, the ink reaches as far as the measure: the star is drawn after the pixel letters.
        using var scene = window.Scene();
        var label = Label(scene, "HI ★★", pixel, 60, TextAlign.Left, wrap: false);
        var ink = InkIn(scene.Capture());
        var measured = scene.Backend.Text.Measure(label.Font, 60 * scene.Engine.Camera.Scale, label.Value);
        // If the stars were measured but not drawn, the ink would stop after "HI" and fall below
        // the lower limit.
        Assert.InRange(ink.maxX - ink.minX + 1, measured.X * 0.85f, measured.X + 2);
    }

    [Fact]
    public void A_font_file_that_is_missing_falls_back_to_the_pixel_face_and_says_so_once()
    {
        using var scene = window.Scene();
        // The Guid makes a path that does not exist and that no earlier test can have put in the
        // shared log.
        var missing = new FontRef("gone", Path.Combine(Path.GetTempPath(), "no-such-font-" + Guid.NewGuid() + ".ttf"));
        Label(scene, "Sigue", missing, 60, TextAlign.Center, wrap: false);
        var ink = InkIn(scene.Capture());
        // A second capture gives the missing file another chance to be reported, so the single log
        // entry shows that it is reported only once.
        scene.Capture();
        Assert.True(ink.count > 50);
        Assert.Single(window.Log.ErrorLines, l => l.Contains(missing.FilePath!));
        Assert.Equal(scene.Backend.Text.Measure(new FontRef("pixel", null), 30, "Sigue"), scene.Backend.Text.Measure(missing, 30, "Sigue"));
    }

    private static Text Label(WindowScene scene, string text, FontRef font, float size, TextAlign align, bool wrap)
    {
        scene.Panel(scene.Canvas, "background", 0, 0, 1080, 1920, Rgba.FromBytes(20, 30, 120));
        var go = new GameObject("label", scene.Canvas);
        // With the pivot at (0, 0) the position names the rectangle's lower left corner, matching
        // how X and Y are used in the tests.
        go.MakeRect().At(0, 0, W, H).WithPivot(0, 0).AnchoredPosition = new Vector2(X, Y);
        return go.AddComponent(new Text { Value = text, Font = font, FontSize = size, Alignment = align, Wrap = wrap, Color = InkColor });
    }

    /// <summary>The bounding box and count of pixels much nearer the text colour than the background.</summary>
    private static (int count, int minX, int maxX, int minY, int maxY) InkIn(Frame frame)
    {
        // The limits start reversed so that the first matching pixel sets all four.
        var (count, minX, maxX, minY, maxY) = (0, int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = 0; y < frame.Height; y++)
        for (var x = 0; x < frame.Width; x++)
        {
            var (r, g, b) = frame.At(x, y);
            // Pure ink (255, 230, 0) passes and the background (20, 30, 120) fails all three
            // limits. A smoothed edge pixel that is 70 % ink, about (184, 170, 36), still counts;
            // at half ink its red is about 137 and it is skipped.
            if (r < 180 || g < 160 || b > 90) continue;
            count++;
            minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
        }
        return (count, minX, maxX, minY, maxY);
    }
}
