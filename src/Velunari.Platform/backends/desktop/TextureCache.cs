using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The GPU copies of sprites: uploaded on first draw, kept in the sprite's texture slot, and let
/// go when a sprite has not been drawn for a while (the character parts are large). A picture that
/// cannot be loaded is reported once and then drawn as nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private sealed class Entry(TextureCache owner)
    {
        public TextureCache Owner { get; } = owner;
        public Texture2D? Texture;
        public TextureContent Content = TextureContent.Whole;
        public long LastUsedFrame;
    }

    private readonly ILog _log;
    private readonly List<Sprite> _uploaded = new();
    private long _frame;

    /// <summary>Frames without a draw after which a texture is released (0 keeps everything).</summary>
    public int IdleFrames { get; set; } = 60 * 30;
    public int UploadedCount => _uploaded.Count;

    public TextureCache(ILog log) { _log = log; }

    public bool TryGet(Sprite sprite, out Texture2D texture) => TryGet(sprite, out texture, out _);

    public bool TryGet(Sprite sprite, out Texture2D texture, out TextureContent content)
    {
        // A slot filled by another window's cache names a texture of a context that is gone.
        if (sprite.Texture is not Entry entry || entry.Owner != this)
        {
            entry = new Entry(this);
            entry.Texture = Upload(sprite, ref entry.Content);
            sprite.Texture = entry;
            if (entry.Texture != null) _uploaded.Add(sprite);
        }
        entry.LastUsedFrame = _frame;
        texture = entry.Texture ?? default;
        content = entry.Content;
        return entry.Texture != null;
    }

    private Texture2D? Upload(Sprite sprite, ref TextureContent content)
    {
        try
        {
            if (sprite.Pixels is { } pixels)
                return GpuTexture.FromRgba(pixels, sprite.Width, sprite.Height) ?? Failed(sprite, "the GPU refused the texture");
            if (sprite.FilePath is not { } path) return Failed(sprite, "it has neither a file nor pixels");
            if (!File.Exists(path)) return Failed(sprite, $"file {path} does not exist");
            if (GpuTexture.FromFile(path, out var cropped) is { } fromFile) { content = cropped; return fromFile; }
            return FromDecodedFile(sprite, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Failed(sprite, e.Message);
        }
    }

    /// <summary>Formats raylib was built without (JPEG among them) are decoded by SkiaSharp instead.</summary>
    private Texture2D? FromDecodedFile(Sprite sprite, string path)
    {
        var decoded = FrameImage.DecodeImage(File.ReadAllBytes(path), sprite.Name);
        return GpuTexture.FromRgba(decoded.Pixels!, decoded.Width, decoded.Height) ?? Failed(sprite, "the GPU refused the texture");
    }

    private Texture2D? Failed(Sprite sprite, string why)
    {
        _log.Error($"picture '{sprite.Name}' cannot be shown: {why}");
        return null;
    }

    /// <summary>Called after a frame is presented: nothing released here is still waiting to be drawn.</summary>
    public void EndFrame()
    {
        _frame++;
        if (IdleFrames <= 0 || _frame % 60 != 0) return;
        _uploaded.RemoveAll(sprite =>
        {
            if (sprite.Texture is not Entry { Texture: { } texture } entry || entry.Owner != this) return true;
            if (_frame - entry.LastUsedFrame < IdleFrames) return false;
            Raylib.UnloadTexture(texture);
            sprite.Texture = null;
            return true;
        });
    }

    public void Dispose()
    {
        foreach (var sprite in _uploaded)
        {
            if (sprite.Texture is Entry { Texture: { } texture } entry && entry.Owner == this)
                Raylib.UnloadTexture(texture);
            sprite.Texture = null;
        }
        _uploaded.Clear();
    }
}
