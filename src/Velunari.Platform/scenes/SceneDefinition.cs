namespace Velunari.Platform.Scenes;

/// <summary>
/// A scene written in code: a builder that creates its objects, and optionally the work that can
/// be done ahead of the switch (warming resources), as steps reporting progress 0 to 1.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Engine> Build, Func<Engine, IEnumerable<float>>? Preload = null);
