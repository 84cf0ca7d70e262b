using System.Numerics;
using Velunari.Artwork;
using Velunari.Shell;
using static Velunari.Platform.Ui.UiFactory;

namespace Velunari.Editor.Scene;

/// <summary>The background, the character's stacked parts, the bio card on the picture and the sticker layer.</summary>
internal static class CharacterAreaBuilder
{
    /// <summary>The character's parts, back to front; the background stands behind the whole interface.</summary>
    public static IReadOnlyList<string> Layers => OrdenCapas.DeAtrasAlFrente;

    /// <summary>Where the held object's picture centre goes: the right hand, in picture pixels from the canvas centre (y down).</summary>
    private static readonly Vector2 HandInPicture = new(212, 392);

    /// <summary>What stands beside the picture in a wide window, under the column of controls; hidden in a tall one.</summary>
    public static GameObject Beside(EditorSceneContext c)
    {
        var beside = Filled(c.Canvas, "JuntoAlFondo");
        beside.AddComponent(new Image { Color = Theme.Letterbox, RaycastTarget = false });
        beside.SetActive(false);
        return beside;
    }

    /// <summary>Mirrored copies on each side of the background: enough for a window four times as wide as tall.</summary>
    private const int ExtensionCopies = 3;

    /// <summary>
    /// The background "fondo", and behind it what carries it on across a wide window's picture
    /// (<paramref name="extension"/>, hidden in a tall window).
    /// </summary>
    public static GameObject Background(EditorSceneContext c, out GameObject extension)
    {
        extension = Placed(c.Canvas, "FondoAmpliado", 0.5f, 0.5f, EditorCanvas.PictureWidth, EditorLayout.Height);
        var fondo = Filled(c.Canvas, "fondo");
        // A photo of the user's own keeps its proportions and is cut to the canvas.
        var image = fondo.AddComponent(new Image { Sprite = DefaultPicture(c.Engine, "fondo"), RaycastTarget = false, CoverAspect = true });
        BackgroundExtension.Build(extension, image, ExtensionCopies);
        extension.SetActive(false);
        return fondo;
    }

    /// <summary>The character area "campoPersonaje" with the part container and the bio card.</summary>
    public static GameObject Build(EditorSceneContext c)
    {
        var height = EditorLayout.CharacterTop - EditorLayout.CharacterBottom;
        var area = Placed(c.Canvas, "campoPersonaje", 0.5f, 0, EditorLayout.Width, height, 0, EditorLayout.CharacterBottom + height / 2);

        var figure = Placed(area, "FiguraPersonaje", 0.5f, 0.5f, EditorLayout.PartWidth, EditorLayout.PartHeight);
        figure.LocalScale = new Vector3(EditorLayout.PartScale, EditorLayout.PartScale, 1);
        foreach (var key in Layers) Part(c.Engine, figure, key);
        return area;
    }

    /// <summary>
    /// A part image over the whole figure. Its position is measured from the figure's bottom edge,
    /// so a part never stands at (0, 0, 0), which a saved record reads as "no position recorded".
    /// </summary>
    private static void Part(Engine e, GameObject figure, string key)
    {
        var position = new Vector2(0, EditorLayout.PartHeight / 2);
        // The held object is drawn centred on its canvas; it goes to the hand by its position,
        // so that its turns happen about its own centre.
        if (key == Flips.Sostener)
            position += new Vector2(HandInPicture.X, -HandInPicture.Y) / EditorLayout.PicturePixelsPerUnit;
        var part = Node(figure, key);
        part.Rect!.At(0.5f, 0, EditorLayout.PartWidth, EditorLayout.PartHeight, position.X, position.Y);
        part.AddComponent(new Image { Sprite = DefaultPicture(e, key), RaycastTarget = false, DrawWithoutSprite = false, Blend = TintBlend.Colourize });
        if (key == Flips.Sostener) part.AddComponent(new HeldInHand { manoPropia = position.X });
    }

    /// <summary>The sticker layer over the character, empty until stickers are placed.</summary>
    public static GameObject StickerLayer(EditorSceneContext c)
    {
        var height = EditorLayout.CharacterTop - EditorLayout.CharacterBottom;
        var layer = Placed(c.Canvas, "ObjetosDrag", 0.5f, 0, EditorLayout.Width, height, 0, EditorLayout.CharacterBottom + height / 2);
        return layer;
    }

    private static Sprite? DefaultPicture(Engine e, string key)
    {
        var nombre = PersonajePorDefecto.Nombre(key);
        if (nombre == RutasArte.Mascara) return e.Resources.Load(RutasArte.Mascara);
        return SpriteName.TryDecodificar(nombre, key, out var tema, out var n) ? e.Resources.Load(RutasArte.Imagen(tema, n)) : null;
    }
}
