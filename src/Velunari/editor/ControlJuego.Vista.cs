namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    public const string TextoMostrar = "SHOW";
    public const string TextoOcultar = "HIDE";

    private InterfaceVisibility _visibility = null!;

    /// <summary>"Bio" shows or hides the bio card; "pantallaCompleta" hides the interface or brings it back; anything else only clicks.</summary>
    public void OcultarMostrar(string tema) => _visibility.ShowOrHide(tema);

    /// <summary>The bio button names what its next tap does; the bio editor calls it too once it changed the card.</summary>
    internal void RotularBotonBio() => _visibility.LabelBioButton();

    /// <summary>Slides the interface out when it is in, and back in when it is out.</summary>
    public void MostrarOpciones() => _visibility.SlideInterface();
}
