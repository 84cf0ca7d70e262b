/*
 * Gives the shell tests a running start scene with stores and folders of their own. Permission,
 * development flag and scene names are set before LoadNow, so that they hold when the scene
 * starts. The one step afterwards runs its first frame.
 */
using Velunari.Shell;
using Velunari.Scenes;

namespace Velunari.Tests.Shell;

/// <summary>The app's scenes on a headless engine over the real artwork, starting at the start scene.</summary>
internal sealed class ShellWorld : IDisposable
{
    private readonly TempFolder _home = new();

    public TestDriver Driver { get; }
    public Engine Engine => Driver.Engine;

    public ShellWorld(bool development = false)
    {
        Driver = new TestDriver(VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new MemorySettingsStore(), new AppPaths(_home.Path), VelunariApp.ReferenceCanvas);
        Engine.IsDevelopmentEnvironment = development;
        Driver.Permission.Granted = false;
        SceneNames.RegisterAll(Engine);
        Engine.Scenes.LoadNow(SceneNames.Start);
        Driver.Step();
    }

    public bool LogoShown => Engine.Find("LogoPanel") != null;

    public void Dispose()
    {
        // The engine goes first, since it works over the folder removed next.
        Driver.Dispose();
        _home.Dispose();
    }
}
