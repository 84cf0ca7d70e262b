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
    /// <exception cref="ArgumentException">The frame has no rectangle, or the size is not 1 to <see cref="MaxOffscreenSide"/> a side.</exception>
    /// <exception cref="NotSupportedException">The backend cannot draw off screen.</exception>
    public OffscreenPicture DrawOffscreen(IReadOnlyList<GameObject> objects, GameObject frame, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(frame);
        using var _ = WithoutViews();
        var (min, max) = WorldBounds(frame);
        return DrawOffscreen(objects, min, max, width, height);
    }

    /// <summary>
    /// Draws <paramref name="objects"/> as <see cref="DrawOffscreen(IReadOnlyList{GameObject}, GameObject, int, int)"/>
    /// does, into a picture that shows the world rectangle from <paramref name="worldMin"/> to <paramref name="worldMax"/>.
    /// </summary>
    public OffscreenPicture DrawOffscreen(IReadOnlyList<GameObject> objects, Vector2 worldMin, Vector2 worldMax, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(objects);
        using var views = WithoutViews();
        if (width is < 1 or > MaxOffscreenSide || height is < 1 or > MaxOffscreenSide)
            throw new ArgumentException($"an off-screen picture of {width}x{height} pixels is outside 1 to {MaxOffscreenSide} a side", nameof(width));
        var (x0, y0, x1, y1) = (worldMin.X, worldMin.Y, worldMax.X, worldMax.Y);
        if (!(x1 > x0) || !(y1 > y0))
            throw new ArgumentException($"the rectangle {worldMin} to {worldMax} is empty", nameof(worldMax));

        // Picture rows go top-down, like the window's.
        Vector2 ToPicture(Vector2 world) =>
            new((world.X - x0) / (x1 - x0) * width, (y1 - world.Y) / (y1 - y0) * height);
        var pixelScale = width / ((x1 - x0) / RectTransform.WorldUnitsPerPixel);

        var list = new DrawList { Viewport = new ClipRect(0, 0, width, height), ClearColor = Rgba.Clear };
        var ctx = new DrawContext(ToPicture, pixelScale, list);
        foreach (var o in objects) DrawTree(o, ctx);
        return new OffscreenPicture(width, height, Backend.RenderOffscreen(list, width, height));
    }

    /// <summary>The axis-aligned world rectangle an object's rectangle covers.</summary>
    /// <exception cref="ArgumentException">The object has no rectangle.</exception>
    public static (Vector2 min, Vector2 max) WorldBounds(GameObject o)
    {
        var rect = o.Rect ?? throw new ArgumentException($"'{o.Name}' has no rectangle", nameof(o));
        var (localMin, localMax) = rect.LocalBounds;
        var m = o.WorldMatrix;
        var a = Vector2.Transform(localMin, m);
        var b = Vector2.Transform(localMax, m);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
