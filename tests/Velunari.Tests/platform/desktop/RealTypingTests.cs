/*
 * Drives the editor in the shared real window with xdotool keys and held clicks, then checks field
 * text, open dialogs and undo depth. Each test builds a world with Editor, wraps its engine in a
 * LiveLoop, and gets to the starting state with Tap, which queues taps inside the engine. The
 * input under test is then sent from within RunWhile, and extra running time lets its effects land
 * before the asserts.
 */
namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Real keys and clicks through the X server into the editor while it runs as the app does: keys
/// as fast as a held key repeats reach the field, the field's shortcuts work, and a click right
/// after a panel closes reaches what is under it.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class RealTypingTests(RealWindow window)
{
    private EditorWorld Editor()
    {
        window.Backend.SetWindowSize(540, 960);
        return new EditorWorld(w => w.Engine.SetService<IStoragePermission>(new FixedPermission { Granted = true }),
            backend: new LiveBackend(window.Backend));
    }

    /// <summary>
    /// Bypasses the X server, so set-up does not depend on pointer position. Only an object that
    /// also has a Selectable matches, and First throws if there is none; the short run afterwards
    /// gives the engine frames to handle the tap.
    /// </summary>
    private static void Tap(EditorWorld w, LiveLoop loop, string name)
    {
        var control = w.Engine.AllObjects().First(o => o.Name == name && o.GetComponent<Selectable>() != null);
        w.Engine.Ui.QueueTap(control);
        loop.RunFor(0.1);
    }

    /// <summary>
    /// Averages the rectangle's corners and converts the result to window pixels, dropping
    /// fractions. The point holds only for the layout at the time of the call.
    /// </summary>
    private static (int x, int y) CentreOf(EditorWorld w, string name)
    {
        var corners = w.Engine.Find(name)!.Rect!.WorldCorners();
        var p = w.Engine.Camera.WorldToWindow(corners.Aggregate(System.Numerics.Vector2.Zero, (a, b) => a + b) / corners.Length);
        return ((int)p.X, (int)p.Y);
    }

    [Fact]
    public void The_pickers_path_field_hears_120_backspaces_sent_5_ms_apart_and_ctrl_a_then_typing_replaces_the_path()
    {
        using var w = Editor();
        using var loop = new LiveLoop(w.Engine, window.Backend);
        Tap(w, loop, "Btnfondo");
        Tap(w, loop, "fondo_none");
        Assert.True(loop.RunUntil(() => w.Engine.Find("InputRuta") != null, 5), "the picker did not open");
        var field = w.Engine.Find("InputRuta")!.GetComponent<InputField>()!;
        // 120 backspaces must remove exactly the 120 x's: a lost key leaves an x behind, and one
        // too many eats the closing slash.
        field.Text = "/kept/" + new string('x', 120);

        loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, CentreOf(w, "InputRuta"), 80));
        Assert.Same(field.GameObject, w.Engine.Ui.Selected);
        loop.RunWhile(() =>
        {
            // The click landed mid-field, so End moves the caret behind the last x before deleting
            // starts.
            XDoTool.Run("key", "End");
            XDoTool.Run(["key", "--delay", "5", .. Enumerable.Repeat("BackSpace", 120)]);
        }, afterSeconds: 0.5);
        Assert.Equal("/kept/", field.Text);

        loop.RunWhile(() =>
        {
            XDoTool.Run("key", "ctrl+a");
            XDoTool.Run("type", "--delay", "20", "/tmp/photos");
        }, afterSeconds: 0.4);
        Assert.Equal("/tmp/photos", field.Text);

        // Cutting from the end back to Home empties the field, so two pastes leave the path twice.
        loop.RunWhile(() => XDoTool.Run("key", "--delay", "30", "shift+Home", "ctrl+x", "End", "ctrl+v", "ctrl+v"), afterSeconds: 0.4);
        Assert.Equal("/tmp/photos/tmp/photos", field.Text);
        loop.AssertNoFasterThanTheDisplay();
    }

    [Fact]
    public void Save_clicked_a_tenth_of_a_second_after_the_colour_panel_closes_opens_the_name_dialog()
    {
        using var w = Editor();
        using var loop = new LiveLoop(w.Engine, window.Backend);
        Tap(w, loop, "BtncabelloFrente");
        Tap(w, loop, "btnColor");
        Assert.True(loop.RunUntil(() => w.Engine.Find("btnCerrarColor") != null, 3), "the colour panel did not open");
        loop.RunFor(0.5); // the panel has finished opening

        // Both points are read while the panel is still open, since its close button is gone
        // afterwards.
        var close = CentreOf(w, "btnCerrarColor");
        var save = CentreOf(w, "btnGuardar");
        loop.RunWhile(() =>
        {
            LiveLoop.HeldClick(loop.Window, close, 80);
            XServerInput.WaitReal(100);
            LiveLoop.HeldClick(loop.Window, save, 80);
        }, afterSeconds: 1.2); // past the end of the closing animation

        Assert.NotNull(w.Engine.Find("InputNombre"));
        Assert.Null(w.Engine.Find("btnCerrarColor"));
        loop.AssertNoFasterThanTheDisplay();
    }

    [Fact]
    public void Quick_ctrl_z_presses_each_undo_one_edit_and_quick_ctrl_y_presses_redo_them()
    {
        using var w = Editor();
        using var loop = new LiveLoop(w.Engine, window.Backend);
        Tap(w, loop, "Btnojos");
        foreach (var place in new[] { 2, 4, 6 })
        {
            // Three different places are tapped, so each tap counts as its own edit and the
            // history reaches 3.
            w.Engine.Ui.QueueTap(w.Engine.Find("PANELojos")!.Children[place].Children[0]);
            loop.RunFor(0.2);
        }
        Assert.Equal(3, w.Control.EditHistory.PasosAtras);

        // Each press and release of both keys within a few milliseconds, the three within one or two frames.
        loop.RunWhile(() => XDoTool.Run("key", "--delay", "4", "ctrl+z", "ctrl+z", "ctrl+z"), afterSeconds: 0.3);
        Assert.Equal(0, w.Control.EditHistory.PasosAtras);
        // Both redo shortcuts are covered: one ctrl+y and one ctrl+shift+z bring back two of the
        // three undone edits, 0 to 2.
        loop.RunWhile(() => XDoTool.Run("key", "--delay", "4", "ctrl+y", "ctrl+shift+z"), afterSeconds: 0.3);
        Assert.Equal(2, w.Control.EditHistory.PasosAtras);
    }
}
