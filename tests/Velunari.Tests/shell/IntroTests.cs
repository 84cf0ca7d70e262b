/*
 * Checks the start scene's intro: how long the logo stands, when the music starts and that the
 * permission is requested once. introScript.Instance is static and outlives a scene change, so a
 * later start scene finds it set and does without a controller of its own. Time passes only as the
 * driver steps it.
 */
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Tests.Shell;

public class IntroTests
{
    [Fact]
    public void The_first_start_shows_the_logo_for_a_second_asks_for_the_permission_once_and_starts_the_music()
    {
        using var w = new ShellWorld();
        Assert.True(w.LogoShown);
        Assert.Equal(1, w.Driver.Permission.Requests);
        var intro = introScript.Instance!;
        Assert.Equal("introController", intro.GameObject.Name);
        Assert.False(intro.ad!.IsPlaying);

        // 0.9 seconds is just short of the logo's second, and the next 0.2 bring it to 1.1, just
        // past it.
        w.Driver.StepSeconds(0.9);
        Assert.True(w.LogoShown);
        w.Driver.StepSeconds(0.2);
        Assert.False(w.LogoShown);
        Assert.True(intro.ad.IsPlaying);
        Assert.False(intro.fjoin);
    }

    [Fact]
    public void A_later_start_scene_shows_no_logo_keeps_the_music_as_it_was_and_removes_its_own_intro_controller()
    {
        using var w = new ShellWorld();
        w.Driver.StepSeconds(1.1);
        var intro = introScript.Instance!;
        // Stopped by hand, so that a second intro starting the music again would be noticed.
        intro.ad!.Stop();

        w.Engine.Scenes.Load(SceneNames.Editor);
        w.Driver.Step(2);
        Assert.Same(intro, introScript.Instance);
        w.Engine.Scenes.Load(SceneNames.Start);
        w.Driver.Step(2);

        Assert.False(w.LogoShown);
        Assert.Same(intro, introScript.Instance);
        Assert.Single(w.Engine.AllObjects(includeInactive: true), o => o.Name == "introController");
        Assert.Equal(1, w.Driver.Permission.Requests);
        // Longer than the logo's second, so a delayed start of the music would show as well.
        w.Driver.StepSeconds(1.5);
        Assert.False(intro.ad.IsPlaying);
    }

    [Fact]
    public void Inside_the_development_set_up_the_logo_stays_and_no_music_starts_but_later_visits_skip_it()
    {
        using var w = new ShellWorld(development: true);
        w.Driver.StepSeconds(1.5);
        Assert.True(w.LogoShown);
        Assert.False(introScript.Instance!.ad!.IsPlaying);

        w.Engine.Scenes.Load(SceneNames.Start);
        w.Driver.Step(2);
        Assert.False(w.LogoShown);
    }
}
