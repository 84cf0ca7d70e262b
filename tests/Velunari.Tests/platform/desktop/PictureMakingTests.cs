/*
 * Checks, without a window, how a picture file becomes texture data and how a rectangle is cut to
 * a clip. Png writes small test files that DecodedPicture.FromFile reads, crops to the drawn part,
 * premultiplies and, where needed, extends with smaller levels; a picture with content is released
 * once checked. MipChain is also fed raw bytes to check the averaging itself. The last tests call
 * QuadGeometry.TryClip, which changes the shape in place and reports whether it could make the
 * cut.
 */
using System.Numerics;
using SkiaSharp;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>What the worker threads make of a picture before it goes to the GPU, and how clipped rectangles are cut.</summary>
public sealed class PictureMakingTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>A PNG of the given size, transparent but for an opaque or half-transparent block.</summary>
    private string Png(int width, int height, SKRectI? block, byte alpha = 255)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Transparent);
        if (block is { } b)
            for (var y = b.Top; y < b.Bottom; y++)
                for (var x = b.Left; x < b.Right; x++) bitmap.SetPixel(x, y, new SKColor(200, 100, 50, alpha));
        // Size, left edge and alpha are part of the name, so pictures that differ in one of these
        // do not overwrite each other.
        var path = _dir.File($"p{width}x{height}_{block?.Left}_{alpha}.png");
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)) File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    [Fact]
    public void A_fully_transparent_picture_is_made_into_nothing()
    {
        var picture = DecodedPicture.FromFile(Png(16, 16, null), mipmaps: true);
        Assert.True(picture.IsEmpty);
        Assert.Equal(0, picture.Bytes);
    }

    [Fact]
    public void A_mostly_empty_picture_is_cropped_to_its_drawing_with_a_margin_and_premultiplied()
    {
        var picture = DecodedPicture.FromFile(Png(100, 200, new SKRectI(60, 20, 80, 40), alpha: 128), mipmaps: false);
        Assert.Equal((28, 28), (picture.Width, picture.Height)); // 20 x 20 and 4 pixels around
        // The crop starts at 60 - 4 = 56 and 20 - 4 = 16; the full size of 100 x 200 is kept with
        // it so that the crop can be placed within the whole picture.
        Assert.Equal(TextureContent.FromCrop(56, 16, 28, 28, 100, 200), picture.Content);
        var centre = (14 * 28 + 14) * 4;
        Assert.Equal(new byte[] { 100, 50, 25, 128 }, picture.Pixels[centre..(centre + 4)]); // colour times 128/255, cut
        Assert.False(picture.IsOpaque);
        picture.Release();
    }

    [Fact]
    public void A_picture_opaque_all_over_is_known_as_such_and_a_large_one_gets_its_whole_chain()
    {
        var picture = DecodedPicture.FromFile(Png(300, 260, new SKRectI(0, 0, 300, 260)), mipmaps: true);
        Assert.True(picture.IsOpaque);
        Assert.Equal(MipChain.LevelCount(300, 260), picture.Levels);
        // Halving and cutting the longer side gives 300, 150, 75, 37, 18, 9, 4, 2, 1.
        Assert.Equal(9, picture.Levels); // 300 down to 1
        Assert.Equal(MipChain.TotalBytes(300, 260, 9), picture.Bytes);
        picture.Release();
    }

    [Fact]
    public void A_small_drawing_needs_no_chain_however_large_its_canvas()
    {
        var picture = DecodedPicture.FromFile(Png(1024, 1024, new SKRectI(10, 10, 50, 50)), mipmaps: true);
        // The 40 x 40 block decides, not the 1024 x 1024 canvas, so a single level comes back
        // although mipmaps were asked for.
        Assert.Equal(1, picture.Levels);
        picture.Release();
    }

    [Theory]
    [InlineData(4, 4, new byte[] { 10, 20, 30, 40 }, 25)]  // even: the average of four, rounded
    [InlineData(4, 4, new byte[] { 0, 0, 0, 2 }, 1)]
    [InlineData(4, 4, new byte[] { 0, 0, 1, 1 }, 1)]
    public void Each_level_of_an_even_picture_averages_four_texels(int w, int h, byte[] quad, byte expected)
    {
        // The upper-left 2 x 2 block of channel 0 holds the four values; the rest is 0.
        var level0 = new byte[w * h * 4];
        // At four bytes a texel and a width of 4, the block sits at offsets 0, 4, 16 and 20.
        level0[0] = quad[0]; level0[4] = quad[1]; level0[w * 4] = quad[2]; level0[w * 4 + 4] = quad[3];
        var all = MipChain.Build(level0, w, h, MipChain.LevelCount(w, h));
        // Level 1 starts right after the 64 bytes of level 0. A sum of 2 averages to 0.5, which
        // must round up to 1.
        Assert.Equal(expected, all[w * h * 4]);
        Assert.Equal(w * h * 4 + 2 * 2 * 4 + 4, all.Length);
    }

    [Fact]
    public void An_odd_level_samples_the_level_above_between_its_texels()
    {
        // 3 x 1 of 0, 90, 180 halves to one texel sampled at the centre: 90.
        var level0 = new byte[] { 0, 0, 0, 255, 90, 90, 90, 255, 180, 180, 180, 255 };
        // Averaging just the first two texels would give 45 and lose the third.
        var all = MipChain.Build(level0, 3, 1, 2);
        Assert.Equal(new byte[] { 90, 90, 90, 255 }, all[12..16]);
    }

    /// <summary>
    /// Swapping the left and right u coordinates mirrors the picture while the positions stay the
    /// same.
    /// </summary>
    private static QuadShape Rect(float x0, float y0, float x1, float y1, bool mirrored = false) =>
        QuadDrawer.Rectangle(x0, y0, x1, y1, new Vector2(mirrored ? 1 : 0, 0), new Vector2(mirrored ? 0 : 1, 1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rectangle_cut_to_a_clip_keeps_the_part_of_the_picture_inside_it(bool mirrored)
    {
        var shape = Rect(0, 0, 100, 100, mirrored);
        // The clip covers x 50-150, y 0-25, so x 50-100, y 0-25 remains. At the cut u is 0.5
        // either way round, so only the right edge, 1 or 0, tells the mirrored case apart.
        Assert.True(QuadGeometry.TryClip(ref shape, new PixelRect(50, 0, 100, 25)));
        // Upper-left corner now at (50, 0) showing the picture's middle column; lower-left at (50, 25).
        Assert.Equal(new Vector2(50, 0), shape.Points[0].Position);
        Assert.Equal(new Vector2(50, 25), shape.Points[1].Position);
        Assert.Equal(new Vector2(100, 25), shape.Points[2].Position);
        Assert.Equal(0.5f, shape.Points[0].Uv.X, 4);
        Assert.Equal(0.25f, shape.Points[1].Uv.Y, 4);
        Assert.Equal(mirrored ? 0f : 1f, shape.Points[2].Uv.X, 4);
    }

    [Fact]
    public void A_rectangle_outside_its_clip_is_cut_to_nothing_and_a_turned_one_is_left_to_the_scissor()
    {
        var outside = Rect(0, 0, 10, 10);
        // True means the cut was made on the shape itself, even when nothing is left, so a caller
        // has to look at IsEmpty as well.
        Assert.True(QuadGeometry.TryClip(ref outside, new PixelRect(50, 50, 10, 10)));
        Assert.True(outside.IsEmpty);

        // A square standing on its corner: cutting it to the clip would not leave an upright
        // rectangle, so TryClip returns false.
        var turned = QuadShape.Quad(
            new QuadVertex(new Vector2(50, 0), Vector2.Zero), new QuadVertex(new Vector2(0, 50), Vector2.UnitY),
            new QuadVertex(new Vector2(50, 100), Vector2.One), new QuadVertex(new Vector2(100, 50), Vector2.UnitX));
        Assert.False(QuadGeometry.TryClip(ref turned, new PixelRect(0, 0, 60, 60)));
    }
}
