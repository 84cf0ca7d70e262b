using System.Numerics;
using Velunari.Artwork;

namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    public const string TextoMostrar = "SHOW";
    public const string TextoOcultar = "HIDE";

    /// <summary>"Bio" shows or hides the bio card; "pantallaCompleta" hides the interface or brings it back; anything else only clicks.</summary>
    public void OcultarMostrar(string tema)
    {
        sonidoClick();
        switch (tema)
        {
            case "Bio":
                bio.SetActive(!bio.ActiveSelf);
                RotularBotonBio();
                break;
            case "pantallaCompleta":
                PantallaCompleta();
                break;
        }
    }

    /// <summary>The bio button names what its next tap does.</summary>
    // internal: saving the bio shows the card, and its button follows.
    internal void RotularBotonBio()
    {
        var boton = EncontrarObjetoInactivo.EncontrarObjeto(botones, "btnOcultar");
        if (boton == null) return;
        if (boton.FindInTree("Text")?.GetComponent<Text>() is { } texto)
            texto.Value = bio.ActiveSelf ? TextoOcultar : TextoMostrar;
        if (boton.FindInTree("Icon")?.GetComponent<Image>() is { } icono)
            icono.Sprite = Engine.Resources.Load(Iconos.Ruta(bio.ActiveSelf ? Iconos.Ocultar : Iconos.Mostrar));
    }

    private void PantallaCompleta()
    {
        var hogar = botones.FindChild("boton");
        if (panelPrincipal.ActiveSelf)
        {
            // The control that brings the interface back must stay when the bar slides away.
            var opcion = hogar?.FindChild("OpcionMostrar");
            if (opcion != null)
            {
                opcion.SetActive(true);
                opcion.SetParent(Engine.Find("Canvas"));
                EnLaEsquina(opcion, true);
            }
        }
        else
        {
            var opcion = Engine.Find("OpcionMostrar");
            if (opcion != null && hogar != null)
            {
                EnLaEsquina(opcion, false);
                opcion.SetParent(hogar);
                opcion.SetActive(false);
                opcion.LocalPosition = new Vector3(opcion.LocalPosition.X, opcion.WorldPosition.Y, 0);
            }
        }
        MostrarOpciones();
    }

    /// <summary>
    /// Over the full picture the way back waits in the bottom-right corner, beside the feet and
    /// away from the bio card, out of the picture's way; in the bar it is centred on its place.
    /// </summary>
    private static void EnLaEsquina(GameObject opcion, bool enLaEsquina)
    {
        if (opcion.Rect is not { } rect) return;
        var margen = 28 + rect.Size.X / 2;
        rect.AnchorMin = rect.AnchorMax = enLaEsquina ? new Vector2(1, 0) : new Vector2(0.5f, 0.5f);
        if (enLaEsquina) rect.AnchoredPosition = new Vector2(-margen, margen);
    }

    /// <summary>Slides the interface out when it is in, and back in when it is out.</summary>
    public void MostrarOpciones()
    {
        var animacion = Engine.Find("Canvas")?.GetComponent<Animator>();
        animacion?.SetTrigger(panelPrincipal.ActiveSelf ? "isHide" : "isShow");
    }
}
