namespace Velunari.Editor.Scene;

/// <summary>
/// The dialog "panelElegir" for a question with two answers: the title "texto1", the body "texto2",
/// the answers "btnOpcionA" (the main one) and "btnOpcionB", and the close control, which answers neither.
/// </summary>
internal static class ChoiceDialogBuilder
{
    private const float Width = 920, Height = 470, TextWidth = 800;

    public static GameObject Build(EditorSceneContext c)
    {
        var frame = DialogFrame.Build(c, "panelElegir", Width, Height);
        var card = frame.Card;
        DialogFrame.Title(c, card, "texto1", "", -80, TextWidth);
        DialogFrame.Body(c, card, "texto2", "", -190, TextWidth, 150);
        DialogFrame.CloseButton(c, card, c.Control.cerrar);
        DialogFrame.Action(c, card, "btnOpcionB", "NO", main: false, -205, 96, 370, () => { });
        DialogFrame.Action(c, card, "btnOpcionA", "YES", main: true, 205, 96, 370, () => { });
        return frame.Root;
    }
}
