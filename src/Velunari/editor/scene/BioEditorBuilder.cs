/*
 * Builds the bio dialog by stacking rows downward from a running y, inside a card whose height is
 * worked out from the same measures. The four short inputs come from a table, and the taller,
 * wrapping summary is placed after them. No bio text is read or stored here: closing and saving
 * are handed to the scene's control as callbacks.
 */
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>The bio editor "infoBio": the five inputs of the bio, a save button and the close control.</summary>
internal static class BioEditorBuilder
{
    private const float Width = 960, FieldWidth = 840, FieldHeight = 100, SummaryHeight = 230;

    /// <summary>
    /// Table order is screen order, and each entry makes the card one step taller.
    /// </summary>
    private static readonly (string Name, string Caption, string Placeholder, int Limit)[] Lines =
    [
        ("InputName", "Name", "What is your character called?", ControlJuego.LargoMaximoNombre),
        ("InputAge", "Age", "How old are they?", 24),
        ("InputLikes", "Likes", "Things they love", 60),
        ("InputDislikes", "Dislikes", "Things they avoid", 60),
    ];

    public static GameObject Build(EditorSceneContext c)
    {
        const float labelHeight = 44, step = labelHeight + FieldHeight + 26;
        // The 150 matches the starting y below, and 190 stays free under the summary for the
        // buttons: 150 + 4 * 170 + 44 + 230 + 190 = 1294.
        var height = 150 + Lines.Length * step + labelHeight + SummaryHeight + 190;
        var frame = DialogFrame.Build(c, "infoBio", Width, height, 80);
        var card = frame.Card;
        DialogFrame.Title(c, card, "Titulo", "BIO", -92, 600);
        DialogFrame.CloseButton(c, card, c.Control.cerrar);

        // Top edge of the next row: the first caption centres at -172, its field at -244, and the
        // second row starts at -320.
        var y = -150f;
        foreach (var (name, caption, placeholder, limit) in Lines)
        {
            Caption(c, card, caption, y - labelHeight / 2);
            DialogFrame.Field(c, card, name, 1, FieldWidth, FieldHeight, y - labelHeight - FieldHeight / 2, placeholder, limit);
            y -= step;
        }
        Caption(c, card, "Summary", y - labelHeight / 2);
        DialogFrame.Field(c, card, "InputSummary", 1, FieldWidth, SummaryHeight, y - labelHeight - SummaryHeight / 2,
            "A few words about them", 160, wrap: true);

        DialogFrame.Action(c, card, "btnCancelarBio", "CANCEL", main: false, -215, 96, 380, c.Control.cerrar);
        DialogFrame.Action(c, card, "btnGuardarBio", "SAVE BIO", main: true, 215, 96, 380, c.Control.guardarBio);
        return frame.Root;
    }

    /// <summary>
    /// The height 44 repeats Build's labelHeight, so change both together.
    /// </summary>
    private static void Caption(EditorSceneContext c, GameObject card, string caption, float y) =>
        Placed(card, "Etiqueta" + caption, 0.5f, 1, FieldWidth - 20, 44, 0, y)
            .AddComponent(new Text { Value = caption.ToUpperInvariant(), Font = c.Font, FontSize = 26, Bold = true, Color = Theme.Lilac, Alignment = TextAlign.Left, Wrap = false });
}
