using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>Text laid out in the rectangle: font, size in reference pixels, colour, alignment, wrapping.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public FontRef Font { get; set; } = DefaultFont;
    public float FontSize { get; set; } = 40;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; }

    /// <summary>Used until a scene gives a text its font.</summary>
    public static FontRef DefaultFont { get; set; } = new("pixel", null);

    public Text() { RaycastTarget = false; Color = Rgba.Black; }

    protected override void DrawGraphic(DrawContext ctx, Vector2 min, Vector2 max) =>
        ctx.Text(GameObject, Value, Font, FontSize, Color.Multiply(StateTint), min, max, Alignment, Wrap, Bold);
}
