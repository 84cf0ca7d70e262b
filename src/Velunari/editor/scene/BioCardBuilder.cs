using System.Numerics;
using Velunari.Shell;

using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>
/// The bio card on the picture: a card with the character's name, age, likes, dislikes and
/// summary, opaque enough to read over any background. It stands in the column left of the
/// character, narrow, with text large enough to read in the default window; every text wraps
/// and the card grows down to hold it (<see cref="BioCardLayout"/>).
/// </summary>
internal static class BioCardBuilder
{
    private const float CardWidth = 262, CardHeight = 480, Inner = CardWidth - 36;
    private const float ValueSize = 26, NameSize = 36;

    /// <summary>
    /// The card may reach down to where the undo pill, stepping down under it, still stands clear
    /// of the button bar (<see cref="PillClearOfCard"/>).
    /// </summary>
    private const float Tallest = EditorLayout.CharacterTop - 12 - (EditorLayout.BarBottom + EditorLayout.BarHeight) - 226 - 2 * 16;

    public static GameObject Build(EditorSceneContext c, GameObject area)
    {
        // Hung from its top edge, so that growing takes it down, never up past the area's top.
        var card = Placed(area, "Bio", 0, 1, CardWidth, CardHeight, 14 + CardWidth / 2, -12);
        card.Rect!.Pivot = new Vector2(0.5f, 1);
        Panel(card, Theme.Card.WithAlpha(0.97f), 32, raycast: false);
        // Only what is too long even at the smallest size is cut, at the card's edge.
        card.AddComponent<RectMask>();
        var font = c.Font;

        var name = Placed(card, "TextName", 0.5f, 1, Inner, 92, 0, -58);
        var nameText = name.AddComponent(new Text { Font = font, FontSize = NameSize, Bold = true, Color = Theme.AccentDeep, Alignment = TextAlign.TopLeft });
        var nameHint = Hint(card, "PistaNombre", "No name yet", nameText, font, 34, 0.5f, 1, Inner, 92, 0, -58);

        var layout = card.AddComponent(new BioCardLayout { innerWidth = Inner, top = 22, gap = 10, bottom = 22, tallest = Tallest });
        layout.entries.Add((nameText, nameHint, NameSize));
        foreach (var row in new[] { "TextAge", "TextLikes", "TextDislikes" })
            layout.entries.Add((Row(card, font, row, -112), null, ValueSize));

        var summary = Placed(card, "TextSummary", 0.5f, 0, Inner, 140, 0, 16 + 70);
        var summaryText = summary.AddComponent(new Text { Font = font, FontSize = ValueSize, Color = Theme.Ink, Alignment = TextAlign.TopLeft });
        var summaryHint = Hint(card, "PistaResumen", "Write a bio from the menu", summaryText, font, ValueSize, 0.5f, 0, Inner, 140, 0, 16 + 70);
        layout.entries.Add((summaryText, summaryHint, ValueSize));

        card.SetActive(false);
        return card;
    }

    /// <summary>A hint in the same place as a text, shown while that text is empty.</summary>
    private static Text Hint(GameObject card, string name, string value, Text watched, FontRef font, float size,
        float ax, float ay, float w, float h, float x, float y)
    {
        var hint = Placed(card, name, ax, ay, w, h, x, y);
        var text = hint.AddComponent(new Text { Value = value, Font = font, FontSize = size, Color = Theme.InkSoft, Alignment = watched.Alignment, Wrap = watched.Wrap });
        hint.AddComponent(new EmptyTextHint { Watched = watched });
        return text;
    }

    /// <summary>One entry of the card; its text carries its own label ("Age: 12").</summary>
    private static Text Row(GameObject card, FontRef font, string valueName, float top)
    {
        var value = Placed(card, valueName, 0.5f, 1, Inner, 64, 0, top - 32);
        return value.AddComponent(new Text { Font = font, FontSize = ValueSize, Color = Theme.Ink, Alignment = TextAlign.TopLeft });
    }
}
