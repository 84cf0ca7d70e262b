/*
 * Checks the editor's layout when the window turns from tall to wide and back, from the canvas
 * size up to the places of single controls. The tests open panels first and then call Resize, so
 * the change happens while they are in use. Places are read with OnWindow in window pixels, where
 * Y grows downwards, so a smaller Y is higher up. Small tolerances absorb rounding.
 */
using System.Numerics;
using Velunari.Editor.Scene;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class LandscapeLayoutTests
{
    /// <summary>
    /// The height is 1920 in each row, and a square window still counts as tall. A wide one takes
    /// its own proportions: 1920 * 1280 / 720 is 3413.3, expected as 3413. For 700x640 that sum
    /// gives only 2100, but 2160 is expected, twice the tall width.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(360, 640, 1080, 1920)]
    [InlineData(800, 800, 1080, 1920)]
    [InlineData(1280, 720, 3413, 1920)]
    [InlineData(1920, 1080, 3413, 1920)]
    [InlineData(700, 640, 2160, 1920)]
    [InlineData(2560, 1080, 4551, 1920)]
    public void The_canvas_is_portrait_in_a_tall_window_and_as_wide_as_a_wide_one(float w, float h, float width, float height) =>
        Assert.Equal(new Vector2(width, height), EditorCanvas.For(new Vector2(w, h)));

    [Fact]
    public void A_wide_window_puts_the_picture_left_at_full_height_and_the_open_panel_right_and_a_tall_one_brings_back_every_place()
    {
        using var w = new EditorWorld();
        // A dress is chosen before the resize, so that losing the choice on the way would show.
        w.Open("vestido").Tap("vestido_2");
        w.Open("cabelloFrente").Tap("btnColor");
        w.Driver.StepSeconds(1);
        // Taken after a second, once the panels have had time to settle, as the state the tall
        // window must return to.
        var portrait = w.Placements();
        var panel = w.Object("PANELcabelloFrente");

        w.Resize(1280, 720);
        Assert.True(w.Object("Canvas").GetComponent<OrientationLayout>()!.IsLandscape);
        // The background's own 9:16 stands in the middle of the picture, which takes all the column leaves.
        var strip = w.OnWindow("fondo");
        var picture = w.OnWindow("FondoAmpliado");
        Assert.InRange(picture.Min.X, -0.5f, 0.5f);
        Assert.InRange(strip.Min.Y, -0.5f, 0.5f);
        Assert.InRange(strip.Max.Y, 719.5f, 720.5f);
        // At 720 pixels high, 9:16 makes the background 405 pixels wide.
        Assert.InRange((strip.Max.X - strip.Min.X) / 720, 9f / 16 - 1e-3f, 9f / 16 + 1e-3f);
        Assert.InRange((strip.Min.X + strip.Max.X) / 2, (picture.Min.X + picture.Max.X) / 2 - 0.5f, (picture.Min.X + picture.Max.X) / 2 + 0.5f);
        var column = w.OnWindow("panelPrincipal");
        Assert.InRange(column.Max.X - column.Min.X, 400, 410);
        // The column starts where the picture ends, with a gap of at most 12 pixels and no
        // overlap.
        Assert.InRange(column.Min.X - picture.Max.X, 0, 12);
        foreach (var name in new[] { "panelPrincipal", "botones", "infoColor" })
            Assert.True(w.OnWindow(name).Min.X >= picture.Max.X, name + " stands right of the picture");
        // The camera button keeps to the wider picture's top-right corner.
        var camera = w.OnWindow("btnFoto");
        Assert.InRange(picture.Max.X - camera.Max.X, 0, 30);
        Assert.InRange(camera.Min.Y, 0, 60);
        // The undo pill and the arrows stand against the picture's edge.
        foreach (var name in new[] { "pposicion", HistoryButtonsBuilder.PillName })
            Assert.InRange(w.OnWindow(name).Max.X - picture.Max.X, -60, 60);
        // Y grows downwards, so the bar's greatest Y must not pass the panel's least.
        Assert.True(w.OnWindow("botones").Max.Y <= w.OnWindow("panelPrincipal").Min.Y, "the bar is over the panel");
        // The character fills the picture's height as in the full picture.
        var figure = w.OnWindow("FiguraPersonaje");
        Assert.InRange(figure.Max.Y - figure.Min.Y, 0.75f * 720, 720);
        // The same panel stays open, with its category and the colour panel.
        Assert.Same(panel, w.Object("PANELcabelloFrente"));
        Assert.True(panel.ActiveInHierarchy);
        Assert.True(w.Object("infoColor").ActiveSelf);
        Assert.Equal("vestido_2", w.Picture("vestido"));
        Assert.True(w.Object("JuntoAlFondo").ActiveSelf);

        w.Resize(LandscapeSteps.Tall.X, LandscapeSteps.Tall.Y);
        w.Driver.Step(2);
        var back = w.Placements();
        // Lists each object whose place differs, with both values, so a failure names what moved.
        // A path that is gone compares as null and is listed too.
        var moved = string.Join("\n", portrait.Where(p => back.GetValueOrDefault(p.Key) != p.Value).Select(p => $"{p.Key}: {p.Value} -> {back.GetValueOrDefault(p.Key)}"));
        Assert.True(moved.Length == 0, moved);
        Assert.True(panel.ActiveInHierarchy);
        Assert.True(w.Object("infoColor").ActiveSelf);
    }

    [Theory]
    [InlineData(540, 960, 5)]
    [InlineData(700, 640, 9)]
    [InlineData(1280, 720, 9)]
    public void The_shop_shows_its_page_in_more_columns_in_a_wide_window_every_slot_inside_it(float width, float height, int columns)
    {
        using var w = new EditorWorld();
        // The shop is already open when the window changes, so its page has to be laid out again
        // while shown.
        w.Tap("btnTienda").Tap("btnPestañaitems");
        w.Resize(width, height);
        w.Driver.Step();
        var slots = Enumerable.Range(0, 25).Select(i => w.OnWindow("panelItem" + i)).ToList();
        // Counts the slots whose rounded top equals that of the first one, which is the length of
        // the first row. With 9 columns the 25 slots fill rows of 9, 9 and 7.
        Assert.Equal(columns, slots.Select(s => MathF.Round(s.Min.Y)).Count(y => y == MathF.Round(slots[0].Min.Y)));
        for (var i = 0; i < slots.Count; i++)
        {
            var s = slots[i];
            Assert.True(s.Min.X >= 0 && s.Max.X <= width && s.Min.Y >= 0 && s.Max.Y <= height, $"slot {i} at {s.Min}..{s.Max}");
            // In reading order: each slot right of the one before, or on the next row.
            if (i > 0) Assert.True(s.Min.X > slots[i - 1].Min.X || s.Min.Y > slots[i - 1].Min.Y, $"slot {i} is out of order");
        }
    }

    /// <summary>
    /// 641x640 is only just wide and 3440x1080 very wide; the two tall sizes hold the tall layout
    /// to the same limits.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(700, 640)]
    [InlineData(641, 640)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1080)]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    public void Every_shown_control_is_inside_the_window_and_readable(float width, float height)
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente").Tap("btnColor");
        w.Resize(width, height);
        w.Driver.Step();

        // Makes sure the arrows are shown, since the loop below would otherwise pass over them
        // without a word.
        Assert.True(w.Object("pposicion").ActiveInHierarchy);
        var scale = w.Engine.Camera.Scale;
        foreach (var control in w.Engine.AllObjects().Where(o => o.GetComponent<Selectable>() != null))
        {
            // Options and category buttons scroll inside their views; the views themselves are checked.
            if (InsideScrollView(control)) continue;
            var (min, max) = w.OnWindow(control);
            Assert.True(min.X >= -0.5f && min.Y >= -0.5f && max.X <= width + 0.5f && max.Y <= height + 0.5f,
                $"{control.Name} at {min}..{max} is outside the {width}x{height} window");
            // The smallest, the colour hint's badge, is as large as in the smallest tall window.
            Assert.True(max.Y - min.Y >= 13, $"{control.Name} is {max.Y - min.Y} pixels tall");
        }
        // These two hold the scrolled buttons skipped above, so their own frames must lie inside
        // the window.
        foreach (var view in new[] { "VistaPartes", "PanelOpciones" })
        {
            var (min, max) = w.OnWindow(view);
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= width + 0.5f && max.Y <= height + 0.5f, view);
        }
        // Objects without a Text give null, which OfType drops, and empty texts do not count. The
        // font size goes to reference pixels by CanvasScale and to window pixels by the camera's
        // scale.
        var smallest = w.Engine.AllObjects().Select(o => o.GetComponent<Text>()).OfType<Text>()
            .Where(t => t.Value.Length > 0).Min(t => t.FontSize * LandscapeSteps.CanvasScale(t.GameObject) * scale);
        Assert.True(smallest >= 6, $"the smallest text is {smallest} pixels high");
    }

    /// <summary>
    /// Starts at the parent, so a control that is itself a ScrollRect does not count as inside one,
    /// and climbs until there is no parent left.
    /// </summary>
    private static bool InsideScrollView(GameObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.GetComponent<ScrollRect>() != null) return true;
        return false;
    }
}
