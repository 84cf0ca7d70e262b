/*
 * Checks the editor's menu: how it opens and closes, what each value given to cambioMenu brings
 * up, and the exit and music entries, whose effects reach beyond a panel. An entry is used either
 * by tapping its button or by calling cambioMenu with its value. The exit test follows the
 * question through refusal and then consent to the change of scene. The music test first builds
 * the intro object that the entry acts on.
 */
using Velunari.Scenes;
using Velunari.Shell;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Roster;

[Collection(EditorCollection.Name)]
public class MenuTests
{
    [Fact]
    public void The_menu_button_opens_and_closes_the_menu_and_a_tap_beside_it_closes_it()
    {
        using var w = new EditorWorld();
        w.Tap("btnMenu");
        Assert.True(w.Object("panelMenu").ActiveSelf);
        // The open menu's outside area lies over the menu button: a press there closes the menu.
        w.Driver.TapAt(w.Driver.CenterOf("btnMenu"));
        Assert.False(w.Object("panelMenu").ActiveSelf);
        w.Tap("btnMenu");
        w.Tap("FueraMenu");
        Assert.False(w.Object("panelMenu").ActiveSelf);
    }

    /// <summary>
    /// A new world has no saved characters, so "load" ends in PanelInfo and not in the list. "Save"
    /// with a capital opens nothing, which shows that values are matched by exact case; it, the
    /// empty string and null still close the menu but leave the stickers hidden, unlike "share" and
    /// "music".
    /// </summary>
    [Theory]
    [InlineData("save", "panelConfirmar", false)]
    [InlineData("load", "PanelInfo", false)]
    [InlineData("Bio", "infoBio", false)]
    [InlineData("share", null, true)]
    [InlineData("music", null, true)]
    [InlineData("exit", "panelConfirmar", false)]
    [InlineData("Save", null, false)]
    [InlineData("", null, false)]
    [InlineData(null, null, false)]
    public void Each_menu_value_opens_its_panel_and_every_value_closes_the_menu(string? value, string? opens, bool stickersShown)
    {
        using var w = new EditorWorld();
        string[] panels = ["panelConfirmar", "PanelInfo", "infoBio", "infoGuardar", "panelConfirmacion", "tienda"];
        w.Tap("btnMenu");
        var clicks = w.Object("ControlJuego").GetComponent<AudioSource>()!;
        w.Run(c => c.cambioMenu(value));

        Assert.True(clicks.IsPlaying);
        Assert.False(w.Object("panelMenu").ActiveSelf);
        Assert.Equal(stickersShown, w.Object("ObjetosDrag").ActiveSelf);
        Assert.Equal(opens == null ? [] : new[] { opens }, panels.Where(p => w.Object(p).ActiveSelf));
        // Matters most for "exit": choosing it only asks, and the scene must not change before the
        // answer.
        Assert.Equal(SceneNames.Editor, w.Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void Exit_asks_first_closing_the_question_keeps_the_editor_and_confirming_returns_to_the_start()
    {
        using var w = new EditorWorld();
        // Gives the character a change that is not saved, so that cancelling can be shown to keep
        // it.
        w.Run(c => c.ponerItem("ojos", "ojos_4"));
        w.Tap("btnMenu");
        w.Tap("btnMenuSalir");
        Assert.Equal(("ARE YOU SURE?", "You will lose your character if you did not save."), w.Message("panelConfirmar"));
        Assert.False(w.Object("InputNombre").ActiveSelf);

        w.Tap("btnCancelar");
        w.Driver.StepSeconds(0.8);
        Assert.False(w.Dialog().ActiveSelf);
        Assert.False(w.Object("panelMenu").ActiveSelf);
        Assert.Equal("ojos_4", w.Picture("ojos"));

        // The reference is taken before leaving, because the object belongs to the editor scene
        // and could not be looked up by name afterwards.
        var ads = w.Object("ControlAdDisplay");
        w.Tap("btnMenu");
        w.Tap("btnMenuSalir");
        w.Tap("btnConfirmar");
        // The new scene is looked for only after a frame has run, not directly after the tap.
        w.Driver.Step();
        Assert.Equal(SceneNames.Start, w.Engine.Scenes.ActiveScene);
        Assert.True(ads.IsDestroyed); // the editor's ads go with it
    }

    [Fact]
    public void The_music_entry_switches_the_intro_music_and_names_its_next_press()
    {
        using var w = new EditorWorld();
        var intro = new GameObject("introController", null, w.Engine);
        var music = intro.AddComponent(new AudioSource { Clip = w.Engine.Resources.LoadSound("Sounds/musica"), Loop = true });
        var script = intro.AddComponent(new introScript { ad = music });
        // Lets one frame run with the script in place before its state is set by hand.
        w.Driver.Step();
        script.fjoin = false; // the logo has been taken down long ago
        // The music starts out playing, so the first press has to stop it and the second has to
        // start it again.
        music.Play();
        string Label() => w.Object("btnSonido").FindInTree("Text")!.GetComponent<Text>()!.Value;

        w.Tap("btnMenu");
        w.Tap("btnSonido");
        Assert.False(music.IsPlaying);
        // The label names what the next press will do, so it reads "Music on" while the music is
        // silent.
        Assert.Equal("Music on", Label());
        Assert.True(w.Object("ObjetosDrag").ActiveSelf);

        w.Run(c => c.cambioMenu("music"));
        Assert.True(music.IsPlaying);
        Assert.Equal("Music off", Label());
    }
}
