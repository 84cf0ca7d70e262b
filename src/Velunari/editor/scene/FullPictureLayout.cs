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
    /// The largest zoom, up to <see cref="Zoom"/>, at which a rectangle of the character area
    /// (reference pixels from the area's centre, as it stands in a tall window) stays inside a
    /// picture <paramref name="pictureWidth"/> wide and as tall as the canvas, with the
    /// character's middle at the picture's middle.
    /// </summary>
    public static float ZoomToHold(Vector2 min, Vector2 max, float pictureWidth)
    {
        var across = MathF.Max(MathF.Abs(min.X), MathF.Abs(max.X));
        var up = max.Y - CharacterMiddle;
        var down = CharacterMiddle - min.Y;
        var zoom = Zoom;
        if (across > 0) zoom = MathF.Min(zoom, (pictureWidth / 2 - EdgeRoom) / across);
        if (up > 0) zoom = MathF.Min(zoom, (EditorLayout.Height / 2 - EdgeRoom) / up);
        if (down > 0) zoom = MathF.Min(zoom, (EditorLayout.Height / 2 - EdgeRoom) / down);
        return float.IsFinite(zoom) ? Math.Clamp(zoom, 0.2f, Zoom) : Zoom;
    }

    /// <summary>
    /// One thing that moves between the editor's layout (t 0) and the full picture (t 1): it either
    /// grows by the zoom of the moment, or goes down to the canvas's bottom-left corner at its own
    /// size, <see cref="BottomMargin"/> above the bottom (a card that grew with its text still fits).
    /// </summary>
    public sealed record Move(GameObject Target, Vector3 Position, Vector3 Scale, bool Grows, float BottomMargin = 0)
    {
        public void Apply(float t, float zoom = Zoom)
        {
            Vector3 position, scale;
            if (Grows) (position, scale) = (Position + new Vector3(0, DropFor(zoom), 0), new Vector3(Scale.X * zoom, Scale.Y * zoom, Scale.Z));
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
