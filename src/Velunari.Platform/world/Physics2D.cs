using System.Numerics;

namespace Velunari.Platform.World;

/// <summary>Point queries and contact-begin events between the active boxes of the scene.</summary>
public sealed class Physics2D
{
    private readonly Engine _engine;
    private HashSet<(BoxCollider2D, BoxCollider2D)> _touching = new();
    private HashSet<(BoxCollider2D, BoxCollider2D)> _now = new();
    private readonly List<BoxCollider2D> _colliders = new();
    private readonly Engine.LiveSet<BoxCollider2D> _live = new();
    private readonly List<Vector2[]> _corners = new();
    // The broad phase's working arrays, kept from frame to frame.
    private float[] _minX = [], _maxX = [], _minY = [], _maxY = [];
    private int[] _byMinX = [];
    private bool[] _listens = [];
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> Listening = new();
    private float[] _sortKeys = [];
    private readonly List<(int, int)> _pairs = new();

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
        foreach (var c in _engine.Live(_live))
            if (!c.IsDestroyed) colliders.Add(c);
        var now = _now;
        now.Clear();
        if (colliders.Count >= 2) FindOverlaps(colliders, now);
        colliders.Clear();
        if (now.Count == 0 && _touching.Count == 0) return;
        foreach (var pair in now)
        {
            if (_touching.Contains(pair)) continue;
            Notify(pair.Item1, pair.Item2);
            Notify(pair.Item2, pair.Item1);
        }
        (_touching, _now) = (now, _touching);
    }

    /// <summary>
    /// Sort and sweep: boxes ordered by their left edge, each is tested only against those that
    /// start before it ends, and only when their bounds meet on both axes, and one of the two has
    /// a behaviour that takes contacts, does the exact test run; so a layer of many stickers
    /// costs about a test per sticker against the one box that cares (the trash can), not one per pair.
    /// Pairs come out in tree order (the earlier box first, earlier pairs first), as a test of
    /// every pair would give them.
    /// </summary>
    private void FindOverlaps(List<BoxCollider2D> colliders, HashSet<(BoxCollider2D, BoxCollider2D)> now)
    {
        var n = colliders.Count;
        while (_corners.Count < n) _corners.Add(new Vector2[4]);
        if (_minX.Length < n)
        {
            var size = Math.Max(n, _minX.Length * 2);
            _minX = new float[size]; _maxX = new float[size]; _minY = new float[size]; _maxY = new float[size];
            _byMinX = new int[size]; _sortKeys = new float[size]; _listens = new bool[size];
        }
        for (var i = 0; i < n; i++)
        {
            var c = _corners[i];
            colliders[i].WorldCorners(c);
            _minX[i] = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            _maxX[i] = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            _minY[i] = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            _maxY[i] = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            _byMinX[i] = i;
            _sortKeys[i] = _minX[i];
            _listens[i] = Listens(colliders[i].GameObject);
        }
        Array.Sort(_sortKeys, _byMinX, 0, n);
        _pairs.Clear();
        for (var a = 0; a < n; a++)
        {
            var i = _byMinX[a];
            for (var b = a + 1; b < n; b++)
            {
                var j = _byMinX[b];
                if (_minX[j] > _maxX[i]) break;
                if (_minY[j] > _maxY[i] || _minY[i] > _maxY[j] || !(_listens[i] || _listens[j])) continue;
                if (Overlap(_corners[i], _corners[j])) _pairs.Add(i < j ? (i, j) : (j, i));
            }
        }
        if (_pairs.Count > 1) _pairs.Sort();
        foreach (var (i, j) in _pairs) now.Add((colliders[i], colliders[j]));
    }

    /// <summary>Whether any behaviour on the object takes contact events (its type overrides the hook).</summary>
    private static bool Listens(GameObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && Listening.GetOrAdd(b.GetType(), OverridesContactBegin)) return true;
        return false;
    }

    private static bool OverridesContactBegin(Type type) =>
        type.GetMethod("OnContactBegin", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic,
            [typeof(BoxCollider2D)])?.DeclaringType != typeof(Behaviour);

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
