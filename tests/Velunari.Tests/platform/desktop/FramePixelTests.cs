/*
 * Draws scenes through the shared window and compares single pixels of the captured frame with
 * colours worked out beforehand. Build lays out one scene in canvas units; each row of Probes
 * draws it afresh and checks one point, which ToWindow converts to window pixels. Two further
 * tests check that letterbox bars keep their own colour and that a partial read, made by
 * PartReader at the end of a frame, matches the full capture. Probes and Build belong together:
 * moving or recolouring a panel means changing its probe rows.
 */
namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// A known scene drawn in the real window and read back at the end of the frame: flat panels,
/// pictures from known pixels (plain, mirrored, half transparent and tinted, thumbnailed), a
/// clipped child and partial fills, each checked at points whose colour is known.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class FramePixelTests(RealWindow window)
{
    private static readonly Rgba Background = Rgba.FromBytes(40, 60, 90);
    private const int Tolerance = 12;

    /// <summary>What is at a canvas point (origin bottom-left, 1080 x 1920) of the scene below.</summary>
    public static TheoryData<string, float, float, byte, byte, byte> Probes => new()
    {
        { "flat panel", 250, 200, 230, 40, 40 },
        { "beside the flat panel", 80, 200, 40, 60, 90 },
        { "rounded panel middle", 700, 200, 40, 200, 60 },
        { "rounded panel edge away from corners", 508, 200, 40, 200, 60 },
        { "rounded panel corner cut away", 503, 103, 40, 60, 90 },
        { "picture upper-left is red", 200, 800, 255, 0, 0 },
        { "picture upper-right is green", 400, 800, 0, 255, 0 },
        { "picture lower-left is blue", 200, 600, 0, 0, 255 },
        { "picture lower-right is white", 400, 600, 255, 255, 255 },
        { "mirrored picture upper-left shows green", 700, 800, 0, 255, 0 },
        { "mirrored picture upper-right shows red", 900, 800, 255, 0, 0 },
        { "mirrored picture lower-left shows white", 700, 600, 255, 255, 255 },
        { "half-transparent white tinted yellow over black", 250, 1100, 128, 128, 0 },
        { "clipped child inside its mask", 750, 1100, 230, 230, 0 },
        { "clipped child outside its mask", 560, 1100, 40, 60, 90 },
        { "horizontal fill: filled start", 150, 1350, 200, 0, 200 },
        { "horizontal fill: unfilled end", 450, 1350, 40, 60, 90 },
        { "vertical fill: filled bottom", 650, 1320, 0, 200, 200 },
        { "vertical fill: unfilled top", 650, 1380, 40, 60, 90 },
        { "radial quarter: upper-right filled", 950, 1450, 250, 150, 0 },
        { "radial quarter: upper-left empty", 850, 1450, 40, 60, 90 },
        { "radial quarter: lower-right empty", 950, 1350, 40, 60, 90 },
        { "small option shows the thumbnail", 150, 1650, 0, 160, 0 },
        { "peach colourized mint reads as mint, not a mix", 200, 400, 142, 221, 196 },
        { "peach colourized white keeps its own colour", 500, 400, 255, 224, 204 },
        { "a detail layer keeps its colour over any tint", 800, 400, 250, 250, 250 },
        { "large picture shows the full picture", 600, 1700, 160, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Probes))]
    public void Scene_pixels_have_the_colours_drawn(string what, float x, float y, byte r, byte g, byte b)
    {
        using var scene = window.Scene();
        Build(scene);
        var frame = scene.Capture();
        var (px, py) = scene.ToWindow(x, y);
        var got = frame.At(px, py);
        Assert.True(Near(got, (r, g, b)), $"{what}: expected ({r},{g},{b}) at window {px},{py}, got {got}");
    }

    private static void Build(WindowScene s)
    {
        var c = s.Canvas;
        // Added first so that the later panels cover it; a probe that expects (40, 60, 90) expects
        // nothing else to be drawn at its point.
        s.Panel(c, "background", 0, 0, 1080, 1920, Background);
        s.Panel(c, "flat", 100, 100, 300, 200, Rgba.FromBytes(230, 40, 40));
        // The corner probe (503, 103) is about 109 from the arc's centre at (580, 180), beyond the
        // radius of 80, while (508, 200) lies on the straight part of the left edge.
        s.Panel(c, "rounded", 500, 100, 400, 200, Rgba.FromBytes(40, 200, 60), cornerRadius: 80);

        var peach = TestPictures.Flat("peach", 4, 4, 255, 224, 204);
        // Colourize has to give the tint itself here: plain multiplication of peach and mint would
        // read about (142, 194, 157), outside the tolerance in green and blue.
        s.Panel(c, "mint skin", 100, 320, 200, 160, Rgba.FromBytes(142, 221, 196), peach).GetComponent<Image>()!.Blend = TintBlend.Colourize;
        s.Panel(c, "plain skin", 400, 320, 200, 160, Rgba.White, peach).GetComponent<Image>()!.Blend = TintBlend.Colourize;
        var withDetail = new Sprite("iris", 4, 4, TestPictures.Flat("iris", 4, 4, 90, 120, 220).Pixels!)
        {
            Detail = TestPictures.Flat("white of the eye", 4, 4, 250, 250, 250),
        };
        // The probe expects 250 in each channel despite the red tint, so the detail must cover the
        // base picture and stay untinted.
        s.Panel(c, "tinted eye", 700, 320, 200, 160, Rgba.FromBytes(200, 40, 40), withDetail).GetComponent<Image>()!.Blend = TintBlend.Colourize;

        var quarters = TestPictures.Quarters();
        s.Panel(c, "picture", 100, 500, 400, 400, Rgba.White, quarters);
        var mirrored = s.Panel(c, "mirrored", 800, 700, 400, 400, Rgba.White, quarters);
        // With the pivot in the middle, (800, 700) is the centre and the turn leaves the picture
        // on x 600-1000, y 500-900; the probes at x 700 and 900 then find the halves swapped.
        mirrored.Rect!.WithPivot(0.5f, 0.5f).AnchoredPosition = new(800, 700);
        mirrored.LocalRotation = GameObject.Mirrored;

        s.Panel(c, "black", 100, 1000, 300, 200, Rgba.Black);
        // White times yellow at alpha 128 over black gives 255 x 128/255 = 128 in red and green,
        // and 0 in blue.
        s.Panel(c, "veil", 100, 1000, 300, 200, new Rgba(1, 1, 0), TestPictures.Flat("half white", 4, 4, 255, 255, 255, 128));

        var mask = s.Panel(c, "mask", 600, 1000, 300, 200, Rgba.FromBytes(128, 128, 128));
        mask.AddComponent<RectMask>();
        // Measured from the mask's corner, the child spans x 500-1000, y 900-1300. The probe at x
        // 560 is therefore inside the child but left of the mask, which starts at 600.
        s.Panel(mask, "child", -100, -100, 500, 400, Rgba.FromBytes(230, 230, 0));

        // No FillMethod is set, and the fill is expected from the left: x 100-300 is drawn and the
        // probe at 450 finds background.
        s.Panel(c, "hfill", 100, 1300, 400, 100, Rgba.FromBytes(200, 0, 200)).GetComponent<Image>()!.FillAmount = 0.5f;
        var vfill = s.Panel(c, "vfill", 600, 1300, 100, 100, Rgba.FromBytes(0, 200, 200)).GetComponent<Image>()!;
        vfill.FillMethod = FillMethod.Vertical; vfill.FillAmount = 0.5f;
        var radial = s.Panel(c, "radial", 800, 1300, 200, 200, Rgba.FromBytes(250, 150, 0)).GetComponent<Image>()!;
        // A quarter of the turn must cover the upper-right part around the centre (900, 1400); the
        // two empty probes pin down where the fill starts and which way it runs.
        radial.FillMethod = FillMethod.Radial360; radial.FillAmount = 0.25f;

        // Full picture red, its thumbnail green: which one shows tells which one was drawn.
        var withThumb = new Sprite("option", 1024, 1024, TestPictures.Flat("full", 1024, 1024, 160, 0, 0).Pixels!)
        {
            Thumbnail = TestPictures.Flat("thumb", 128, 128, 0, 160, 0),
        };
        s.Panel(c, "small option", 100, 1600, 150, 150, Rgba.White, withThumb).GetComponent<Image>()!.UseThumbnail = true;
        s.Panel(c, "large picture", 400, 1550, 500, 300, Rgba.White, withThumb);
    }

    [Theory]
    [InlineData(800, 800)]   // wider than the canvas: bars left and right
    [InlineData(400, 900)]   // narrower: bars above and below
    public void Letterbox_bars_stay_outside_the_viewport_even_when_a_panel_overflows_the_canvas(int width, int height)
    {
        using var scene = window.Scene(width, height);
        scene.Backend.LetterboxColor = Rgba.FromBytes(10, 0, 30);
        // Reaches 500 canvas units past each edge, so without clipping to the viewport it would
        // paint over the bars.
        scene.Panel(scene.Canvas, "overflowing", -500, -500, 2080, 2920, Rgba.FromBytes(220, 30, 30));
        var frame = scene.Capture();
        var v = scene.Engine.Camera.Viewport;
        Assert.True(v.Width < width - 2 || v.Height < height - 2, $"a {width}x{height} window should letterbox, viewport {v}");

        var inside = new List<(int, int)> { ((int)(v.X + v.Width / 2), (int)(v.Y + v.Height / 2)) };
        var bars = new List<(int, int)>();
        // A viewport starting at x 2 or more has its bars at the sides. In an 800 x 800 window a
        // 9:16 viewport is 450 wide from x 175, so 176 and 623 must show the panel, 173 and 626
        // the bar.
        if (v.X >= 2)
        {
            inside.Add(((int)v.X + 1, height / 2)); inside.Add(((int)(v.X + v.Width) - 2, height / 2));
            bars.Add(((int)v.X - 2, height / 2)); bars.Add(((int)(v.X + v.Width) + 1, height / 2));
        }
        else
        {
            inside.Add((width / 2, (int)v.Y + 1)); inside.Add((width / 2, (int)(v.Y + v.Height) - 2));
            bars.Add((width / 2, (int)v.Y - 2)); bars.Add((width / 2, (int)(v.Y + v.Height) + 1));
        }
        foreach (var (x, y) in inside)
            Assert.True(Near(frame.At(x, y), (220, 30, 30)), $"inside the viewport at {x},{y}: {frame.At(x, y)}");
        foreach (var (x, y) in bars)
            Assert.True(Near(frame.At(x, y), (10, 0, 30)), $"in a bar at {x},{y}: {frame.At(x, y)}");
    }

    [Fact]
    public void Reading_part_of_the_frame_gives_that_part_of_the_whole_and_a_rectangle_off_the_window_is_refused()
    {
        using var scene = window.Scene();
        Build(scene);
        var whole = scene.Capture();
        byte[]? part = null;
        Exception? refused = null;
        // The read happens inside the frame, so its results leave through captured variables and
        // are checked after RunFrame.
        var reader = new GameObject("reader", null, scene.Engine).AddComponent(new PartReader(b =>
        {
            part = b.ReadPixels(100, 300, 50, 40);
            // 500 + 100 and 900 + 100 both pass the edges of the 540 x 960 window. Recording the
            // exception lets the test examine it instead of having it thrown inside the engine's
            // task.
            refused = Record.Exception(() => b.ReadPixels(500, 900, 100, 100));
        }));
        scene.Engine.RunFrame();
        Assert.NotNull(part);
        for (var row = 0; row < 40; row++)
        for (var col = 0; col < 50; col++)
        {
            var i = (row * 50 + col) * 3;
            // ReadPixels counts rows from the bottom and At from the top: with a height of 960,
            // row 0 of the part is row 659 of the capture.
            var expected = whole.At(100 + col, whole.Height - 1 - (300 + row));
            Assert.Equal(expected, (part![i], part[i + 1], part[i + 2]));
        }
        var error = Assert.IsType<ArgumentOutOfRangeException>(refused);
        Assert.Contains("540x960", error.Message);
        GC.KeepAlive(reader);
    }

    private sealed class PartReader(Action<IBackend> read) : Behaviour
    {
        protected override void Start() => StartTask(Read());

        private System.Collections.IEnumerator Read()
        {
            // Waits until the frame has been drawn; an earlier read would not see the finished
            // picture.
            yield return WaitForEndOfFrame.Instance;
            read(Engine.Backend);
        }
    }

    private static bool Near((byte r, byte g, byte b) got, (int r, int g, int b) want) =>
        Math.Abs(got.r - want.r) <= Tolerance && Math.Abs(got.g - want.g) <= Tolerance && Math.Abs(got.b - want.b) <= Tolerance;
}
