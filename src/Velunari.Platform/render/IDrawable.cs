namespace Velunari.Platform.Render;

/// <summary>A component that puts something into the frame's draw list.</summary>
public interface IDrawable
{
    void Draw(DrawContext ctx);
}
