using Velunari.Scenes;
using Velunari.Artwork;
using Velunari.Shell;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The music entry names what its next press does.</summary>
    public const string TextoMusicaEncender = "Music on";
    public const string TextoMusicaApagar = "Music off";

    /// <summary>Opens the menu when it is closed and closes it when it is open.</summary>
    public void MostrarMenu()
    {
        panelMenu.SetActive(!panelMenu.ActiveSelf);
        sonidoClick();
    }

    /// <summary>
    /// One menu entry by its value. Every value, one that no entry has included, clicks, hides
    /// the sticker layer while its panel is open and closes the menu.
    /// </summary>
    public void cambioMenu(string? valorReal)
    {
        sonidoClick();
        ObjetosDrag.SetActive(false);
        switch (valorReal)
        {
            case "save":
                solicitarGuardado();
                break;
            case "load":
                infoGuardar.SetActive(true);
                PonerTexto(infoGuardar, "textoSave1", "LOAD CHARACTER");
                PonerTexto(infoGuardar, "textoSave2", "Load your character.");
                cargarPersonajes();
                break;
            case "Bio":
                abrirBio();
                break;
            case "share":
                ObjetosDrag.SetActive(true);
                uploader.enviarImagen();
                break;
            case "import":
                ObjetosDrag.SetActive(true);
                abrirImportacion();
                break;
            case "png":
                ObjetosDrag.SetActive(true);
                exportarPng();
                break;
            case "music":
                ObjetosDrag.SetActive(true);
                CambiarMusica();
                break;
            case "saveOutfit":
                Engine.FindComponent<Outfits.OutfitList>()?.AskName();
                break;
            case "outfits":
                Engine.FindComponent<Outfits.OutfitList>()?.Open();
                break;
            case "exit":
                AbrirConfirmacion("ARE YOU SURE?", "You will lose your character if you did not save.", false, () => cambioMenu("exit1"));
                break;
            case "exit1":
                SalirDelEditor();
                break;
        }
        panelMenu.SetActive(false);
    }

    private void CambiarMusica()
    {
        var musica = introScript.Instance?.ad;
        if (musica == null)
        {
            Engine.Log.Info("There is no music to switch: the editor was started without the start scene.");
            return;
        }
        if (musica.IsPlaying) musica.Stop();
        else musica.Play();
        RotularBotonMusica();
    }

    /// <summary>The music entry's label follows the music: it names what the next press does.</summary>
    internal void RotularBotonMusica()
    {
        var boton = EncontrarObjetoInactivo.EncontrarObjeto(panelMenu, "btnSonido");
        if (boton == null) return;
        var suena = introScript.Instance?.SuenaMusica ?? false;
        if (boton.FindInTree("Text")?.GetComponent<Text>() is { } texto)
            texto.Value = suena ? TextoMusicaApagar : TextoMusicaEncender;
        if (boton.FindInTree("Icon")?.GetComponent<Image>() is { } icono)
            icono.Sprite = Engine.Resources.Load(Iconos.Ruta(suena ? Iconos.MusicaNo : Iconos.MusicaSi));
    }

    /// <summary>Back to the start scene; the unsaved character is lost, which the dialog said.</summary>
    private void SalirDelEditor()
    {
        cerrarAnuncios();
        if (introScript.Instance is { } intro) intro.closeApp();
        else Engine.Scenes.Load(SceneNames.Start);
    }

    /// <summary>Quits the app.</summary>
    public void CerrarApplicacion() => Engine.Quit();
}
