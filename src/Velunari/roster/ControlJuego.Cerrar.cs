namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>Seconds the closing animation of a panel is given before the panel is hidden.</summary>
    public const float EsperaCierre = 0.7f;

    /// <summary>The closable panels, in the order closing looks for an open one; the colour panel when none is.</summary>
    // Internal: undo waits while one of them is open.
    internal IEnumerable<GameObject> PanelesCerrables() => RosterParts.Closing.Closable();

    /// <summary>Is any panel that <see cref="cerrar"/> closes open, the colour panel included?</summary>
    internal bool HayPanelAbierto() => RosterParts.Closing.AnyOpen();

    /// <summary>Closes the top-most open panel with its closing animation.</summary>
    public void cerrar() => RosterParts.Closing.Close();

    /// <summary>Hides what was closed: a dialog over a list or the shop goes alone, anything else returns to the editor.</summary>
    public void cerrarPanel() => RosterParts.Closing.Hide();

    /// <summary>Closes the information panel with its closing animation; the editor comes back unless another panel is open.</summary>
    public void cerrarInfo() => RosterParts.Closing.CloseInfo();
}
