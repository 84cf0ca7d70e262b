using System.Numerics;

namespace Velunari.Tests.Editor;

/// <summary>What landscape tests do on the editor: resize the window, and see objects as window rectangles.</summary>
internal static class LandscapeSteps
{
    public static readonly Vector2 Tall = new(540, 960);

    public static EditorWorld Resize(this EditorWorld w, float width, float height)
    {
        w.Driver.Backend.WindowSize = new Vector2(width, height);
        w.Driver.Step();
        return w;
    }

    /// <summary>An object's rectangle in window pixels (origin top-left): its least and greatest corners.</summary>
    public static (Vector2 Min, Vector2 Max) OnWindow(this EditorWorld w, GameObject o)
    {
        var corners = o.Rect!.WorldCorners().Select(c => w.Engine.Camera.WorldToWindow(c)).ToList();
        return (new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    /// <summary>Reference pixels per pixel of the object's own, upwards (it grows with its parents).</summary>
    public static float CanvasScale(GameObject o) =>
        new Vector2(o.WorldMatrix.M21, o.WorldMatrix.M22).Length() / RectTransform.WorldUnitsPerPixel;

    public static (Vector2 Min, Vector2 Max) OnWindow(this EditorWorld w, string name) => w.OnWindow(w.Object(name));

    /// <summary>Where every object of the editor stands: anchors, size, position and scale, by its path.</summary>
    public static Dictionary<string, string> Placements(this EditorWorld w) =>
        w.Engine.AllObjects(includeInactive: true).Where(o => o.Rect != null)
            .GroupBy(Path).ToDictionary(g => g.Key, g => string.Join(" | ", g.Select(Describe)));

    private static string Path(GameObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;

    private static string Describe(GameObject o)
    {
        var r = o.Rect!;
        return $"{r.AnchorMin} {r.AnchorMax} {r.Pivot} {r.SizeDelta} {o.LocalPosition} {o.LocalScale} {o.ActiveSelf}";
    }
}
