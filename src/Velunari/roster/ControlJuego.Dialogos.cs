namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>The name field's hint when a character's name is asked for.</summary>
    public const string MarcadorNombre = "Your character's name";

    /// <summary>Shows a message panel with its title "texto1" (left as it is when null) and its body "texto2".</summary>
    public void MostrarMensaje(GameObject panel, string? titulo, string cuerpo) => RosterParts.Dialogs.Show(panel, titulo, cuerpo);

    /// <summary>Opens the confirmation dialog for one use, <paramref name="confirmar"/> its only action.</summary>
    public void AbrirConfirmacion(string? titulo, string cuerpo, bool pedirNombre, Action confirmar) =>
        RosterParts.Dialogs.Confirm(titulo, cuerpo, pedirNombre, confirmar);

    /// <summary>Opens the two-answer dialog; each answer is its button's only action.</summary>
    public void AbrirEleccion(string titulo, string cuerpo, (string texto, Action accion) a, (string texto, Action accion) b) =>
        RosterParts.Dialogs.Choose(titulo, cuerpo, a, b);
}
