namespace Velunari.Tests.Platform.Desktop;

/// <summary>
/// Quads drawn grouped by texture give the very pixels of the same frame drawn in order: cells of
/// rounded panels and pictures side by side, half-transparent layers over each other, a turned
/// picture, a clipped list, text and a colourized picture between them.
/// </summary>
[Collection(RealWindowCollection.Name)]
public sealed class QuadBatchingPixelTests(RealWindow window)
{
    [Fact]
    public void A_frame_drawn_grouped_by_texture_has_every_pixel_of_the_frame_drawn_in_order()
    {
        using var scene = window.Scene();
        var c = scene.Canvas;
        scene.Panel(c, "background", 0, 0, 1080, 1920, Rgba.FromBytes(40, 60, 90));
        var quarters = TestPictures.Quarters();
        var veil = TestPictures.Flat("veil", 4, 4, 255, 255, 255, 120);
        var dot = TestPictures.Flat("dot", 4, 4, 30, 200, 90, 200);
        for (var row = 0; row < 4; row++)
        for (var col = 0; col < 4; col++)
        {
            float x = 60 + col * 250, y = 1000 + row * 220;
            scene.Panel(c, $"cell{row}{col}", x, y, 200, 180, Rgba.FromBytes(230, 200, 240, 230), cornerRadius: 30);
            scene.Panel(c, $"picture{row}{col}", x + 20, y + 20, 160, 140, Rgba.White, (row + col) % 2 == 0 ? quarters : dot);
            // Layers that reach into the next cell, over what the next cell drew before them.
            scene.Panel(c, $"veil{row}{col}", x + 120, y + 60, 200, 60, new Rgba(1, 0.8f, 0.6f, 0.7f), veil);
        }
        var turned = scene.Panel(c, "turned", 300, 300, 400, 300, Rgba.White, quarters);
        turned.LocalRotation = GameObject.RotationZ(23);
        var list = scene.Panel(c, "list", 100, 100, 500, 300, Rgba.FromBytes(250, 250, 250), cornerRadius: 20);
        list.AddComponent<RectMask>();
        for (var i = 0; i < 6; i++) scene.Panel(list, $"row{i}", -50 + i * 110, 40, 100, 220, Rgba.FromBytes(200, 120, 160), dot, cornerRadius: 12);
        var label = new GameObject("label", c);
        label.MakeRect().At(0, 0, 600, 80).WithPivot(0, 0).AnchoredPosition = new System.Numerics.Vector2(100, 700);
        label.AddComponent(new Text { Value = "grouped or in order", FontSize = 48, Color = Rgba.Black });
        var peach = TestPictures.Flat("peach", 4, 4, 255, 224, 204);
        scene.Panel(c, "mint", 700, 650, 300, 200, Rgba.FromBytes(142, 221, 196), peach).GetComponent<Image>()!.Blend = TintBlend.Colourize;
        scene.Panel(c, "over the mint", 650, 700, 200, 100, new Rgba(1, 1, 1, 0.5f), veil);

        Frame grouped, inOrder;
        try
        {
            grouped = scene.Capture();
            scene.Backend.HoldsQuads = false;
            inOrder = scene.Capture();
        }
        finally { scene.Backend.HoldsQuads = true; }

        Assert.Equal(inOrder.Width, grouped.Width);
        var differing = Enumerable.Range(0, inOrder.Rgb.Length).Count(i => inOrder.Rgb[i] != grouped.Rgb[i]);
        Assert.True(differing == 0, $"{differing} of {inOrder.Rgb.Length} bytes differ");
        Assert.True(inOrder.Rgb.Distinct().Count() > 20, "the scene should draw many colours");
    }
}
