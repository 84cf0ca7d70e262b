namespace Velunari.Platform.Core;

/// <summary>
/// The components a scene has one of (its controller, its data manager), by type, apart from the
/// desktop services: a scene's component lives and dies with its scene, a service with the engine.
/// </summary>
public sealed class SceneComponents
{
    private readonly Dictionary<Type, Component> _byType = new();

    /// <summary>Makes <paramref name="component"/> the one of its type.</summary>
    public void Set<T>(T component) where T : Component => _byType[typeof(T)] = component;

    /// <summary>The live one of that type, or null when there is none or it was destroyed.</summary>
    public T? Get<T>() where T : Component =>
        _byType.TryGetValue(typeof(T), out var c) && c is T { IsDestroyed: false } live ? live : null;
}
