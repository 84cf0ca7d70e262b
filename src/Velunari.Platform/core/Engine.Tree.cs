using System.Numerics;

namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    private readonly List<GameObject> _roots = new();
    private readonly List<GameObject> _pendingDestroy = new();

    internal List<GameObject> RootList => _roots;
    public IReadOnlyList<GameObject> Roots => _roots;
    internal bool IsBuildingScene { get; set; }
    internal bool HasPendingDestroy => _pendingDestroy.Count > 0;

    internal void AddRoot(GameObject o)
    {
        _roots.Add(o);
        TreeChanged();
    }

    internal void RemoveRoot(GameObject o)
    {
        _roots.Remove(o);
        TreeChanged();
    }
    internal int RootIndex(GameObject o) => _roots.IndexOf(o);

    /// <summary>Every object of the scene, depth-first in tree order.</summary>
    public List<GameObject> AllObjects(bool includeInactive = false)
    {
        var list = new List<GameObject>(256);
        foreach (var root in _roots.ToArray()) root.CollectTree(list, includeInactive);
        return list;
    }

    /// <summary>The first active object with this name, in tree order.</summary>
    public GameObject? Find(string name) =>
        AllObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed && o.ActiveInHierarchy);

    public GameObject? FindWithTag(string tag) =>
        AllObjects().FirstOrDefault(o => o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy);

    public List<GameObject> FindAllWithTag(string tag) =>
        AllObjects().Where(o => o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy).ToList();

    /// <summary>The first component of a kind on an active object.</summary>
    public T? FindComponent<T>() where T : class =>
        AllObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null);

    internal IEnumerable<Behaviour> LiveBehaviours() => LiveComponents<Behaviour>();

    /// <summary>The components of a kind on active objects, in tree order, into a list kept by the caller.</summary>
    internal void CollectLive<T>(List<T> into) where T : class
    {
        into.Clear();
        for (var i = 0; i < _roots.Count; i++) CollectLive(_roots[i], into);
    }

    private static void CollectLive<T>(GameObject o, List<T> into) where T : class
    {
        if (!o.ActiveSelf) return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t) into.Add(t);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) CollectLive(children[i], into);
    }

    internal List<T> LiveComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects())
            foreach (var c in o.Components)
                if (c is T t) list.Add(t);
        return list;
    }

    /// <summary>
    /// Copies a template (or any object) with all its children and components under a parent.
    /// The copy is named like the original with "(Clone)" added; references inside the copied
    /// tree point to the copies.
    /// </summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null)
    {
        var map = new CloneMap();
        var copy = CopyTree(original, map);
        copy.Name = original.Name + "(Clone)";
        foreach (var (src, dst) in Pairs(original, copy))
            foreach (var c in dst.Components)
            {
                map.RemapFields(c);
                c.OnCloned(map);
            }
        if (parent != null) parent.AddChildInternal(copy); else AddRoot(copy);
        foreach (var o in copy.SelfAndDescendants()) o.SetTemplateRaw(parent?.IsTemplate ?? false);
        if (!copy.IsTemplate && !IsBuildingScene && copy.ActiveInHierarchy) WakeTree(copy);
        if (IsBuildingScene) foreach (var o in copy.SelfAndDescendants()) o.WakeDeferred = true;
        return copy;
    }

    /// <summary>Copies an object at a world position and rotation, then places it under a parent or at the root.</summary>
    public GameObject Instantiate(GameObject original, Vector3 worldPosition, Quaternion rotation, GameObject? parent = null)
    {
        var copy = Instantiate(original, parent);
        copy.LocalRotation = rotation;
        copy.WorldPosition = worldPosition;
        return copy;
    }

    private GameObject CopyTree(GameObject src, CloneMap map)
    {
        var dst = GameObject.NewDetached(this, src.Name, template: true);
        map.Add(src, dst);
        dst.Tag = src.Tag;
        dst.SetActiveRaw(src.ActiveSelf);
        dst.LocalPosition = src.LocalPosition;
        dst.LocalRotation = src.LocalRotation;
        dst.ShownRotation = src.ShownRotation;
        dst.LocalScale = src.LocalScale;
        if (src.Rect != null)
        {
            var r = dst.MakeRect();
            r.AnchorMin = src.Rect.AnchorMin; r.AnchorMax = src.Rect.AnchorMax;
            r.Pivot = src.Rect.Pivot; r.SizeDelta = src.Rect.SizeDelta; r.IsRootCanvas = src.Rect.IsRootCanvas;
            dst.LocalPosition = src.LocalPosition;
        }
        foreach (var c in src.Components)
        {
            var cc = c.CloneShallow();
            cc.GameObject = dst;
            map.Add(c, cc);
            dst.AddComponentRaw(cc);
        }
        foreach (var child in src.Children)
            dst.AddChildInternal(CopyTree(child, map));
        return dst;
    }

    private static IEnumerable<(GameObject, GameObject)> Pairs(GameObject a, GameObject b)
    {
        yield return (a, b);
        for (var i = 0; i < a.Children.Count; i++)
            foreach (var p in Pairs(a.Children[i], b.Children[i]))
                yield return p;
    }

    /// <summary>Marks an object for destruction at the end of this frame.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        _pendingDestroy.Add(obj);
    }

    /// <summary>Destroys at once (scene changes and tests).</summary>
    public void DestroyImmediate(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var o in obj.SelfAndDescendants().ToList())
            foreach (var b in o.Components.OfType<Behaviour>())
                if (b.Awoken) Guard(o, b.GetType().Name + ".OnDestroy", b.CallDestroy);
        obj.DetachForDestroy();
        foreach (var o in obj.SelfAndDescendants().ToList())
        {
            o.IsDestroyed = true;
            foreach (var b in o.Components.OfType<Behaviour>())
            {
                Scheduler.Cancel(b, null);
                Tasks.StopAll(b);
            }
        }
        Physics.Forget(obj);
        Ui.Forget(obj);
    }

    private void FlushDestroyed()
    {
        if (_pendingDestroy.Count == 0) return;
        var list = _pendingDestroy.ToList();
        _pendingDestroy.Clear();
        foreach (var o in list) DestroyImmediate(o);
    }

    /// <summary>Keeps a root object (and its children) alive when another scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        if (obj.Parent != null) obj.SetParent(null);
        obj.KeepAcrossLoads = true;
    }

    // ---- waking ----

    internal void Wake(Component c)
    {
        if (c is not Behaviour b || b.Awoken || c.GameObject.IsTemplate) return;
        b.Awoken = true;
        Guard(c.GameObject, b.GetType().Name + ".Awake", b.CallAwake);
    }

    /// <summary>Wakes every behaviour in an object's tree that is now active and has not woken yet.</summary>
    internal void WakeTree(GameObject root)
    {
        foreach (var o in root.SelfAndDescendants(includeInactive: false).ToList())
        {
            if (o.IsTemplate || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components.ToList()) Wake(c);
        }
    }
}
