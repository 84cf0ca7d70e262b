/*
 * Checks FrameImage by round trips: RGB frames, bottom row first, are encoded and then decoded to
 * RGBA sprites with the top row first, so comparisons must flip the rows. PNG results are compared
 * exactly, JPEG results within tolerances because that format is lossy. Files go into a temporary
 * folder owned by the test instance; xUnit makes a new instance for each test and disposes it
 * afterwards.
 */
namespace Velunari.Tests.Platform.Desktop;

public sealed class FrameImageTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>3 x 2 RGB, bottom row first: bottom row red, green, blue; top row white, black, grey.</summary>
    private static readonly byte[] Frame = [255, 0, 0, 0, 255, 0, 0, 0, 255, 255, 255, 255, 0, 0, 0, 128, 128, 128];

    [Fact]
    public void A_saved_png_decodes_to_the_same_pixels_with_the_top_row_first()
    {
        var path = _dir.File(Path.Combine("sub", "shot.png"));
        FrameImage.SavePng(path, Frame, 3, 2);
        var sprite = FrameImage.DecodeImage(File.ReadAllBytes(path), "shot");
        Assert.Equal((3, 2, "shot"), (sprite.Width, sprite.Height, sprite.Name));
        Assert.Equal(new byte[]
        {
            255, 255, 255, 255, 0, 0, 0, 255, 128, 128, 128, 255,
            255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255,
        }, sprite.Pixels);
        // The .part name beside the picture must be gone once the save returns.
        Assert.False(File.Exists(path + ".part"));
    }

    [Fact]
    public void A_full_colour_jpeg_keeps_one_pixel_colour_stripes_that_halved_colour_blurs()
    {
        // Columns alternating red and blue, one pixel each: halved colour averages them to purple.
        const int w = 32, h = 32;
        var rgb = new byte[w * h * 3];
        for (var i = 0; i < w * h; i++)
        {
            var red = i % w % 2 == 0;
            (rgb[i * 3], rgb[i * 3 + 1], rgb[i * 3 + 2]) = red ? ((byte)220, (byte)30, (byte)60) : ((byte)30, (byte)60, (byte)220);
        }
        // Mean absolute difference per colour channel, on the 0 to 255 scale, after a round trip
        // at quality 90. Alpha is left out because the input has none.
        double Error(bool full)
        {
            var back = FrameImage.DecodeImage(FrameImage.EncodeJpeg(rgb, w, h, 90, fullColour: full)).Pixels!;
            double total = 0;
            for (var i = 0; i < w * h; i++)
            {
                // Decoded pixel 0 is the top left, so it pairs with input row 31: j = 31 * 32 * 3
                // = 2976.
                var j = ((h - 1 - i / w) * w + i % w) * 3; // the input is bottom row first
                for (var k = 0; k < 3; k++) total += Math.Abs(back[i * 4 + k] - rgb[j + k]);
            }
            return total / (w * h * 3);
        }
        var (full, halved) = (Error(true), Error(false));
        // The second bound is relative: if full colour is off by 5, halved colour must be off by
        // more than 15.
        Assert.True(full < 8 && halved > 3 * full, $"full colour is off by {full:F1} on average, halved colour by {halved:F1}");
    }

    [Fact]
    public void A_jpeg_keeps_flat_colours_close_and_higher_quality_costs_more_bytes()
    {
        const int w = 32, h = 16;
        var rgb = new byte[w * h * 3];
        for (var i = 0; i < rgb.Length; i += 3) { rgb[i] = 200; rgb[i + 1] = 80; rgb[i + 2] = 40; }
        // 32 * 3 * 4 = 384 bytes, the four bottom rows; the pixel sampled below comes from the top
        // row, which stays flat.
        for (var i = 0; i < w * 3 * 4; i += 3) rgb[i + 2] = 250; // a few bottom rows bluish, to give the coder work
        var low = FrameImage.EncodeJpeg(rgb, w, h, 10);
        var high = FrameImage.EncodeJpeg(rgb, w, h, 95);
        Assert.True(high.Length > low.Length);
        var sprite = FrameImage.DecodeImage(high);
        var top = sprite.Pixels!.AsSpan(0, 4).ToArray();
        Assert.InRange(top[0], 190, 210); Assert.InRange(top[1], 70, 90); Assert.InRange(top[2], 30, 50);
        Assert.Equal(255, top[3]);
    }

    [Fact]
    public void A_transparent_png_decodes_with_straight_alpha()
    {
        var png = File.ReadAllBytes(SaveRgbaPng(128, 64, 32, 100));
        var px = FrameImage.DecodeImage(png).Pixels!;
        // Premultiplied colour would show here as a red of about 128 * 100 / 255 = 50 instead of
        // 128.
        Assert.Equal(new byte[] { 128, 64, 32, 100 }, px[..4]);
    }

    /// <summary>
    /// The cases are no bytes, bytes with no picture signature, and a PNG signature with almost
    /// nothing after it.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0 })]
    public void Bytes_that_are_not_a_picture_are_refused_with_the_name_in_the_message(byte[] bytes)
    {
        var error = Assert.Throws<ArgumentException>(() => FrameImage.DecodeImage(bytes, "galeria_3"));
        Assert.Contains("galeria_3", error.Message);
    }

    [Fact]
    public void Bad_frames_are_refused_and_an_existing_file_is_left_as_it_was()
    {
        var path = _dir.File("keep.png");
        File.WriteAllBytes(path, [1, 2, 3]);
        // A 3 x 2 RGB frame needs 18 bytes. Assert.Throws wants the exact type, so the derived
        // ArgumentOutOfRangeException would fail here.
        Assert.Throws<ArgumentException>(() => FrameImage.SavePng(path, new byte[5], 3, 2));
        // An empty array does match 0 x 0, so the size itself has to be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameImage.SavePng(path, [], 0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameImage.EncodeJpeg(Frame, 3, 2, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameImage.EncodeJpeg(Frame, 3, 2, 101));
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
    }

    private string SaveRgbaPng(byte r, byte g, byte b, byte a)
    {
        // Encoded with Skia directly, since SavePng takes RGB frames without alpha. Unpremul keeps
        // the colour as given, not scaled by alpha.
        using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(1, 1, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul));
        bitmap.SetPixel(0, 0, new SkiaSharp.SKColor(r, g, b, a));
        var path = _dir.File("alpha.png");
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
