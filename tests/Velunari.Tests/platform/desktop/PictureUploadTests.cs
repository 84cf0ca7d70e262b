/*
 * Exercises the window's texture cache end to end: uploading picture files, taking over pictures
 * decoded ahead, dropping textures over budget or at rest, and choosing mipmaps and crops. The
 * tests open a scene on the shared window, lay panels over a black background, and run frames
 * through Capture, RunFrame or both. They then judge by the texture the cache holds, by the log,
 * or by a pixel whose canvas position ToWindow turns into a window position. Later panels cover
 * earlier ones, so the background goes in before the picture under test. The cache outlives a
 * scene, which is why its budget is saved before a test and put back after it.
 */
using Velunari.Editor;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>Pictures that come from files, decoded off the main thread, and kept within a memory budget, in the real window.</summary>
[Collection(RealWindowCollection.Name)]
public sealed class PictureUploadTests(RealWindow window) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so cases that write the same file name do
    /// not meet in one folder.
    /// </summary>
    private readonly TempFolder _dir = new();
    /// <summary>
    /// Read while the instance is built, before a test body can lower the budget.
    /// </summary>
    private readonly long _budget = window.Backend.Textures.BudgetBytes;

    /// <summary>
    /// Runs after the test body, whose scene is disposed by then, so the files go only once the
    /// scene is done with them.
    /// </summary>
    public void Dispose()
    {
        // The cache belongs to the window shared by the collection; a budget left at about one
        // kilobyte would push out the pictures of later tests.
        window.Backend.Textures.BudgetBytes = _budget;
        _dir.Dispose();
    }

    /// <summary>A file of flat colour (PNG through raylib's loader; JPEG, which it lacks, through SkiaSharp).</summary>
    private string PictureFile(string format, byte r, byte g, byte b)
    {
        // Callers declare their sprites as 64 x 64 to match this side, so change them together.
        const int side = 64;
        var rgb = new byte[side * side * 3];
        for (var i = 0; i < rgb.Length; i += 3) { rgb[i] = r; rgb[i + 1] = g; rgb[i + 2] = b; }
        // The name depends on the format alone: a second call with the same format in one test
        // overwrites the first file.
        var path = _dir.File("part." + format);
        File.WriteAllBytes(path, format == "png" ? FrameImage.EncodePng(rgb, side, side) : FrameImage.EncodeJpeg(rgb, side, side, 95));
        return path;
    }

    /// <summary>
    /// The colour is compared with a tolerance because JPEG is lossy. The pixel read, (500, 800),
    /// is the centre of the 400 x 400 panel that starts at (300, 600).
    /// </summary>
    [Theory]
    [InlineData("png")]
    [InlineData("jpg")]
    public void A_picture_file_is_uploaded_on_first_draw_and_shown(string format)
    {
        using var scene = window.Scene();
        var sprite = new Sprite("part", 64, 64, PictureFile(format, 30, 180, 90));
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Panel(scene.Canvas, "part", 300, 600, 400, 400, Rgba.White, sprite);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 800);
        var (r, g, b) = frame.At(x, y);
        Assert.True(Math.Abs(r - 30) < 8 && Math.Abs(g - 180) < 8 && Math.Abs(b - 90) < 8, $"{format}: got ({r},{g},{b})");
        Assert.NotNull(sprite.Texture);
    }

    [Fact]
    public void A_picture_decoded_before_the_window_is_taken_over_and_shown_as_decoded_then()
    {
        const int side = 300; // large enough to be made ready with its mipmaps, as the first screen's are
        var rgb = new byte[side * side * 3];
        for (var i = 0; i < rgb.Length; i += 3) { rgb[i] = 200; rgb[i + 1] = 40; rgb[i + 2] = 120; }
        var path = _dir.File("backdrop.png");
        File.WriteAllBytes(path, FrameImage.EncodePng(rgb, side, side));
        var ahead = new Sprite("backdrop", side, side, path);
        // Sent in the same batch as the good picture, to show that one absent file does not spoil
        // the decoding of the other.
        var missing = new Sprite("lost backdrop", side, side, _dir.File("lost.png"));
        RaylibBackend.DecodeAhead([ahead, missing]);

        using var scene = window.Scene();
        // Frames run between the tries so that the work can move on. The limit of 600 keeps a
        // picture that never becomes ready from hanging the test; the colour check below then
        // decides.
        for (var i = 0; i < 600 && !scene.Backend.Prefetch(ahead); i++) scene.Engine.RunFrame();
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Panel(scene.Canvas, "backdrop", 300, 600, 400, 400, Rgba.White, ahead);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 800);
        var (r, g, b) = frame.At(x, y);
        Assert.True(Math.Abs(r - 200) < 8 && Math.Abs(g - 40) < 8 && Math.Abs(b - 120) < 8, $"got ({r},{g},{b})");
        // The quotes matter: 'lost backdrop' does not contain 'backdrop' with its opening quote,
        // so an error about the missing file cannot fail this check.
        Assert.DoesNotContain(window.Log.ErrorLines, l => l.Contains("'backdrop'"));
        // A file that is not there is left to the cache, which reports it the usual way.
        scene.Backend.Prefetch(missing);
        // Single demands exactly one matching line, so both silence and a repeated report fail.
        Assert.Single(window.Log.ErrorLines, l => l.Contains("'lost backdrop'") && l.Contains("does not exist"));
    }

    /// <summary>
    /// Unlike the test before it, nothing is prefetched here: the first capture itself has to pick
    /// up the picture made ahead. The mipmap count tells where the texture came from, since a
    /// picture first decoded for a draw at this size gets a single level.
    /// </summary>
    [Fact]
    public void A_picture_decoded_ahead_with_its_mipmaps_is_taken_by_a_first_draw_at_full_size()
    {
        const int side = 300;
        var rgb = new byte[side * side * 3];
        for (var i = 0; i < rgb.Length; i += 3) { rgb[i] = 40; rgb[i + 1] = 90; rgb[i + 2] = 210; }
        var path = _dir.File("button.png");
        File.WriteAllBytes(path, FrameImage.EncodePng(rgb, side, side));
        var ahead = new Sprite("button", side, side, path);
        RaylibBackend.DecodeAhead([ahead]);

        using var scene = window.Scene();
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        // Twice its size on the canvas is its own size in the window: drawn at full size, it would need no chain of its own.
        scene.Panel(scene.Canvas, "button", 200, 600, 2 * side, 2 * side, Rgba.White, ahead);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 900);
        var (r, g, b) = frame.At(x, y);
        Assert.True(Math.Abs(r - 40) < 8 && Math.Abs(g - 90) < 8 && Math.Abs(b - 210) < 8, $"got ({r},{g},{b})");
        // The picture made ahead was the one uploaded (it has the chain), not a second decode of the file.
        Assert.True(window.Backend.Textures.TryGet(ahead, out var texture));
        Assert.True(texture.Mipmaps > 1, $"{texture.Mipmaps} level(s): the picture was decoded again and the one made ahead was left over");
    }

    /// <summary>
    /// The panel named "after" is added behind the missing one in drawing order, so its colour at
    /// its centre, (500, 300), shows that the frame went on past the failure.
    /// </summary>
    [Fact]
    public void A_missing_picture_file_is_reported_once_and_the_rest_of_the_frame_draws()
    {
        using var scene = window.Scene();
        var missing = new Sprite("lost part", 64, 64, _dir.File("lost.png"));
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Panel(scene.Canvas, "lost", 300, 600, 400, 400, Rgba.White, missing);
        scene.Panel(scene.Canvas, "after", 300, 200, 400, 200, Rgba.FromBytes(200, 100, 0));
        // Two captures draw the missing picture twice, so a report made per frame would show up as
        // a second line.
        scene.Capture();
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 300);
        Assert.Equal((200, 100, 0), ((int)frame.At(x, y).r, (int)frame.At(x, y).g, (int)frame.At(x, y).b));
        Assert.Single(window.Log.ErrorLines, l => l.Contains("'lost part'") && l.Contains("does not exist"));
    }

    [Fact]
    public void Past_the_memory_budget_the_picture_drawn_longest_ago_goes_and_comes_back_when_drawn_again()
    {
        using var scene = window.Scene();
        var first = TestPictures.Flat("first", 16, 16, 0, 0, 250);
        var second = TestPictures.Flat("second", 16, 16, 250, 0, 0);
        // One 16 x 16 picture takes 16 * 16 * 4 = 1024 bytes and the budget is 1124, while two
        // would need 2048.
        window.Backend.Textures.BudgetBytes = 16 * 16 * 4 + 100; // room for one of them
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        var shown = scene.Panel(scene.Canvas, "first", 300, 600, 400, 400, Rgba.White, first);
        scene.Capture();
        Assert.NotNull(first.Texture);

        // Hidden, the first picture is not drawn in the next capture, which makes it the older of
        // the two when the second needs room.
        shown.SetActive(false);
        scene.Panel(scene.Canvas, "second", 300, 1200, 400, 400, Rgba.White, second);
        scene.Capture();
        Assert.Null(first.Texture);
        Assert.NotNull(second.Texture);

        // The second panel stays active but covers y 1200 to 1600, so the pixel at y 800 can only
        // show the first picture or the background.
        shown.SetActive(true);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 800);
        Assert.Equal((0, 0, 250), ((int)frame.At(x, y).r, (int)frame.At(x, y).g, (int)frame.At(x, y).b));
    }

    [Fact]
    public void Pictures_fetched_ahead_stop_at_their_share_of_the_budget_and_the_rest_load_when_drawn()
    {
        using var scene = window.Scene(loadsPictures: true);
        const int bytes = 64 * 64 * 4;
        // Distinct sprites of equal size, so the budget can be reckoned in whole pictures; their
        // order in the list is the order in which they are expected to load.
        var pictures = Enumerable.Range(0, 4).Select(i => TestPictures.Flat("ahead" + i, 64, 64, 10, 200, 10)).ToList();
        // Room ahead for three beside what earlier scenes left in the window's cache.
        window.Backend.Textures.BudgetBytes = (long)((window.Backend.Textures.ResidentBytes + 2.5 * bytes) / TextureCache.AheadShare);
        // Dividing by AheadShare makes the share itself equal the resident bytes plus 2.5
        // pictures, or 40960 bytes. Two pictures add 32768 and leave room, the third brings it to
        // 49152 and past the share, so the fourth is left out. The budget has to be set before
        // this component fetches.
        new GameObject("Ahead", null, scene.Engine).AddComponent(new PicturePrefetch { Imagenes = _ => pictures });
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Capture();
        Assert.All(pictures[..3], p => Assert.NotNull(p.Texture));
        Assert.Null(pictures[3].Texture);
        Assert.False(window.Backend.HasRoomAhead);

        // The share limits only fetching ahead: a picture that is drawn loads even though
        // HasRoomAhead is false.
        scene.Panel(scene.Canvas, "drawn", 300, 600, 400, 400, Rgba.White, pictures[3]);
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 800);
        Assert.Equal((10, 200, 10), ((int)frame.At(x, y).r, (int)frame.At(x, y).g, (int)frame.At(x, y).b));
    }

    /// <summary>
    /// WaitForInput is the step that lets pictures go, and a wait of zero seconds triggers it
    /// without holding up the test. The capture before it settles which pictures count as on
    /// screen.
    /// </summary>
    [Fact]
    public void At_rest_large_pictures_no_longer_on_screen_go_while_small_ones_and_those_fetched_ahead_stay()
    {
        using var scene = window.Scene();
        var large = TestPictures.Flat("large", 1024, 512, 200, 0, 0);
        var small = TestPictures.Flat("small", 16, 16, 0, 200, 0);
        // The same size as the large one, so what keeps it is that it was fetched and not yet
        // drawn, not its bytes.
        var ahead = TestPictures.Flat("ahead", 1024, 512, 0, 0, 200);
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        var shownLarge = scene.Panel(scene.Canvas, "large", 0, 0, 1024, 512, Rgba.White, large);
        var shownSmall = scene.Panel(scene.Canvas, "small", 0, 600, 16, 16, Rgba.White, small);
        scene.Capture();
        scene.Backend.Prefetch(ahead);
        scene.Backend.WaitForInput(0);
        Assert.NotNull(large.Texture); // on screen: kept

        shownLarge.SetActive(false);
        shownSmall.SetActive(false);
        scene.Capture();
        scene.Backend.Prefetch(large); // asked for ahead again (as a scene's fetch-ahead may): still off screen
        scene.Backend.WaitForInput(0);
        Assert.Null(large.Texture);
        // Off screen as well, but at 16 * 16 * 4 = 1024 bytes against 2 MiB for the large one, it
        // is kept.
        Assert.NotNull(small.Texture);
        Assert.NotNull(ahead.Texture);

        shownLarge.SetActive(true); // drawn again, it comes back
        var frame = scene.Capture();
        var (x, y) = scene.ToWindow(500, 200);
        Assert.Equal((200, 0, 0), ((int)frame.At(x, y).r, (int)frame.At(x, y).g, (int)frame.At(x, y).b));
    }

    [Fact]
    public void A_picture_file_is_decoded_away_from_the_frame_and_its_object_keeps_showing_its_old_picture_meanwhile()
    {
        using var scene = window.Scene();
        var before = TestPictures.Flat("before", 16, 16, 250, 0, 0);
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        var part = scene.Panel(scene.Canvas, "part", 300, 600, 400, 400, Rgba.White, before);
        // Puts the old picture on screen first; without it there would be nothing to keep showing
        // while the new file is decoded.
        scene.Capture();

        part.GetComponent<Image>()!.Sprite = new Sprite("after", 64, 64, PictureFile("png", 30, 180, 90));
        var frames = new List<(byte r, byte g, byte b)>();
        // Added only after the swap, so the frames collected leave out those drawn before it.
        var grab = new GameObject("Grab", null, scene.Engine).AddComponent<FrameGrab>();
        var (x, y) = scene.ToWindow(500, 800);
        // Stops once green reaches the new picture's range, as the old one has none, or after 200
        // frames. The count check guards the index from the end while the list is still empty.
        for (var i = 0; i < 200 && (frames.Count == 0 || frames[^1].g < 150); i++)
        {
            scene.Engine.RunFrame();
            if (grab.Last is { } f) frames.Add(f.At(x, y));
        }
        // The old picture is (250, 0, 0) and the new one (30, 180, 90), so red above 200 or green
        // above 150 names one of them, while the black background meets neither.
        Assert.True(frames[^1].g > 150, "the new picture never showed");
        // Every frame showed one picture or the other, never the black under them.
        Assert.All(frames, c => Assert.True(c.r > 200 || c.g > 150, $"a frame showed {c}"));
    }

    [Theory]
    [InlineData(100, false)] // drawn at 1:1 or larger: no mipmaps
    [InlineData(25, true)]   // drawn at a quarter of its size: smooth through mipmaps
    public void Only_a_picture_drawn_much_smaller_than_its_size_gets_mipmaps(int percent, bool mipmaps)
    {
        using var scene = window.Scene(); // two canvas pixels to a window pixel
        var sprite = TestPictures.Flat("big", 512, 512, 40, 200, 40);
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        // At 100 percent the side is 1024 canvas pixels, which is 512 in the window, the picture's
        // own size; at 25 percent it is 256, or 128 in the window.
        var side = 2 * 512 * percent / 100f;
        scene.Panel(scene.Canvas, "big", 100, 100, side, side, Rgba.White, sprite);
        scene.Capture();
        Assert.True(window.Backend.Textures.TryGet(sprite, out var texture));
        Assert.Equal(mipmaps, texture.Mipmaps > 1);
    }

    [Fact]
    public void A_picture_that_shows_nothing_is_neither_uploaded_nor_drawn()
    {
        using var scene = window.Scene();
        // Sixteen RGBA pixels left at zero, so alpha is 0 throughout.
        var empty = new Sprite("nothing", 4, 4, new byte[4 * 4 * 4]);
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        scene.Panel(scene.Canvas, "nothing", 0, 0, 1080, 1920, Rgba.White, empty);
        scene.Capture();
        Assert.False(window.Backend.Textures.TryGet(empty, out _));
        // TryGet says only that no texture is held; the state adds that the cache knows the
        // picture to be blank.
        Assert.Equal(PictureState.Nothing, window.Backend.Textures.Get(empty, 1, out _, out _, out _));
    }

    /// <summary>A 100 x 200 PNG, transparent but for a red block at x 60-80, y 20-40 (from the top).</summary>
    private string SparseFile()
    {
        // The block sits off centre both ways, so a crop drawn in the wrong place, or a missed
        // mirroring, moves it to where the test can see it.
        using var bitmap = new SkiaSharp.SKBitmap(100, 200, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        bitmap.Erase(SkiaSharp.SKColors.Transparent);
        for (var y = 20; y < 40; y++)
            for (var x = 60; x < 80; x++) bitmap.SetPixel(x, y, new SkiaSharp.SKColor(220, 20, 20));
        var path = _dir.File("sparse.png");
        using (var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100)) File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mostly_empty_picture_is_uploaded_cropped_and_still_drawn_in_place(bool mirrored)
    {
        using var scene = window.Scene();
        var sprite = new Sprite("sparse", 100, 200, SparseFile());
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.Black);
        // 4 canvas pixels per picture pixel over x 300-700, y 1000-1800: the block covers x 540-620
        // (mirrored about the centre: 380-460) and y 1640-1720.
        var part = scene.Panel(scene.Canvas, "part", 300, 1000, 400, 800, Rgba.White, sprite);
        // Mirroring turns the panel about its pivot. With the pivot in the middle and the position
        // at (500, 1400), the panel still covers the same area and flips in place.
        part.Rect!.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        part.Rect.AnchoredPosition = new System.Numerics.Vector2(500, 1400);
        if (mirrored) part.LocalRotation = GameObject.Mirrored;
        var frame = scene.Capture();

        Assert.True(window.Backend.Textures.TryGet(sprite, out var texture));
        // The block is 20 x 20, so a limit of 40 leaves room for a margin and still rules out the
        // full 100 x 200.
        Assert.True(texture.Width < 40 && texture.Height < 40, $"uploaded {texture.Width}x{texture.Height}");
        // The two points swap roles between the cases, so a picture drawn without its mirroring
        // fails both checks.
        var inside = mirrored ? (420f, 1680f) : (580f, 1680f);
        var outside = mirrored ? (580f, 1680f) : (420f, 1680f);
        var (ix, iy) = scene.ToWindow(inside.Item1, inside.Item2);
        var (ox, oy) = scene.ToWindow(outside.Item1, outside.Item2);
        Assert.True(frame.At(ix, iy).r > 180, $"block missing: {frame.At(ix, iy)}");
        Assert.True(frame.At(ox, oy).r < 30, $"block in the wrong place: {frame.At(ox, oy)}");
        // The block ends at y 1640, so red at 1600 would mean the crop was stretched or shifted
        // downwards.
        var (ex, ey) = scene.ToWindow(inside.Item1, 1600); // below the block: empty
        Assert.True(frame.At(ex, ey).r < 30);
    }
}
