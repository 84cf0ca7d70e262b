/*
 * Checks how the editor shows what is chosen and what is on offer: the worn mark on options, the
 * panel title, the tooltip of a category button and the scroll bar. Each test starts its own
 * EditorWorld, brings it to a state through taps, pointer moves or a loaded record, and reads the
 * scene objects that result. The mark tests go through Marked, which returns a list, so a second
 * mark or a missing one fails as plainly as a wrong one.
 */
using System.Numerics;
using Velunari.Data;
using Velunari.Editor;
using Velunari.Editor.Scene;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class OptionMarkTests
{
    /// <summary>The names of the options of the open panel that show the worn mark.</summary>
    private static List<string> Marked(EditorWorld w, string key) =>
        w.Object(EditorNames.OptionContent(key)).Children
            .Where(c => c.FindChild(PartOptions.Marca) is { ActiveSelf: true })
            .Select(c => c.Children[0].Name).ToList();

    [Fact]
    public void The_option_the_part_wears_is_marked_and_the_mark_follows_dressing_reset_random_and_loading()
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente");
        Assert.Equal([w.Picture("cabelloFrente")], Marked(w, "cabelloFrente"));

        w.Tap("cabelloFrente_4");
        Assert.Equal(["cabelloFrente_4"], Marked(w, "cabelloFrente"));
        w.Tap("cabelloFrente_none");
        Assert.Equal(["cabelloFrente_none"], Marked(w, "cabelloFrente"));

        w.Tap("btnReestablecer");
        // Reset is checked against a fixed name, which pins the front hair a fresh character
        // wears.
        Assert.Equal(["cabelloFrente_19"], Marked(w, "cabelloFrente"));

        // The seed makes the draw repeatable, and the expected name is read from the part, so the
        // test does not depend on which picture is drawn.
        w.Control.Random = new Random(7);
        w.Tap("btnAleatorio");
        Assert.Equal([w.Picture("cabelloFrente")], Marked(w, "cabelloFrente"));

        var record = new Personaje
        {
            Elementos = [new Elemento("cabelloFrente_2", new Color4(1, 1, 1, 1), "cabelloFrente", false, new Vector3(0, 192, 0))],
            ObjetosD = [],
        };
        w.Run(c => c.colocarPersonaje(record));
        // A step passes between loading the record and reading the marks, so the panel has a frame
        // in which to follow.
        w.Driver.Step();
        Assert.Equal(["cabelloFrente_2"], Marked(w, "cabelloFrente"));
    }

    [Fact]
    public void The_panel_is_titled_with_its_category_and_stickers_mark_nothing()
    {
        using var w = new EditorWorld();
        w.Open("sostener");
        Assert.Equal("HELD ITEM", w.TextOf("Titulo").Value);
        Assert.Equal(["sostener_none"], Marked(w, "sostener"));

        w.Open("animal").Tap("animal_0");
        Assert.Equal("ANIMAL STICKERS", w.TextOf("Titulo").Value);
        // The tap has just picked an option, so a mark would show here if stickers were treated
        // like worn parts.
        Assert.Empty(Marked(w, "animal"));
    }

    [Theory]
    [InlineData("Btnpiel", "Skin")]
    [InlineData("Btncachetes", "Cheeks")]
    [InlineData("Btncola", "Tail")]
    public void Resting_the_mouse_on_a_category_button_shows_its_name(string button, string name)
    {
        using var w = new EditorWorld();
        // The category bar scrolls, so the button is brought into view first; the pointer could
        // not rest on one beyond the edge.
        w.Object(button).Parent!.Parent!.GetComponent<ScrollRect>()!.ScrollIntoView(w.Object(button));
        w.Driver.Step();
        var at = w.Driver.ToWindow(w.Driver.CenterOf(button));
        w.Driver.Backend.PointerTo(at);
        w.Driver.Step(2);
        // Two steps are too short a rest for the tooltip; it shows only after the further second
        // below.
        Assert.False(w.Object("Tooltip").ActiveSelf);

        w.Driver.StepSeconds(1);
        Assert.True(w.Object("Tooltip").ActiveSelf);
        Assert.Equal(name, w.TextOf("Tooltip").Value);
        Assert.True(w.Object("Tooltip").WorldPosition.Y > w.Object(button).WorldPosition.Y);

        // Leaving the button hides the tooltip within two steps, with no delay like the one before
        // it appears.
        w.Driver.Backend.PointerTo(w.Driver.ToWindow(new Vector2(540, 1300)));
        w.Driver.Step(2);
        Assert.False(w.Object("Tooltip").ActiveSelf);
    }

    /// <summary>
    /// The number is how many options are kept: those after the first 30, or after the first 5, are
    /// destroyed before the bar is read.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(5, false)]
    public void A_panel_with_more_options_than_fit_shows_its_scroll_bar(int options, bool shown)
    {
        using var w = new EditorWorld();
        w.Open("cabelloFrente");
        var content = w.Object("PANELcabelloFrente");
        // ToList takes a copy first, so destroying options cannot disturb the sequence being
        // walked.
        foreach (var extra in content.Children.Skip(options).ToList()) w.Engine.Destroy(extra);
        w.Driver.Step(3);

        var bar = content.Parent!.GetComponent<ScrollBar>()!;
        Assert.Equal(shown, bar.Shown);
        if (!shown) return;
        // Two rows do not fit whole: the second shows cut off under the first.
        var view = content.Parent!.Rect!.Size.Y;
        // Two whole rows need two cells and the gap between them, so the view must be lower than
        // that.
        Assert.True(view < 2 * EditorLayout.OptionCell + EditorLayout.OptionSpacing);
        // One row and the gap, plus 40: more than 40 units of the second row must show, enough to
        // hint that the list goes on.
        Assert.True(view > EditorLayout.OptionCell + EditorLayout.OptionSpacing + 40);
    }
}
