using Velunari.Scenes;
namespace Velunari.Tests.Editor;

/// <summary>
/// A user who taps whatever is on screen, in any order: whatever the sequence, no handler fails and
/// the editor keeps its one open panel. Leaving the editor through its menu and coming back is
/// part of the walk.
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
            if (controls.Count == 0)
            {
                // The loading screen has nothing to tap: the user left the editor and plays again.
                Assert.Equal(SceneNames.Loading, w.Engine.Scenes.ActiveScene);
                w.Driver.Step();
                continue;
            }
            // Pressed where it shows, as a user's pointer would: a control under a full-screen
            // panel (the shop, an ad) is out of reach, and the panel takes the tap.
            var corners = controls[random.Next(controls.Count)].Rect!.WorldCorners();
            w.Driver.TapAt(w.Engine.Camera.WorldToCanvas(corners.Aggregate(System.Numerics.Vector2.Zero, (a, b) => a + b) / corners.Length));
            Assert.True(w.Engine.FindAllWithTag("pnlElemento").Count <= 1, "more than one open panel");
        }
        w.Driver.StepSeconds(1);
        Assert.DoesNotContain(w.Log.ErrorLines, l => !l.Contains("Interstitial ad is not ready yet."));
    }
}
