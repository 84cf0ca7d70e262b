namespace Velunari.Platform.Resources;

/// <summary>
/// A picture the app can show. Pixels stay on disk until a backend needs them; the
/// headless backend only ever reads the size. A picture made at run time (a decoded
/// JPEG, a captured frame) carries its pixels instead of a file.
/// </summary>
public sealed class Sprite
{
    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>The file behind the picture, or null for one made at run time.</summary>
    public string? FilePath { get; }
    /// <summary>RGBA8 pixels, top row first, for a picture made at run time.</summary>
    public byte[]? Pixels { get; }
    /// <summary>The small form used by option buttons, when there is one.</summary>
    public Sprite? Thumbnail { get; init; }
    /// <summary>
    /// What of a tintable picture is not its colour (line art, whites, highlights), drawn untinted
    /// over it, when there is such a layer.
    /// </summary>
    public Sprite? Detail { get; init; }
    /// <summary>
    /// For a picture drawn in its own colours: the light layer of its ground colour's zone, which a
    /// tint multiplies and which is drawn over the untinted picture, so only that zone changes.
    /// </summary>
    public Sprite? MainZone { get; init; }
    /// <summary>The light layer of the picture's second colour zone (a collar, a trim, a sole), when it has one.</summary>
    public Sprite? AccentZone { get; init; }
    /// <summary>Backend's texture handle; set and owned by the backend.</summary>
    internal object? Texture { get; set; }

    public Sprite(string name, int width, int height, string? filePath)
    {
        Name = name; Width = width; Height = height; FilePath = filePath;
    }

    public Sprite(string name, int width, int height, byte[] rgbaPixels)
    {
        if (rgbaPixels.Length != width * height * 4)
            throw new ArgumentException("pixel buffer does not match the size", nameof(rgbaPixels));
        Name = name; Width = width; Height = height; Pixels = rgbaPixels;
    }

    public override string ToString() => $"Sprite({Name}, {Width}x{Height})";
}
