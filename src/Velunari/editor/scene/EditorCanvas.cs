using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// The canvas the editor lays itself out on for a window: the portrait canvas in a window at
/// least as tall as it is wide; in a wider one a canvas as tall as the portrait one and as wide
/// as the window's shape, but never narrower than the picture with a column of controls beside it
/// (a nearly square window shows that canvas with bars above and below).
/// </summary>
internal static class EditorCanvas
{
    /// <summary>The picture keeps the portrait canvas's size, so a captured picture keeps its proportions.</summary>
    public const float PictureWidth = EditorLayout.Width;

    public const float NarrowestLandscape = 2 * EditorLayout.Width;

    public static Vector2 For(Vector2 window)
    {
        if (window.X <= window.Y || window.Y <= 0) return new Vector2(EditorLayout.Width, EditorLayout.Height);
        var width = MathF.Round(EditorLayout.Height * window.X / window.Y);
        return new Vector2(MathF.Max(NarrowestLandscape, width), EditorLayout.Height);
    }

    public static bool IsLandscape(Vector2 canvas) => canvas.X > EditorLayout.Width;
}
