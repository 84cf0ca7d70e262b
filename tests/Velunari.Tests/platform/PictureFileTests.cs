/*
 * Checks the handling of picture files on real files in a temporary folder: atomic writes, gallery
 * names, loading with scaling and orientation, folder listing and background thumbnails. The
 * pictures are made on the spot. TestPhotos writes them in a given size, while HalfAndHalf and
 * WithOrientation together build a red and blue JPEG whose turning can be read from two corner
 * pixels. xUnit makes a new instance for each test case, so no case sees the files of another.
 */
using Velunari.Tests.Pictures;

namespace Velunari.Tests.Platform;

public sealed class PictureFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_file_written_through_a_temporary_leaves_nothing_else_and_a_new_file_never_replaces_one()
    {
        var path = _dir.File("icon.JPG");
        AtomicFile.WriteAllBytes(path, [1]);
        AtomicFile.WriteAllBytes(path, [2]);
        Assert.Equal([2], File.ReadAllBytes(path));

        // An existing name is refused with false and not with an exception, and the bytes already
        // there stay.
        Assert.False(AtomicFile.TryWriteNew(path, [3]));
        Assert.Equal([2], File.ReadAllBytes(path));
        Assert.True(AtomicFile.TryWriteNew(_dir.File("other.JPG"), [4]));
        // The whole folder is listed, so a temporary left by a finished or a refused write would
        // show up here.
        Assert.Equal(["icon.JPG", "other.JPG"], Directory.GetFiles(_dir.Path).Select(Path.GetFileName).Order());

        // The folder "missing" does not exist; the write must fail and not create it.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(_dir.File("missing/x.JPG"), [5]));
    }

    /// <summary>
    /// The digits at the end count as one number, so 9 becomes 10 and the name grows longer. A name
    /// without a number gets 1.
    /// </summary>
    [Theory]
    [InlineData("capture0.JPG", "capture1.JPG")]
    [InlineData("capture9.JPG", "capture10.JPG")]
    [InlineData("capture41.JPG", "capture42.JPG")]
    [InlineData("photo.JPG", "photo1.JPG")]
    public void The_next_gallery_name_counts_up_its_number(string name, string next) =>
        Assert.Equal(next, GalleryNames.Next(name));

    [Fact]
    public void The_gallery_folder_is_made_and_taken_names_are_stepped_over()
    {
        var gallery = new FolderGallery(_dir.File("Pictures/Velunari"));
        Assert.Equal("capture0.JPG", gallery.Save([1], "capture0.JPG").FileName);
        // The name asked for is taken, so the next free one is used and Number is the number in
        // that name. The first file must keep its byte.
        var again = gallery.Save([2], "capture0.JPG");
        Assert.Equal(("capture1.JPG", 1), (again.FileName, again.Number));
        Assert.Equal([1], File.ReadAllBytes(_dir.File("Pictures/Velunari/capture0.JPG")));
    }

    /// <summary>
    /// The larger side is brought to the limit and the other follows, rounded: 1080 / 1600 = 0.675,
    /// and 900 x 0.675 = 607.5 gives 608. In the last case 10 x 0.27 = 2.7 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 1080, 1080, 608)]
    [InlineData(900, 1600, 1080, 608, 1080)]
    [InlineData(500, 300, 1080, 500, 300)]   // never scaled up
    [InlineData(4000, 10, 1080, 1080, 3)]
    public void A_picture_is_loaded_scaled_down_to_the_largest_side_keeping_its_proportions(int w, int h, int max, int ew, int eh)
    {
        var path = TestPhotos.Write(_dir.File("photo.jpg"), w, h);
        var sprite = PictureLoader.Load(path, max, "LoadedFondo");
        Assert.Equal((ew, eh), (sprite.Width, sprite.Height));
        // The pixels take four bytes each, with no padding between rows.
        Assert.Equal(ew * eh * 4, sprite.Pixels!.Length);
    }

    /// <summary>
    /// The stored picture is 40 by 20 in each case. Orientations 6 and 8 swap the sides; 8 brings
    /// the left half to the bottom and 3 turns the picture half round, so in both of these blue
    /// comes first.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 20, "red", "blue")]   // left half red, right half blue, as stored
    [InlineData(6, 20, 40, "red", "blue")]   // taken turned: shown turned a quarter clockwise, red on top
    [InlineData(8, 20, 40, "blue", "red")]
    [InlineData(3, 40, 20, "blue", "red")]
    public void A_photo_shows_upright_as_its_orientation_says(int orientation, int w, int h, string first, string second)
    {
        var path = _dir.File("turned.jpg");
        File.WriteAllBytes(path, WithOrientation(HalfAndHalf(40, 20), orientation));
        var sprite = PictureLoader.Load(path, 100, "p");
        Assert.Equal((w, h), (sprite.Width, sprite.Height));
        // First: the top-left pixel; second: the bottom-right one.
        Assert.Equal(first, ColourName(sprite.Pixels!, 0));
        Assert.Equal(second, ColourName(sprite.Pixels!, (w * h - 1) * 4));
    }

    /// <summary>
    /// JPEG is lossy, so colours are judged by thresholds and not by exact values. Red is read at
    /// the first byte of the pixel and blue at the third.
    /// </summary>
    private static string ColourName(byte[] px, int i) => px[i] > 150 && px[i + 2] < 100 ? "red" : px[i + 2] > 150 && px[i] < 100 ? "blue" : "other";

    private static byte[] HalfAndHalf(int w, int h)
    {
        var rgb = new byte[w * h * 3];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 3;
            if (x < w / 2) rgb[i] = 255; else rgb[i + 2] = 255;
        }
        return FrameImage.EncodeJpeg(rgb, w, h, 95);
    }

    /// <summary>The JPEG with a minimal EXIF block holding only the orientation tag.</summary>
    private static byte[] WithOrientation(byte[] jpeg, int orientation)
    {
        // Only the orientation byte varies, so the block has the same length for every value.
        byte[] exif =
        [
            0xFF, 0xE1, 0x00, 0x22, (byte)'E', (byte)'x', (byte)'i', (byte)'f', 0, 0,
            (byte)'I', (byte)'I', 0x2A, 0x00, 0x08, 0x00, 0x00, 0x00,
            0x01, 0x00, 0x12, 0x01, 0x03, 0x00, 0x01, 0x00, 0x00, 0x00, (byte)orientation, 0x00, 0x00, 0x00,
            0x00, 0x00, 0x00, 0x00,
        ];
        // The block goes in after the first two bytes, the start marker that has to stay first in
        // a JPEG. The picture data follows unchanged.
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }

    [Fact]
    public void A_file_that_is_no_picture_fails_with_a_reason()
    {
        // The name says PNG but the content is text, so the content has to decide. The message
        // must name the file.
        File.WriteAllText(_dir.File("fake.png"), "hello");
        var error = Assert.Throws<InvalidDataException>(() => PictureLoader.Load(_dir.File("fake.png"), 100, "x"));
        Assert.Contains("fake.png", error.Message);
    }

    [Fact]
    public void A_folder_lists_its_folders_and_pictures_in_name_order_without_hidden_or_other_files()
    {
        foreach (var d in new[] { "b", "A", ".hidden" }) Directory.CreateDirectory(_dir.File(d));
        // Each file holds a single zero byte, so the listing must go by the names. The order
        // expected below ignores case and compares digits as numbers: photo2 comes before photo10.
        foreach (var f in new[] { "photo10.JPG", "photo2.jpeg", "Photo1.png", "notes.txt", ".secret.png", "x.gif" })
            File.WriteAllBytes(_dir.File(f), [0]);

        var listing = ImageFolder.List(_dir.Path);

        Assert.Equal(["A", "b"], listing.Folders.Select(Path.GetFileName));
        Assert.Equal(["Photo1.png", "photo2.jpeg", "photo10.JPG"], listing.Images.Select(Path.GetFileName));
        Assert.Equal(Path.GetDirectoryName(_dir.Path), listing.Parent);
        Assert.Throws<DirectoryNotFoundException>(() => ImageFolder.List(_dir.File("none")));
    }

    [Fact]
    public void Thumbnails_are_decoded_small_in_the_background_and_a_clear_drops_late_results()
    {
        var paths = Enumerable.Range(0, 6).Select(i => TestPhotos.Write(_dir.File($"p{i}.jpg"), 1200, 800, i)).ToList();
        File.WriteAllText(_dir.File("bad.jpg"), "no");
        using var loader = new ThumbnailLoader(100, workers: 2);
        // The broken file is queued with the six good ones, so seven results are due, one of them
        // a failure.
        loader.Enqueue(paths.Append(_dir.File("bad.jpg")));

        var got = new Dictionary<string, Thumbnail>();
        var spins = 0;
        // Two workers may finish in any order, so results are kept by path. The limit on turns
        // makes a lost result fail the count below and not hang the test.
        while (got.Count < 7 && spins++ < 20_000_000)
            if (loader.TryTake(out var t)) got[t.Path] = t;
            else Thread.Yield();

        Assert.Equal(7, got.Count);
        // 1200 by 800 brought to 100 gives 100 by 66.7, rounded to 67.
        Assert.All(paths, p => Assert.Equal((100, 67), (got[p].Picture!.Width, got[p].Picture!.Height)));
        Assert.Null(got[_dir.File("bad.jpg")].Picture);
        Assert.NotNull(got[_dir.File("bad.jpg")].Error);

        loader.Enqueue(paths.Take(1));
        // Called straight after the enqueue, when a worker may or may not have begun on the
        // picture; the pending count must be zero either way.
        loader.Clear();
        Assert.Equal(0, loader.PendingCount);
    }
}
