using Velunari.Editor;

namespace Velunari.Shell;

/// <summary>The start menu: its small menu with the music switch and the links, and quitting.</summary>
public sealed class StartScript : Behaviour
{
    public const string TextoEncender = "SOUND ON";
    public const string TextoApagar = "SOUND OFF";

    /// <summary>The small menu.</summary>
    public GameObject panelMenu = null!;

    protected override void Start()
    {
        // The logo belongs to the first start of a run only.
        if (introScript.Instance is { fjoin: false }) Find("LogoPanel")?.SetActive(false);
        RotularMusica(introScript.Instance?.SuenaMusica ?? false);
    }

    public void showMenu() => panelMenu.SetActive(!panelMenu.ActiveSelf);

    public void exitApp() => Engine.Quit();

    /// <summary>Stops the music when it plays and starts it when it does not; the label names the next press.</summary>
    public void musicControl()
    {
        if (introScript.Instance?.ad is { } musica)
        {
            if (musica.IsPlaying) musica.Stop();
            else musica.Play();
            RotularMusica(musica.IsPlaying);
        }
        panelMenu.SetActive(false);
    }

    private void RotularMusica(bool suena)
    {
        if (EncontrarObjetoInactivo.EncontrarObjeto(panelMenu, "TextS")?.GetComponent<Text>() is { } texto)
            texto.Value = suena ? TextoApagar : TextoEncender;
    }
}
