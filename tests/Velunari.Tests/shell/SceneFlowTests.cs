/*
 * Runs the app's scenes through a TestDriver, with a temporary folder and an in-memory settings
 * store so that one run can't colour the next. The two scene tests keep one order: register the
 * scene names, load the start scene, step past the logo, then tap or measure. The progress test
 * needs no engine and calls Loading.MostrarProgreso on bare components.
 */
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Tests.Shell;

public class SceneFlowTests
{
    [Fact]
    public void Play_leads_through_the_loading_screen_into_the_editor()
    {
        using var home = new TempFolder();
        using var driver = new TestDriver(VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new MemorySettingsStore(), new AppPaths(home.Path), VelunariApp.ReferenceCanvas);
        SceneNames.RegisterAll(driver.Engine);
        driver.Engine.Scenes.LoadNow(SceneNames.Start);

        // The logo covers the start screen, taking the pointer, for the first second of a run.
        driver.StepSeconds(1.1);
        driver.Tap("btnJugar").Step();
        Assert.Equal(SceneNames.Loading, driver.Engine.Scenes.ActiveScene);
        // No input is given from here on: loading has to hand over to the editor by itself within
        // these two seconds.
        driver.StepSeconds(2);

        Assert.Equal(SceneNames.Editor, driver.Engine.Scenes.ActiveScene);
        Assert.Empty(driver.Log.ErrorLines);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(360, 800)]
    public void The_start_backdrop_reaches_every_edge_of_the_window_and_its_controls_stay_in_it(float width, float height)
    {
        using var home = new TempFolder();
        using var driver = new TestDriver(VelunariApp.Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            new MemorySettingsStore(), new AppPaths(home.Path), VelunariApp.ReferenceCanvas);
        SceneNames.RegisterAll(driver.Engine);
        // Set before the scene loads, so that the steps that follow lay it out for this window
        // size.
        driver.Backend.WindowSize = new System.Numerics.Vector2(width, height);
        driver.Engine.Scenes.LoadNow(SceneNames.Start);
        driver.StepSeconds(1.1);

        var camera = driver.Engine.Camera;
        (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) OnWindow(string name)
        {
            // The corners go through the camera into window pixels, and the smallest and largest X
            // and Y make the box, so the order of the corners doesn't matter.
            var c = driver.Engine.Find(name)!.Rect!.WorldCorners().Select(camera.WorldToWindow).ToList();
            return (new(c.Min(p => p.X), c.Min(p => p.Y)), new(c.Max(p => p.X), c.Max(p => p.Y)));
        }
        var backdrop = OnWindow("Fondo");
        // Half a pixel of slack absorbs rounding: in a 1280 wide window the backdrop must start at
        // 0.5 or less and end at 1279.5 or more.
        Assert.True(backdrop.Min.X <= 0.5f && backdrop.Min.Y <= 0.5f && backdrop.Max.X >= width - 0.5f && backdrop.Max.Y >= height - 0.5f,
            $"the backdrop covers {backdrop.Min}..{backdrop.Max} of a {width}x{height} window");
        Assert.True(driver.Engine.Find("Fondo")!.GetComponent<Image>()!.CoverAspect, "the backdrop is stretched rather than cut");
        foreach (var name in new[] { "btnJugar", "btnSalir", "btnMenu", "Logo" })
        {
            var r = OnWindow(name);
            Assert.True(r.Min.X >= -0.5f && r.Min.Y >= -0.5f && r.Max.X <= width + 0.5f && r.Max.Y <= height + 0.5f, $"{name} at {r.Min}..{r.Max}");
        }
    }

    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(0.05f, "5%")]
    [InlineData(0.123f, "12.")]
    [InlineData(0.89f, "89%")]
    [InlineData(0f, "0%")]
    [InlineData(0.9f, "100%")]
    [InlineData(0.95f, "100%")]
    public void Loading_shows_the_progress_in_at_most_four_characters_and_the_full_bar_from_0_9(float progress, string shown)
    {
        var percent = new Text();
        var bar = new Image { FillAmount = 0 };
        var loading = new Loading { percentText = percent, progressImage = bar };

        var done = loading.MostrarProgreso(progress);

        Assert.Equal(shown, percent.Value);
        Assert.Equal(progress >= 0.9f, done);
        // Below 0.9 the bar takes the raw progress, so 0.89 fills 0.89; at 0.9 it jumps to 1 and
        // the method returns true.
        Assert.Equal(done ? 1 : progress, bar.FillAmount);
    }
}
