/*
 * Places box colliders in a test world, steps it, and compares the contacts that Recorder
 * components logged, as "contact:" and the other object's name, with contacts worked out from the
 * geometry. The first test checks a random scatter against a plain test of every pair, the second
 * checks a single listener among silent boxes, and the third checks turned boxes, where bounds
 * alone give the wrong answer.
 */
using System.Numerics;

namespace Velunari.Tests.Platform;

/// <summary>Contacts among many boxes: found without testing every pair, yet exactly those that overlap.</summary>
public class ContactBroadPhaseTests
{
    [Fact]
    public void Among_many_scattered_boxes_contact_begins_for_exactly_the_overlapping_pairs()
    {
        using var w = new TestWorld();
        // The fixed seed gives the same scatter on each run, so a failure can be repeated.
        var random = new Random(7);
        var boxes = new List<(GameObject Box, Recorder Calls, Vector2 Min, Vector2 Max)>();
        for (var i = 0; i < 150; i++)
        {
            var size = new Vector2(0.2f + random.NextSingle() * 1.5f, 0.2f + random.NextSingle() * 1.5f);
            var at = new Vector2(random.NextSingle() * 20 - 10, random.NextSingle() * 20 - 10);
            var box = new GameObject("b" + i) { LocalPosition = new Vector3(at, 0) };
            box.AddComponent(new BoxCollider2D { Size = size });
            // The corners kept here are plain centre plus or minus half the size, which holds
            // because these boxes are neither turned nor scaled.
            boxes.Add((box, box.AddComponent<Recorder>(), at - size / 2, at + size / 2));
        }
        w.Driver.Step(2);

        var expected = 0;
        foreach (var (box, calls, min, max) in boxes)
        {
            // Boxes that share just an edge count as touching. Both lists are sorted, so the order
            // of contacts is free, but a contact logged twice would fail the comparison.
            var touching = boxes.Where(o => o.Box != box && o.Min.X <= max.X && min.X <= o.Max.X && o.Min.Y <= max.Y && min.Y <= o.Max.Y)
                .Select(o => "contact:" + o.Box.Name).OrderBy(n => n).ToList();
            Assert.Equal(touching, calls.Calls.Where(c => c.StartsWith("contact:", StringComparison.Ordinal)).OrderBy(n => n).ToList());
            // Each pair is counted from both sides, so a total over 20 means more than ten pairs.
            expected += touching.Count;
        }
        Assert.True(expected > 20, "the scatter should make some contacts");
    }

    [Fact]
    public void Boxes_that_no_behaviour_listens_to_are_not_paired_but_one_that_listens_meets_them_all()
    {
        using var w = new TestWorld();
        // The extra 0.05 keeps edges from meeting exactly: box 4 ends at 0.95 and box 5 at 1.05,
        // so rounding cannot decide a contact at x = 1.
        for (var i = 0; i < 30; i++)
            new GameObject("quiet" + i) { LocalPosition = new Vector3(i * 0.1f + 0.05f, 0, 0) }.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        var trash = new GameObject("trash") { LocalPosition = new Vector3(1.5f, 0, 0) };
        trash.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        var calls = trash.AddComponent<Recorder>();
        w.Driver.Step(2);
        // Boxes 5 to 24 reach the trash can (x 1 to 2); those before end short of it, those after start past it.
        Assert.Equal(Enumerable.Range(5, 20).Select(i => "contact:quiet" + i), calls.Calls.Where(c => c.StartsWith("contact:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Turned_boxes_whose_bounds_meet_but_whose_shapes_do_not_are_not_in_contact()
    {
        using var w = new TestWorld();
        // Two diamonds side by side: their bounding squares overlap at the corner, the diamonds do not.
        var left = new GameObject("left") { LocalPosition = new Vector3(0, 0, 0), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4) };
        left.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        var calls = left.AddComponent<Recorder>();
        // Each diamond reaches about 0.71 from its centre, so the bounds overlap from 0.49 to 0.71
        // on both axes. Along the diagonal the centres are about 1.70 apart, more than the two
        // half sides, which add up to 1.
        var right = new GameObject("right") { LocalPosition = new Vector3(1.2f, 1.2f, 0), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4) };
        right.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        w.Driver.Step(2);
        Assert.DoesNotContain("contact:right", calls.Calls);

        // Now the centres are about 0.64 and 0.21 apart along the boxes' own axes, both under 1,
        // so the shapes overlap. Two steps must still log one beginning.
        right.LocalPosition = new Vector3(0.6f, 0.3f, 0);
        w.Driver.Step(2);
        Assert.Single(calls.Calls, c => c == "contact:right");
    }
}
