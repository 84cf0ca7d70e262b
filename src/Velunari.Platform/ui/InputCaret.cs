using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// The caret of a left-aligned input field and its focus look: a blinking bar after the text
/// before the caret while the field is selected, and the frame in the focus colour.
/// </summary>
public sealed class InputCaret : Behaviour
{
    public InputField? Field { get; set; }
    public GameObject? Bar { get; set; }
    /// <summary>The field's frame, coloured <see cref="Focused"/> while the field is selected.</summary>
    public Image? Frame { get; set; }
    public Rgba Focused { get; set; } = Rgba.Black;
    public Rgba Unfocused { get; set; } = Rgba.Black;
    /// <summary>Reference pixels from the field's left edge to its text.</summary>
    public float Padding { get; set; } = 24;

    protected override void Update()
    {
        if (Field == null || Bar == null) return;
        var focused = Field.IsFocused && Field.Interactable;
        if (Frame != null) Frame.Color = focused ? Focused : Unfocused;
        var on = focused && (int)(Time.Time * 2) % 2 == 0;
        Bar.SetActive(on);
        if (!on || Field.TextComponent is not { } text || Bar.Rect == null) return;
        var width = Engine.Backend.Text.Measure(text.Font, text.FontSize, Field.TextBeforeCaret).X;
        var room = (GameObject.Rect?.Size.X ?? 0) - 2 * Padding;
        Bar.Rect.AnchoredPosition = new Vector2(Padding + Math.Min(width, room), Bar.Rect.AnchoredPosition.Y);
    }
}
