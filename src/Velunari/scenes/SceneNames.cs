/*
 * Holds the names by which scenes are asked for, and registers their definitions with an engine;
 * StartupErrorScene keeps its own name and AppHost registers it separately.
 */
namespace Velunari.Scenes;

public static class SceneNames
{
    public const string Start = "Start";
    public const string Loading = "Loading";
    public const string Editor = "Editor";

    /// <summary>Every scene of the app, registered with an engine.</summary>
    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(StartScene.Definition);
        engine.Scenes.Register(LoadingScene.Definition);
        engine.Scenes.Register(EditorScene.Definition);
    }
}
