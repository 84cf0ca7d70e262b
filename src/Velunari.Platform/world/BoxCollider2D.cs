using System.Numerics;

namespace Velunari.Platform.World;

/// <summary>A box in the object's local space; for interface objects its size follows the rectangle.</summary>
public sealed class BoxCollider2D : Component
{
    /// <summary>Local size; zero means "the sprite's size" or "the rectangle's size".</summary>
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }

    internal (Vector2 min, Vector2 max) LocalBox()
    {
        var size = Size;
        if (size == Vector2.Zero)
        {
            if (GameObject.Rect != null) size = GameObject.Rect.Size;
            else if (GetComponent<SpriteRenderer>()?.Sprite is { } s)
                size = new Vector2(s.Width, s.Height) * RectTransform.WorldUnitsPerPixel;
        }
        var center = Offset;
        if (GameObject.Rect != null)
        {
            var (min, max) = GameObject.Rect.LocalBounds;
            if (Size == Vector2.Zero) center += (min + max) / 2;
        }
        return (center - size / 2, center + size / 2);
    }

    public bool ContainsWorld(Vector2 world)
    {
        var local = GameObject.WorldToLocal(world);
        var (min, max) = LocalBox();
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The box's corners in world units.</summary>
    public Vector2[] WorldCorners()
    {
        var corners = new Vector2[4];
        WorldCorners(corners);
        return corners;
    }

    /// <summary>The corners into an array of four kept by the caller.</summary>
    internal void WorldCorners(Vector2[] into)
    {
        var m = GameObject.WorldMatrix;
        var (min, max) = LocalBox();
        into[0] = Vector2.Transform(min, m); into[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        into[2] = Vector2.Transform(max, m); into[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }
}
