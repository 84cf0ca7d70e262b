using System.Numerics;
using Velunari.Data;
using Velunari.Editor.Scene;
using Velunari.Pictures;
using Velunari.Tests.Pictures;
using Velunari.Tests.Stickers;

namespace Velunari.Tests.Editor;

[Collection(EditorCollection.Name)]
public class LandscapeSwitchTests
{
    [Fact]
    public void The_full_picture_stays_through_a_resize_and_the_interface_comes_back_where_the_new_shape_puts_it()
    {
        using var w = new EditorWorld();
        w.Resize(1280, 720);
        var landscapeHome = w.Object("panelPrincipal").LocalPosition;
        w.Resize(LandscapeSteps.Tall.X, LandscapeSteps.Tall.Y);

        w.Tap("btnPantallaCompleta");
        w.Driver.StepSeconds(0.6);
        w.Resize(1280, 720);
        Assert.False(w.Object("panelPrincipal").ActiveSelf);
        Assert.False(w.Object("botones").ActiveSelf);
        // The picture alone stands in the middle of the window, and the way back stays in its corner.
        var picture = w.OnWindow("fondo");
        Assert.InRange((picture.Min.X + picture.Max.X) / 2, 639.5f, 640.5f);
        var back = w.OnWindow("OpcionMostrar");
        Assert.True(back.Max.X <= 1280 && back.Max.Y <= 720 && back.Min.X > 1100 && back.Min.Y > 540, $"{back}");

        w.Tap("OpcionMostrar");
        w.Driver.StepSeconds(0.6);
        Assert.True(w.Object("panelPrincipal").ActiveSelf);
        Assert.Equal(landscapeHome, w.Object("panelPrincipal").LocalPosition);
        Assert.InRange(w.OnWindow("fondo").Min.X, -0.5f, 0.5f);
    }

    [Fact]
    public void A_sticker_keeps_its_place_on_the_picture_and_its_record_across_the_switch()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_3");
        var grip = StickerSteps.OnCanvas(sticker) + new Vector2(10, 10);
        w.Driver.Drag(grip, new Vector2(300, 1590));
        var onPicture = OnPicture(w, sticker);
        var record = Record(w);

        w.Resize(1920, 1080);
        Assert.Equal(onPicture.X, OnPicture(w, sticker).X, 3);
        Assert.Equal(onPicture.Y, OnPicture(w, sticker).Y, 3);
        Assert.Equal(record, Record(w), new NearVector());

        // A character recorded in the wide window opens at the same place in the tall one.
        w.Run(c => c.colocarObjetoDragrable([new ObjetoDragable { X = record[0].X, Y = record[0].Y, Name = "animal_3" }]));
        w.Driver.Step();
        var restored = w.Stickers().Single();
        w.Resize(LandscapeSteps.Tall.X, LandscapeSteps.Tall.Y);
        Assert.Equal(onPicture.X, OnPicture(w, restored).X, 3);
        Assert.Equal(onPicture.Y, OnPicture(w, restored).Y, 3);
    }

    [Fact]
    public void A_sticker_dropped_beside_the_picture_in_a_wide_window_comes_back_onto_it()
    {
        using var w = new EditorWorld();
        var sticker = w.AddPicture("animal", "animal_3");
        w.Resize(1280, 720);
        var from = StickerSteps.OnCanvas(sticker);
        w.Driver.Drag(from, from + new Vector2(900, 0));

        var picture = w.OnWindow("fondo");
        var at = w.Engine.Camera.WorldToWindow(new Vector2(sticker.WorldPosition.X, sticker.WorldPosition.Y));
        Assert.InRange(at.X, picture.Min.X, picture.Max.X);
        Assert.True(w.Object("ObjetosDrag").GetComponent<RectMask>()!.Enabled);
        w.Resize(LandscapeSteps.Tall.X, LandscapeSteps.Tall.Y);
        Assert.False(w.Object("ObjetosDrag").GetComponent<RectMask>()!.Enabled);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(700, 640)]
    public void Pictures_are_the_picture_alone_in_the_proportions_of_the_tall_window(int width, int height)
    {
        using var p = new PicturesWorld(width, height);
        p.Driver.Step();
        // The icon shows the same part of the character as in the tall window.
        var layout = p.World.Object("Canvas").GetComponent<OrientationLayout>()!;
        var icon = PNGUploader.RectanguloDe("icon", (int)OrientationLayout.PortraitCanvas.X, (int)OrientationLayout.PortraitCanvas.Y);
        var region = layout.PortraitRegionToWorld(new Vector2(icon.X, icon.Y), new Vector2(icon.X + icon.Ancho, icon.Y + icon.Alto));
        var local = p.World.Object("FiguraPersonaje").WorldToLocal((region.Min + region.Max) / 2);
        var figureMiddle = (EditorLayout.CharacterBottom + EditorLayout.CharacterTop) / 2;
        Assert.Equal((icon.X + icon.Ancho / 2f - EditorLayout.Width / 2) / EditorLayout.PartScale, local.X, 1);
        Assert.Equal((icon.Y + icon.Alto / 2f - figureMiddle) / EditorLayout.PartScale, local.Y, 1);

        p.Run(u => u.capturarImagen("icon", "Mimi"));
        p.Driver.Step();
        var (iw, ih) = TestPhotos.SizeOf(Path.Combine(p.DataFolder, "Mimi.JPG"));
        Assert.InRange(iw / (float)ih, 360f / 320 - 0.01f, 360f / 320 + 0.01f);

        p.Run(_ => p.Control.capturarImagen());
        p.Driver.Step();
        var (gw, gh) = TestPhotos.SizeOf(Path.Combine(p.GalleryFolder, "capture0.JPG"));
        Assert.InRange(gw / (float)gh, 9f / 16 - 0.005f, 9f / 16 + 0.005f);
        Assert.InRange(gh, height * 0.97f, height);
    }

    private static Vector2 OnPicture(EditorWorld w, GameObject sticker)
    {
        var p = sticker.WorldPosition;
        // In the character's own pixels, which grow and move with the picture.
        return w.Object("FiguraPersonaje").WorldToLocal(new Vector2(p.X, p.Y));
    }

    private static List<Vector2> Record(EditorWorld w)
    {
        w.Run(c => c.agregarObjetoDragrable());
        return w.Control.Personaje.ObjetosD!.Select(o => new Vector2(o.X, o.Y)).ToList();
    }

    private sealed class NearVector : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
