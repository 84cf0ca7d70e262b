using System.Numerics;

namespace Velunari.Platform.Ui;

/// <summary>
/// A picture stretched over the rectangle and tinted by <see cref="Graphic.Color"/>. Without
/// a picture it is a flat (optionally rounded) panel of that colour.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    /// <summary>How much of the picture shows, 0 to 1, along <see cref="FillMethod"/>.</summary>
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public bool PreserveAspect { get; set; }
    /// <summary>
    /// Fill the whole rectangle with the picture at its own proportions, cutting off what stands
    /// out (a photo as a background); wins over <see cref="PreserveAspect"/>.
    /// </summary>
    public bool CoverAspect { get; set; }
    /// <summary>Corner radius in reference pixels for a flat panel.</summary>
    public float CornerRadius { get; set; }
    /// <summary>
    /// Show the picture's small form when it has one: option buttons set this so a panel of
    /// options never uploads full-size pictures. The small form may be cropped to the drawing.
    /// </summary>
    public bool UseThumbnail { get; set; }
    /// <summary>How the picture takes <see cref="Graphic.Color"/>; its detail layer, when it has one, never takes it.</summary>
    public TintBlend Blend { get; set; } = TintBlend.Multiply;
    /// <summary>
    /// The colour of the picture's accent zone, for pictures drawn in their own colours that have
    /// one; null leaves the accent as drawn.
    /// </summary>
    public Rgba? AccentColor { get; set; }
    /// <summary>When false and there is no picture, nothing is drawn (an invisible hit area).</summary>
    public bool DrawWithoutSprite { get; set; } = true;

    protected override void DrawGraphic(DrawContext ctx, Vector2 min, Vector2 max)
    {
        if (Sprite == null && !DrawWithoutSprite) return;
        var tint = Color.Multiply(StateTint);
        var shown = UseThumbnail && Sprite?.Thumbnail != null ? Sprite.Thumbnail : Sprite;
        if (shown != null && CoverAspect)
        {
            var size = max - min;
            var aspect = shown.Width / (float)Math.Max(1, shown.Height);
            var cover = size.X / size.Y > aspect ? new Vector2(size.X, size.X / aspect) : new Vector2(size.Y * aspect, size.Y);
            var center = (min + max) / 2;
            var clip = ctx.Clip;
            var own = ctx.WindowBounds(GameObject, min, max);
            ctx.Clip = clip is { } outer ? outer.Intersect(own) : own;
            ctx.Quad(GameObject, shown, center - cover / 2, center + cover / 2, tint, 0, Math.Clamp(FillAmount, 0, 1), FillMethod);
            ctx.Clip = clip;
            return;
        }
        if (shown != null && PreserveAspect)
        {
            var size = max - min;
            var aspect = shown.Width / (float)Math.Max(1, shown.Height);
            var fit = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            var center = (min + max) / 2;
            min = center - fit / 2; max = center + fit / 2;
        }
        var fill = Math.Clamp(FillAmount, 0, 1);
        if (shown?.MainZone is { } zone && (Color with { A = 1 } != Rgba.White || AccentColor != null))
        {
            DrawZones(ctx, shown, zone, min, max, fill);
            return;
        }
        ctx.Quad(GameObject, shown, min, max, tint, shown == null ? CornerRadius : 0, fill, FillMethod, blend: Blend);
        // Line art, whites and highlights keep their own colours over the tint.
        if (shown?.Detail is { } detail)
            ctx.Quad(GameObject, detail, min, max, StateTint with { A = StateTint.A * Color.A }, 0, fill, FillMethod);
    }

    /// <summary>
    /// A picture in its own colours, tinted: the picture as drawn, then each tinted zone's light
    /// layer multiplied by its colour over it, so outlines, prints and highlights stay as drawn.
    /// </summary>
    private void DrawZones(DrawContext ctx, Sprite shown, Sprite zone, Vector2 min, Vector2 max, float fill)
    {
        var own = StateTint with { A = StateTint.A * Color.A };
        ctx.Quad(GameObject, shown, min, max, own, 0, fill, FillMethod);
        if (Color with { A = 1 } != Rgba.White)
            ctx.Quad(GameObject, zone, min, max, Color.Multiply(StateTint), 0, fill, FillMethod);
        if (AccentColor is { } accent && shown.AccentZone is { } second)
            ctx.Quad(GameObject, second, min, max, (accent with { A = Color.A }).Multiply(StateTint), 0, fill, FillMethod);
    }
}
