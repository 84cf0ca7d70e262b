namespace Velunari.Platform.Scenes;

/// <summary>Scenes by name; loading one replaces the tree, keeping objects marked to survive.</summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, SceneDefinition> _scenes = new();
    private SceneDefinition? _requested;
    private SceneLoad? _background;

    internal SceneManager(Engine engine) { _engine = engine; }

    public string? ActiveScene { get; private set; }
    /// <summary>A scene is loading in the background or is to be switched to at the end of the frame.</summary>
    internal bool IsLoading => _background != null || _requested != null;

    public void Register(SceneDefinition scene) => _scenes[scene.Name] = scene;
    public bool Has(string name) => _scenes.ContainsKey(name);
    /// <summary>Whether the scene has work to do ahead of its switch-over.</summary>
    public bool HasPreload(string name) => Get(name).Preload != null;

    private SceneDefinition Get(string name) =>
        _scenes.TryGetValue(name, out var s) ? s : throw new ArgumentException($"no scene named '{name}'");

    /// <summary>Loads a scene at the end of this frame.</summary>
    public void Load(string name) => _requested = Get(name);

    /// <summary>Builds a scene at once (start-up and tests).</summary>
    public void LoadNow(string name) => Switch(Get(name));

    public SceneLoad LoadAsync(string name)
    {
        var op = new SceneLoad(Get(name));
        op.Steps = (op.Scene.Preload?.Invoke(_engine) ?? Enumerable.Empty<float>()).GetEnumerator();
        _background = op;
        return op;
    }

    /// <summary>End of frame: advance a background load by one step, then switch if a load asks for it.</summary>
    internal void SwitchIfRequested()
    {
        if (_background is { } op)
        {
            if (!op.PreloadFinished)
            {
                var more = false;
                // Runs at the end of every frame: a try rather than a closure, whose capture of the
                // load would be made even on frames without one.
                try { more = op.Steps!.MoveNext(); }
                catch (Exception e) { _engine.Report(null, "scene preload " + op.Scene.Name, e); }
                if (more) op.Progress = 0.9f * Math.Clamp(op.Steps!.Current, 0f, 1f);
                else { op.PreloadFinished = true; op.Progress = 0.9f; }
            }
            else if (op.AllowSceneActivation)
            {
                _background = null;
                Switch(op.Scene);
                op.Progress = 1f;
                op.IsDone = true;
            }
        }
        if (_requested is { } next)
        {
            _requested = null;
            Switch(next);
        }
    }

    private void Switch(SceneDefinition scene)
    {
        foreach (var root in _engine.Roots.ToList())
            if (!root.KeepAcrossLoads) _engine.DestroyImmediate(root);
        ActiveScene = scene.Name;
        _engine.CanvasForWindow = null;
        _engine.FollowWindow();
        _engine.IsBuildingScene = true;
        try
        {
            _engine.Guard(null, "building scene " + scene.Name, () => scene.Build(_engine));
        }
        finally
        {
            _engine.IsBuildingScene = false;
        }
        foreach (var o in _engine.AllObjects(includeInactive: true).ToList()) o.WakeDeferred = false;
        foreach (var root in _engine.Roots.ToList()) _engine.WakeTree(root);
        _engine.AwaitFirstFrame();
    }
}
