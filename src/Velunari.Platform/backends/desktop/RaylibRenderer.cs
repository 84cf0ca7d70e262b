using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Draws one frame's list: the letterbox, the viewport in the frame's clear colour, then each
/// command in order, clipped to its mask and always to the viewport so nothing spills into the
/// bars. Pictures and panels use premultiplied blending (see <see cref="PixelColor"/>).
/// The frame is left open: presenting happens later so it can be read back first.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private readonly RenderState _state = new();
    private readonly RoundedPanel _rounded = new();
    private readonly ColourizeShader _colourize;
    private readonly HashSet<string> _reported = new();
    private readonly ILog _log;
    private int _width, _height;

    public TextureCache Textures { get; }
    public TextRenderer Text { get; }
    public Rgba LetterboxColor { get; set; } = Rgba.Black;

    public RaylibRenderer(ILog log)
    {
        _log = log;
        _colourize = new ColourizeShader(log);
        Textures = new TextureCache(log);
        Text = new TextRenderer(log);
    }

    public void Render(DrawList frame, int framebufferWidth, int framebufferHeight)
    {
        _width = framebufferWidth; _height = framebufferHeight;
        Raylib.ClearBackground(PixelColor.Straight(LetterboxColor with { A = 1 }));
        _state.BeginFrame(_width, _height);
        _state.Blend(BlendMode.AlphaPremultiply);

        var viewport = PixelRect.From(frame.Viewport, _width, _height);
        if (viewport.IsEmpty) return;
        _state.Scissor(viewport);
        Raylib.DrawRectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height,
            PixelColor.Premultiplied(frame.ClearColor with { A = 1 }));
        DrawCommands(frame, viewport);
        _state.EndFrame();
    }

    /// <summary>
    /// Draws a list into a render target of its own, cleared to transparent, and reads it back as
    /// straight-alpha RGBA, top row first. Premultiplied blending keeps the target's alpha right:
    /// each layer covers what is below by its own alpha.
    /// </summary>
    public byte[] RenderOffscreen(DrawList picture, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        if (!Raylib.IsRenderTextureValid(target))
            throw new InvalidOperationException($"no off-screen picture of {width}x{height} pixels could be made");
        var (savedWidth, savedHeight) = (_width, _height);
        try
        {
            Raylib.BeginTextureMode(target);
            try
            {
                _width = width; _height = height;
                Rlgl.ClearColor(0, 0, 0, 0);
                Rlgl.ClearScreenBuffers();
                _state.BeginFrame(width, height);
                _state.Blend(BlendMode.AlphaPremultiply);
                DrawCommands(picture, new PixelRect(0, 0, width, height));
                _state.EndFrame();
            }
            finally
            {
                Raylib.EndTextureMode();
                (_width, _height) = (savedWidth, savedHeight);
            }
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try { return ReadBack(image, width, height); }
            finally { Raylib.UnloadImage(image); }
        }
        finally { Raylib.UnloadRenderTexture(target); }
    }

    /// <summary>GL keeps a target's rows bottom-up; the picture comes back top row first, alpha no longer multiplied in.</summary>
    private static unsafe byte[] ReadBack(Raylib_cs.Image image, int width, int height)
    {
        if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8)
            throw new InvalidOperationException("the off-screen picture could not be read back");
        var source = new ReadOnlySpan<byte>(image.Data, width * height * 4);
        var rgba = new byte[width * height * 4];
        var stride = width * 4;
        for (var row = 0; row < height; row++)
            source.Slice((height - 1 - row) * stride, stride).CopyTo(rgba.AsSpan(row * stride, stride));
        PixelColor.Unpremultiply(rgba);
        return rgba;
    }

    private void DrawCommands(DrawList frame, PixelRect viewport)
    {
        foreach (var command in frame.Commands)
        {
            var clip = command.Clip is { } c ? PixelRect.From(c.Intersect(frame.Viewport), _width, _height) : viewport;
            if (clip.IsEmpty) continue;
            _state.Scissor(clip);
            try
            {
                switch (command)
                {
                    case QuadCommand quad: DrawQuad(quad); break;
                    case TextCommand text: Text.Draw(text, _state); break;
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Reported once per kind of failure: a broken object would otherwise fill the log every frame.
                if (_reported.Add($"{command.Source.Name}:{e.GetType().Name}:{e.Message}"))
                    _log.Error($"drawing '{command.Source.Name}' failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>Closes a frame that may have stopped halfway, so GL is as raylib expects before presenting.</summary>
    public void Finish() => _state.EndFrame();

    private void DrawQuad(QuadCommand quad)
    {
        _state.Blend(BlendMode.AlphaPremultiply);
        var color = PixelColor.Premultiplied(quad.Tint);
        if (quad.Sprite is { } sprite)
        {
            if (!Textures.TryGet(sprite, out var texture, out var content)) return;
            var aspect = sprite.Width / (float)Math.Max(1, sprite.Height);
            QuadShape shape;
            if (content.IsWhole)
                shape = QuadGeometry.Build(quad.Corners, quad.Fill, quad.FillMethod, quad.PreserveAspect, aspect);
            else if (quad.Fill >= 1 && !quad.PreserveAspect)
                shape = QuadGeometry.Build(content.Corners(quad.Corners), 1, quad.FillMethod);
            else
            {
                // A partial fill of a cropped picture: the whole outline, its coordinates moved into the crop.
                var whole = QuadGeometry.Build(quad.Corners, quad.Fill, quad.FillMethod, quad.PreserveAspect, aspect);
                shape = whole with { Points = whole.Points.Select(p => p with { Uv = content.Uv(p.Uv) }).ToArray() };
            }
            var colourize = quad.Blend == TintBlend.Colourize && quad.Tint is not { R: 1, G: 1, B: 1 } && _colourize.Begin();
            QuadDrawer.Shape(texture.Id, shape, color);
            if (colourize) ColourizeShader.End();
            return;
        }
        if (quad.CornerRadius > 0 && quad.Fill >= 1 && QuadGeometry.IsAxisAligned(quad.Corners))
        {
            var (x, y, w, h) = QuadGeometry.Bounds(quad.Corners);
            _rounded.Draw(x, y, w, h, quad.CornerRadius, color);
            return;
        }
        QuadDrawer.Shape(Rlgl.GetTextureIdDefault(), QuadGeometry.Build(quad.Corners, quad.Fill, quad.FillMethod), color);
    }

    /// <summary>After the frame is presented.</summary>
    public void EndFrame()
    {
        Textures.EndFrame();
        Text.EndFrame();
    }

    public void Dispose()
    {
        _rounded.Dispose();
        _colourize.Dispose();
        Textures.Dispose();
        Text.Dispose();
    }
}
