using System.Numerics;

namespace Velunari.Platform.Core;

/// <summary>
/// A node of the scene tree: a name, a tag, an active flag, ordered children, a transform and
/// components. Interface objects also carry a <see cref="RectTransform"/>.
/// Positions are y-up. For world objects one unit is 100 reference pixels; for interface objects
/// the local position is the offset of the pivot from the anchor point, in reference pixels.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>A template lives outside the scene: nothing of it runs or draws; it is only copied.</summary>
    public bool IsTemplate { get; private set; }
    /// <summary>Marked for destruction; it goes at the end of the frame and stays findable until then.</summary>
    public bool IsDestroyPending { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    internal bool KeepAcrossLoads { get; set; }
    /// <summary>Set on the objects a scene builder creates until the build finishes, so wake-ups wait for the whole scene.</summary>
    internal bool WakeDeferred { get; set; }

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public RectTransform? Rect { get; private set; }

    /// <summary>Creates an object as the last child of <paramref name="parent"/>, or as a scene root.</summary>
    public GameObject(string name, GameObject? parent = null, Engine? engine = null)
    {
        Engine = engine ?? parent?.Engine ?? Engine.Current
                 ?? throw new InvalidOperationException("no engine is running on this thread");
        Name = name;
        if (parent != null)
        {
            IsTemplate = parent.IsTemplate;
            parent._children.Add(this);
            Parent = parent;
            Engine.TreeChanged();
        }
        else Engine.AddRoot(this);
        WakeDeferred = Engine.IsBuildingScene;
    }

    private GameObject(Engine engine, string name, bool template)
    {
        Engine = engine; Name = name; IsTemplate = template;
    }

    /// <summary>A detached template object; instantiate copies it into the scene.</summary>
    public static GameObject CreateTemplate(string name, Engine? engine = null)
    {
        var e = engine ?? Engine.Current ?? throw new InvalidOperationException("no engine is running on this thread");
        return new GameObject(e, name, template: true);
    }

    /// <summary>Makes this an interface object with a rectangle (idempotent).</summary>
    public RectTransform MakeRect()
    {
        Rect ??= new RectTransform(this);
        return Rect;
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || IsTemplate) return false;
            for (var o = this; o != null; o = o.Parent)
                if (!o._activeSelf) return false;
            return true;
        }
    }

    /// <summary>
    /// True from a closing animation's trigger until the object is shown again: what is on its
    /// way out takes no pointer, so the controls under it answer at once.
    /// </summary>
    public bool IsClosing { get; internal set; }

    /// <summary>
    /// Counts the times the object was shown: made active from hidden, or shown again while it was
    /// playing out its closing. Whatever waits to hide a closing object can tell by it that the
    /// object was opened again meanwhile.
    /// </summary>
    public int TimesShown { get; private set; }

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            // Still active but on its way out: showing it calls the closing off, as if it had
            // been hidden already, so it takes the pointer again and plays its opening.
            if (value && IsClosing)
            {
                IsClosing = false;
                TimesShown++;
            }
            return;
        }
        _activeSelf = value;
        Engine.TreeChanged();
        if (value)
        {
            IsClosing = false;
            TimesShown++;
        }
        if (value && !IsTemplate && !WakeDeferred) Engine.WakeTree(this);
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        Engine.TreeChanged();
        if (!IsTemplate && !WakeDeferred && ActiveInHierarchy) Engine.Wake(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>First component of the kind on this object or a descendant, depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            if (!includeInactive && !child._activeSelf) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in SelfAndDescendants(includeInactive))
            foreach (var c in o.GetComponents<T>())
                yield return c;
    }

    internal void RemoveComponentInternal(Component c)
    {
        _components.Remove(c);
        Engine.TreeChanged();
    }

    internal void AddComponentRaw(Component c)
    {
        _components.Add(c);
        Engine.TreeChanged();
    }

    // ---- tree ----

    /// <summary>This object and all below it, depth-first in child order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants(bool includeInactive = true)
    {
        var list = new List<GameObject>();
        CollectTree(list, includeInactive);
        return list;
    }

    /// <summary>Appends this object and its descendants (depth-first) to a list; skips hidden branches unless asked.</summary>
    internal void CollectTree(List<GameObject> into, bool includeInactive)
    {
        if (!includeInactive && !_activeSelf) return;
        into.Add(this);
        for (var i = 0; i < _children.Count; i++) _children[i].CollectTree(into, includeInactive);
    }

    /// <summary>A direct child by name, active or not.</summary>
    public GameObject? FindChild(string name) => _children.FirstOrDefault(c => c.Name == name);

    /// <summary>This object or a descendant by name, active or not, depth-first.</summary>
    public GameObject? FindInTree(string name) => SelfAndDescendants().FirstOrDefault(o => o.Name == name);

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? Engine.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? Engine.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Engine.TreeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Moves this object under another parent (or to the scene root). With
    /// <paramref name="keepWorld"/> its world position, rotation and scale stay where they were.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"cannot put '{Name}' under its own descendant");
        var world = keepWorld ? WorldMatrix : default;
        var worldZ = keepWorld ? WorldPosition.Z : 0;
        if (Parent != null) Parent._children.Remove(this); else Engine.RemoveRoot(this);
        Parent = parent;
        if (parent != null) { parent._children.Add(this); IsTemplate = parent.IsTemplate; }
        else Engine.AddRoot(this);
        Engine.TreeChanged();
        if (keepWorld) SetWorldMatrix(world, worldZ);
        if (!IsTemplate && ActiveInHierarchy) Engine.WakeTree(this);
    }

    internal void DetachForDestroy()
    {
        if (Parent != null) Parent._children.Remove(this); else Engine.RemoveRoot(this);
        Engine.TreeChanged();
    }

    internal void AddChildInternal(GameObject child)
    {
        _children.Add(child);
        child.Parent = this;
        Engine.TreeChanged();
    }

    internal static GameObject NewDetached(Engine engine, string name, bool template) => new(engine, name, template);

    internal void SetActiveRaw(bool value)
    {
        _activeSelf = value;
        Engine.TreeChanged();
    }
    internal void SetTemplateRaw(bool value) => IsTemplate = value;

    public override string ToString() => $"GameObject({Name})";
}
