using Velunari.Editor;

namespace Velunari.Roster;

/// <summary>
/// The editor's message panels, the confirmation dialog and the two-answer dialog: each use
/// sets the texts of the panel it shows and gives its buttons this use's actions only.
/// </summary>
internal sealed class MessageDialogs
{
    private readonly ControlJuego _control;
    private readonly EditorRefs _refs;

    public MessageDialogs(ControlJuego control, EditorRefs refs)
    {
        _control = control;
        _refs = refs;
    }

    private Engine Engine => _control.Engine;

    /// <summary>
    /// Shows a message panel and sets its title "texto1" (left as it is when null) and its body
    /// "texto2". The texts are looked up inside the panel itself, so a message always lands in
    /// the panel just shown even when another message panel is open under it.
    /// </summary>
    public void Show(GameObject panel, string? title, string body)
    {
        panel.SetActive(true);
        if (title != null) ControlJuego.PonerTexto(panel, "texto1", title);
        ControlJuego.PonerTexto(panel, "texto2", body);
    }

    /// <summary>
    /// Opens the confirmation dialog for one use: its texts, the name input shown only when a name
    /// is asked for (and then ready for typing), and <paramref name="confirm"/> as the only
    /// action of "btnConfirmar".
    /// </summary>
    public void Confirm(string? title, string body, bool askName, Action confirm)
    {
        var input = _refs.inputNombre;
        // Another use of the field may have named something else in its hint.
        if (input.GetComponent<InputField>()?.Placeholder?.GetComponent<Text>() is { } hint) hint.Value = ControlJuego.MarcadorNombre;
        Show(_refs.panelConfirmar, title, body);
        input.SetActive(askName);
        if (askName)
        {
            // A name is asked for afresh: an earlier, cancelled answer is not offered again.
            if (input.GetComponent<InputField>() is { } field) field.Text = "";
            Engine.Ui.Tap(input);
        }
        var button = EncontrarObjetoInactivo.EncontrarObjeto(_refs.panelConfirmar, "btnConfirmar")?.GetComponent<Button>();
        if (button == null)
        {
            Engine.Log.Error("The confirmation dialog has no \"btnConfirmar\"; its question cannot be answered.");
            return;
        }
        button.RemoveAllListeners();
        button.AddListener(confirm);
    }

    /// <summary>The body of the confirmation dialog, for an answer that needs another try.</summary>
    public void ConfirmationBody(string body) => ControlJuego.PonerTexto(_refs.panelConfirmar, "texto2", body);

    /// <summary>Opens the two-answer dialog; each answer is its button's only action.</summary>
    public void Choose(string title, string body, (string Caption, Action Act) a, (string Caption, Action Act) b)
    {
        Show(_refs.panelElegir, title, body);
        Answer("btnOpcionA", a);
        Answer("btnOpcionB", b);
    }

    private void Answer(string name, (string Caption, Action Act) answer)
    {
        var control = EncontrarObjetoInactivo.EncontrarObjeto(_refs.panelElegir, name);
        if (control?.GetComponent<Button>() is not { } button)
        {
            Engine.Log.Error($"The choice dialog has no \"{name}\"; that answer cannot be given.");
            return;
        }
        if (control.FindInTree("Text")?.GetComponent<Text>() is { } caption) caption.Value = answer.Caption;
        button.RemoveAllListeners();
        button.AddListener(answer.Act);
    }
}
