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
        // Every panel of the app closes with the trigger "isClose"; while it plays, the panel is
        // on its way out and the controls under it must answer the pointer.
        engine.Ui.ClosingTriggers.Add("isClose");
    }
}
