namespace Velunari.Platform.Scenes;

/// <summary>
/// A scene loading in the background. Progress reaches 0.9 when all but the switch-over is done;
/// the switch waits while <see cref="AllowSceneActivation"/> is false.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene) { Scene = scene; }
    public SceneDefinition Scene { get; }
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    internal IEnumerator<float>? Steps { get; set; }
    internal bool PreloadFinished { get; set; }
}
