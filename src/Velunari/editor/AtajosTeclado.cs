using Velunari.Artwork;
using Velunari.Platform.Ads;

namespace Velunari.Editor;

/// <summary>
/// Keyboard shortcuts a desktop user expects: Escape closes the open panel, or brings the
/// interface back from the full picture; Up and Down move the open part as the arrows do; Left
/// and Right open the previous or next category. While a text field has the focus every key
/// belongs to the field.
/// </summary>
public sealed class AtajosTeclado : Behaviour
{
    public ControlJuego? control;

    protected override void Update()
    {
        if (control == null || Engine.Input.Keys.Count == 0) return;
        if (Engine.Ui.Selected?.GetComponent<InputField>() is { } campo && campo.GameObject.ActiveInHierarchy) return;
        if (Engine.TryService<IDisplayAds>() is LocalAdService { IsShowingFullScreen: true }) return; // the ad on top takes the keys
        foreach (var key in Engine.Input.Keys)
        {
            switch (key)
            {
                case KeyPress.Escape: Escape(control); break;
                case KeyPress.Up: if (!DialogoAbierto(control)) control.moverItem(1); break;
                case KeyPress.Down: if (!DialogoAbierto(control)) control.moverItem(0); break;
                case KeyPress.Left: AbrirVecina(-1); break;
                case KeyPress.Right: AbrirVecina(+1); break;
            }
        }
    }

    private void Escape(ControlJuego c)
    {
        if (c.HayPanelAbierto()) c.cerrar();
        // In the full picture the button that brings the interface back stands directly on the canvas.
        else if (Engine.Find("OpcionMostrar")?.Parent?.Name == "Canvas") c.OcultarMostrar("pantallaCompleta");
    }

    /// <summary>
    /// Opens the category before or after the open one, as a tap on its button would; with none
    /// open, the first. The strip stops at its ends, as its scrolling does.
    /// </summary>
    private void AbrirVecina(int paso)
    {
        if (control == null || !control.panelPrincipal.ActiveInHierarchy || DialogoAbierto(control)) return;
        var todas = Categorias.Todas;
        var abierta = control.panelLetras.ActiveInHierarchy ? "letras" : ControlJuego.ClaveAbierta(Engine);
        var i = abierta == null ? -1 : IndexOf(todas, abierta);
        var siguiente = i < 0 ? 0 : Math.Clamp(i + paso, 0, todas.Count - 1);
        if (siguiente == i) return;
        var boton = Engine.Find("Btn" + todas[siguiente]);
        if (boton == null) return;
        boton.Parent?.Parent?.GetComponent<ScrollRect>()?.ScrollIntoView(boton);
        Engine.Ui.Tap(boton);
    }

    /// <summary>A dialog over the editor; the colour panel is none, it leaves the parts and the category strip usable.</summary>
    private static bool DialogoAbierto(ControlJuego c) => c.HayPanelAbierto() && !c.infoColor.ActiveInHierarchy;

    private static int IndexOf(IReadOnlyList<string> keys, string key)
    {
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key) return i;
        return -1;
    }
}
