using Velunari.Scenes;

namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Clicks held as long as a user's are, sent through the X server while the engine runs as the
/// app does (resting, skipping frames that show nothing new): after each, the next click still
/// does what it should, and the loop never turns faster than the display.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class HeldClickTests(RealWindow window)
{
    /// <summary>How long the button is held, in milliseconds: 0 is a press and release sent together.</summary>
    public static readonly int[] Holds = [0, 10, 50, 80, 300];

    [Fact]
    public void Held_clicks_on_the_start_screen_open_and_close_its_menu_and_the_loop_keeps_to_the_display_rate()
    {
        using var scene = window.App(SceneNames.Start, live: true);
        using var loop = new LiveLoop(scene.Engine, scene.Backend);
        var engine = scene.Engine;
        Assert.True(loop.RunUntil(() => engine.Find("LogoPanel") == null && engine.Find("btnMenu") != null, 10), "the logo never went");
        var menuButton = scene.WindowCentreOf("btnMenu");
        var emptySpot = scene.ToWindow(200, 250);
        bool MenuOpen() => engine.Find("panelMenu") != null;

        foreach (var hold in Holds)
        {
            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, emptySpot, hold));
            Assert.False(MenuOpen(), $"a {hold} ms click on an empty spot opened the menu");

            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, menuButton, hold));
            Assert.True(loop.RunUntil(MenuOpen, 2), $"a {hold} ms click on the menu button did not open the menu");

            loop.RunWhile(() => LiveLoop.HeldClick(loop.Window, emptySpot, hold));
            Assert.True(loop.RunUntil(() => !MenuOpen(), 2), $"a {hold} ms click beside the open menu did not close it");
        }
        loop.AssertNoFasterThanTheDisplay();
    }
}
