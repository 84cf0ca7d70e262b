using System.Numerics;
using Velunari.Data;
using Velunari.Editor.Scene;
using Velunari.Stickers;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// What the picture shows in the real window, in window shapes a user tries: stickers stay whole
/// on it, come back after a save, and the bio card shows every word of a long bio. Set
/// VELUNARI_TEST_SHOTS to a folder to keep the frames looked at.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class PictureShapeTests(RealWindow window)
{
    /// <summary>Recorded places just inside each edge of the sticker area, as a drag there leaves them.</summary>
    private static readonly (float X, float Y)[] NearEdges =
    [
        (-4.7f, 3.2f), (4.7f, 3.2f), (0, 7.7f), (0, -1.3f), (-4.7f, 7.7f), (4.7f, -1.3f),
    ];

    [Fact]
    public void Stickers_placed_near_each_edge_stay_wholly_inside_the_picture_in_every_window_shape_with_their_records()
    {
        // A button another test left held would count as a sticker being held, which keeps the picture's size;
        // clicks and keys of an earlier test still on their way would land in this editor.
        XDoTool.Run("mouseup", "1");
        DrainInput();
        window.Backend.SetWindowSize(500, 889);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        var grab = new GameObject("FrameGrab", null, w.Engine).AddComponent<FrameGrab>();
        Settle(w, "the editor's start");
        w.Control.colocarObjetoDragrable(NearEdges.Select(p => new ObjetoDragable(p.X, p.Y, "animal_2")).Cast<ObjetoDragable>()
            .Append(new ObjetoDragableLetra(4.2f, 5f, "textoDrag1", "arial", "Best friends!", 60)).ToList());
        Settle(w, "placing the stickers");
        var records = Records(w);
        var layout = w.Engine.Find("Canvas")!.GetComponent<OrientationLayout>()!;

        foreach (var (width, height) in new[] { (500, 889), (1280, 720), (1920, 1080), (1000, 900) })
        {
            Resize(w, width, height);
            foreach (var full in new[] { false, true })
            {
                if (full) FullPicture(w, true);
                // A tall window's editor shows the sticker area as placed; every other view must hold it whole.
                if (full || layout.IsLandscape)
                {
                    var picture = layout.IsLandscape ? WindowRect(w, w.Engine.Find("FondoAmpliado")!) : (Vector2.Zero, new Vector2(width, height));
                    foreach (var sticker in Stickers(w))
                    {
                        var r = WindowRect(w, sticker);
                        Assert.True(r.Min.X >= picture.Item1.X - 0.5f && r.Min.Y >= picture.Item1.Y - 0.5f
                                    && r.Max.X <= picture.Item2.X + 0.5f && r.Max.Y <= picture.Item2.Y + 0.5f,
                            $"{(full ? "full picture" : "editor")} {width}x{height}: {sticker.Name} at {r.Min}..{r.Max} is past the picture {picture} (zoom {layout.Zoom}, {w.Engine.Input.TouchCount} touches)");
                    }
                }
                Keep(grab.Last!, $"stickers-{width}x{height}{(full ? "-full" : "")}.png");
                if (full) FullPicture(w, false);
            }
            Assert.Equal(records, Records(w), new Near());
        }

        // The picture a capture keeps holds them whole too, whichever window it was taken in.
        var inGallery = layout.PosedTall(1, () => Stickers(w).Select(s =>
        {
            // World units to the 1080 x 1920 picture's pixels: that canvas stands centred on the origin.
            var c = s.Rect!.WorldCorners().Select(p => p / RectTransform.WorldUnitsPerPixel + new Vector2(540, 960)).ToList();
            return (Min: new Vector2(c.Min(p => p.X), c.Min(p => p.Y)), Max: new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
        }).ToList());
        Assert.True(inGallery.All(r => r.Min.X >= 0 && r.Min.Y >= 0 && r.Max.X <= 1080 && r.Max.Y <= 1920),
            string.Join(", ", inGallery.Select(r => $"{r.Min}..{r.Max}")));
    }

    [Fact]
    public void After_a_save_the_stickers_show_again_once_its_message_is_closed_and_a_category_opened()
    {
        window.Backend.SetWindowSize(500, 889);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        var grab = new GameObject("FrameGrab", null, w.Engine).AddComponent<FrameGrab>();
        Frames(w, 6);
        w.Control.colocarObjetoDragrable([new ObjetoDragable(-3f, 6f, "animal_2"), new ObjetoDragable(3f, 0f, "animal_3")]);
        Frames(w, 6);
        var shown = grab.Last!;
        var places = Stickers(w).Select(s => WindowRect(w, s)).ToList();

        w.Control.Personaje.Name = "Mimi";
        w.Control.cambioMenu("save");
        Frames(w, 3);
        // While the save's message stands over the picture the stickers are away, as the icon was taken without them.
        Assert.True(w.Control.uploader.infoGuardado.ActiveSelf);
        Assert.False(w.Control.ObjetosDrag.ActiveSelf);
        w.Control.uploader.cerrarInfoGuardado();
        w.Engine.Ui.Tap(w.Engine.Find("Btnojos")!);
        Frames(w, 6);
        Assert.NotNull(w.Engine.Find("PANELojos"));
        var after = grab.Last!;
        Keep(after, "stickers-after-save.png");

        // Pixel for pixel, the stickers' places show what they showed before the save.
        foreach (var (min, max) in places)
        {
            var (x0, y0, x1, y1) = ((int)min.X + 4, (int)min.Y + 4, (int)max.X - 4, (int)max.Y - 4);
            double total = 0; var n = 0;
            for (var y = y0; y < y1; y++)
                for (var x = x0; x < x1; x++, n++)
                {
                    var (a, b) = (shown.At(x, y), after.At(x, y));
                    total += (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b)) / 3.0;
                }
            Assert.True(total / n < 3, $"the sticker at {min}..{max} differs by {total / n:F1} after the save");
        }
    }

    [Fact]
    public void A_long_bio_shows_every_word_on_an_opaque_card_with_no_text_over_another()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        var grab = new GameObject("FrameGrab", null, w.Engine).AddComponent<FrameGrab>();
        Frames(w, 6);
        w.Control.abrirBio();
        string[] texts =
        [
            "Princess Mimi of Hills", "16", "Strawberry milk, unicorns", "Thunder, spiders, cold tea and long queues",
            "A quiet girl who loves to paint the sky at dusk and dreams of flying over the sea with her cat, Biscuit, and her best friend",
        ];
        string[] inputs = ["InputName", "InputAge", "InputLikes", "InputDislikes", "InputSummary"];
        for (var i = 0; i < inputs.Length; i++) w.Engine.AllObjects(includeInactive: true).First(o => o.Name == inputs[i]).GetComponent<InputField>()!.Text = texts[i];
        w.Control.guardarBio();
        Frames(w, 60);

        var card = w.Control.bio;
        var cardRect = WindowRect(w, card);
        var measurer = w.Engine.Backend.Text;
        var drawn = new List<(string Name, Vector2 Min, Vector2 Max)>();
        foreach (var name in new[] { "TextName", "TextAge", "TextLikes", "TextDislikes", "TextSummary" })
        {
            var text = card.FindInTree(name)!.GetComponent<Text>()!;
            var r = WindowRect(w, text.GameObject);
            // Every word: the lines the text wraps into at the window's size fit its rectangle.
            var scale = w.Engine.Camera.Scale;
            var lines = BioCardLayout.Lines(measurer, text.Font, text.FontSize * scale, text.Value, r.Max.X - r.Min.X);
            var needed = lines * measurer.Measure(text.Font, text.FontSize * scale, "Ag").Y;
            Assert.True(needed <= r.Max.Y - r.Min.Y + 1, $"{name} needs {needed} pixels and has {r.Max.Y - r.Min.Y}");
            Assert.True(r.Min.X >= cardRect.Min.X && r.Min.Y >= cardRect.Min.Y && r.Max.X <= cardRect.Max.X && r.Max.Y <= cardRect.Max.Y,
                $"{name} at {r.Min}..{r.Max} is outside the card {cardRect}");
            drawn.Add((name, r.Min, r.Max));
        }
        for (var i = 0; i < drawn.Count; i++)
            for (var j = i + 1; j < drawn.Count; j++)
            {
                var (a, b) = (drawn[i], drawn[j]);
                var apart = a.Max.Y <= b.Min.Y + 0.5f || b.Max.Y <= a.Min.Y + 0.5f || a.Max.X <= b.Min.X || b.Max.X <= a.Min.X;
                Assert.True(apart, $"{a.Name} and {b.Name} overlap");
            }
        Assert.True(card.GetComponent<Image>()!.Color.A >= 0.95f, "the card lets the background through");
        // The undo pill stepped down out of the card's way.
        var pill = WindowRect(w, w.Engine.Find(HistoryButtonsBuilder.PillName)!);
        Assert.True(pill.Min.Y >= cardRect.Max.Y, $"the undo pill {pill.Min}..{pill.Max} stands over the card {cardRect}");
        Keep(grab.Last!, "bio-long.png");

        // Over a light, a busy and a dark background the card stays as it is, opaque and whole.
        foreach (var fondo in new[] { "fondo_3", "fondo_8", "fondo_14" })
        {
            w.Control.ponerItem("fondo", fondo);
            Frames(w, 30);
            Assert.Equal(cardRect, WindowRect(w, card));
            Keep(grab.Last!, $"bio-long-{fondo}.png");
        }
    }

    private static List<Vector2> Records(EditorWorld w) =>
        Stickers(w).Select(s => StickerBounds.EnRegistro(w.Control.ObjetosDrag, s)).ToList();

    private static List<GameObject> Stickers(EditorWorld w) =>
        w.Control.ObjetosDrag.Children.Where(s => s.ActiveSelf && !s.IsDestroyPending).ToList();

    /// <summary>Into the full picture or back out of it, waiting for the slide to end.</summary>
    private void FullPicture(EditorWorld w, bool full)
    {
        Assert.Equal(full, w.Control.panelPrincipal.ActiveSelf);
        w.Control.OcultarMostrar("pantallaCompleta");
        Settle(w, full ? "sliding into the full picture" : "sliding back to the editor");
    }

    private void Resize(EditorWorld w, int width, int height)
    {
        window.Backend.SetWindowSize(width, height);
        for (var i = 0; i < 120 && w.Engine.Backend.WindowSize != new Vector2(width, height); i++) Frames(w, 1);
        Assert.Equal(new Vector2(width, height), w.Engine.Backend.WindowSize);
        Settle(w, $"the resize to {width}x{height}");
    }

    /// <summary>
    /// Runs frames until the editor stands still: no slide playing, no button held or still on its
    /// way from an earlier test, every picture up and two frames in a row drawing the same. A
    /// count of frames would not do: how much a frame moves a slide depends on how long the
    /// frame took, and a loaded machine draws more slowly and unevenly.
    /// </summary>
    private void Settle(EditorWorld w, string after)
    {
        var slide = w.Engine.Find("Canvas")!.GetComponent<Animator>()!;
        var textures = window.Backend.Textures;
        DrawList? previous = null;
        var still = 0;
        for (var i = 0; i < SettleFrames; i++)
        {
            Frames(w, 1);
            var frame = w.Engine.LastFrame;
            var quiet = !slide.IsPlaying && w.Engine.Input.TouchCount == 0 && textures.Pending == 0
                        && previous != null && frame != null && frame.DrawsSameAs(previous);
            still = quiet ? still + 1 : 0;
            if (still >= 2) return;
            previous = frame;
        }
        Assert.Fail($"after {after} the editor did not settle in {SettleFrames} frames (slide playing: {slide.IsPlaying}, " +
                    $"{w.Engine.Input.TouchCount} touches, {textures.Pending} pictures pending)");
    }

    private const int SettleFrames = 600;

    /// <summary>Takes what earlier tests sent the window and no engine has read yet, until two polls in a row bring nothing.</summary>
    private void DrainInput()
    {
        for (int i = 0, empty = 0; i < SettleFrames && empty < 2; i++)
        {
            var raw = window.Backend.PollInput();
            empty = raw.PointerDown || raw.Wheel != 0 || raw.Keys.Count > 0 || raw.Text.Length > 0 ? 0 : empty + 1;
        }
    }

    internal static (Vector2 Min, Vector2 Max) WindowRect(EditorWorld w, GameObject o)
    {
        var c = o.Rect!.WorldCorners().Select(p => w.Engine.Camera.WorldToWindow(p)).ToList();
        return (new Vector2(c.Min(p => p.X), c.Min(p => p.Y)), new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
    }

    internal static void Frames(EditorWorld w, int n)
    {
        for (var i = 0; i < n; i++)
        {
            w.Engine.MakeCurrent();
            w.Engine.RunFrame();
        }
    }

    internal static void Keep(Frame frame, string name)
    {
        var folder = Environment.GetEnvironmentVariable("VELUNARI_TEST_SHOTS");
        if (!string.IsNullOrEmpty(folder)) FrameImage.SavePng(Path.Combine(folder, name), frame.Rgb, frame.Width, frame.Height);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
