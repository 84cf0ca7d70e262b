using System.Numerics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Lays out, measures and draws text. A block of text (its string, face, size, wrap width, bold and
/// line alignment) is laid out once; with a font file it is rasterised once by SkiaSharp into a
/// texture, drawn tinted at whole pixels 1:1 so it stays crisp. Blocks are kept in a bounded
/// least-recently-used cache. Measuring uses the same faces and layout as drawing.
/// </summary>
internal sealed class TextRenderer : ITextMeasurer, IDisposable
{
    private readonly record struct FaceKey(string? Path, float Size, bool Bold, string? StandIn = null);
    private readonly record struct BlockKey(string Text, FaceKey Face, int WrapWidth, float LineAlign);

    private sealed class Block
    {
        public required ITextFace Face { get; init; }
        public required List<string> Lines { get; init; }
        public required float[] Offsets { get; init; }
        public required Vector2 Size { get; init; }
        public Texture2D? Texture { get; init; }
        public int Padding { get; init; }
        /// <summary>The pixel face's stand-in runs, each rasterised on its own.</summary>
        public List<MixedPixelFace.FallbackRun>? StandIns { get; init; }
    }

    private const int MaxTextureSide = 4096;
    private readonly FontLibrary _library;
    private readonly LruCache<FaceKey, ITextFace> _faces;
    private readonly LruCache<BlockKey, Block> _blocks;

    public TextRenderer(ILog log, int blockCapacity = 384)
    {
        _library = new FontLibrary(log);
        _faces = new LruCache<FaceKey, ITextFace>(64, f => (f as IDisposable)?.Dispose());
        _blocks = new LruCache<BlockKey, Block>(blockCapacity, b =>
        {
            if (b.Texture is { } t) Raylib.UnloadTexture(t);
            foreach (var run in b.StandIns ?? []) Raylib.UnloadTexture(run.Texture);
        });
    }

    public int CachedBlocks => _blocks.Count;

    public Vector2 Measure(FontRef font, float sizePx, string text)
    {
        var (face, _) = Face(font, text ?? "", sizePx, bold: false);
        var lines = TextLayout.Lines(text ?? "", null, face.Width);
        return new Vector2(lines.Max(face.Width), lines.Count * face.LineHeight);
    }

    /// <summary>
    /// The face that draws the text: the pixel face for text it can draw; text with characters it
    /// lacks keeps the pixel face for the others and this machine's sans-serif face (which finds a
    /// face for each character it lacks itself) for those.
    /// </summary>
    private (ITextFace face, FaceKey key) Face(FontRef font, string text, float sizePx, bool bold)
    {
        if (font.IsBuiltInPixel && !PixelTextFace.CanDraw(text) && SystemFonts.SansSerif is { } sans
            && _library.Typeface(sans) is { } standIn)
        {
            var pixel = (PixelTextFace)Face(font, sizePx, bold).face;
            var key = new FaceKey(null, TextMetrics.Quantize(sizePx), bold, sans);
            if (_faces.TryGet(key, out var known)) return (known, key);
            var mixed = new MixedPixelFace(pixel, new SkiaTextFace(standIn, pixel.FontSize, bold, _library));
            _faces.Add(key, mixed);
            _faces.Trim();
            return (mixed, key);
        }
        return Face(font, sizePx, bold);
    }

    private (ITextFace face, FaceKey key) Face(FontRef font, float sizePx, bool bold)
    {
        var size = TextMetrics.Quantize(sizePx);
        var typeface = font.FilePath is { } path ? _library.Typeface(path) : null;
        var key = new FaceKey(typeface == null ? null : font.FilePath, size, bold);
        if (_faces.TryGet(key, out var face)) return (face, key);
        face = typeface == null ? new PixelTextFace(size, bold) : new SkiaTextFace(typeface, size, bold, _library);
        _faces.Add(key, face);
        _faces.Trim();
        return (face, key);
    }

    public void Draw(TextCommand command, RenderState state)
    {
        var a = command.Corners[0]; var b = command.Corners[2]; // lower-left and upper-right
        var x0 = Math.Min(a.X, b.X); var x1 = Math.Max(a.X, b.X);
        var y0 = Math.Min(a.Y, b.Y); var y1 = Math.Max(a.Y, b.Y);
        var (alignX, alignY) = Factors(command.Align);
        var block = GetBlock(command, (int)MathF.Floor(x1 - x0), alignX);

        var left = MathF.Round(x0 + (x1 - x0 - block.Size.X) * alignX);
        var top = MathF.Round(y0 + (y1 - y0 - block.Size.Y) * alignY);
        if (block.Face is MixedPixelFace mixed)
        {
            state.Blend(BlendMode.Alpha);
            state.ScissorToClip();
            var color = PixelColor.Straight(command.Color);
            for (var i = 0; i < block.Lines.Count; i++)
                mixed.DrawPixelRuns(block.Lines[i], left + block.Offsets[i], top + i * mixed.LineHeight, color);
            state.Blend(BlendMode.AlphaPremultiply);
            foreach (var run in block.StandIns ?? [])
            {
                var t = run.Texture;
                float x = left + run.X - run.Padding, y = mixed.FallbackTop(top + run.Line * mixed.LineHeight) - run.Padding;
                state.Emit(t.Id, QuadDrawer.Rectangle(x, y, x + t.Width, y + t.Height, Vector2.Zero, Vector2.One),
                    PixelColor.Premultiplied(command.Color));
            }
        }
        else if (block.Face is PixelTextFace pixel)
        {
            state.Blend(BlendMode.Alpha);
            state.ScissorToClip();
            var color = PixelColor.Straight(command.Color);
            for (var i = 0; i < block.Lines.Count; i++)
                pixel.DrawLine(block.Lines[i], left + block.Offsets[i], top + i * pixel.LineHeight, color);
        }
        else if (block.Texture is { } texture)
        {
            state.Blend(BlendMode.AlphaPremultiply);
            float x = left - block.Padding, y = top - block.Padding;
            state.Emit(texture.Id, QuadDrawer.Rectangle(x, y, x + texture.Width, y + texture.Height, Vector2.Zero, Vector2.One),
                PixelColor.Premultiplied(command.Color));
        }
    }

    private Block GetBlock(TextCommand command, int rectWidth, float alignX)
    {
        var (face, faceKey) = Face(command.Font, command.Text, command.SizePx, command.Bold);
        var wrap = command.Wrap ? Math.Max(1, rectWidth) : -1;
        var key = new BlockKey(command.Text, faceKey, wrap, alignX);
        if (_blocks.TryGet(key, out var block)) return block;
        block = LayOut(command, face, wrap, alignX);
        _blocks.Add(key, block);
        return block;
    }

    // Apart from GetBlock, which runs for every text of every frame: the lambdas' captures would
    // otherwise be made on every call, found in the cache or not.
    private Block LayOut(TextCommand command, ITextFace face, int wrap, float alignX)
    {
        var lines = TextLayout.Lines(command.Text, wrap > 0 ? wrap : null, face.Width);
        var widths = lines.Select(face.Width).ToArray();
        var blockWidth = widths.Max();
        var offsets = widths.Select(w => (blockWidth - w) * alignX).ToArray();
        Texture2D? texture = null;
        var padding = 0;
        if (face is SkiaTextFace skia)
        {
            padding = skia.Padding;
            using var bitmap = skia.Rasterize(lines, offsets, blockWidth, MaxTextureSide);
            texture = GpuTexture.FromPremultiplied(bitmap.Bytes, bitmap.Width, bitmap.Height);
        }
        List<MixedPixelFace.FallbackRun>? standIns = null;
        if (face is MixedPixelFace mixed)
        {
            standIns = new();
            for (var i = 0; i < lines.Count; i++)
            {
                foreach (var (text, pixel, x) in mixed.Placed(lines[i], offsets[i]))
                {
                    if (pixel) continue;
                    using var bitmap = mixed.Fallback.Rasterize([text], [0f], mixed.Fallback.Width(text), MaxTextureSide);
                    if (GpuTexture.FromPremultiplied(bitmap.Bytes, bitmap.Width, bitmap.Height) is { } runTexture)
                        standIns.Add(new MixedPixelFace.FallbackRun(runTexture, x, i, mixed.Fallback.Padding));
                }
            }
        }
        return new Block
        {
            Face = face, Lines = lines, Offsets = offsets, Texture = texture, Padding = padding, StandIns = standIns,
            Size = new Vector2(blockWidth, lines.Count * face.LineHeight),
        };
    }

    /// <summary>Where the block sits in its rectangle: 0 = left/top, 0.5 = centre, 1 = right/bottom.</summary>
    internal static (float x, float y) Factors(TextAlign align) => align switch
    {
        TextAlign.TopLeft => (0, 0), TextAlign.Top => (0.5f, 0), TextAlign.TopRight => (1, 0),
        TextAlign.Left => (0, 0.5f), TextAlign.Center => (0.5f, 0.5f), TextAlign.Right => (1, 0.5f),
        TextAlign.BottomLeft => (0, 1), TextAlign.Bottom => (0.5f, 1), _ => (1, 1),
    };

    /// <summary>After a frame is presented: textures of blocks past the bound go.</summary>
    public void EndFrame() => _blocks.Trim();

    public void Dispose()
    {
        _blocks.Clear();
        _faces.Clear();
        _library.Dispose();
    }
}
