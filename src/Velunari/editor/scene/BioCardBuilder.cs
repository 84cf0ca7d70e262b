using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The bio card on the picture: a translucent card with the character's name, age, likes,
/// dislikes and summary. It stands in the column left of the character, narrow and tall, with
/// text large enough to read in the default window; each caption sits over its value.
/// </summary>
internal static class BioCardBuilder
{
    private const float CardWidth = 262, CardHeight = 480, Inner = CardWidth - 36;
    private const float ValueSize = 26;

    public static GameObject Build(EditorSceneContext c, GameObject area)
    {
        var card = Placed(area, "Bio", 0, 1, CardWidth, CardHeight, 14 + CardWidth / 2, -(12 + CardHeight / 2));
        Panel(card, Theme.Card.WithAlpha(0.84f), 32, raycast: false);
        // A long name or summary is cut at the card's edge rather than spilling over the picture.
        card.AddComponent<RectMask>();
        var font = c.Font;

        var name = Placed(card, "TextName", 0.5f, 1, Inner, 92, 0, -58);
        var nameText = name.AddComponent(new Text { Font = font, FontSize = 36, Bold = true, Color = Theme.AccentDeep, Alignment = TextAlign.TopLeft });
        Hint(card, "PistaNombre", "No name yet", nameText, font, 34, 0.5f, 1, Inner, 92, 0, -58);

        Row(card, font, "TextAge", -112);
        Row(card, font, "TextLikes", -180);
        Row(card, font, "TextDislikes", -248);

        var summary = Placed(card, "TextSummary", 0.5f, 0, Inner, 140, 0, 16 + 70);
        var summaryText = summary.AddComponent(new Text { Font = font, FontSize = 26, Color = Theme.Ink, Alignment = TextAlign.TopLeft });
        Hint(card, "PistaResumen", "Write a bio from the menu", summaryText, font, 26, 0.5f, 0, Inner, 140, 0, 16 + 70);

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

    /// <summary>One entry of the card, two lines high from <paramref name="top"/> down; its text carries its own label ("Age: 12").</summary>
    private static void Row(GameObject card, FontRef font, string valueName, float top)
    {
        var value = Placed(card, valueName, 0.5f, 1, Inner, 64, 0, top - 32);
        value.AddComponent(new Text { Font = font, FontSize = ValueSize, Color = Theme.Ink, Alignment = TextAlign.TopLeft });
    }
}
