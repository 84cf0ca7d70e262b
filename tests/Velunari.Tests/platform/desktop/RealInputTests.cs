using System.Diagnostics;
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
    private static string XDo(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        Process p;
        try { p = Process.Start(info)!; }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("the real-input tests need xdotool: run the suite with ./run-tests.sh, which installs it");
        }
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    private static void Frames(WindowScene scene, int n = 4)
    {
        for (var i = 0; i < n; i++)
        {
            scene.Engine.RunFrame();
            Thread.Sleep(10); // let the X server deliver what xdotool sent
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
}
