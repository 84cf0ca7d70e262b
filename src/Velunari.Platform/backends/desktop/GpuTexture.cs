using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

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

    /// <summary>A drawing that fills less than this share of its picture is uploaded cropped.</summary>
    private const float CropBelow = 0.8f;

    /// <summary>
    /// A picture file through raylib's own loader, cropped to its drawing (with a transparent
    /// margin for filtering) when most of it is empty; null when raylib cannot read that format.
    /// </summary>
    public static Texture2D? FromFile(string path, out TextureContent content)
    {
        content = TextureContent.Whole;
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) return null;
        try
        {
            int fullW = image.Width, fullH = image.Height;
            var border = Raylib.GetImageAlphaBorder(image, 0f);
            if (border.Width > 0 && border.Height > 0 && border.Width * border.Height < CropBelow * fullW * fullH)
            {
                const int margin = 4;
                var x = Math.Max(0, (int)border.X - margin);
                var y = Math.Max(0, (int)border.Y - margin);
                var w = Math.Min(fullW, (int)(border.X + border.Width) + margin) - x;
                var h = Math.Min(fullH, (int)(border.Y + border.Height) + margin) - y;
                Raylib.ImageCrop(ref image, new Rectangle(x, y, w, h));
                content = TextureContent.FromCrop(x, y, w, h, fullW, fullH);
            }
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
