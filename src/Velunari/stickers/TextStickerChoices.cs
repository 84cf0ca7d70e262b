namespace Velunari.Stickers;

/// <summary>
/// The text-sticker panel's colour choice, for the next text sticker; null is the sticker's own
/// ink. Picking a colour, a face or a size while a text sticker is selected changes that sticker too.
/// </summary>
public sealed class TextStickerChoices : Component
{
    public StickerArranger? arranger;

    public Rgba? Colour { get; private set; }

    /// <summary>Takes a colour for new text stickers and the selected one.</summary>
    public void PickColour(Rgba? colour)
    {
        Colour = colour;
        if (SelectedText() is { } text && colour is { } c) text.Color = c;
    }

    /// <summary>The selected sticker's text takes the face the panel's list now shows.</summary>
    public void PickFace(FontRef face)
    {
        if (SelectedText() is { } text) text.Font = face;
    }

    public void PickSize(int size)
    {
        if (SelectedText() is { } text) text.FontSize = size;
    }

    private Text? SelectedText() => arranger?.Selected is { } s ? StickerArranger.TextOf(s) : null;
}
