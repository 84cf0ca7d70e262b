/*
 * Checks the start menu's music control, its agreement with the editor's menu, and quitting. Both
 * music labels name what the next press will do, so "SOUND OFF" stands there while music plays.
 * The tests first step past the logo's second, because the music starts only then.
 */
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Tests.Shell;

public class StartMenuTests
{
    [Fact]
    public void The_music_control_switches_the_music_names_its_next_press_and_closes_the_menu()
    {
        using var w = new ShellWorld();
        w.Driver.StepSeconds(1.1);
        var music = introScript.Instance!.ad!;
        // Looks the text up again at each call, also while the menu around it is closed.
        string Label() => w.Driver.FindAny("TextS")!.GetComponent<Text>()!.Value;
        Assert.Equal("SOUND OFF", Label());

        w.Driver.Tap("btnMenu");
        Assert.True(w.Driver.FindAny("panelMenu")!.ActiveSelf);
        w.Driver.Tap("btnMusica");
        Assert.False(music.IsPlaying);
        Assert.Equal("SOUND ON", Label());
        Assert.False(w.Driver.FindAny("panelMenu")!.ActiveSelf);

        w.Driver.Tap("btnMenu").Tap("btnMusica");
        Assert.True(music.IsPlaying);
        Assert.Equal("SOUND OFF", Label());
    }

    [Fact]
    public void The_music_state_carries_from_the_start_menu_into_the_editor_menu_and_back()
    {
        using var w = new ShellWorld();
        w.Driver.StepSeconds(1.1);
        w.Driver.Tap("btnMenu").Tap("btnMusica");
        w.Engine.Scenes.Load(SceneNames.Editor);
        w.Driver.Step(2);
        string EditorLabel() => w.Driver.FindAny("btnSonido")!.FindInTree("Text")!.GetComponent<Text>()!.Value;
        // The music was switched off in the start menu, so the editor offers to turn it on.
        Assert.Equal("Music on", EditorLabel());

        w.Driver.Tap("btnMenu").Tap("btnSonido");
        Assert.Equal("Music off", EditorLabel());
        // Leaves through the editor's menu and its confirmation; the two steps let the scene
        // change finish.
        w.Driver.Tap("btnMenu").Tap("btnMenuSalir").Tap("btnConfirmar").Step(2);
        Assert.Equal(SceneNames.Start, w.Engine.Scenes.ActiveScene);
        Assert.Equal("SOUND OFF", w.Driver.FindAny("TextS")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Quit_ends_the_app()
    {
        using var w = new ShellWorld();
        w.Driver.StepSeconds(1.1);
        w.Driver.Tap("btnSalir");
        // Quitting only raises a request on the engine, which is why the test can go on and read
        // it.
        Assert.True(w.Engine.QuitRequested);
    }
}
