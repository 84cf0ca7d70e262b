/*
 * Builds one deep scene, runs a single frame and compares the recorded draw commands and hit areas
 * with corners that a separate DrawContext computes for each object on its own. The comparisons
 * allow no tolerance, so a change to the walk that merely rounds differently can fail here. Scale,
 * text size and mask clipping are checked in the same way.
 */
using System.Numerics;

namespace Velunari.Tests.Platform;

/// <summary>
/// The frame's walk carries each parent's placement down instead of asking every object for its
/// own; what it draws and where the pointer can hit must be the very figures each object gives.
/// </summary>
public class DrawWalkTests
{
    [Fact]
    public void Every_command_and_hit_area_sits_exactly_where_its_object_places_it()
    {
        using var w = new TestWorld();
        var canvas = Canvas.Create("Canvas");
        // Stretched, offset, pivoted, turned, mirrored and viewed rectangles, several levels deep,
        // one level without a rectangle, and a world sprite beside them.
        var panel = Rect(canvas, "panel", r => { r.Fill(40, 300, 60, 120); r.WithPivot(0.2f, 0.7f); });
        panel.LocalRotation = GameObject.RotationZ(7.5f);
        var cell = Rect(panel, "cell", r => r.At(0.25f, 0.8f, 310.5f, 190.25f, 13.3f, -21.7f));
        cell.LocalScale = new Vector3(1.1f, 0.9f, 1);
        // With Matrix3x2 the left factor applies first, so the view scales and then shifts;
        // swapping them would scale the shift as well.
        cell.View = Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateTranslation(0.07f, -0.03f);
        var mirrored = Rect(cell, "mirrored", r => { r.AnchorMin = new(0.1f, 0.2f); r.AnchorMax = new(0.9f, 0.7f); r.SizeDelta = new(-8.5f, 3.25f); });
        mirrored.LocalRotation = GameObject.RotationZ(33, mirrored: true);
        var shown = Rect(mirrored, "shown", r => r.At(1, 0, 80, 60, -5, 9));
        // LocalRotation stays untouched here, so the turn reaches the drawn corners through
        // ShownRotation alone.
        shown.ShownRotation = GameObject.RotationZ(190);
        // This object gets no rectangle, so the one below it must be placed under a parent that
        // has no bounds to anchor to.
        var loose = new GameObject("loose", shown) { LocalPosition = new Vector3(0.3f, -0.2f, 0) };
        var under = Rect(loose, "under", r => r.Fill(3, 4, 5, 6));
        var labelObject = new GameObject("label", under);
        labelObject.MakeRect().Fill(1, 1, 1, 1);
        labelObject.AddComponent<Text>().Value = "hello";
        var masked = Rect(panel, "masked", r => r.At(0.5f, 0.5f, 200, 120));
        masked.AddComponent<RectMask>();
        Rect(masked, "inside", r => r.At(0, 1, 90, 70, 11.1f, -7.7f));
        var world = new GameObject("sprite") { LocalPosition = new Vector3(-1.37f, 2.11f, 0), LocalScale = new Vector3(0.8f, 1.2f, 1) };
        world.LocalRotation = GameObject.RotationZ(21);
        world.AddComponent<SpriteRenderer>().Sprite = new Sprite("s", 64, 48, (string?)null);

        w.Driver.Step();

        var frame = w.Engine.LastFrame!;
        // Used for its placement arithmetic; the empty list merely satisfies the constructor.
        var reference = new DrawContext(w.Engine.Camera, new DrawList());
        var quads = frame.Commands.OfType<QuadCommand>().ToList();
        // Seven rectangles made by Rect and one sprite. The count keeps the loop below from
        // passing on missing commands.
        Assert.Equal(8, quads.Count);
        foreach (var quad in quads)
        {
            var o = quad.Source;
            // The world sprite has no rectangle, so its bounds come from its picture size.
            var (min, max) = o.Rect?.LocalBounds ?? SpriteBounds(o);
            Assert.Equal(reference.WindowCorners(o, min, max), quad.Corners);
        }
        var text = Assert.Single(frame.Commands.OfType<TextCommand>());
        var label = text.Source;
        Assert.Equal(reference.WindowCorners(label, label.Rect!.LocalBounds.min, label.Rect.LocalBounds.max), text.Corners);
        Assert.Equal(label.GetComponent<Text>()!.FontSize * reference.LocalToWindowScale(label), text.SizePx);
        foreach (var hit in frame.HitAreas)
            Assert.Equal(reference.WindowCorners(hit.Target, hit.Target.Rect!.LocalBounds.min, hit.Target.Rect.LocalBounds.max), hit.Corners);
        var inside = quads.Single(q => q.Source.Name == "inside");
        // The clip must come from the masking parent, not from the bounds of the clipped child.
        Assert.Equal(reference.WindowBounds(masked, masked.Rect!.LocalBounds.min, masked.Rect.LocalBounds.max), inside.Clip);
    }

    /// <summary>
    /// The Image makes each rectangle produce a quad command, so adding a call to this helper
    /// changes the count of quads the test expects.
    /// </summary>
    private static GameObject Rect(GameObject parent, string name, Action<RectTransform> place)
    {
        var o = new GameObject(name, parent);
        place(o.MakeRect());
        o.AddComponent<Image>();
        return o;
    }

    /// <summary>
    /// The sprite is centred on its object: 64 by 48 pixels reach 32 and 24 pixels from the centre,
    /// converted to world units.
    /// </summary>
    private static (Vector2, Vector2) SpriteBounds(GameObject o)
    {
        var s = o.GetComponent<SpriteRenderer>()!.Sprite!;
        var half = new Vector2(s.Width, s.Height) * (RectTransform.WorldUnitsPerPixel / 2);
        return (-half, half);
    }
}
