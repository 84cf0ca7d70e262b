/*
 * Captures an object's rectangle and local transform as an immutable value, so a layout can be
 * read with Of, shifted with Moved and written to any object with ApplyTo.
 */
using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>Where an interface object stands in its parent: anchors, pivot, size, position and scale.</summary>
internal readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 SizeDelta, Vector3 Position, Vector3 Scale)
{
    public static Placement Of(GameObject o)
    {
        // Both Of and ApplyTo need an object that already has a rectangle; without one they throw.
        var r = o.Rect!;
        return new Placement(r.AnchorMin, r.AnchorMax, r.Pivot, r.SizeDelta, o.LocalPosition, o.LocalScale);
    }

    public void ApplyTo(GameObject o)
    {
        var r = o.Rect!;
        r.AnchorMin = AnchorMin;
        r.AnchorMax = AnchorMax;
        r.Pivot = Pivot;
        r.SizeDelta = SizeDelta;
        o.LocalPosition = Position;
        o.LocalScale = Scale;
    }

    public bool HasPointAnchorX => AnchorMin.X == AnchorMax.X;

    public Placement Moved(float dx, float dy = 0) => this with { Position = Position + new Vector3(dx, dy, 0) };
}
