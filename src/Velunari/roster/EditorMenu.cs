using Velunari.Artwork;
using Velunari.Editor;
using Velunari.Scenes;
using Velunari.Shell;

namespace Velunari.Roster;

/// <summary>The editor's menu: its entries by value, the music switch and the way out of the editor.</summary>
internal sealed class EditorMenu
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;

    public EditorMenu(ControlJuego control, EditorRefs refs)
    {
        _control = control;
        _refs = refs;
    }

    private Engine Engine => _control.Engine;

    /// <summary>Opens the menu when it is closed and closes it when it is open.</summary>
    public void Toggle()
    {
        _refs.panelMenu.SetActive(!_refs.panelMenu.ActiveSelf);
        _control.sonidoClick();
    }

    /// <summary>
    /// One menu entry by its value. Every value, one that no entry has included, clicks, hides
    /// the sticker layer while its panel is open and closes the menu.
    /// </summary>
    public void Choose(string? value)
    {
        var c = _control;
        var stickers = _refs.ObjetosDrag;
        c.sonidoClick();
        stickers.SetActive(false);
        switch (value)
        {
            case "save":
                c.solicitarGuardado();
                break;
            case "load":
                _refs.infoGuardar.SetActive(true);
                ControlJuego.PonerTexto(_refs.infoGuardar, "textoSave1", "LOAD CHARACTER");
                ControlJuego.PonerTexto(_refs.infoGuardar, "textoSave2", "Load your character.");
                c.cargarPersonajes();
                break;
            case "Bio":
                c.abrirBio();
                break;
            case "share":
                stickers.SetActive(true);
                _refs.uploader.enviarImagen();
                break;
            case "import":
                stickers.SetActive(true);
                c.abrirImportacion();
                break;
            case "png":
                stickers.SetActive(true);
                c.exportarPng();
                break;
            case "music":
                stickers.SetActive(true);
                SwitchMusic();
                break;
            case "saveOutfit":
                Engine.FindComponent<Outfits.OutfitList>()?.AskName();
                break;
            case "outfits":
                Engine.FindComponent<Outfits.OutfitList>()?.Open();
                break;
            case "exit":
                c.AbrirConfirmacion("ARE YOU SURE?", "You will lose your character if you did not save.", false, () => c.cambioMenu("exit1"));
                break;
            case "exit1":
                LeaveEditor();
                break;
        }
        _refs.panelMenu.SetActive(false);
    }

    private void SwitchMusic()
    {
        var music = introScript.Instance?.ad;
        if (music == null)
        {
            Engine.Log.Info("There is no music to switch: the editor was started without the start scene.");
            return;
        }
        if (music.IsPlaying) music.Stop();
        else music.Play();
        LabelMusicButton();
    }

    /// <summary>The music entry's label follows the music: it names what the next press does.</summary>
    public void LabelMusicButton()
    {
        var button = EncontrarObjetoInactivo.EncontrarObjeto(_refs.panelMenu, "btnSonido");
        if (button == null) return;
        var playing = introScript.Instance?.SuenaMusica ?? false;
        if (button.FindInTree("Text")?.GetComponent<Text>() is { } text)
            text.Value = playing ? ControlJuego.TextoMusicaApagar : ControlJuego.TextoMusicaEncender;
        if (button.FindInTree("Icon")?.GetComponent<Image>() is { } icon)
            icon.Sprite = Engine.Resources.Load(Iconos.Ruta(playing ? Iconos.MusicaNo : Iconos.MusicaSi));
    }

    /// <summary>Back to the start scene; the unsaved character is lost, which the dialog said.</summary>
    private void LeaveEditor()
    {
        _control.cerrarAnuncios();
        if (introScript.Instance is { } intro) intro.closeApp();
        else Engine.Scenes.Load(SceneNames.Start);
    }

    /// <summary>Quits the app.</summary>
    public void Quit() => Engine.Quit();
}
