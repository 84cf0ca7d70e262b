using System.Numerics;
using Velunari.Editor.Scene;

namespace Velunari.Tests.Editor;

public class FullPictureFramingTests
{
    private static readonly Vector2 Figure = FullPictureLayout.FigureHalf;

    /// <summary>Content rectangles about the character area's centre (reference pixels), in a picture 1080 or 2000 wide.</summary>
    public static TheoryData<string, float, float, float, float, float> Cases => new()
    {
        { "the figure alone", -Figure.X, -Figure.Y, Figure.X, Figure.Y, 1080 },
        { "a sticker far right", -Figure.X, -Figure.Y, 700, Figure.Y, 1080 },
        { "stickers at both edges", -600, -Figure.Y, 600, Figure.Y, 1080 },
        { "a sticker over the head", -Figure.X, -Figure.Y, Figure.X, 700, 1080 },
        { "stickers at both edges of a wide picture", -600, -Figure.Y, 600, Figure.Y, 2000 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_full_picture_holds_the_figure_and_its_stickers_as_large_as_they_fit(string what, float x0, float y0, float x1, float y1, float width)
    {
        var (zoom, shift) = FullPictureLayout.Framing(new Vector2(x0, y0), new Vector2(x1, y1), width);
        // Where the rectangle lands about the picture's middle: the character's middle is the pivot, then the shift.
        var middle = new Vector2(0, (FullPictureLayout.DropFor(zoom) + (EditorLayout.CharacterBottom + EditorLayout.CharacterTop) / 2) - EditorLayout.Height / 2);
        var low = new Vector2(x0, y0) * zoom + middle + shift;
        var high = new Vector2(x1, y1) * zoom + middle + shift;
        var half = new Vector2(width, EditorLayout.Height) / 2;
        Assert.True(low.X >= -half.X - 0.01f && high.X <= half.X + 0.01f && low.Y >= -half.Y - 0.01f && high.Y <= half.Y + 0.01f,
            $"{what}: {low}..{high} is past the picture {width} wide");
        Assert.InRange(zoom, 0.2f, FullPictureLayout.Zoom);

        // As large as fits: either the largest zoom, or the rectangle touches both sides of the picture across or up.
        var size = (high - low) + new Vector2(2 * FullPictureLayout.EdgeRoom);
        Assert.True(zoom == FullPictureLayout.Zoom || MathF.Abs(size.X - width) < 0.5f || MathF.Abs(size.Y - EditorLayout.Height) < 0.5f,
            $"{what}: zoom {zoom} leaves room ({size} in {width} x {EditorLayout.Height})");
        // Nothing moves that needs not: the figure alone stays in the middle.
        if (what == "the figure alone") Assert.Equal(Vector2.Zero, shift);
    }
}
