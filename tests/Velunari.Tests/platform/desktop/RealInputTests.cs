using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Real pointer and keyboard events sent to the window through the X server (xdotool), as a
/// user's mouse and keyboard would send them: a click taps the control under it, typing reaches
/// the selected field.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class RealInputTests(RealWindow window)
{
    private static string XDo(params string[] args) => XDoTool.Run(args);

    private static void Frames(WindowScene scene, int n = 4)
    {
        for (var i = 0; i < n; i++)
        {
            scene.Engine.RunFrame();
            XServerInput.LetDeliver();
        }
    }

    private static void Click(WindowScene scene, string windowId, float canvasX, float canvasY)
    {
        var (x, y) = scene.ToWindow(canvasX, canvasY);
        XDo("mousemove", "--window", windowId, x.ToString(), y.ToString());
        Frames(scene);
        XDo("mousedown", "1");
        Frames(scene);
        XDo("mouseup", "1");
        Frames(scene);
    }

    [Fact]
    public void A_mouse_click_taps_the_control_under_it_and_typing_reaches_the_selected_field()
    {
        using var scene = window.Scene();
        scene.Panel(scene.Canvas, "bg", 0, 0, 1080, 1920, Rgba.White);
        var taps = new List<string>();
        scene.Panel(scene.Canvas, "left", 100, 1500, 400, 200, Theme.Accent).AddComponent<Button>().AddListener(() => taps.Add("left"));
        scene.Panel(scene.Canvas, "right", 580, 1500, 400, 200, Theme.Mint).AddComponent<Button>().AddListener(() => taps.Add("right"));
        var fieldObject = scene.Panel(scene.Canvas, "field", 100, 900, 880, 160, Theme.Paper);
        var label = UiFactory.Filled(fieldObject, "Text").AddComponent(new Text { FontSize = 60 });
        var field = fieldObject.AddComponent(new InputField { TextComponent = label });
        Frames(scene, 10);
        var id = XDo("search", "--name", "^Velunari tests$").Split('\n')[0];

        Click(scene, id, 780, 1600);
        Click(scene, id, 300, 1600);
        Assert.Equal(["right", "left"], taps);

        Click(scene, id, 500, 980);
        Assert.Same(fieldObject, scene.Engine.Ui.Selected);
        XDo("type", "--delay", "40", "Hola mundo");
        Frames(scene, 8);
        XDo("key", "BackSpace");
        Frames(scene, 8);
        Assert.Equal("Hola mund", field.Text);
    }

    private static string WindowId() => XDo("search", "--name", "^Velunari tests$").Split('\n')[0];

    private static void PointAt(WindowScene scene, string windowId, string objectName)
    {
        var (x, y) = scene.WindowCentreOf(objectName);
        XDo("mousemove", "--window", windowId, x.ToString(), y.ToString());
        Frames(scene);
    }

    [Fact]
    public void A_quick_click_on_play_with_no_hold_opens_the_loading_screen()
    {
        using var scene = window.App(SceneNames.Start);
        Frames(scene, 10);
        // The logo covers the start menu for the first second of a run.
        for (var i = 0; i < 400 && scene.Engine.Find("LogoPanel") != null; i++) Frames(scene, 1);
        PointAt(scene, WindowId(), "btnJugar");

        XDo("click", "1"); // press and release together: both reach the window before the next frame
        Frames(scene, 6);

        // The loading screen may have handed over to the editor already: the shared window holds its pictures.
        Assert.Contains(scene.Engine.Scenes.ActiveScene, new[] { SceneNames.Loading, SceneNames.Editor });
        Assert.DoesNotContain(window.Log.InfoLines, l => l.Contains("mouse input is read once per frame"));
    }

    [Fact]
    public void The_wheel_over_the_category_strip_shows_the_categories_to_the_right_and_back()
    {
        using var scene = window.App(SceneNames.Editor);
        Frames(scene, 10);
        PointAt(scene, WindowId(), "VistaPartes");
        var strip = scene.Engine.Find("PanelPartes")!;
        var start = strip.LocalPosition.X;
        var step = scene.Engine.Find("VistaPartes")!.GetComponent<ScrollRect>()!.WheelStep;

        XDo("click", "--repeat", "3", "--delay", "5", "5"); // three notches down, all within one frame
        Frames(scene, 6);
        Assert.Equal(start - 3 * step, strip.LocalPosition.X, 1); // the strip moved left

        XDo("click", "--repeat", "2", "--delay", "5", "4"); // two notches up
        Frames(scene, 6);
        Assert.Equal(start - step, strip.LocalPosition.X, 1);
    }

    [Fact]
    public void A_window_made_smaller_than_its_minimum_grows_back_to_it()
    {
        using var scene = window.Scene();
        Frames(scene, 4);
        var options = new RaylibWindowOptions("defaults");

        XDo("windowsize", WindowId(), "60", "60"); // no window manager here keeps the window from shrinking
        Frames(scene, 10);

        var size = scene.Backend.WindowSize;
        Assert.True(size.X >= options.MinWidth && size.Y >= options.MinHeight, $"the window is {size}");
    }
}
