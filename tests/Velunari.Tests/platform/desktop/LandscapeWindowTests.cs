using Velunari.Editor;
using System.Numerics;
using Velunari.Artwork;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// The editor in the real window as it is resized: the wide layout comes with the new size, and
/// real mouse clicks (xdotool) reach the controls where the wide layout puts them.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class LandscapeWindowTests(RealWindow window)
{
    [Fact]
    public void A_resized_window_switches_the_layout_and_real_clicks_reach_the_moved_controls()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        Frames(w, 10);
        var id = XDoTool.WindowId();
        Click(w, id, "Btnojos");
        Assert.True(Named(w, "PANELojos").ActiveInHierarchy);

        // Wholly on the screen, so every click lands.
        XDoTool.Run("windowmove", id, "0", "0");
        window.Backend.SetWindowSize(1280, 720);
        FramesUntil(w, () => w.Engine.Backend.WindowSize == new Vector2(1280, 720));
        Assert.Equal(new Vector2(3413, 1920), w.Engine.ReferenceSize);
        Assert.True(Named(w, "PANELojos").ActiveInHierarchy);
        var picture = WindowRect(w, Named(w, "fondo"));
        Assert.InRange(picture.Max.X - picture.Min.X, 404, 406);
        Assert.True(WindowRect(w, Named(w, "panelPrincipal")).Min.X > picture.Max.X);

        // A category of the strip, and one of its options, where the wide layout puts them.
        var key = Categorias.Todas[5];
        Click(w, id, EditorNames.CategoryButton(key));
        Assert.True(Named(w, EditorNames.OptionContent(key)).ActiveInHierarchy);
        Click(w, id, Named(w, EditorNames.OptionContent(key)).Children[2].Children[0]);
        Assert.Equal(Named(w, EditorNames.OptionContent(key)).Children[2].Children[0].Name, Named(w, key).GetComponent<Image>()!.Sprite?.Name);

        window.Backend.SetWindowSize(540, 960);
        FramesUntil(w, () => w.Engine.Backend.WindowSize == new Vector2(540, 960));
        Assert.Equal(new Vector2(1080, 1920), w.Engine.ReferenceSize);
        Assert.True(Named(w, EditorNames.OptionContent(key)).ActiveInHierarchy);
    }

    private static GameObject Named(EditorWorld w, string name) =>
        w.Engine.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == name)
        ?? throw new InvalidOperationException($"no object named {name}");

    private static (Vector2 Min, Vector2 Max) WindowRect(EditorWorld w, GameObject o)
    {
        var c = o.Rect!.WorldCorners().Select(p => w.Engine.Camera.WorldToWindow(p)).ToList();
        return (new Vector2(c.Min(p => p.X), c.Min(p => p.Y)), new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
    }

    /// <summary>A real click on the middle of a shown control, the button held for a few frames.</summary>
    private static void Click(EditorWorld w, string windowId, string name) =>
        Click(w, windowId, w.Engine.AllObjects().First(o => o.Name == name && o.GetComponent<Selectable>() != null));

    private static void Click(EditorWorld w, string windowId, GameObject target)
    {
        var (min, max) = WindowRect(w, target);
        var p = (min + max) / 2;
        XDoTool.Run("mousemove", "--window", windowId, ((int)p.X).ToString(), ((int)p.Y).ToString());
        Frames(w);
        XDoTool.Run("mousedown", "1");
        Frames(w);
        XDoTool.Run("mouseup", "1");
        Frames(w, 6);
    }

    private static void FramesUntil(EditorWorld w, Func<bool> done)
    {
        for (var i = 0; i < 120 && !done(); i++) Frames(w, 1);
        Assert.True(done(), "the window did not take the new size");
        Frames(w, 3);
    }

    private static void Frames(EditorWorld w, int n = 4)
    {
        for (var i = 0; i < n; i++)
        {
            w.Engine.MakeCurrent();
            w.Engine.RunFrame();
            XServerInput.LetDeliver();
        }
    }
}
