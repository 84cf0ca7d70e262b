/*
 * Finds the active box under a world point and raises contact-begin events when two boxes start to
 * overlap. DispatchContacts collects the live boxes, computes their world corners once, tests each
 * pair, notifies the pairs missing from the previous set, then swaps the two sets. Forget drops
 * remembered pairs, so a later overlap involving that object counts as new.
 */
using System.Numerics;

namespace Velunari.Platform.World;

/// <summary>Point queries and contact-begin events between the active boxes of the scene.</summary>
public sealed class Physics2D
{
    private readonly Engine _engine;
    /// <summary>
    /// Pairs found by the last dispatch. Tuples compare in order, so a pair matches only while its
    /// boxes keep their relative collection order.
    /// </summary>
    private HashSet<(BoxCollider2D, BoxCollider2D)> _touching = new();
    private HashSet<(BoxCollider2D, BoxCollider2D)> _now = new();
    private readonly List<BoxCollider2D> _colliders = new();
    /// <summary>
    /// Grows to the largest collider count met; only the first colliders.Count entries are current.
    /// </summary>
    private readonly List<Vector2[]> _corners = new();

    internal Physics2D(Engine engine) { _engine = engine; }

    private List<BoxCollider2D> Active() =>
        _engine.LiveComponents<BoxCollider2D>().Where(c => !c.IsDestroyed).ToList();

    /// <summary>The topmost active collider at a world point (the last in tree order), or null.</summary>
    public BoxCollider2D? OverlapPoint(Vector2 world) =>
        Active().LastOrDefault(c => c.ContainsWorld(world));

    /// <summary>Calls OnContactBegin on both sides of every pair of boxes that started to overlap.</summary>
    internal void DispatchContacts()
    {
        // Kept from frame to frame: a frame with nothing touching makes no garbage.
        var colliders = _colliders;
        _engine.CollectLive(colliders);
        colliders.RemoveAll(static c => c.IsDestroyed);
        var now = _now;
        now.Clear();
        if (colliders.Count >= 2)
        {
            while (_corners.Count < colliders.Count) _corners.Add(new Vector2[4]);
            for (var i = 0; i < colliders.Count; i++) colliders[i].WorldCorners(_corners[i]);
            for (var i = 0; i < colliders.Count; i++)
                for (var j = i + 1; j < colliders.Count; j++)
                    if (Overlap(_corners[i], _corners[j]))
                        now.Add((colliders[i], colliders[j]));
        }
        colliders.Clear();
        if (now.Count == 0 && _touching.Count == 0) return;
        foreach (var pair in now)
        {
            // A lasting overlap was already reported when it began.
            if (_touching.Contains(pair)) continue;
            Notify(pair.Item1, pair.Item2);
            Notify(pair.Item2, pair.Item1);
        }
        (_touching, _now) = (now, _touching);
    }

    private void Notify(BoxCollider2D self, BoxCollider2D other)
    {
        // Handlers of the first side may have destroyed this one.
        if (self.IsDestroyed) return;
        // The copy lets a handler add or remove components during the loop.
        foreach (var b in self.GameObject.Components.OfType<Behaviour>().ToList())
            if (b.IsActiveAndEnabled)
                _engine.Guard(self.GameObject, b.GetType().Name + ".OnContactBegin", () => b.CallContactBegin(other));
    }

    internal void Forget(GameObject obj) =>
        _touching.RemoveWhere(p => p.Item1.GameObject == obj || p.Item2.GameObject == obj
                                   || p.Item1.IsDestroyed || p.Item2.IsDestroyed);

    /// <summary>Separating-axis test for two convex quads.</summary>
    private static bool Overlap(Vector2[] a, Vector2[] b) => !Separated(a, b) && !Separated(b, a);

    /// <summary>
    /// Tries only the edge normals of a, which is why Overlap calls it both ways.
    /// </summary>
    private static bool Separated(Vector2[] a, Vector2[] b)
    {
        for (var i = 0; i < 4; i++)
        {
            var edge = a[(i + 1) % 4] - a[i];
            // Left unnormalised: its length scales both ranges alike, so comparisons hold.
            var axis = new Vector2(-edge.Y, edge.X);
            if (axis == Vector2.Zero) continue;
            float minA = float.MaxValue, maxA = float.MinValue, minB = float.MaxValue, maxB = float.MinValue;
            foreach (var p in a) { var d = Vector2.Dot(p, axis); minA = Math.Min(minA, d); maxA = Math.Max(maxA, d); }
            foreach (var p in b) { var d = Vector2.Dot(p, axis); minB = Math.Min(minB, d); maxB = Math.Max(maxB, d); }
            // Strict comparison makes touching edges overlap: ranges 0 to 1 and 1 to 2 are not
            // separated.
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }
}
