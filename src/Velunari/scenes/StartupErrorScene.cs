using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Scenes;

/// <summary>
/// Shown instead of the app when its folder cannot be used: what went wrong, the folder, and
/// what the user can do. It reads and writes nothing; its one button closes the app.
/// </summary>
public static class StartupErrorScene
{
    public const string Name = "StartupError";

    public static SceneDefinition Definition(StartupProblem problem) => new(Name, e => Build(e, problem));

    private static void Build(Engine e, StartupProblem problem)
    {
        var canvas = Canvas.Create("Canvas");
        Panel(Filled(canvas, "Fondo"), Theme.Backdrop, raycast: false);
        NoticeCard.Build(e, canvas, new NoticeCard.Content(
            problem.Title, problem.What, "Velunari's folder", problem.Folder, problem.Advice, "CLOSE"), e.Quit);
    }
}
