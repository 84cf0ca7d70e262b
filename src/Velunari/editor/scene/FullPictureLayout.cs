using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// Where the picture goes in the full picture: the character (and the stickers on it) grows
/// about the character area's centre and moves down until it fills the window's height, and the
/// bio card moves to the bottom-left corner, beside the legs.
/// </summary>
internal static class FullPictureLayout
{
    /// <summary>How much the character grows.</summary>
    public const float Zoom = 1.5f;

    /// <summary>Where the drawn character's middle stands in the area's rectangle, up from its centre (reference pixels).</summary>
    private const float CharacterMiddle = -42;

    /// <summary>The area's centre on the canvas.</summary>
    private static float AreaCentre => (EditorLayout.CharacterBottom + EditorLayout.CharacterTop) / 2;

    /// <summary>How far the grown character moves down so that its middle lands on the canvas's middle.</summary>
    public static float Drop => EditorLayout.Height / 2 - (AreaCentre + CharacterMiddle * Zoom);

    /// <summary>One thing that moves and grows between the editor's layout (t 0) and the full picture (t 1).</summary>
    public sealed record Move(GameObject Target, Vector3 Position, Vector3 Scale, Vector3 FullPosition, Vector3 FullScale)
    {
        public void Apply(float t)
        {
            Target.LocalPosition = Vector3.Lerp(Position, FullPosition, t);
            Target.LocalScale = Vector3.Lerp(Scale, FullScale, t);
        }
    }

    /// <summary>Grows about the area's centre, where the figure and the sticker layer both have their pivots.</summary>
    public static Move Grow(GameObject o)
    {
        var p = o.LocalPosition;
        var s = o.LocalScale;
        return new Move(o, p, s, p + new Vector3(0, Drop, 0), new Vector3(s.X * Zoom, s.Y * Zoom, s.Z));
    }

    /// <summary>The bio card goes down to the canvas's bottom-left corner, keeping its size.</summary>
    public static Move Corner(GameObject card, float bottomMargin)
    {
        var p = card.LocalPosition;
        var height = card.Rect!.Size.Y;
        // The card hangs from the area's top-left corner: its centre's y is measured from the area's top.
        var full = new Vector3(p.X, -(EditorLayout.CharacterTop - bottomMargin - height / 2), p.Z);
        return new Move(card, p, card.LocalScale, full, card.LocalScale);
    }
}
