/*
 * Tests the engine's CanvasForWindow callback, which picks the reference size from the window
 * size. Each test sets the callback, steps the driver so that a frame applies it, and reads
 * ReferenceSize. The cases cover following the window, the reset on a scene change, unusable sizes
 * and a callback that throws.
 */
using System.Numerics;

namespace Velunari.Tests.Platform;

public class CanvasForWindowTests
{
    private static readonly Vector2 Wide = new(3000, 1920);

    [Fact]
    public void A_scene_canvas_follows_the_window_each_frame_and_the_next_scene_starts_on_the_apps_canvas()
    {
        using var w = new TestWorld();
        var e = w.Engine;
        e.Scenes.Register(new SceneDefinition("follows", en => en.CanvasForWindow = size => size.X > size.Y ? Wide : TestWorld.Canvas));
        e.Scenes.Register(new SceneDefinition("fixed", _ => new GameObject("plain")));
        e.Scenes.LoadNow("follows");
        var root = Canvas.Create("root");

        w.Driver.Backend.WindowSize = new Vector2(1280, 720);
        w.Driver.Step();
        Assert.Equal(Wide, e.ReferenceSize);
        Assert.Equal(Wide, root.Rect!.Size);
        // The smaller ratio sets the scale: 1280/3000 is about 0.427 and 720/1920 is 0.375, so at
        // 0.375 the canvas is 1125 wide and fits into 1280.
        Assert.Equal(720f / 1920, e.Camera.Scale, 4);

        w.Driver.Backend.WindowSize = new Vector2(540, 960);
        w.Driver.Step();
        Assert.Equal(TestWorld.Canvas, e.ReferenceSize);

        // The window is made wide again so that the canvas is Wide just before the load; otherwise
        // the reset could not be seen.
        w.Driver.Backend.WindowSize = new Vector2(1280, 720);
        w.Driver.Step();
        e.Scenes.LoadNow("fixed");
        // Loading alone clears the callback and restores the size, before a frame runs; the step
        // below shows that it stays so.
        Assert.Null(e.CanvasForWindow);
        Assert.Equal(TestWorld.Canvas, e.ReferenceSize);
        w.Driver.Step();
        Assert.Equal(TestWorld.Canvas, e.ReferenceSize);
    }

    /// <summary>
    /// One bad coordinate is enough to refuse the whole size, as the height is a valid 100 in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(-5f, 100f)]
    [InlineData(float.NaN, 100f)]
    [InlineData(float.PositiveInfinity, 100f)]
    public void A_canvas_without_a_usable_size_is_ignored(float width, float height)
    {
        using var w = new TestWorld();
        w.Engine.CanvasForWindow = _ => new Vector2(width, height);
        w.Driver.Step();
        Assert.Equal(TestWorld.Canvas, w.Engine.ReferenceSize);
    }

    [Fact]
    public void A_failing_choice_keeps_the_canvas_and_is_logged()
    {
        using var w = new TestWorld();
        // Wide is applied first, so that keeping the last canvas can be told from falling back to
        // the default one.
        w.Engine.CanvasForWindow = _ => Wide;
        w.Driver.Step();
        w.Engine.CanvasForWindow = _ => throw new InvalidOperationException("no canvas today");
        w.Driver.Step(2);
        Assert.Equal(Wide, w.Engine.ReferenceSize);
        Assert.Contains(w.Log.ErrorLines, l => l.Contains("no canvas today", StringComparison.Ordinal));
    }
}
