using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The GL state a frame's commands switch between: blend mode and scissor. Each change flushes
/// raylib's batch, so it is only made when the value really changes, and a clipped rectangle is
/// cut on the CPU instead (<see cref="Emit"/>), which leaves the scissor at the viewport. Quads
/// drawn within the viewport's scissor are held by a <see cref="QuadBatcher"/>, which draws them
/// grouped by texture before anything else changes the state or draws around it.
/// </summary>
internal sealed class RenderState
{
    private static readonly QuadBatcher.Sink ToRaylib = QuadDrawer.Shape;
    private readonly QuadBatcher _held = new();

    /// <summary>Whether quads are held and grouped by texture (off only to compare against drawing in order).</summary>
    public bool HoldsQuads { get; set; } = true;
    private BlendMode _blend = BlendMode.Alpha;
    private PixelRect? _scissor;
    private int _framebufferHeight;
    private PixelRect _viewport, _clip;

    /// <summary>The viewport and the clip of the command about to be drawn.</summary>
    public void SetClip(PixelRect viewport, PixelRect clip)
    {
        _viewport = viewport; _clip = clip;
    }

    /// <summary>
    /// Draws a shape within the current clip: cut to it when it can be, else through the scissor.
    /// With <paramref name="now"/> it goes to raylib at once (drawn with a program of its own);
    /// otherwise a quad may be held and drawn with others of its texture.
    /// </summary>
    public void Emit(uint textureId, QuadShape shape, Color color, bool now = false)
    {
        if (shape.IsEmpty) return;
        var cut = _clip == _viewport || QuadGeometry.TryClip(ref shape, _clip);
        if (shape.IsEmpty) return;
        Scissor(cut ? _viewport : _clip);
        if (cut && !now && HoldsQuads && !shape.IsFan && shape.Count == 4)
        {
            _held.Add(textureId, shape, color);
            return;
        }
        Flush();
        QuadDrawer.Shape(textureId, shape, color);
    }

    /// <summary>Draws what is held, so what comes next (drawn around this class) lands over it.</summary>
    public void Flush()
    {
        if (!_held.IsEmpty) _held.Flush(ToRaylib);
    }

    /// <summary>For drawing that cannot be cut on the CPU (raylib's own text): the scissor holds the clip.</summary>
    public void ScissorToClip()
    {
        Flush();
        Scissor(_clip);
    }

    /// <summary>Draws in framebuffer pixels whatever raylib's own screen scaling is.</summary>
    public void BeginFrame(int framebufferWidth, int framebufferHeight)
    {
        _framebufferHeight = framebufferHeight;
        _held.Clear();
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, framebufferWidth, framebufferHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // A mirrored picture is a quad wound the other way; it must not be culled.
        Rlgl.DisableBackfaceCulling();
        _scissor = null;
        Rlgl.DisableScissorTest();
        _blend = BlendMode.Alpha;
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Blend(BlendMode mode)
    {
        if (mode == _blend) return;
        Flush();
        Rlgl.SetBlendMode(mode); // flushes the batch itself when the mode differs
        _blend = mode;
    }

    public void Scissor(PixelRect? rect)
    {
        if (rect == _scissor) return;
        Flush();
        Rlgl.DrawRenderBatchActive();
        if (rect is { } r)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(r.X, _framebufferHeight - (r.Y + r.Height), r.Width, r.Height);
        }
        else Rlgl.DisableScissorTest();
        _scissor = rect;
    }

    /// <summary>Leaves GL as raylib expects it, so a frame that failed halfway still presents.</summary>
    public void EndFrame()
    {
        Flush();
        Rlgl.DrawRenderBatchActive();
        Scissor(null);
        Blend(BlendMode.Alpha);
    }
}

/// <summary>A whole-pixel rectangle in framebuffer pixels, origin top-left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Rounds a clip to whole pixels (to the nearest edge, so abutting clips neither overlap nor gap).</summary>
    public static PixelRect From(ClipRect c, int maxWidth, int maxHeight)
    {
        var x0 = Math.Clamp((int)MathF.Round(c.X), 0, maxWidth);
        var y0 = Math.Clamp((int)MathF.Round(c.Y), 0, maxHeight);
        var x1 = Math.Clamp((int)MathF.Round(c.X + c.Width), 0, maxWidth);
        var y1 = Math.Clamp((int)MathF.Round(c.Y + c.Height), 0, maxHeight);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
