namespace Velunari.Platform.Capture;

/// <summary>
/// The largest picture the app opens from outside. A picture's header states its size in a few
/// bytes, and decoding it whole allocates width x height x 4 bytes, so a file of a few hundred
/// bytes can ask for gigabytes: the size is checked from the header before anything is allocated.
/// </summary>
public static class PictureLimits
{
    /// <summary>Pixels a side at most.</summary>
    public const int MaxSide = 8192;

    /// <summary>Pixels in all at most (64 megapixels: 256 MB decoded).</summary>
    public const long MaxPixels = 64L * 1024 * 1024;

    /// <summary>Bytes a picture file may hold at most; a larger one is refused before it is read.</summary>
    public const long MaxFileBytes = 128L * 1024 * 1024;

    /// <summary>Whether a picture of this size may be opened.</summary>
    public static bool Allows(int width, int height) =>
        width is > 0 and <= MaxSide && height is > 0 and <= MaxSide && (long)width * height <= MaxPixels;

    /// <summary>Why a picture of this size is refused, or null when it is not.</summary>
    public static string? Refusal(int width, int height, string what) =>
        Allows(width, height)
            ? null
            : $"{what} is {width} x {height} pixels, larger than the {MaxSide} pixels a side and {MaxPixels / (1024 * 1024)} megapixels the app opens";
}
