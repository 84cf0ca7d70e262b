using System.Numerics;
using Velunari.Editor.Scene;

namespace Velunari.Pictures;

/// <summary>
/// The editor's pictures drawn off screen at the portrait canvas's own 1080 x 1920, whatever the
/// window's size or shape: the background, the character with its bio card and, when shown, the
/// stickers, and nothing of the interface. A gallery picture stands as the full picture of a
/// tall window shows it; the icon is its part of a tall window's editor.
/// </summary>
internal static class PictureFrames
{
    public const int Width = (int)EditorLayout.Width;
    public const int Height = (int)EditorLayout.Height;

    /// <summary>What the picture is made of, back to front; the camera button on the picture is no part of it.</summary>
    private static readonly string[] Layers = ["fondo", "campoPersonaje", "ObjetosDrag"];
    private const string Camera = "btnFoto";

    /// <summary>The picture for the gallery and for sharing.</summary>
    public static OffscreenPicture Gallery(Engine engine, ICapturePose? layout) =>
        Posed(layout, 1, () => Draw(engine, Canvas(Vector2.Zero, new Vector2(Width, Height)), Width, Height));

    /// <summary>The icon of a saved character: its rectangle of the tall window's editor, at that window's pixels.</summary>
    public static OffscreenPicture Icon(Engine engine, ICapturePose? layout)
    {
        var r = PNGUploader.RectanguloDe("icon", Width, Height);
        return Posed(layout, 0, () => Draw(engine, Canvas(new Vector2(r.X, r.Y), new Vector2(r.X + r.Ancho, r.Y + r.Alto)), r.Ancho, r.Alto));
    }

    /// <summary>Where the figure stands in a gallery picture, in its pixels (top-left origin): the transparent portrait's place.</summary>
    public static (Vector2 Min, Vector2 Max) FigureInGallery(Engine engine, ICapturePose? layout) =>
        Posed(layout, 1, () =>
        {
            var figure = engine.Find(TransparentPortrait.Figura) ?? throw new InvalidOperationException("the editor shows no character");
            var (min, max) = Engine.WorldBounds(figure);
            var (a, b) = (ToPicture(new Vector2(min.X, max.Y)), ToPicture(new Vector2(max.X, min.Y)));
            return (a, b);
        });

    private static Vector2 ToPicture(Vector2 world)
    {
        var canvas = world / RectTransform.WorldUnitsPerPixel + new Vector2(Width, Height) / 2;
        return new Vector2(canvas.X, Height - canvas.Y);
    }

    private static T Posed<T>(ICapturePose? layout, float fullness, Func<T> draw) =>
        layout == null ? draw() : layout.PosedTall(fullness, draw);

    /// <summary>A rectangle of the portrait canvas (origin bottom-left) in world units: that canvas stands centred on the origin.</summary>
    private static (Vector2 Min, Vector2 Max) Canvas(Vector2 min, Vector2 max)
    {
        var middle = new Vector2(Width, Height) / 2;
        return ((min - middle) * RectTransform.WorldUnitsPerPixel, (max - middle) * RectTransform.WorldUnitsPerPixel);
    }

    private static OffscreenPicture Draw(Engine engine, (Vector2 Min, Vector2 Max) world, int width, int height)
    {
        var layers = Layers.Select(engine.Find).OfType<GameObject>().ToList();
        if (layers.Count == 0) throw new InvalidOperationException("the editor shows no picture to draw");
        var camera = engine.Find(Camera);
        camera?.SetActive(false);
        try
        {
            return engine.DrawOffscreen(layers, world.Min, world.Max, width, height);
        }
        finally
        {
            camera?.SetActive(true);
        }
    }

    /// <summary>
    /// The picture's colours without alpha, laid over white where anything is see-through, in
    /// the rows of a frame read back from the window (bottom row first), as the encoder takes them.
    /// </summary>
    public static byte[] Rgb(OffscreenPicture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var (w, h, rgba) = (picture.Width, picture.Height, picture.Rgba);
        var rgb = new byte[w * h * 3];
        for (var row = 0; row < h; row++)
        {
            var i = row * w * 4;
            var j = (h - 1 - row) * w * 3;
            for (var x = 0; x < w; x++, i += 4, j += 3)
            {
                var a = rgba[i + 3];
                if (a == 255)
                {
                    rgb[j] = rgba[i]; rgb[j + 1] = rgba[i + 1]; rgb[j + 2] = rgba[i + 2];
                    continue;
                }
                for (var k = 0; k < 3; k++) rgb[j + k] = (byte)((rgba[i + k] * a + 255 * (255 - a) + 127) / 255);
            }
        }
        return rgb;
    }
}
