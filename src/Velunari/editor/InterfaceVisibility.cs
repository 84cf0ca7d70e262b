using System.Numerics;
using Velunari.Artwork;

namespace Velunari.Editor;

/// <summary>
/// What of the editor is shown: the bio card, and the whole interface slid away over the full
/// picture with one control left in the corner to bring it back.
/// </summary>
internal sealed class InterfaceVisibility(ControlJuego control, EditorRefs refs)
{
    private Engine Engine => control.Engine;

    /// <summary>"Bio" shows or hides the bio card; "pantallaCompleta" hides the interface or brings it back; anything else only clicks.</summary>
    public void ShowOrHide(string what)
    {
        control.sonidoClick();
        switch (what)
        {
            case "Bio":
                refs.bio.SetActive(!refs.bio.ActiveSelf);
                LabelBioButton();
                break;
            case "pantallaCompleta":
                FullPicture();
                break;
        }
    }

    /// <summary>The bio button names what its next tap does.</summary>
    public void LabelBioButton()
    {
        var button = EncontrarObjetoInactivo.EncontrarObjeto(refs.botones, "btnOcultar");
        if (button == null) return;
        var shown = refs.bio.ActiveSelf;
        if (button.FindInTree("Text")?.GetComponent<Text>() is { } text)
            text.Value = shown ? ControlJuego.TextoOcultar : ControlJuego.TextoMostrar;
        if (button.FindInTree("Icon")?.GetComponent<Image>() is { } icon)
            icon.Sprite = Engine.Resources.Load(Iconos.Ruta(shown ? Iconos.Ocultar : Iconos.Mostrar));
    }

    private void FullPicture()
    {
        var home = refs.botones.FindChild("boton");
        if (refs.panelPrincipal.ActiveSelf)
        {
            // The control that brings the interface back must stay when the bar slides away.
            var back = home?.FindChild("OpcionMostrar");
            if (back != null)
            {
                back.SetActive(true);
                back.SetParent(Engine.Find("Canvas"));
                InTheCorner(back, true);
            }
        }
        else
        {
            var back = Engine.Find("OpcionMostrar");
            if (back != null && home != null)
            {
                InTheCorner(back, false);
                back.SetParent(home);
                back.SetActive(false);
                back.LocalPosition = new Vector3(back.LocalPosition.X, back.WorldPosition.Y, 0);
            }
        }
        SlideInterface();
    }

    /// <summary>
    /// Over the full picture the way back waits in the bottom-right corner, beside the feet and
    /// away from the bio card, out of the picture's way; in the bar it is centred on its place.
    /// </summary>
    private static void InTheCorner(GameObject back, bool inTheCorner)
    {
        if (back.Rect is not { } rect) return;
        var margin = 28 + rect.Size.X / 2;
        rect.AnchorMin = rect.AnchorMax = inTheCorner ? new Vector2(1, 0) : new Vector2(0.5f, 0.5f);
        if (inTheCorner) rect.AnchoredPosition = new Vector2(-margin, margin);
    }

    /// <summary>Slides the interface out when it is in, and back in when it is out.</summary>
    public void SlideInterface()
    {
        var animation = Engine.Find("Canvas")?.GetComponent<Animator>();
        animation?.SetTrigger(refs.panelPrincipal.ActiveSelf ? "isHide" : "isShow");
    }
}
