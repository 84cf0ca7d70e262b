using System.Numerics;

namespace Velunari.Platform.World;

/// <summary>A picture in the world, centred on its object, 100 picture pixels to a world unit.</summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;

    public void Draw(DrawContext ctx)
    {
        if (Sprite == null) return;
        var half = new Vector2(Sprite.Width, Sprite.Height) * (RectTransform.WorldUnitsPerPixel / 2);
        ctx.Quad(this.GameObject, Sprite, -half, half, Color);
    }
}
