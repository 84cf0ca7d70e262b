using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>The bio card on the picture: a translucent card with the character's name, age, likes, dislikes and summary.</summary>
internal static class BioCardBuilder
{
    private const float CardWidth = 380, CardHeight = 270;

    public static GameObject Build(EditorSceneContext c, GameObject area)
    {
        var card = Placed(area, "Bio", 0, 1, CardWidth, CardHeight, 16 + CardWidth / 2, -(12 + CardHeight / 2));
        Panel(card, Theme.Card.WithAlpha(0.78f), 32, raycast: false);
        // A long name or summary is cut at the card's edge rather than spilling over the picture.
        card.AddComponent<RectMask>();
        var font = c.Font;

        var name = Placed(card, "TextName", 0.5f, 1, CardWidth - 32, 50, 0, -38);
        var nameText = name.AddComponent(new Text { Font = font, FontSize = 30, Bold = true, Color = Theme.AccentDeep, Alignment = TextAlign.Left, Wrap = false });
        Hint(card, "PistaNombre", "No name yet", nameText, font, 30, 0.5f, 1, CardWidth - 32, 50, 0, -38);

        Row(card, font, "TextAge", -86);
        Row(card, font, "TextLikes", -120);
        Row(card, font, "TextDislikes", -154);

        var summary = Placed(card, "TextSummary", 0.5f, 0, CardWidth - 32, 80, 0, 54);
        var summaryText = summary.AddComponent(new Text { Font = font, FontSize = 22, Color = Theme.Ink, Alignment = TextAlign.TopLeft });
        Hint(card, "PistaResumen", "Write a bio from the menu", summaryText, font, 20, 0.5f, 0, CardWidth - 32, 80, 0, 54);

        card.SetActive(false);
        return card;
    }

    /// <summary>A hint in the same place as a text, shown while that text is empty.</summary>
    private static void Hint(GameObject card, string name, string value, Text watched, FontRef font, float size,
        float ax, float ay, float w, float h, float x, float y)
    {
        var hint = Placed(card, name, ax, ay, w, h, x, y);
        hint.AddComponent(new Text { Value = value, Font = font, FontSize = size, Color = Theme.InkSoft, Alignment = watched.Alignment, Wrap = watched.Wrap });
        hint.AddComponent(new EmptyTextHint { Watched = watched });
    }

    /// <summary>One line of the card; its text carries its own label ("Age: 12").</summary>
    private static void Row(GameObject card, FontRef font, string valueName, float y)
    {
        var value = Placed(card, valueName, 0, 1, CardWidth - 32, 32, CardWidth / 2, y);
        value.AddComponent(new Text { Font = font, FontSize = 22, Color = Theme.Ink, Alignment = TextAlign.Left, Wrap = false });
    }
}
