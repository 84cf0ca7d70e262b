/*
 * Checks the object tree in small scenes: lookup by name and tag, destruction, copying of
 * templates, placement under parents, rotation and interface rectangles. Each test makes its
 * TestWorld first, because objects are then created with a plain constructor, without being handed
 * an engine, and are still found through that world's engine. Only the test of destruction runs a
 * frame; the others read their results directly after the change.
 */
using System.Numerics;

namespace Velunari.Tests.Platform;

public class SceneTreeTests
{
    [Fact]
    public void Find_by_name_and_tag_sees_active_objects_only_while_tree_search_sees_all()
    {
        using var w = new TestWorld();
        var root = new GameObject("root");
        var hidden = new GameObject("hidden", root) { Tag = "panel" };
        var deep = new GameObject("deep", hidden);
        var shown = new GameObject("shown", root) { Tag = "panel" };
        // Only "hidden" is switched off, yet "deep" below it becomes inactive in the hierarchy
        // while its own ActiveSelf stays true.
        hidden.SetActive(false);

        Assert.Null(w.Engine.Find("deep"));
        // The hidden panel has the same tag and was made first, so a lookup that counted inactive
        // objects could return it.
        Assert.Same(shown, w.Engine.FindWithTag("panel"));
        Assert.Equal([shown], w.Engine.FindAllWithTag("panel"));
        Assert.Same(deep, root.FindInTree("deep"));
        Assert.False(deep.ActiveInHierarchy);
        Assert.True(deep.ActiveSelf);
    }

    [Fact]
    public void Destroyed_object_stays_findable_until_the_end_of_the_frame()
    {
        using var w = new TestWorld();
        var go = new GameObject("victim") { Tag = "t" };
        var r = new GameObject("watcher").AddComponent<Recorder>();
        var seenDuringFrame = false;
        r.OnUpdate = () =>
        {
            // The first call marks the victim. The check of IsDestroyPending keeps a later call
            // from destroying it again and sends it to the branch that sets the flag.
            if (w.Engine.Find("victim") is { } v && !v.IsDestroyPending) w.Engine.Destroy(v);
            else if (w.Engine.Find("victim") != null) seenDuringFrame = true;
        };
        w.Driver.Step();
        Assert.True(go.IsDestroyed);
        Assert.Null(w.Engine.Find("victim"));
        Assert.Null(w.Engine.FindWithTag("t"));
        Assert.False(seenDuringFrame); // destroyed in the frame it was marked, at its end
    }

    [Fact]
    public void Instantiate_copies_deeply_and_remaps_references_inside_the_copy()
    {
        using var w = new TestWorld();
        var template = GameObject.CreateTemplate("Row");
        var label = new GameObject("Label", template);
        label.MakeRect();
        var text = label.AddComponent(new Text { Value = "hello" });
        var field = template.AddComponent(new InputField { TextComponent = text });
        var outside = new GameObject("outside");
        // Holds one reference out of the template and one into it, the two cases a copy has to
        // treat differently.
        var holder = template.AddComponent(new Holder { Target = outside, Inner = label });

        var parent = new GameObject("parent");
        var copy = w.Engine.Instantiate(template, parent);

        Assert.Equal("Row(Clone)", copy.Name);
        Assert.Same(parent, copy.Parent);
        var copiedLabel = copy.FindChild("Label")!;
        Assert.NotSame(label, copiedLabel);
        // The copied field must point to the copied label's text; if it still pointed to the
        // template's, typing into the copy would change the template.
        Assert.Same(copiedLabel.GetComponent<Text>(), copy.GetComponent<InputField>()!.TextComponent);
        // The target is not part of the copied tree, so the copy shares it with the template.
        Assert.Same(outside, copy.GetComponent<Holder>()!.Target);
        Assert.Same(copiedLabel, copy.GetComponent<Holder>()!.Inner);
        Assert.Equal(0, holder.Awakes); // the template never wakes; its copy does
        Assert.Equal(1, copy.GetComponent<Holder>()!.Awakes);
        Assert.Same(copiedLabel, w.Engine.Find("Label")); // the template is not in the scene
    }

    private sealed class Holder : Behaviour
    {
        public GameObject? Target;
        public GameObject? Inner;
        /// <summary>
        /// Counted on each instance, so the wakes of the template and of its copy can be told
        /// apart.
        /// </summary>
        public int Awakes;
        protected override void Awake() => Awakes++;
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement()
    {
        using var w = new TestWorld();
        var a = new GameObject("a") { LocalPosition = new Vector3(2, 3, 0), LocalScale = new Vector3(2, 2, 1) };
        var b = new GameObject("b") { LocalPosition = new Vector3(-1, 1, 0) };
        var child = new GameObject("child", a) { LocalPosition = new Vector3(1, 1, -1) };
        // This is (2 + 2 x 1, 3 + 2 x 1) = (4, 5) in X and Y, as the parent's scale applies to the
        // child's position.
        var before = child.WorldPosition;

        // The new parent sits at (-1, 1) with no scale, so the local position has to become (5, 4)
        // and the local scale 2 for the child to stay where it was.
        child.SetParent(b);

        Assert.Equal(before.X, child.WorldPosition.X, 4);
        Assert.Equal(before.Y, child.WorldPosition.Y, 4);
        Assert.Equal(2, child.LocalScale.X, 4);
    }

    /// <summary>
    /// Results wrap into the range from 0 up to, but not including, 360: 240 + 120 gives 0, and 0 -
    /// 120 gives 240. The comparison has no tolerance, so even a small rounding error in the
    /// rotation would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 120)]
    [InlineData(120, 120, 240)]
    [InlineData(240, -120, 120)]
    [InlineData(240, 120, 0)]
    [InlineData(0, -120, 240)]
    public void Turning_in_the_picture_plane_lands_on_exact_angles(float start, float turn, float expected)
    {
        using var w = new TestWorld();
        var go = new GameObject("held") { LocalRotation = GameObject.RotationZ(start) };
        go.RotateZ(turn);
        Assert.Equal(expected, go.EulerZ);
    }

    [Fact]
    public void Mirrored_rotation_flips_x_about_the_pivot()
    {
        using var w = new TestWorld();
        var go = new GameObject("part") { LocalRotation = GameObject.Mirrored };
        var child = new GameObject("c", go) { LocalPosition = new Vector3(1, 0.5f, 0) };
        // The child lies 1 to the right of a mirrored parent and so lands 1 to the left, at the
        // same height.
        Assert.Equal(-1, child.WorldPosition.X, 4);
        Assert.Equal(0.5f, child.WorldPosition.Y, 4);
        Assert.Equal(-1, go.LocalRotation.Y);
    }

    [Fact]
    public void Interface_rectangles_follow_anchors_and_world_points_hit_them()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        var bar = new GameObject("bar", canvas);
        bar.MakeRect().Fill(0, 0, 0, 1720); // the bottom 200 px... of a 1920 canvas: top margin 1720
        var button = new GameObject("button", bar);
        // Anchored to the middle of the bar's right edge and moved 60 to the left, so its centre
        // is at (1080 - 60, 200 / 2) = (1020, 100). With a size of 100 it reaches from 970 to 1070
        // across and from 50 to 150 up, which puts (1000, 120) inside and (900, 120) outside.
        button.MakeRect().At(1, 0.5f, 100, 100, -60, 0);

        Assert.Equal(new Vector2(1080, 200), bar.Rect!.Size);
        var center = w.Engine.Camera.WorldToCanvas(new Vector2(button.WorldPosition.X, button.WorldPosition.Y));
        Assert.Equal(1020, center.X, 3);
        Assert.Equal(100, center.Y, 3);
        Assert.True(button.Rect!.ContainsWorld(w.Engine.Camera.CanvasToWorld(new Vector2(1000, 120))));
        Assert.False(button.Rect.ContainsWorld(w.Engine.Camera.CanvasToWorld(new Vector2(900, 120))));
    }
}
