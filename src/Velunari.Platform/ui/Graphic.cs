namespace Velunari.Platform.Ui;

/// <summary>Something drawn on an interface rectangle; a raycast target takes the pointer.</summary>
public abstract class Graphic : Component, IDrawable
{
    public Rgba Color { get; set; } = Rgba.White;
    public bool RaycastTarget { get; set; } = true;
    /// <summary>Multiplied in by the control that owns the graphic (pressed, disabled looks).</summary>
    internal Rgba StateTint { get; set; } = Rgba.White;

    public void Draw(DrawContext ctx)
    {
        var rect = GameObject.Rect;
        if (rect == null) return;
        var (min, max) = ctx.LocalBounds(GameObject, rect);
        DrawGraphic(ctx, min, max);
        if (RaycastTarget) ctx.HitArea(GameObject, min, max);
    }

    protected abstract void DrawGraphic(DrawContext ctx, System.Numerics.Vector2 min, System.Numerics.Vector2 max);
}
