/*
 * Checks how scenes are built and exchanged in a test engine. Register adds two scenes that each
 * make one named object, and Find then tells which scene is in the tree. LoadNow has taken effect
 * when it returns, Load switches at the end of the frame, and LoadAsync goes on over several
 * frames and holds its switch until AllowSceneActivation is true.
 */
namespace Velunari.Tests.Platform;

public class SceneLoadTests
{
    private static void Register(Engine e)
    {
        e.Scenes.Register(new SceneDefinition("A", _ => new GameObject("inA")));
        e.Scenes.Register(new SceneDefinition("B", _ => new GameObject("inB"),
            _ => new[] { 0.25f, 0.5f, 1f }));
    }

    [Fact]
    public void Loading_replaces_the_tree_except_objects_kept_alive()
    {
        using var w = new TestWorld();
        Register(w.Engine);
        w.Engine.Scenes.LoadNow("A");
        // Made while scene A is active, so without DontDestroyOnLoad it would count as part of
        // what the switch replaces.
        var keeper = new GameObject("music");
        w.Engine.DontDestroyOnLoad(keeper);

        w.Engine.Scenes.Load("B");
        Assert.NotNull(w.Engine.Find("inA")); // the switch waits for the end of the frame
        w.Driver.Step();

        Assert.Null(w.Engine.Find("inA"));
        Assert.NotNull(w.Engine.Find("inB"));
        Assert.Same(keeper, w.Engine.Find("music"));
        Assert.Equal("B", w.Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void Background_load_reports_progress_and_holds_the_switch_until_allowed()
    {
        using var w = new TestWorld();
        Register(w.Engine);
        w.Engine.Scenes.LoadNow("A");
        var op = w.Engine.Scenes.LoadAsync("B");
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 8; i++) { w.Driver.Step(); seen.Add(op.Progress); }

        // Equal to its own sorted copy, so the progress never went back.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.True(op.Progress >= 0.9f);
        Assert.False(op.IsDone);
        Assert.NotNull(w.Engine.Find("inA"));

        op.AllowSceneActivation = true;
        w.Driver.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(w.Engine.Find("inB"));
    }

    [Fact]
    public void A_scene_wakes_its_behaviours_only_after_it_is_built()
    {
        using var w = new TestWorld();
        GameObject? foundInAwake = null;
        w.Engine.Scenes.Register(new SceneDefinition("S", e =>
        {
            // At this point "second" does not exist yet. If Awake ran inside AddComponent, Find
            // would give null and the test would fail.
            new GameObject("first").AddComponent(new Probe { OnAwake = () => foundInAwake = e.Find("second") });
            new GameObject("second");
        }));
        w.Engine.Scenes.LoadNow("S");
        Assert.NotNull(foundInAwake);
    }

    private sealed class Probe : Behaviour
    {
        public Action? OnAwake;
        protected override void Awake() => OnAwake?.Invoke();
    }
}
