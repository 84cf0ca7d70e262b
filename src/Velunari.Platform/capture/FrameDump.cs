using System.Globalization;
using System.Text;

namespace Velunari.Platform.Capture;

/// <summary>
/// Writes what a frame drew as plain text, one command a line, so another program can draw the
/// same pictures at the same places (a baseline to measure against):
/// "Q file|- x0 y0 x1 y1 x2 y2 x3 y3 r g b a" for a picture or flat quad (window pixels,
/// corners lower-left, lower-right, upper-right, upper-left; tint 0 to 1), and
/// "T x y width height size r g b a text" for text.
/// </summary>
public static class FrameDump
{
    /// <param name="frame">The frame to write.</param>
    /// <param name="path">The file to write it to.</param>
    /// <param name="shows">Whether a picture shows anything; those that show nothing are left out.</param>
    public static void Write(DrawList frame, string path, Func<Sprite, bool> shows)
    {
        var text = new StringBuilder();
        var ci = CultureInfo.InvariantCulture;
        text.AppendLine(ci, $"V {frame.Viewport.X} {frame.Viewport.Y} {frame.Viewport.Width} {frame.Viewport.Height}");
        foreach (var command in frame.Commands)
        {
            switch (command)
            {
                case QuadCommand q:
                    if (q.Sprite is { } sprite && !shows(sprite)) break;
                    var c = q.Corners;
                    var file = q.Sprite?.FilePath ?? "-";
                    text.AppendLine(ci, $"Q {file} {c.LowerLeft.X} {c.LowerLeft.Y} {c.LowerRight.X} {c.LowerRight.Y} {c.UpperRight.X} {c.UpperRight.Y} {c.UpperLeft.X} {c.UpperLeft.Y} {q.Tint.R} {q.Tint.G} {q.Tint.B} {q.Tint.A}");
                    break;
                case TextCommand t:
                    var b = t.Corners.Bounds();
                    text.AppendLine(ci, $"T {b.X} {b.Y} {b.Width} {b.Height} {t.SizePx} {t.Color.R} {t.Color.G} {t.Color.B} {t.Color.A} {t.Text.Replace('\n', ' ')}");
                    break;
            }
        }
        File.WriteAllText(path, text.ToString());
    }
}
