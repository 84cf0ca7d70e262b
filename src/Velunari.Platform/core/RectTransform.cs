using System.Numerics;

namespace Velunari.Platform.Core;

/// <summary>
/// The rectangle of an interface object, in reference pixels (y up). Anchors are fractions of the
/// parent's rectangle; with both anchors at one point the size is <see cref="SizeDelta"/>, with
/// anchors apart the size stretches with the parent. The object's local position is the offset of
/// its pivot from the anchor point.
/// </summary>
public sealed class RectTransform
{
    /// <summary>World units per reference pixel: 100 pixels make one world unit.</summary>
    public const float WorldUnitsPerPixel = 0.01f;

    private readonly GameObject _owner;
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    /// <summary>The root of an interface tree: fills the reference canvas, centred on the world origin.</summary>
    public bool IsRootCanvas { get; internal set; }

    internal RectTransform(GameObject owner) { _owner = owner; }

    public Vector2 AnchoredPosition
    {
        get => new(_owner.LocalPosition.X, _owner.LocalPosition.Y);
        set => _owner.LocalPosition = new Vector3(value, _owner.LocalPosition.Z);
    }

    private RectTransform? ParentRect => _owner.Parent?.Rect;

    public Vector2 Size => SizeIn(ParentRect?.Size);

    /// <summary>The size with the parent's already known (null when the parent has no rectangle).</summary>
    internal Vector2 SizeIn(Vector2? parentSize)
    {
        if (IsRootCanvas) return _owner.Engine.ReferenceSize;
        return (AnchorMax - AnchorMin) * (parentSize ?? Vector2.Zero) + SizeDelta;
    }

    /// <summary>The rectangle in the object's own space: the pivot is the origin.</summary>
    public (Vector2 min, Vector2 max) LocalBounds => BoundsOf(Size);

    /// <summary>The rectangle in the object's own space for a size already known.</summary>
    internal (Vector2 min, Vector2 max) BoundsOf(Vector2 size)
    {
        var min = -size * Pivot;
        return (min, min + size);
    }

    internal Vector2 AnchorReferenceInParent()
    {
        var parent = ParentRect;
        return parent == null ? Vector2.Zero : AnchorReferenceIn(parent, parent.Size);
    }

    /// <summary>Where the local position is measured from, given the parent's rectangle and its size.</summary>
    internal Vector2 AnchorReferenceIn(RectTransform parent, Vector2 parentSize)
    {
        var (pmin, pmax) = parent.BoundsOf(parentSize);
        var psize = pmax - pmin;
        var anchorAtPivot = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return pmin + psize * anchorAtPivot;
    }

    // ---- layout shorthands ----

    /// <summary>A fixed-size rectangle anchored at one point of the parent (0..1 each way).</summary>
    public RectTransform At(float anchorX, float anchorY, float width, float height, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = new Vector2(anchorX, anchorY);
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Stretches over the parent with margins (left, bottom, right, top) in pixels.</summary>
    public RectTransform Fill(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Offsets of the lower-left and upper-right corners from their anchors.</summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        SizeDelta = offsetMax - offsetMin;
        AnchoredPosition = offsetMin + SizeDelta * Pivot;
    }

    /// <summary>Sets the pivot; the local position then places that point of the rectangle.</summary>
    public RectTransform WithPivot(float x, float y)
    {
        Pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>Is a world point inside this rectangle?</summary>
    public bool ContainsWorld(Vector2 world)
    {
        var local = _owner.WorldToLocal(world);
        var (min, max) = LocalBounds;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The smallest world-aligned box around the four corners, made without garbage (for every-frame use).</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        var m = _owner.WorldMatrix;
        var (min, max) = LocalBounds;
        var a = Vector2.Transform(min, m);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), m);
        var c = Vector2.Transform(max, m);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), m);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The four corners in world units: lower-left, lower-right, upper-right, upper-left.</summary>
    public Vector2[] WorldCorners()
    {
        var corners = new Vector2[4];
        WorldCorners(corners);
        return corners;
    }

    /// <summary>The four corners, as <see cref="WorldCorners()"/> gives them, into room for four the caller keeps.</summary>
    public void WorldCorners(Span<Vector2> into)
    {
        var m = _owner.WorldMatrix;
        var (min, max) = LocalBounds;
        into[0] = Vector2.Transform(min, m);
        into[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        into[2] = Vector2.Transform(max, m);
        into[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }
}
