/*
 * Checks the error screen and the damaged-data notice by reading the text of named objects and
 * tapping their controls. The constructor builds a driver over a temporary folder and an in-memory
 * settings store; each test then puts a screen on that engine, steps it and inspects it. xUnit
 * makes a new instance per test, so these fields are not shared between tests.
 */
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Tests.Shell;

/// <summary>What the user is shown when the folder cannot be used, or when the saved data was put aside.</summary>
public sealed class StartupScreensTests : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly TestDriver _driver;

    public StartupScreensTests()
    {
        _driver = new TestDriver(VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new MemorySettingsStore(), new AppPaths(_home.Path), VelunariApp.ReferenceCanvas);
    }

    public void Dispose()
    {
        // The driver goes first because it was built on paths inside the temporary folder.
        _driver.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void The_error_screen_says_what_went_wrong_where_and_what_to_do_and_closes_the_app()
    {
        var problem = StartupProblem.AlreadyRunning("/home/user/.config/Velunari");
        _driver.Engine.Scenes.Register(StartupErrorScene.Definition(problem));
        _driver.Engine.Scenes.LoadNow(StartupErrorScene.Name);
        _driver.Step();

        Assert.Equal(problem.Title, Shown("texto1"));
        Assert.Equal(problem.What, Shown("texto2"));
        Assert.Equal("/home/user/.config/Velunari", Shown("Ruta"));
        Assert.Equal(problem.Advice, Shown("Consejo"));
        // Read before the tap, so that the later true can only come from the button.
        Assert.False(_driver.Engine.QuitRequested);
        _driver.Tap("btnAceptar");
        Assert.True(_driver.Engine.QuitRequested);
    }

    [Fact]
    public void The_notice_of_data_put_aside_shows_where_it_is_kept_stays_over_a_scene_change_and_goes_on_ok()
    {
        SceneNames.RegisterAll(_driver.Engine);
        _driver.Engine.Scenes.LoadNow(SceneNames.Start);
        DamagedStoreNotice.Show(_driver.Engine, "/data/settings.db.unreadable-20260101-120000");
        _driver.Step();

        Assert.Equal("Your saved data could not be read", Shown("texto1"));
        Assert.Equal("/data/settings.db.unreadable-20260101-120000", Shown("Ruta"));
        _driver.TapAt(new System.Numerics.Vector2(540, 691)); // where the play control lies, under the notice
        // A changed scene would mean that the notice let the tap through.
        Assert.Equal(SceneNames.Start, _driver.Engine.Scenes.ActiveScene);

        _driver.Engine.Scenes.Load(SceneNames.Loading);
        _driver.Step();
        Assert.NotNull(_driver.Engine.Find(DamagedStoreNotice.Name));
        _driver.Tap("btnAceptar").Step();
        Assert.Null(_driver.Engine.Find(DamagedStoreNotice.Name));
    }

    /// <summary>
    /// Takes the first text found on or under the named object; an object without one fails with a
    /// null reference.
    /// </summary>
    private string Shown(string name) => _driver.Get(name).GetComponentInChildren<Text>()!.Value;
}
