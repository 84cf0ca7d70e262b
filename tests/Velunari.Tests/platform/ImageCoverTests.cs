/*
 * Draws one frame with a 200 by 100 picture covering a 400 by 800 box, and checks on the quad and
 * clip handed to the backend that the picture keeps its 2:1 shape and is cut at the sides.
 */
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Tests.Platform;

public class ImageCoverTests
{
    [Fact]
    public void A_covering_picture_keeps_its_proportions_and_is_cut_to_its_rectangle()
    {
        using var world = new TestWorld();
        var canvas = Canvas.Create("Canvas", 0, world.Engine);
        var box = Placed(canvas, "Fondo", 0.5f, 0.5f, 400, 800);
        box.AddComponent(new Image { Sprite = new Sprite("wide", 200, 100, (string?)null), CoverAspect = true });
        world.Driver.Step();

        var quad = world.Driver.Backend.LastRendered!.Commands.OfType<QuadCommand>().Single(q => q.Source == box);
        var width = quad.Corners[1].X - quad.Corners[0].X;
        var height = quad.Corners[0].Y - quad.Corners[3].Y;
        Assert.Equal(2f, width / height, 3);                       // the picture's own shape
        var clip = quad.Clip!.Value;
        Assert.Equal(height, clip.Height, 1);                        // as tall as the box
        // The box is half as wide as it is high, so this ratio holds at whatever scale the frame
        // is drawn.
        Assert.Equal(clip.Height / 2, clip.Width, 1);                // and cut to the box's width
    }
}
