namespace Velunari.Tests.Editor;

/// <summary>
/// A user who taps whatever is on screen, in any order: whatever the sequence, no handler fails and
/// the editor keeps its one open panel.
/// </summary>
[Collection(EditorCollection.Name)]
public class RandomUseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hundreds_of_random_taps_on_visible_controls_raise_no_error(int seed)
    {
        using var w = new EditorWorld();
        var random = new Random(seed);
        w.Control.Random = new Random(seed);
        for (var i = 0; i < 400; i++)
        {
            var controls = w.Engine.AllObjects()
                .Where(o => o.GetComponent<Selectable>() is { Interactable: true } && o.GetComponent<PickerSurface>() == null)
                .ToList();
            Assert.NotEmpty(controls);
            w.Engine.Ui.QueueTap(controls[random.Next(controls.Count)]);
            w.Driver.Step();
            Assert.True(w.Engine.FindAllWithTag("pnlElemento").Count <= 1, "more than one open panel");
        }
        w.Driver.StepSeconds(1);
        Assert.DoesNotContain(w.Log.ErrorLines, l => !l.Contains("Interstitial ad is not ready yet."));
    }
}
