/*
 * Drives the editor in a real window and checks what dragging does to stickers. Stickers are
 * placed through taps queued inside the engine, while the drags themselves are xdotool commands
 * whose events arrive through the X server. Positions are given in canvas units and converted to
 * window pixels just before each mouse move. After each step of a drag a few frames run, because
 * the engine takes in the mouse only while its frames run. Results are read from object state or
 * from the last frame's draw commands.
 */
using System.Diagnostics;
using System.Numerics;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Stickers in the editor in the real window, moved with real mouse events sent through the X
/// server (xdotool): the mouse is the first touch, so press, move and release drag a sticker.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class StickerDragTests(RealWindow window)
{
    [Fact]
    public void The_mouse_drags_a_picture_sticker_across_the_picture_and_onto_the_trash_can()
    {
        // The window is shared with other tests, which may leave it at another size, so the size
        // is set before the editor is built on it.
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        Frames(w, 10);
        Tap(w, "Btnanimal");
        Tap(w, "animal_3");
        Tap(w, "animal_5");
        // ToList keeps its own references, so stickers[0] can still be asked whether it is
        // destroyed once it has left the container.
        var stickers = w.Engine.Find("ObjetosDrag")!.Children.ToList();
        Assert.Equal(2, stickers.Count);
        var id = XDo("search", "--name", "^Velunari tests$").Split('\n')[0];

        Drag(w, id, OnCanvas(w, stickers[1]), new Vector2(560, 1050));
        var moved = OnCanvas(w, stickers[1]);
        // The mouse moves in whole window pixels, so the drop is checked to within 10 canvas units
        // of (560, 1050).
        Assert.InRange(moved.X, 550, 570);
        Assert.InRange(moved.Y, 1040, 1060);
        Assert.False(w.Engine.Find("ObjetosDrag")!.Children[0].IsDestroyed);

        // Inactive objects are included because the trash can is not necessarily active outside a
        // drag; the last assertion needs it inactive again after the drop.
        var trash = w.Engine.AllObjects(includeInactive: true).First(o => o.Name == "borrar");
        var start = OnCanvas(w, stickers[0]);
        Drag(w, id, start, OnCanvas(w, trash));
        Assert.True(stickers[0].IsDestroyed, $"from {start} to {OnCanvas(w, trash)} now {OnCanvas(w, stickers[0])} selected {w.Control.arreglo?.Selected == stickers[0]}");
        Assert.False(stickers[1].IsDestroyed);
        Assert.False(trash.ActiveSelf);
    }

    [Fact]
    public void The_mouse_drags_a_corner_handle_and_the_sticker_is_drawn_larger_and_turned()
    {
        window.Backend.SetWindowSize(540, 960);
        using var w = new EditorWorld(backend: new BorrowedBackend(window.Backend));
        Frames(w, 10);
        Tap(w, "Btnanimal");
        Tap(w, "animal_2");
        var sticker = w.Engine.Find("ObjetosDrag")!.Children.Single();
        var id = XDo("search", "--name", "^Velunari tests$").Split('\n')[0];
        var centre = OnCanvas(w, sticker);
        var corner = OnCanvas(w, w.Engine.Find("Asa2")!);
        var before = DrawnPicture(w, sticker);

        // Out to twice the distance and a third of a turn anticlockwise (y is up on the canvas).
        var arm = corner - centre;
        // PI / 3 is 60 degrees. An arm of (100, 0) turns to about (50, 87) and doubles to (100,
        // 173), hence the expected size ratio near 2 and angle change near -60.
        var (sin, cos) = MathF.SinCos(MathF.PI / 3);
        Drag(w, id, corner, centre + 2 * new Vector2(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos));
        Frames(w, 2);

        var after = DrawnPicture(w, sticker);
        Assert.InRange(Side(after) / Side(before), 1.9f, 2.1f);
        // Window pixels run downwards: an anticlockwise turn on screen is a negative angle there.
        Assert.InRange(Angle(after) - Angle(before), -62f, -58f);
        Assert.True(w.Engine.Find("Asa2")!.ActiveInHierarchy);
    }

    /// <summary>Where the last frame drew the sticker's picture, in window pixels.</summary>
    private static QuadCorners DrawnPicture(EditorWorld w, GameObject sticker) =>
        w.Engine.LastFrame!.Commands.OfType<QuadCommand>().Last(c => c.Source == sticker && c.Sprite != null).Corners;

    private static float Side(QuadCorners q) => Vector2.Distance(q.LowerLeft, q.LowerRight);

    /// <summary>
    /// Direction of the lower edge in degrees, from -180 to 180. The caller subtracts two results
    /// without wrapping, so a measured turn must not cross that limit.
    /// </summary>
    private static float Angle(QuadCorners q) =>
        MathF.Atan2(q.LowerRight.Y - q.LowerLeft.Y, q.LowerRight.X - q.LowerLeft.X) * 180 / MathF.PI;

    private static Vector2 OnCanvas(EditorWorld w, GameObject o) =>
        w.Engine.Camera.WorldToCanvas(new Vector2(o.WorldPosition.X, o.WorldPosition.Y));

    private static void Tap(EditorWorld w, string name)
    {
        w.Engine.Ui.QueueTap(w.Engine.Find(name)!);
        Frames(w, 3);
    }

    /// <summary>Press, a few moves, release, each held for a few frames.</summary>
    private static void Drag(EditorWorld w, string windowId, Vector2 from, Vector2 to)
    {
        Move(w, windowId, from);
        XDo("mousedown", "1");
        Frames(w);
        // Starts at 1 because the pointer is already at the start; i = 6 lands exactly on the
        // target before the release.
        for (var i = 1; i <= 6; i++) Move(w, windowId, Vector2.Lerp(from, to, i / 6f));
        XDo("mouseup", "1");
        Frames(w);
    }

    private static void Move(EditorWorld w, string windowId, Vector2 canvas)
    {
        var p = w.Engine.Camera.WorldToWindow(w.Engine.Camera.CanvasToWorld(canvas));
        XDo("mousemove", "--window", windowId, ((int)p.X).ToString(), ((int)p.Y).ToString());
        Frames(w);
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

    private static string XDo(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        // Output is read to its end before waiting: a child blocked on a full pipe would never
        // exit.
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output.Trim();
    }
}
