using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Colours as raylib takes them. Pictures are uploaded with premultiplied alpha, so filtering and
/// mipmaps never pull the colour of transparent pixels into edges; everything drawn with the
/// premultiplied blend therefore passes premultiplied colours too.
/// </summary>
internal static class PixelColor
{
    public static Color Straight(Rgba c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }

    public static Color Premultiplied(Rgba c)
    {
        var a = Math.Clamp(c.A, 0, 1);
        return Straight(new Rgba(c.R * a, c.G * a, c.B * a, a));
    }

    /// <summary>A premultiplied copy of straight RGBA8 pixels.</summary>
    public static byte[] Premultiply(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = a;
        }
        return result;
    }

    /// <summary>Turns premultiplied RGBA8 pixels back into straight ones, in place; fully clear pixels become all zero.</summary>
    public static void Unpremultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255) continue;
            if (a == 0) { rgba[i] = rgba[i + 1] = rgba[i + 2] = 0; continue; }
            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + a / 2) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + a / 2) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + a / 2) / a);
        }
    }
}
