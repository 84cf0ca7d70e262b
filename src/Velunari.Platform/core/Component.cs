namespace Velunari.Platform.Core;

/// <summary>
/// A piece of state or behaviour attached to a <see cref="GameObject"/>. Built-in widgets and the
/// app's behaviours both derive from it. Components are copied with their object when a template
/// is instantiated: a shallow copy, then references into the copied tree are remapped.
/// </summary>
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;
    public Engine Engine => GameObject.Engine;
    public string Name => GameObject.Name;
    public bool IsDestroyed => GameObject.IsDestroyed;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Called on the copy after its fields were copied and remapped; fix private state here.</summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    internal Component CloneShallow() => (Component)MemberwiseClone();
}
