/*
 * Checks that changes to the object tree reach the next frame's update calls and box contacts.
 * Tracker behaviours write their object's name into one shared list, so the list is the order in
 * which the frame visited them. Each case settles the tree, clears the list, makes one change,
 * steps the driver and compares the list with the expected names. The box test does the same with
 * contact calls on a Recorder.
 */
namespace Velunari.Tests.Platform;

/// <summary>
/// A frame walks the tree for its behaviours, animators, audio sources and boxes only after the
/// tree changed; every kind of change must still reach the very next frame, in tree order.
/// </summary>
public class LiveWalkTests
{
    /// <summary>
    /// Each name selects an arm of the switch in the test below; the last one has no arm of its own
    /// and lands in the default.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "created", "component added", "component removed", "hidden", "shown again", "moved before", "moved under a hidden parent",
        "made a root", "destroyed", "created during another's update",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_tree_shows_in_the_next_frame_s_calls(string change)
    {
        using var w = new TestWorld();
        var order = new List<string>();
        Tracker Add(string name, GameObject? parent = null)
        {
            var t = new GameObject(name, parent).AddComponent<Tracker>();
            t.Order = order;
            return t;
        }
        var a = Add("a");
        var b = Add("b");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var c = Add("c", b.GameObject);
        // Steps over an unchanged tree first, so the change is made after earlier walks; clearing
        // then leaves only the calls that follow. Unchanged, the order would be a, b, c.
        w.Driver.Step(2);
        order.Clear();

        // Only the matching arm runs, and Do makes the change right there, before the step further
        // down. "component added" expects "a" twice because both trackers sit on one object and
        // record its name.
        var expected = change switch
        {
            "created" => Do(() => Add("d", a.GameObject), "a", "d", "b", "c"),
            "component added" => Do(() => a.GameObject.AddComponent<Tracker>().Order = order, "a", "a", "b", "c"),
            "component removed" => Do(() => b.GameObject.RemoveComponentInternal(b), "a", "c"),
            "hidden" => Do(() => b.GameObject.SetActive(false), "a"),
            "shown again" => Do(() => { b.GameObject.SetActive(false); w.Driver.Step(); order.Clear(); b.GameObject.SetActive(true); }, "a", "b", "c"),
            "moved before" => Do(() => b.GameObject.SetSiblingIndex(0), "b", "c", "a"),
            "moved under a hidden parent" => Do(() => c.GameObject.SetParent(hidden), "a", "b"),
            "made a root" => Do(() => { c.GameObject.SetParent(null); c.GameObject.SetSiblingIndex(0); }, "c", "a", "b"),
            "destroyed" => Do(() => { w.Engine.Destroy(b.GameObject); w.Driver.Step(); order.Clear(); }, "a"),
            _ => Do(() => a.OnUpdate = () => { a.OnUpdate = null; Add("e", c.GameObject); }, "a", "b", "c", "e"),
        };
        // The first step is the one in which a's update creates e. Its calls are dropped, so only
        // the following frame is judged.
        if (change == "created during another's update") { w.Driver.Step(); order.Clear(); }
        w.Driver.Step();

        Assert.Equal(expected, order);
    }

    private static string[] Do(Action act, params string[] expected)
    {
        act();
        return expected;
    }

    [Fact]
    public void A_box_added_or_hidden_between_frames_begins_or_stops_touching_at_once()
    {
        using var w = new TestWorld();
        var listener = Box(new GameObject("l").AddComponent<Recorder>().GameObject);
        w.Driver.Step();
        var other = Box(new GameObject("o"));
        w.Driver.Step();
        var recorder = listener.GetComponent<Recorder>()!;
        Assert.Contains("contact:o", recorder.Calls);

        // A step while hidden ends the contact, so showing the box again must report a second one:
        // two calls in all.
        other.SetActive(false);
        w.Driver.Step();
        other.SetActive(true);
        w.Driver.Step();
        Assert.Equal(2, recorder.Calls.Count(c => c == "contact:o"));
    }

    private static GameObject Box(GameObject o)
    {
        // Neither box is moved from its starting position, so two of size 1 x 1 overlap.
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new System.Numerics.Vector2(1, 1);
        return o;
    }

    private sealed class Tracker : Behaviour
    {
        public List<string> Order = new();
        public Action? OnUpdate;
        protected override void Update()
        {
            // The name goes in before the callback runs, so anything the callback adds is recorded
            // after its creator.
            Order.Add(GameObject.Name);
            OnUpdate?.Invoke();
        }
    }
}
