using Raylib_cs;

namespace Velunari.Platform;

/// <summary>
/// Uploads pictures the way they are drawn: premultiplied alpha, clamped edges, and for large
/// pictures a mipmap chain with trilinear filtering so a 1024 x 1536 part shown at a few hundred
/// pixels stays smooth instead of shimmering.
/// </summary>
internal static class GpuTexture
{
    /// <summary>Pictures at least this large on a side get mipmaps.</summary>
    public const int MipmapFrom = 256;

    public static unsafe Texture2D? FromRgba(byte[] rgba, int width, int height, bool premultiplied = false, bool mipmaps = true)
    {
        var pixels = premultiplied ? rgba : PixelColor.Premultiply(rgba);
        uint id;
        fixed (byte* p = pixels)
            id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) return null;
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Finish(ref texture, mipmaps);
        return texture;
    }

    /// <summary>A picture file through raylib's own loader; null when raylib cannot read that format.</summary>
    public static Texture2D? FromFile(string path)
    {
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) return null;
        try
        {
            Raylib.ImageAlphaPremultiply(ref image);
            var texture = Raylib.LoadTextureFromImage(image);
            if (!Raylib.IsTextureValid(texture)) return null;
            Finish(ref texture, mipmaps: true);
            return texture;
        }
        finally { Raylib.UnloadImage(image); }
    }

    private static void Finish(ref Texture2D texture, bool mipmaps)
    {
        if (mipmaps && Math.Max(texture.Width, texture.Height) >= MipmapFrom)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
