/*
 * Plays one session of six edits in a real window and takes it back and forth through the history.
 * XDoTool sends each input, after which Frames has to be called, because the engine advances only
 * when the test runs its frames. Pixels copies the figure out of the last frame that FrameGrab
 * holds, and Differing counts the bytes that changed between two such copies. The window's backend
 * is shared with other tests, so the input queue is emptied at the end.
 */
using System.Globalization;
using System.Numerics;
using Velunari.Tests.Platform.Desktop;

namespace Velunari.Tests.Editor;

/// <summary>
/// Undo and redo in the real window with real input: clicks held for a few frames and the
/// shortcuts typed through the X server, the character compared by its pixels.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class UndoWindowTests(RealWindow window)
{
    /// <summary>The character on the canvas: the figure without the interface around it.</summary>
    private static readonly (Vector2 Min, Vector2 Max) Figure = (new Vector2(260, 820), new Vector2(820, 1760));

    [Fact]
    public void Ctrl_Z_undoes_dressing_tinting_and_moving_back_to_the_start_and_the_redo_keys_bring_them_back()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        var grab = new GameObject("FrameGrab", null, w.Engine).AddComponent<FrameGrab>();
        var id = XDoTool.WindowId();
        Frames(w, 10);
        var start = Pixels(w, grab);

        Click(w, id, "Btnojos");
        // Options are picked by their position in the panel, so a change to the panel's layout
        // changes what is clicked here.
        Click(w, id, w.Engine.Find("PANELojos")!.Children[4].Children[0]);
        Click(w, id, "Btnpiel");
        Click(w, id, "btnColor");
        Frames(w, 20);
        Click(w, id, "Muestra3");
        Click(w, id, "btnCerrarColor");
        Frames(w, 60);
        Click(w, id, "Btnboca");
        Click(w, id, w.Engine.Find("PANELboca")!.Children[3].Children[0]);
        Click(w, id, "btnArriba");
        Click(w, id, "btnArriba");
        Click(w, id, "btngirar");
        var steps = w.Control.EditHistory.PasosAtras;
        var dressed = Pixels(w, grab);
        // The six are the eyes, the tint, the mouth, two presses of the arrow and the flip.
        // Opening categories and opening or closing the colour panel add none.
        Assert.Equal(6, steps);
        // The count is of colour bytes and a pixel has three, so more than 1000 means at least 334
        // changed pixels.
        Assert.True(Differing(start, dressed) > 1000, "the edits did not change the picture");

        for (var i = 0; i < steps; i++) Key(w, "ctrl+z");
        Assert.False(w.Control.EditHistory.PuedeDeshacer);
        Assert.Equal(0, Differing(start, Pixels(w, grab)));

        // Alternates the two redo shortcuts, so that each is used three times over the six steps.
        for (var i = 0; i < steps; i++) Key(w, i % 2 == 0 ? "ctrl+y" : "ctrl+shift+z");
        Assert.False(w.Control.EditHistory.PuedeRehacer);
        Assert.Equal(0, Differing(dressed, Pixels(w, grab)));

        Click(w, id, "btnDeshacer");
        Assert.NotEqual(0, Differing(dressed, Pixels(w, grab)));
        Click(w, id, "btnRehacer");
        Assert.Equal(0, Differing(dressed, Pixels(w, grab)));
        w.Engine.Backend.PollInput(); // nothing still queued reaches the next test's engine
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

    private static void Click(EditorWorld w, string windowId, string name) => Click(w, windowId, w.Engine.Find(name) ?? throw new InvalidOperationException($"no shown object named '{name}' to click"));

    /// <summary>A press held for a few frames and a release, on the middle of the object.</summary>
    private static void Click(EditorWorld w, string windowId, GameObject target)
    {
        var corners = target.Rect!.WorldCorners();
        // The average of the corners is the middle of the rectangle, even when it is turned.
        var p = w.Engine.Camera.WorldToWindow(corners.Aggregate(Vector2.Zero, (a, b) => a + b) / corners.Length);
        XDoTool.Run("mousemove", "--window", windowId,
            ((int)p.X).ToString(CultureInfo.InvariantCulture), ((int)p.Y).ToString(CultureInfo.InvariantCulture));
        // Frames run between moving, pressing and releasing, so the engine sees the pointer on the
        // target before the button goes down, and sees it down before it goes up.
        Frames(w);
        XDoTool.Run("mousedown", "1");
        Frames(w);
        XDoTool.Run("mouseup", "1");
        Frames(w);
    }

    private static void Key(EditorWorld w, string keys)
    {
        XDoTool.Run("key", keys);
        Frames(w);
    }

    /// <summary>The RGB pixels of the figure in the last frame read back.</summary>
    private static byte[] Pixels(EditorWorld w, FrameGrab grab)
    {
        // Further frames make sure the picture read back was drawn after the last input.
        Frames(w, 3);
        var frame = grab.Last!;
        var a = w.Engine.Camera.WorldToWindow(w.Engine.Camera.CanvasToWorld(Figure.Min));
        var b = w.Engine.Camera.WorldToWindow(w.Engine.Camera.CanvasToWorld(Figure.Max));
        var rgb = new List<byte>();
        // The smaller and larger values are sorted out here because the vertical axis may run the
        // other way in window coordinates than on the canvas.
        for (var y = (int)MathF.Min(a.Y, b.Y); y < (int)MathF.Max(a.Y, b.Y); y++)
            for (var x = (int)MathF.Min(a.X, b.X); x < (int)MathF.Max(a.X, b.X); x++)
            {
                var (r, g, bl) = frame.At(x, y);
                rgb.Add(r); rgb.Add(g); rgb.Add(bl);
            }
        return rgb.ToArray();
    }

    /// <summary>
    /// Both arrays must have the same length, which holds as long as the window keeps its size
    /// between the two grabs.
    /// </summary>
    private static int Differing(byte[] a, byte[] b)
    {
        var n = 0;
        for (var i = 0; i < a.Length; i++) if (a[i] != b[i]) n++;
        return n;
    }
}
