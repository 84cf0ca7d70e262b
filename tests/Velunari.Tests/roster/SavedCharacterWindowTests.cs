using Velunari.Shell;
using Velunari.Scenes;
using Velunari.Artwork;
using System.Globalization;
using System.Numerics;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Roster;

/// <summary>
/// The whole app in the real window, used through real mouse clicks and typing: a character
/// dressed and saved under a typed name comes back, looking the same, after the app has quit
/// and started again over the same folder.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class SavedCharacterWindowTests(RealWindow window) : IDisposable
{
    private const int Width = 540, Height = 960;
    /// <summary>The character on the canvas: the figure without the interface around it.</summary>
    private static readonly (Vector2 Min, Vector2 Max) Figure = (new Vector2(260, 820), new Vector2(820, 1760));

    private readonly TempFolder _home = new();

    [Fact]
    public void A_character_saved_under_a_typed_name_loads_the_same_after_the_app_is_started_again()
    {
        var errorsBefore = window.Log.ErrorLines.Count;
        byte[] before;
        (string, string) dressed;
        using (var app = new RunningApp(window, _home.Path))
        {
            app.Play();
            app.Click(app.Engine.Find("Btnojos")!);
            app.Click(app.Engine.Find("PANELojos")!.Children[4].Children[0]);
            app.Click(app.Engine.Find("Btnboca")!);
            app.Click(app.Engine.Find("PANELboca")!.Children[3].Children[0]);
            dressed = (Picture(app, "ojos"), Picture(app, "boca"));
            Assert.NotEqual((PersonajePorDefecto.Nombre("ojos"), PersonajePorDefecto.Nombre("boca")), dressed);

            app.Click(app.Engine.Find("btnGuardar")!);
            Assert.Same(app.Engine.Find("InputNombre"), app.Engine.Ui.Selected);
            XDoTool.Run("type", "--delay", "60", "Mia");
            app.Frames(10);
            app.Click(app.Engine.Find("btnConfirmar")!);
            app.Frames(4);
            Assert.True(File.Exists(Path.Combine(_home.Path, "data", "Mia.JPG")));
            app.Click(app.Engine.Find("infoGuardado")!.FindInTree("btnCerrarInfo")!);
            app.Wait(0.9);
            before = app.Pixels(Figure);

            app.Click(app.Engine.Find("btnMenu")!);
            app.Click(app.Engine.Find("btnMenuSalir")!);
            app.Click(app.Engine.Find("btnConfirmar")!);
            app.Frames(4);
            Assert.Equal(SceneNames.Start, app.Engine.Scenes.ActiveScene);
            app.Click(app.Engine.Find("btnSalir")!);
            Assert.True(app.Engine.QuitRequested);
        }

        using (var app = new RunningApp(window, _home.Path))
        {
            app.Play();
            Assert.Equal(PersonajePorDefecto.Nombre("ojos"), Picture(app, "ojos"));
            Assert.False(Similar(before, app.Pixels(Figure)), "the new start already looks like the saved character");
            app.Click(app.Engine.Find("btnCargar")!);
            var row = app.Engine.Find("MiaPanel")!;
            Assert.Equal("Mia.JPG", row.FindInTree("icon")!.GetComponent<Image>()!.Sprite!.Name);
            app.Click(row.FindInTree("btnCargar")!);
            app.Wait(0.9);
            Assert.Null(app.Engine.Find("infoGuardar"));
            Assert.Equal(dressed, (Picture(app, "ojos"), Picture(app, "boca")));

            var after = app.Pixels(Figure);
            Assert.True(Similar(before, after), "the loaded character does not look like the saved one");
            Assert.False(Similar(app.Blank(Figure), after), "the character area shows nothing");
            Assert.DoesNotContain(window.Log.ErrorLines.Skip(errorsBefore), l => !l.Contains("interstitial", StringComparison.OrdinalIgnoreCase)); // no house ad is let in here
        }
    }

    private static string Picture(RunningApp app, string key) => app.Engine.Find(key)!.GetComponent<Image>()!.Sprite!.Name;

    /// <summary>Nearly every pixel within a few levels: the same drawing, up to rounding.</summary>
    private static bool Similar(byte[] a, byte[] b)
    {
        if (a.Length != b.Length) return false;
        var off = 0;
        for (var i = 0; i < a.Length; i++) if (Math.Abs(a[i] - b[i]) > 6) off++;
        return off <= a.Length / 200;
    }

    public void Dispose()
    {
        _home.Dispose();
    }

    /// <summary>The app on the test run's window, as the app's own start-up makes it, over one folder.</summary>
    private sealed class RunningApp : IDisposable
    {
        private readonly RealWindow _window;
        private readonly string _windowId;
        private readonly FrameGrab _grab;
        public Engine Engine { get; }

        public RunningApp(RealWindow window, string home)
        {
            _window = window;
            var paths = new AppPaths(home);
            paths.EnsureCreated();
            var resources = VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources"), window.Log);
            // The house ads stay away, so that no interstitial stands over the character.
            var settings = DesktopSettings.From(new Dictionary<string, object> { ["ads.interstitial.fill"] = "never", ["ads.banner.fill"] = "never" });
            var services = new EngineServices(new SystemClock(), new RecordingOpener(), new GalleryFolderPermission(paths.GalleryFolder),
                new FolderGallery(paths.GalleryFolder), settings);
            Engine = new Engine(new BorrowedBackend(window.Backend), window.Log, resources,
                new SqliteSettingsStore(paths.SettingsFile, window.Log), paths, VelunariApp.ReferenceCanvas, VelunariApp.Services(services));
            Text.DefaultFont = resources.LoadFont(VelunariApp.SansFont);
            window.Backend.SetWindowSize(Width, Height);
            SceneNames.RegisterAll(Engine);
            Engine.Scenes.LoadNow(SceneNames.Start);
            var holder = new GameObject("FrameGrab", null, Engine);
            Engine.DontDestroyOnLoad(holder);
            _grab = holder.AddComponent<FrameGrab>();
            Frames(10);
            _windowId = XDoTool.WindowId();
        }

        /// <summary>From the start menu, once the logo is down, into the editor.</summary>
        public void Play()
        {
            WaitFor(() => Engine.Find("LogoPanel") == null && Engine.Backend.WindowSize == new Vector2(Width, Height), "the logo to go");
            Click(Engine.Find("btnJugar")!);
            WaitFor(() => Engine.Scenes.ActiveScene == SceneNames.Editor, "the editor");
            Frames(6);
        }

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                Engine.RunFrame();
                XServerInput.LetDeliver();
            }
        }

        public void Wait(double seconds)
        {
            var until = Engine.Time.Time + seconds;
            while (Engine.Time.Time < until) Frames(1);
        }

        private void WaitFor(Func<bool> done, string what)
        {
            for (var i = 0; i < 600 && !done(); i++) Frames(1);
            if (!done()) throw new InvalidOperationException($"waited in vain for {what}");
        }

        /// <summary>A press held for a few frames and a release, on the middle of the object.</summary>
        public void Click(GameObject target)
        {
            var corners = target.Rect!.WorldCorners();
            var centre = corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length;
            var p = Engine.Camera.WorldToWindow(centre);
            XDoTool.Run("mousemove", "--window", _windowId,
                ((int)p.X).ToString(CultureInfo.InvariantCulture), ((int)p.Y).ToString(CultureInfo.InvariantCulture));
            Frames(4);
            XDoTool.Run("mousedown", "1");
            Frames(4);
            XDoTool.Run("mouseup", "1");
            Frames(4);
        }

        /// <summary>The RGB pixels of a canvas rectangle in the last frame read back.</summary>
        public byte[] Pixels((Vector2 Min, Vector2 Max) area)
        {
            Frames(2);
            var frame = _grab.Last!;
            var a = Engine.Camera.WorldToWindow(Engine.Camera.CanvasToWorld(area.Min));
            var b = Engine.Camera.WorldToWindow(Engine.Camera.CanvasToWorld(area.Max));
            int x0 = (int)MathF.Min(a.X, b.X), x1 = (int)MathF.Max(a.X, b.X);
            int y0 = (int)MathF.Min(a.Y, b.Y), y1 = (int)MathF.Max(a.Y, b.Y);
            var rgb = new List<byte>();
            for (var y = y0; y < y1; y++)
                for (var x = x0; x < x1; x++)
                {
                    var (r, g, bl) = frame.At(x, y);
                    rgb.Add(r); rgb.Add(g); rgb.Add(bl);
                }
            return rgb.ToArray();
        }

        /// <summary>The same area with the character's parts hidden: what an empty character area looks like.</summary>
        public byte[] Blank((Vector2 Min, Vector2 Max) area)
        {
            var figure = Engine.Find("FiguraPersonaje")!;
            figure.SetActive(false);
            var pixels = Pixels(area);
            figure.SetActive(true);
            return pixels;
        }

        public void Dispose()
        {
            Engine.Dispose();
            _window.Backend.PollInput(); // a release still queued does not reach the next engine
        }
    }
}
