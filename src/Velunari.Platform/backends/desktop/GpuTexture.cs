using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Uploads pictures the way they are drawn: premultiplied alpha, clamped edges, and, for pictures
/// drawn much smaller than their size, a mipmap chain (made on the CPU beforehand, see
/// <see cref="MipChain"/>) with trilinear filtering so a 1024 x 1536 part shown at a few hundred
/// pixels stays smooth instead of shimmering. Uploading is the only part that runs on the main thread.
/// </summary>
internal static class GpuTexture
{
    /// <summary>Pictures at least this large on a side get mipmaps when drawn small.</summary>
    public const int MipmapFrom = 256;

    /// <summary>Premultiplied pixels of one level, no mipmaps (text blocks).</summary>
    public static unsafe Texture2D? FromPremultiplied(byte[] pixels, int width, int height)
    {
        uint id;
        fixed (byte* p = pixels)
            id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        return id == 0 ? null : Finish(new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    /// <summary>A picture made ready on a worker, with its mipmap levels when it has them.</summary>
    public static unsafe Texture2D? FromDecoded(DecodedPicture picture)
    {
        uint id;
        fixed (byte* p = picture.Pixels)
            id = Rlgl.LoadTexture(p, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, picture.Levels);
        return id == 0 ? null : Finish(new Texture2D
        {
            Id = id, Width = picture.Width, Height = picture.Height, Mipmaps = picture.Levels, Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static Texture2D Finish(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
