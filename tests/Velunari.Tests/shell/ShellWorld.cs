using Velunari.Platform;

namespace Velunari.Tests.Shell;

/// <summary>The app's scenes on a headless engine over the real artwork, starting at the start scene.</summary>
internal sealed class ShellWorld : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("velunari-shell");

    public TestDriver Driver { get; }
    public Engine Engine => Driver.Engine;

    public ShellWorld(bool development = false)
    {
        Driver = new TestDriver(new FileResources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new MemorySettingsStore(), new AppPaths(_home.FullName));
        Engine.IsDevelopmentEnvironment = development;
        Driver.Permission.Granted = false;
        SceneNames.RegisterAll(Engine);
        Engine.Scenes.LoadNow(SceneNames.Start);
        Driver.Step();
    }

    public bool LogoShown => Engine.Find("LogoPanel") != null;

    public void Dispose()
    {
        Driver.Dispose();
        _home.Delete(true);
    }
}
