/*
 * Checks how the text panel's choices become a sticker. TextStickerStyle is asked directly which
 * font and size belong to a list index, and the other tests go through the panel itself, from
 * typed text to create button to finished sticker. They also fix when a sticker may be made: blank
 * text gives none, and Enter works as the button does.
 */
using Velunari.Stickers;
using Velunari.Tests.Editor;

namespace Velunari.Tests.Stickers;

[Collection(EditorCollection.Name)]
public class TextChoiceTests
{
    /// <summary>
    /// Indexes 3 and -1 fall back to arial and 30, the same pair as index 1.
    /// </summary>
    [Theory]
    [InlineData(0, "pixel", 20)]
    [InlineData(1, "arial", 30)]
    [InlineData(2, "pixel", 40)]
    [InlineData(3, "arial", 30)]
    [InlineData(-1, "arial", 30)]
    public void Each_index_of_the_two_lists_gives_its_font_and_size(int index, string font, int size)
    {
        Assert.Equal(font, TextStickerStyle.Fuente(index));
        Assert.Equal(size, TextStickerStyle.Tamano(index));
    }

    [Fact]
    public void The_create_button_makes_a_text_sticker_in_the_chosen_font_and_size_with_the_typed_text()
    {
        using var w = new EditorWorld();

        var sticker = w.AddText("Hola ñandú", font: 0, size: 1);

        var text = StickerSteps.TextOfSticker(sticker);
        Assert.Equal("pixel", text.Font.Name);
        Assert.Equal(30, text.FontSize);
        Assert.Equal("Hola ñandú", text.Value);
        Assert.Equal("dragable", sticker.Tag);
        Assert.Equal(-1, sticker.LocalPosition.Z);
        Assert.Equal(System.Numerics.Vector3.One, sticker.LocalScale);
        // The field keeps its text for the next sticker.
        Assert.Equal("Hola ñandú", w.Object("InputDragText").GetComponent<InputField>()!.Text);
    }

    [Fact]
    public void The_create_button_waits_for_some_text()
    {
        using var w = new EditorWorld();
        w.Open("letras");
        var create = w.Object("btnCrearTexto").GetComponent<Button>()!;
        Assert.False(create.Interactable);

        // Spaces alone do not count as text, so the tap makes no sticker.
        w.Driver.Type("InputDragText", "  ");
        w.Tap("btnCrearTexto");
        Assert.Empty(w.Stickers());

        w.Driver.Type("InputDragText", "x").Key(KeyPress.Enter);
        Assert.True(create.Interactable);
        // Typing adds to the two spaces already in the field, and the sticker keeps them
        // untrimmed. Single also shows that Enter made exactly one.
        Assert.Equal("  x", StickerSteps.TextOfSticker(Assert.Single(w.Stickers())).Value);
    }
}
