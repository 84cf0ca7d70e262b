using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Draws one frame's list: the letterbox, the viewport in the frame's clear colour, then each
/// command in order, clipped to its mask and always to the viewport so nothing spills into the
/// bars. Pictures and panels use premultiplied blending (see <see cref="PixelColor"/>).
/// What an opaque picture covers over the whole viewport is not drawn, nor is a picture that
/// shows nothing. A picture still on its way is stood in for by the one its object showed before.
/// The frame is left open: presenting happens later so it can be read back first.
/// </summary>
internal sealed class RaylibRenderer : IDisposable
{
    private readonly RenderState _state = new();
    private readonly RoundedPanel _rounded = new();
    private readonly ColourizeShader _colourize;
    private readonly HashSet<string> _reported = new();
    /// <summary>The last picture each object showed, drawn while its new one is still being decoded.</summary>
    private readonly Dictionary<GameObject, Sprite> _shown = new();
    private readonly List<GameObject> _gone = new();
    private readonly ILog _log;
    private int _width, _height;
    private long _frames;

    public TextureCache Textures { get; }
    /// <summary>Whether quads are drawn grouped by texture (see <see cref="QuadBatcher"/>); off only to compare.</summary>
    internal bool HoldsQuads { get => _state.HoldsQuads; set => _state.HoldsQuads = value; }
    public TextRenderer Text { get; }
    public Rgba LetterboxColor { get; set; } = Rgba.Black;

    public RaylibRenderer(ILog log)
    {
        _log = log;
        _colourize = new ColourizeShader(log);
        Textures = new TextureCache(log);
        Text = new TextRenderer(log);
    }

    /// <summary>Pictures the last frame drawn wanted but could not show yet.</summary>
    public int LastMissing { get; private set; }

    /// <summary>Takes in the pictures that have arrived and counts those of the frame still on their way.</summary>
    public int Missing(DrawList frame)
    {
        Textures.UploadFinished();
        var missing = 0;
        foreach (var command in frame.Commands)
            if (command is QuadCommand { Sprite: { } sprite } quad
                && Textures.Get(sprite, DrawnScale(quad, sprite), out _, out _, out _) == PictureState.Pending)
                missing++;
        return missing;
    }

    public void Render(DrawList frame, int framebufferWidth, int framebufferHeight)
    {
        _width = framebufferWidth; _height = framebufferHeight;
        LastMissing = 0;
        Textures.UploadFinished();
        Raylib.ClearBackground(PixelColor.Straight(LetterboxColor with { A = 1 }));
        _state.BeginFrame(_width, _height);
        _state.Blend(BlendMode.AlphaPremultiply);

        var viewport = PixelRect.From(frame.Viewport, _width, _height);
        if (viewport.IsEmpty) return;
        _state.Scissor(viewport);
        var first = FirstVisible(frame, viewport);
        if (first < 0)
        {
            _state.SetClip(viewport, viewport);
            _state.Emit(Rlgl.GetTextureIdDefault(),
                QuadDrawer.Rectangle(viewport.X, viewport.Y, viewport.X + viewport.Width, viewport.Y + viewport.Height, Vector2.Zero, Vector2.One),
                PixelColor.Premultiplied(frame.ClearColor with { A = 1 }));
            first = 0;
        }

        DrawCommands(frame, viewport, first);
        _state.EndFrame();
    }

    /// <summary>Longest an off-screen picture waits for its pictures to be decoded and uploaded.</summary>
    private static readonly TimeSpan OffscreenWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Draws a list into a render target of its own, cleared to transparent, and reads it back as
    /// straight-alpha RGBA, top row first. Premultiplied blending keeps the target's alpha right:
    /// each layer covers what is below by its own alpha. Every picture is drawn as itself: the
    /// picture waits for those still being decoded rather than standing in for them.
    /// </summary>
    public byte[] RenderOffscreen(DrawList picture, int width, int height)
    {
        WaitForPictures(picture);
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
                var whole = new PixelRect(0, 0, width, height);
                _state.Scissor(whole);
                DrawCommands(picture, whole, 0);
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

    private void WaitForPictures(DrawList picture)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            Textures.UploadFinished();
            var pending = false;
            foreach (var command in picture.Commands)
                if (command is QuadCommand { Sprite: { } sprite } quad
                    && Textures.Get(sprite, DrawnScale(quad, sprite), out _, out _, out _) == PictureState.Pending)
                    pending = true;
            if (!pending) return;
            if (waited.Elapsed > OffscreenWait)
                throw new InvalidOperationException("the pictures to draw did not get ready in time");
            Thread.Sleep(2);
        }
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

    private void DrawCommands(DrawList frame, PixelRect viewport, int first)
    {
        var commands = frame.Commands;
        for (var i = first; i < commands.Count; i++)
        {
            var command = commands[i];
            var clip = command.Clip is { } c ? PixelRect.From(c.Intersect(frame.Viewport), _width, _height) : viewport;
            if (clip.IsEmpty) continue;
            _state.SetClip(viewport, clip);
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

    /// <summary>
    /// The last command that paints every pixel of the viewport opaquely (a full-screen
    /// background): nothing before it can show. -1 when there is none.
    /// </summary>
    private int FirstVisible(DrawList frame, PixelRect viewport)
    {
        for (var i = frame.Commands.Count - 1; i >= 0; i--)
        {
            if (frame.Commands[i] is not QuadCommand { Fill: >= 1, PreserveAspect: false, CornerRadius: <= 0 } quad) continue;
            if (quad.Tint.A < 1 || (quad.Clip is { } clip && !Covers(clip, viewport))) continue;
            if (!quad.Corners.IsAxisAligned() || !Covers(quad.Corners.Bounds(), viewport)) continue;
            if (quad.Sprite is { } sprite
                && (Textures.Get(sprite, 0, out _, out _, out var opaque) != PictureState.Ready || !opaque)) continue;
            return i;
        }
        return -1;
    }

    private static bool Covers(ClipRect r, PixelRect p) =>
        r.X <= p.X && r.Y <= p.Y && r.X + r.Width >= p.X + p.Width && r.Y + r.Height >= p.Y + p.Height;

    /// <summary>Closes a frame that may have stopped halfway, so GL is as raylib expects before presenting.</summary>
    public void Finish() => _state.EndFrame();

    private void DrawQuad(QuadCommand quad)
    {
        _state.Blend(BlendMode.AlphaPremultiply);
        var color = PixelColor.Premultiplied(quad.Tint);
        if (quad.Sprite is { } wanted)
        {
            var sprite = wanted;
            var state = Textures.Get(sprite, DrawnScale(quad, sprite), out var texture, out var content, out _);
            if (state == PictureState.Pending) LastMissing++;
            if (state == PictureState.Pending && _shown.TryGetValue(quad.Source, out var before) && before != sprite)
            {
                sprite = before;
                state = Textures.Get(sprite, 0, out texture, out content, out _);
            }
            else if (state != PictureState.Pending) _shown[quad.Source] = sprite;
            if (state != PictureState.Ready) return;
            var aspect = sprite.Width / (float)Math.Max(1, sprite.Height);
            QuadShape shape;
            if (content.IsWhole)
                shape = QuadGeometry.Build(quad.Corners, quad.Fill, quad.FillMethod, quad.PreserveAspect, aspect);
            else if (quad.Fill >= 1 && !quad.PreserveAspect)
                shape = QuadGeometry.Build(content.Corners(quad.Corners), 1, quad.FillMethod);
            else
            {
                // A partial fill of a cropped picture: the whole outline, its coordinates moved into the crop.
                shape = QuadGeometry.Build(quad.Corners, quad.Fill, quad.FillMethod, quad.PreserveAspect, aspect);
                for (var i = 0; i < shape.Count; i++) shape.Points[i] = shape.Points[i] with { Uv = content.Uv(shape.Points[i].Uv) };
            }
            var colourize = quad.Blend == TintBlend.Colourize && quad.Tint is not { R: 1, G: 1, B: 1 };
            if (colourize) _state.Flush(); // what is held was meant for the plain program
            colourize = colourize && _colourize.Begin();
            _state.Emit(texture.Id, shape, color, now: colourize);
            if (colourize) ColourizeShader.End();
            return;
        }
        if (quad.CornerRadius > 0 && quad.Fill >= 1 && quad.Corners.IsAxisAligned())
        {
            var b = quad.Corners.Bounds();
            _rounded.Draw(_state, b.X, b.Y, b.Width, b.Height, quad.CornerRadius, color);
            return;
        }
        _state.Emit(Rlgl.GetTextureIdDefault(), QuadGeometry.Build(quad.Corners, quad.Fill, quad.FillMethod), color);
    }

    /// <summary>How large the picture shows against its own size (the smaller of the two axes).</summary>
    private static float DrawnScale(QuadCommand quad, Sprite sprite)
    {
        var c = quad.Corners;
        var w = Vector2.Distance(c.LowerLeft, c.LowerRight);
        var h = Vector2.Distance(c.LowerLeft, c.UpperLeft);
        return Math.Min(w / Math.Max(1, sprite.Width), h / Math.Max(1, sprite.Height));
    }

    /// <summary>After the frame is presented.</summary>
    public void EndFrame()
    {
        Textures.EndFrame();
        Text.EndFrame();
        if (++_frames % 600 != 0) return;
        foreach (var source in _shown.Keys) if (source.IsDestroyed) _gone.Add(source);
        foreach (var source in _gone) _shown.Remove(source);
        _gone.Clear();
    }

    public void Dispose()
    {
        _rounded.Dispose();
        _colourize.Dispose();
        Textures.Dispose();
        Text.Dispose();
    }
}
