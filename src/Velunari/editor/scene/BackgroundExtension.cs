using System.Numerics;

namespace Velunari.Editor.Scene;

/// <summary>
/// A wide window's picture is wider than the background's 9:16: the background is carried on
/// beside its own rectangle in mirrored copies, so its edges meet seamlessly. The copies always
/// show what the background shows, whichever way it changed.
/// </summary>
internal sealed class BackgroundExtension : Behaviour
{
    public Image? source;
    public List<Image> copies = [];
    protected override void Update() => Follow();

    public void Follow()
    {
        if (source == null) return;
        var colour = source.Color;
        foreach (var copy in copies)
        {
            if (copy.Sprite != source.Sprite) copy.Sprite = source.Sprite;
            if (copy.Color != colour) copy.Color = colour;
            if (copy.CoverAspect != source.CoverAspect) copy.CoverAspect = source.CoverAspect;
        }
    }

    /// <summary>
    /// The copies under <paramref name="extension"/>, which clips them to the picture: every
    /// second one mirrored, <paramref name="perSide"/> on each side of the background's rectangle.
    /// </summary>
    public static BackgroundExtension Build(GameObject extension, Image source, int perSide)
    {
        extension.AddComponent<RectMask>();
        var behaviour = extension.AddComponent(new BackgroundExtension { source = source });
        for (var i = -perSide; i <= perSide; i++)
        {
            if (i == 0) continue;
            var copy = new GameObject("FondoCopia" + (i < 0 ? "L" : "R") + Math.Abs(i), extension);
            // A little wider than the picture, so neighbours overlap by the pixel their edges share and no seam shows.
            copy.MakeRect().At(0.5f, 0.5f, EditorCanvas.PictureWidth + 4, EditorLayout.Height, i * EditorCanvas.PictureWidth);
            // Mirrored about the upright axis, as the editor mirrors a part.
            if (i % 2 != 0) copy.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            behaviour.copies.Add(copy.AddComponent(new Image { RaycastTarget = false, CoverAspect = source.CoverAspect }));
        }
        return behaviour;
    }
}
