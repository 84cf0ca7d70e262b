using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// Where the picture goes in the full picture: the character (and the stickers on it) grows
/// about the character area's centre and moves down until it fills the window's height, and the
/// bio card moves to the bottom-left corner, beside the legs. It grows less when stickers near
/// the picture's edges would otherwise stand past them: everything placed stays wholly in view.
/// </summary>
internal static class FullPictureLayout
{
    /// <summary>How much the character grows at most.</summary>
    public const float Zoom = 1.5f;

    /// <summary>Room kept between what is placed and the picture's edges (reference pixels).</summary>
    public const float EdgeRoom = 8;

    /// <summary>Where the drawn character's middle stands in the area's rectangle, up from its centre (reference pixels).</summary>
    private const float CharacterMiddle = -42;

    /// <summary>The area's centre on the canvas.</summary>
    private static float AreaCentre => (EditorLayout.CharacterBottom + EditorLayout.CharacterTop) / 2;

    /// <summary>Half the figure's rectangle about the area's centre (reference pixels).</summary>
    public static readonly Vector2 FigureHalf = new Vector2(EditorLayout.PartWidth, EditorLayout.PartHeight) * EditorLayout.PartScale / 2;

    /// <summary>How far the grown character moves down so that its middle lands on the canvas's middle.</summary>
    public static float DropFor(float zoom) => EditorLayout.Height / 2 - (AreaCentre + CharacterMiddle * zoom);

    /// <summary>How far the character moves down at the largest zoom.</summary>
    public static float Drop => DropFor(Zoom);

    /// <summary>
    /// How the full picture frames a rectangle of the character area (reference pixels from the
    /// area's centre, as it stands in a tall window) in a picture <paramref name="pictureWidth"/>
    /// wide and as tall as the canvas: the largest zoom, up to <see cref="Zoom"/>, at which it fits,
    /// and the least shift from the character's middle at the picture's middle that keeps it inside.
    /// </summary>
    public static (float Zoom, Vector2 Shift) Framing(Vector2 min, Vector2 max, float pictureWidth)
    {
        var room = new Vector2(pictureWidth, EditorLayout.Height) - new Vector2(2 * EdgeRoom);
        var size = max - min;
        var zoom = Zoom;
        if (size.X > 0) zoom = MathF.Min(zoom, room.X / size.X);
        if (size.Y > 0) zoom = MathF.Min(zoom, room.Y / size.Y);
        zoom = float.IsFinite(zoom) ? Math.Clamp(zoom, 0.2f, Zoom) : Zoom;
        // Where the rectangle lands with the character's middle at the picture's middle, and how far it must move to be inside.
        var middle = new Vector2(0, CharacterMiddle);
        var low = (min - middle) * zoom;
        var high = (max - middle) * zoom;
        var half = room / 2;
        var shift = new Vector2(Inside(low.X, high.X, half.X), Inside(low.Y, high.Y, half.Y));
        return (zoom, shift);
    }

    /// <summary>The least move that brings [low, high] inside [-half, half] (it fits, or nearly: rounding).</summary>
    private static float Inside(float low, float high, float half)
    {
        if (low < -half) return MathF.Min(-half - low, half - high);
        if (high > half) return MathF.Max(half - high, -half - low);
        return 0;
    }

    /// <summary>
    /// One thing that moves between the editor's layout (t 0) and the full picture (t 1): it either
    /// grows by the zoom of the moment, or goes down to the canvas's bottom-left corner at its own
    /// size, <see cref="BottomMargin"/> above the bottom (a card that grew with its text still fits).
    /// </summary>
    public sealed record Move(GameObject Target, Vector3 Position, Vector3 Scale, bool Grows, float BottomMargin = 0)
    {
        public void Apply(float t, float zoom = Zoom, Vector2 shift = default)
        {
            Vector3 position, scale;
            if (Grows) (position, scale) = (Position + new Vector3(shift.X, DropFor(zoom) + shift.Y, 0), new Vector3(Scale.X * zoom, Scale.Y * zoom, Scale.Z));
            else
            {
                // The card hangs from the area's top-left corner: its pivot's y is measured from the area's top.
                var rect = Target.Rect!;
                var y = BottomMargin - EditorLayout.CharacterTop + rect.Size.Y * rect.Pivot.Y;
                (position, scale) = (new Vector3(Position.X, y, Position.Z), Scale);
            }
            Target.LocalPosition = Vector3.Lerp(Position, position, t);
            Target.LocalScale = Vector3.Lerp(Scale, scale, t);
        }
    }

    /// <summary>Grows about the area's centre, where the figure and the sticker layer both have their pivots.</summary>
    public static Move Grow(GameObject o) => new(o, o.LocalPosition, o.LocalScale, Grows: true);

    /// <summary>The bio card goes down to the canvas's bottom-left corner, keeping its size.</summary>
    public static Move Corner(GameObject card, float bottomMargin) =>
        new(card, card.LocalPosition, card.LocalScale, Grows: false, bottomMargin);
}
