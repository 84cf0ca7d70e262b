using System.Numerics;
using Velunari.Scenes;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Clicks held as long as a user's are, sent through the X server while the engine runs as the
/// app does (resting, skipping frames that show nothing new): after each, the next click still
/// does what it should, and the loop never turns faster than the display.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class HeldClickTests(RealWindow window)
{
    /// <summary>How long the button is held, in milliseconds: 0 is a press and release sent together.</summary>
    public static readonly int[] Holds = [0, 10, 50, 80, 300];

    [Fact]
    public void Held_clicks_on_the_start_screen_open_and_close_its_menu_and_the_loop_keeps_to_the_display_rate()
    {
        using var scene = window.App(SceneNames.Start, live: true);
        using var loop = new LiveLoop(scene.Engine, scene.Backend);
        var engine = scene.Engine;
        Assert.True(loop.RunUntil(() => engine.Find("LogoPanel") == null && engine.Find("btnMenu") != null, 10), "the logo never went");
        var menuButton = scene.WindowCentreOf("btnMenu");
        var emptySpot = scene.ToWindow(200, 250);
        bool MenuOpen() => engine.Find("panelMenu") != null;

        foreach (var hold in Holds)
        {
            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, emptySpot, hold));
            Assert.False(MenuOpen(), $"a {hold} ms click on an empty spot opened the menu");

            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, menuButton, hold));
            Assert.True(loop.RunUntil(MenuOpen, 2), $"a {hold} ms click on the menu button did not open the menu");

            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, emptySpot, hold));
            Assert.True(loop.RunUntil(() => !MenuOpen(), 2), $"a {hold} ms click beside the open menu did not close it");
        }
        loop.AssertNoFasterThanTheDisplay();
    }

    public static TheoryData<string> EditorPlaces => new() { "portrait", "wide", "option panel", "dialog", "sticker drag" };

    /// <summary>
    /// In each place, every hold of the table on an empty spot of the picture's sky and then on a
    /// control; each control click is checked for what it does, so a click lost after the one
    /// before shows at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditorPlaces))]
    public void Held_clicks_in_the_editor_do_what_they_should_and_the_next_click_still_works(string place)
    {
        var wide = place == "wide";
        window.Backend.SetWindowSize(wide ? 1280 : 540, wide ? 720 : 960);
        using var w = new EditorWorld(backend: new LiveBackend(window.Backend));
        using var loop = new LiveLoop(w.Engine, window.Backend);
        if (wide) XDoTool.Run("windowmove", loop.Window, "0", "0");
        var engine = w.Engine;
        Assert.True(loop.RunUntil(() => engine.Backend.WindowSize == (wide ? new Vector2(1280, 720) : new Vector2(540, 960)), 5));
        loop.RunFor(0.3);
        GameObject Control(string name) => engine.AllObjects().First(o => o.Name == name && o.GetComponent<Selectable>() != null);
        void Tap(string name) { engine.Ui.QueueTap(Control(name)); loop.RunFor(0.2); }
        (int, int) Centre(GameObject o)
        {
            var corners = o.Rect!.WorldCorners();
            var c = engine.Camera.WorldToWindow(corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length);
            return ((int)c.X, (int)c.Y);
        }
        // A category button wholly in the window, another each turn (the strip scrolls as categories open).
        string Category(int turn)
        {
            var size = engine.Backend.WindowSize;
            var shown = Velunari.Artwork.Categorias.Todas.Where(k => k != "animal" && engine.Find("Btn" + k) is { } b
                && Centre(b) is var (x, y) && x > 60 && x < size.X - 60 && y > 0 && y < size.Y).ToList();
            return shown[turn % shown.Count];
        }
        var picture = engine.Find("fondo")!.Rect!.WorldCorners();
        var skyWorld = Vector2.Lerp(picture[3], picture[1], 0.12f) with { X = Vector2.Lerp(picture[0], picture[1], 0.88f).X };
        var sky = engine.Camera.WorldToWindow(skyWorld);
        var emptySpot = ((int)sky.X, (int)sky.Y);

        Action<int, int> clickControl; // the hold, the turn: clicks a control and checks what it did
        switch (place)
        {
            case "option panel":
                Tap("Btnojos");
                clickControl = (hold, turn) =>
                {
                    var option = engine.Find("PANELojos")!.Children[1 + turn % 3].Children[0];
                    loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, Centre(option), hold));
                    Assert.True(loop.RunUntil(() => engine.Find("ojos")?.GetComponent<Image>()?.Sprite?.Name == option.Name, 2),
                        $"a {hold} ms click on {option.Name} did not dress the character in it");
                };
                break;
            case "dialog":
                w.Run(c => c.cambioMenu("Bio"));
                loop.RunFor(0.6);
                emptySpot = Centre(engine.Find("EtiquetaName")!); // a caption on the card: no control
                clickControl = (hold, turn) =>
                {
                    var field = turn % 2 == 0 ? "InputName" : "InputAge";
                    loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, Centre(engine.Find(field)!), hold));
                    Assert.True(loop.RunUntil(() => engine.Ui.Selected?.Name == field, 2), $"a {hold} ms click did not select {field}");
                };
                break;
            case "sticker drag":
                Tap("Btnanimal");
                Tap("animal_3");
                var sticker = engine.Find("ObjetosDrag")!.Children.Single();
                clickControl = (hold, turn) =>
                {
                    var from = DrawnCentre(engine, sticker);
                    var target = engine.Backend.WindowSize * new Vector2(turn % 2 == 0 ? 0.3f : 0.6f, 0.35f); // on the picture, above the bars
                    loop.RunWhile(() => Drag(loop.Window, from, target, hold));
                    var at = DrawnCentre(engine, sticker);
                    Assert.True(Vector2.Distance(at, target) < 4, $"a drag held {hold} ms left the sticker at {at}, not {target}");
                    // and a category button still opens its panel
                    var key = Category(turn);
                    loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, Centre(Control("Btn" + key)), hold));
                    Assert.True(loop.RunUntil(() => engine.Find("PANEL" + key) != null, 2), $"after a {hold} ms drag the {key} button did not open its panel");
                };
                break;
            default:
                clickControl = (hold, turn) =>
                {
                    var key = Category(turn);
                    loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, Centre(Control("Btn" + key)), hold));
                    Assert.True(loop.RunUntil(() => engine.Find("PANEL" + key) != null, 2), $"a {hold} ms click did not open the {key} panel");
                };
                break;
        }

        var turn = 0;
        foreach (var hold in Holds)
        {
            var selected = engine.Ui.Selected;
            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, emptySpot, hold));
            if (place == "dialog") Assert.True(engine.Find("infoBio") != null, $"a {hold} ms click on the card closed the dialog");
            clickControl(hold, turn++);
        }
        loop.AssertNoFasterThanTheDisplay();
    }

    /// <summary>The middle of the sticker's picture as the last frame drew it, in window pixels.</summary>
    private static Vector2 DrawnCentre(Engine engine, GameObject sticker)
    {
        var q = engine.LastFrame!.Commands.OfType<QuadCommand>().Last(c => c.Source == sticker && c.Sprite != null).Corners;
        return (q.LowerLeft + q.UpperRight) / 2;
    }

    /// <summary>A press held that long, then a move in a few steps, then the release.</summary>
    private static void Drag(string window, Vector2 from, Vector2 to, int holdMs)
    {
        XDoTool.Run("mousemove", "--window", window, ((int)from.X).ToString(), ((int)from.Y).ToString());
        XServerInput.WaitReal(60);
        XDoTool.Run("mousedown", "1");
        XServerInput.WaitReal(Math.Max(holdMs, 20));
        for (var i = 1; i <= 4; i++)
        {
            var p = Vector2.Lerp(from, to, i / 4f);
            XDoTool.Run("mousemove", "--window", window, ((int)p.X).ToString(), ((int)p.Y).ToString());
            XServerInput.WaitReal(30);
        }
        XDoTool.Run("mouseup", "1");
    }
}
