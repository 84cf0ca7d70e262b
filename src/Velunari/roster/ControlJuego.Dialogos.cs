
namespace Velunari.Editor;

public sealed partial class ControlJuego
{
    /// <summary>
    /// Shows a message panel and sets its title "texto1" (left as it is when null) and its body
    /// "texto2". The texts are looked up inside the panel itself, so a message always lands in
    /// the panel just shown even when another message panel is open under it.
    /// </summary>
    public void MostrarMensaje(GameObject panel, string? titulo, string cuerpo)
    {
        panel.SetActive(true);
        if (titulo != null) PonerTexto(panel, "texto1", titulo);
        PonerTexto(panel, "texto2", cuerpo);
    }

    /// <summary>
    /// Opens the confirmation dialog for one use: its texts, the name input shown only when a name
    /// is asked for (and then ready for typing), and <paramref name="confirmar"/> as the only
    /// action of "btnConfirmar".
    /// </summary>
    public void AbrirConfirmacion(string? titulo, string cuerpo, bool pedirNombre, Action confirmar)
    {
        // Another use of the field may have named something else in its hint.
        if (inputNombre.GetComponent<InputField>()?.Placeholder?.GetComponent<Text>() is { } pista) pista.Value = MarcadorNombre;
        MostrarMensaje(panelConfirmar, titulo, cuerpo);
        inputNombre.SetActive(pedirNombre);
        if (pedirNombre)
        {
            // A name is asked for afresh: an earlier, cancelled answer is not offered again.
            if (inputNombre.GetComponent<InputField>() is { } campo) campo.Text = "";
            Engine.Ui.Tap(inputNombre);
        }
        var boton = EncontrarObjetoInactivo.EncontrarObjeto(panelConfirmar, "btnConfirmar")?.GetComponent<Button>();
        if (boton == null)
        {
            Engine.Log.Error("The confirmation dialog has no \"btnConfirmar\"; its question cannot be answered.");
            return;
        }
        boton.RemoveAllListeners();
        boton.AddListener(confirmar);
    }

    /// <summary>The name field's hint when a character's name is asked for.</summary>
    public const string MarcadorNombre = "Your character's name";

    /// <summary>The body of the confirmation dialog, for an answer that needs another try.</summary>
    private void TextoConfirmacion(string cuerpo) => PonerTexto(panelConfirmar, "texto2", cuerpo);
}
