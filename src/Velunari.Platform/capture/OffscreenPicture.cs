namespace Velunari.Platform.Capture;

/// <summary>A picture drawn off screen: straight-alpha RGBA, top row first.</summary>
public sealed record OffscreenPicture(int Width, int Height, byte[] Rgba)
{
    /// <summary>The alpha of the pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top.</summary>
    public byte AlphaAt(int x, int y) => Rgba[(y * Width + x) * 4 + 3];

    public byte[] EncodePng() => FrameImage.EncodePngRgba(Rgba, Width, Height);
}
