namespace Velunari.Platform.Backends.Desktop;

/// <summary>Turns the screen as GL gives it into the engine's read-back layout.</summary>
internal static class FrameReadback
{
    /// <summary>
    /// Crops RGBA pixels of the whole screen (top row first) to the rectangle at (x, y) counted from
    /// the bottom-left, and returns it as RGB with the bottom row first.
    /// </summary>
    public static byte[] Crop(ReadOnlySpan<byte> screenRgbaTopDown, int screenWidth, int screenHeight,
        int x, int y, int width, int height)
    {
        if (width < 0 || height < 0 || x < 0 || y < 0 || x + width > screenWidth || y + height > screenHeight)
            throw new ArgumentOutOfRangeException(nameof(width),
                $"rectangle {x},{y} {width}x{height} is not inside the {screenWidth}x{screenHeight} window");
        var rgb = new byte[width * height * 3];
        for (var row = 0; row < height; row++)
        {
            var screenRow = screenHeight - 1 - (y + row);
            var src = (screenRow * screenWidth + x) * 4;
            var dst = row * width * 3;
            for (var i = 0; i < width; i++, src += 4, dst += 3)
            {
                rgb[dst] = screenRgbaTopDown[src];
                rgb[dst + 1] = screenRgbaTopDown[src + 1];
                rgb[dst + 2] = screenRgbaTopDown[src + 2];
            }
        }
        return rgb;
    }
}
