using System.Numerics;

namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    /// <summary>Longest side of a picture drawn off screen; every GL 3.3 driver takes textures this large.</summary>
    public const int MaxOffscreenSide = 8192;

    /// <summary>
    /// Draws <paramref name="objects"/>, each with its shown children as the frame draws them and in
    /// the order given, into a transparent picture of <paramref name="width"/> x <paramref name="height"/>
    /// pixels that shows exactly the rectangle of <paramref name="frame"/>. The window is left as it is.
    /// </summary>
    /// <exception cref="ArgumentException">The frame has no rectangle, or the size is not 1 to <see cref="MaxOffscreenSide"/>.</exception>
    /// <exception cref="NotSupportedException">The backend cannot draw off screen.</exception>
    public OffscreenPicture DrawOffscreen(IReadOnlyList<GameObject> objects, GameObject frame, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(objects);
        ArgumentNullException.ThrowIfNull(frame);
        if (width is < 1 or > MaxOffscreenSide || height is < 1 or > MaxOffscreenSide)
            throw new ArgumentException($"an off-screen picture of {width}x{height} pixels is outside 1 to {MaxOffscreenSide} a side", nameof(width));
        var rect = frame.Rect ?? throw new ArgumentException($"'{frame.Name}' has no rectangle to frame the picture with", nameof(frame));

        var (localMin, localMax) = rect.LocalBounds;
        var m = frame.WorldMatrix;
        var a = Vector2.Transform(localMin, m);
        var b = Vector2.Transform(localMax, m);
        var (x0, x1) = (Math.Min(a.X, b.X), Math.Max(a.X, b.X));
        var (y0, y1) = (Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y));
        if (x1 - x0 <= 0 || y1 - y0 <= 0)
            throw new ArgumentException($"'{frame.Name}' has an empty rectangle", nameof(frame));

        // Picture rows go top-down, like the window's.
        Vector2 ToPicture(Vector2 world) =>
            new((world.X - x0) / (x1 - x0) * width, (y1 - world.Y) / (y1 - y0) * height);
        var pixelScale = width / ((x1 - x0) / RectTransform.WorldUnitsPerPixel);

        var list = new DrawList { Viewport = new ClipRect(0, 0, width, height), ClearColor = Rgba.Clear };
        var ctx = new DrawContext(ToPicture, pixelScale, list);
        foreach (var o in objects) DrawTree(o, ctx);
        return new OffscreenPicture(width, height, Backend.RenderOffscreen(list, width, height));
    }
}
