using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>What a picture can give the frame being drawn.</summary>
internal enum PictureState
{
    /// <summary>Its texture is on the GPU.</summary>
    Ready,
    /// <summary>It is being decoded or waits for its upload: drawn from a later frame on.</summary>
    Pending,
    /// <summary>It shows nothing: fully transparent, or it could not be loaded.</summary>
    Nothing,
}

/// <summary>
/// The GPU copies of sprites. A picture file is decoded (cropped, premultiplied, its mipmaps made
/// when it is drawn much smaller than its size) on worker threads, many at once; the main thread
/// only uploads what is ready, within <see cref="UploadBudgetMs"/> a frame, so no frame waits on
/// a decode. Textures are kept while they fit <see cref="BudgetBytes"/>; past it, those drawn
/// longest ago go. A picture that cannot be loaded is reported once and then drawn as nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>A picture drawn at less than this share of its size gets mipmaps.</summary>
    public const float MipmapBelowScale = 0.75f;

    private enum Stage { Decoding, Uploaded, Nothing }

    private sealed class Entry(TextureCache owner, Sprite sprite)
    {
        public TextureCache Owner { get; } = owner;
        public Sprite Sprite { get; } = sprite;
        public Stage Stage;
        public Texture2D Texture;
        public bool HasTexture;
        public TextureContent Content = TextureContent.Whole;
        public bool Opaque;
        public bool MipmapsAsked;
        public long Bytes;
        public long LastUsedFrame;
        public bool Drawn;
        public bool Dropped;
    }

    private readonly record struct Finished(Entry Entry, DecodedPicture? Picture, string? Error);

    /// <summary>Decodes begun before any window (and so any cache) existed, by file and whether they make mipmaps.</summary>
    private static readonly ConcurrentDictionary<(string Path, bool Mipmaps), Task<DecodedPicture>> Ahead = new();

    private readonly ILog _log;
    private readonly List<Entry> _resident = new();
    private readonly ConcurrentQueue<Finished> _finished = new();
    private readonly ManualResetEventSlim _arrived = new(false);
    private readonly Stopwatch _clock = new();
    private int _working;
    private long _frame;
    private bool _disposed;

    /// <summary>GPU memory the kept textures may take before the least recently drawn go.</summary>
    /// <remarks>
    /// With software GL every texture is also process memory, so this is most of what the app
    /// holds: room for what a screen shows (the character's layers, the background, a panel of
    /// thumbnails) and some of what the next tap may show, not for every picture ever drawn.
    /// </remarks>
    public long BudgetBytes { get; set; } = 96L << 20;
    /// <summary>Share of the budget pictures fetched ahead of need may fill; the rest is kept for what is drawn.</summary>
    public const float AheadShare = 0.6f;
    /// <summary>Whether a picture fetched ahead of need still fits beside what is drawn.</summary>
    public bool HasRoomAhead => ResidentBytes < BudgetBytes * AheadShare;
    /// <summary>Milliseconds of uploads a frame may spend (at least one upload a frame goes through).</summary>
    public double UploadBudgetMs { get; set; } = 8;
    public int UploadedCount => _resident.Count;
    public long ResidentBytes { get; private set; }
    /// <summary>Counts uploads and releases: what is resident changed when it moved.</summary>
    public long Changes { get; private set; }
    /// <summary>Pictures being decoded or waiting for their upload.</summary>
    public int Pending => Volatile.Read(ref _working) + _finished.Count;

    public TextureCache(ILog log) { _log = log; }

    public bool TryGet(Sprite sprite, out Texture2D texture) => Get(sprite, 0, out texture, out _, out _) == PictureState.Ready;

    /// <summary>
    /// The texture of a picture drawn at <paramref name="drawnScale"/> of its size (0 when not
    /// known). The first call starts its decode; until it is uploaded the answer is pending.
    /// </summary>
    public PictureState Get(Sprite sprite, float drawnScale, out Texture2D texture, out TextureContent content, out bool opaque)
    {
        var small = drawnScale > 0 && drawnScale < MipmapBelowScale;
        var entry = EntryOf(sprite, small);
        entry.LastUsedFrame = _frame;
        entry.Drawn = true;
        texture = entry.Texture; content = entry.Content; opaque = entry.Opaque;
        switch (entry.Stage)
        {
            case Stage.Uploaded:
                if (small && !entry.MipmapsAsked) Start(entry, mipmaps: true); // the plain texture draws until the chain is up
                return PictureState.Ready;
            case Stage.Nothing:
                return PictureState.Nothing;
            default:
                return PictureState.Pending;
        }
    }

    /// <summary>
    /// Starts getting a picture ready ahead of its first draw; true once it is (or shows nothing).
    /// Not knowing how large it will show, a large picture gets its mipmaps.
    /// </summary>
    public bool Prefetch(Sprite sprite)
    {
        var entry = EntryOf(sprite, mipmaps: true);
        if (entry.Stage == Stage.Decoding) return false;
        // A picture once drawn is as recent as its last draw: asking for it ahead does not put it back on screen.
        if (!entry.Drawn) entry.LastUsedFrame = _frame;
        return true;
    }

    private Entry EntryOf(Sprite sprite, bool mipmaps)
    {
        // A slot filled by another window's cache names a texture of a context that is gone.
        if (sprite.Texture is Entry known && known.Owner == this) return known;
        var entry = new Entry(this, sprite) { LastUsedFrame = _frame };
        sprite.Texture = entry;
        if (sprite.Pixels is { } pixels) UploadMadeAtRunTime(entry, pixels);
        else if (sprite.FilePath is not { } path) Fail(entry, "it has neither a file nor pixels");
        else if (!File.Exists(path)) Fail(entry, $"file {path} does not exist");
        else Start(entry, mipmaps);
        return entry;
    }

    /// <summary>
    /// Pixels made at run time are already in memory: uploaded at once, so a captured picture
    /// shows in the frame that asks for it; only their mipmaps, when needed, come later.
    /// </summary>
    private void UploadMadeAtRunTime(Entry entry, byte[] pixels)
    {
        var sprite = entry.Sprite;
        var picture = DecodedPicture.FromRgba(pixels, sprite.Width, sprite.Height, mipmaps: false);
        Accept(entry, picture);
        picture.Release();
    }

    /// <summary>
    /// Starts decoding a picture file the way <see cref="Prefetch"/> will ask for it, before the
    /// window exists: opening the window takes long enough to decode a large picture meanwhile.
    /// The first cache to ask for it takes the result (once); one never asked for is let go.
    /// </summary>
    public static void DecodeAhead(Sprite sprite)
    {
        // One a window's cache already asked for is under way there: a second decode would never be taken.
        if (sprite.Pixels != null || sprite.Texture != null || sprite.FilePath is not { } path || !File.Exists(path)) return;
        var mipmaps = WantsMipmaps(sprite, true);
        Ahead.TryAdd((path, mipmaps), Task.Run(() => DecodedPicture.FromFile(path, mipmaps)));
    }

    private static bool WantsMipmaps(Sprite sprite, bool asked) => asked && Math.Max(sprite.Width, sprite.Height) >= GpuTexture.MipmapFrom;

    private void Start(Entry entry, bool mipmaps)
    {
        var sprite = entry.Sprite;
        mipmaps = WantsMipmaps(sprite, mipmaps);
        entry.MipmapsAsked |= mipmaps;
        if (entry.Stage == Stage.Uploaded && !mipmaps) return;
        Interlocked.Increment(ref _working);
        ThreadPool.UnsafeQueueUserWorkItem(static state =>
        {
            var (cache, entry, mipmaps) = state;
            try { cache._finished.Enqueue(new Finished(entry, Decode(entry.Sprite, mipmaps), null)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or OutOfMemoryException)
            {
                cache._finished.Enqueue(new Finished(entry, null, e.Message));
            }
            finally
            {
                Interlocked.Decrement(ref cache._working);
                cache._arrived.Set();
            }
        }, (this, entry, mipmaps), preferLocal: false);
    }

    private static DecodedPicture Decode(Sprite sprite, bool mipmaps)
    {
        if (sprite.Pixels is { } pixels) return DecodedPicture.FromRgba(pixels, sprite.Width, sprite.Height, mipmaps);
        // A chain made ahead serves a picture first drawn at full size too: it is the same picture, and decoding it again would cost more.
        if (Ahead.TryRemove((sprite.FilePath!, mipmaps), out var started) || (!mipmaps && Ahead.TryRemove((sprite.FilePath!, true), out started)))
            return started.GetAwaiter().GetResult();
        return DecodedPicture.FromFile(sprite.FilePath!, mipmaps);
    }

    /// <summary>
    /// Blocks until a decode finishes (at once when one already has), at most
    /// <paramref name="seconds"/>: a loop with nothing to do but wait for pictures sleeps instead
    /// of turning, and wakes the moment one can be uploaded.
    /// </summary>
    public void WaitForArrival(double seconds)
    {
        _arrived.Reset();
        if (!_finished.IsEmpty || seconds <= 0) return;
        _arrived.Wait(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Start of a frame, before anything is drawn: uploads what the workers have finished, within the budget.</summary>
    public void UploadFinished()
    {
        if (_finished.IsEmpty) return;
        _clock.Restart();
        while (_finished.TryDequeue(out var done))
        {
            var entry = done.Entry;
            if (!entry.Dropped && !_disposed && entry.Sprite.Texture == entry)
            {
                if (done.Picture is { } picture) Accept(entry, picture);
                else if (entry.Stage == Stage.Decoding) Fail(entry, done.Error ?? "it could not be decoded");
            }
            done.Picture?.Release();
            if (_clock.Elapsed.TotalMilliseconds >= UploadBudgetMs) break;
        }
    }

    private void Accept(Entry entry, DecodedPicture picture)
    {
        if (picture.IsEmpty)
        {
            Release(entry);
            entry.Stage = Stage.Nothing;
            return;
        }
        if (GpuTexture.FromDecoded(picture) is not { } texture)
        {
            if (entry.Stage != Stage.Uploaded) Fail(entry, "the GPU refused the texture");
            return;
        }
        Release(entry);
        entry.Texture = texture; entry.HasTexture = true;
        entry.Content = picture.Content; entry.Opaque = picture.IsOpaque;
        entry.Bytes = picture.Bytes;
        entry.MipmapsAsked |= picture.Levels > 1;
        entry.Stage = Stage.Uploaded;
        ResidentBytes += entry.Bytes;
        Changes++;
        _resident.Add(entry);
    }

    private void Fail(Entry entry, string why)
    {
        entry.Stage = Stage.Nothing;
        _log.Error($"picture '{entry.Sprite.Name}' cannot be shown: {why}");
    }

    /// <summary>Lets go of an entry's texture (it stays in the sprite's slot).</summary>
    private void Release(Entry entry)
    {
        if (!entry.HasTexture) return;
        Raylib.UnloadTexture(entry.Texture);
        entry.HasTexture = false;
        entry.Texture = default;
        ResidentBytes -= entry.Bytes;
        Changes++;
        _resident.Remove(entry);
    }

    /// <summary>Called after a frame is presented: nothing released here is still waiting to be drawn.</summary>
    public void EndFrame()
    {
        _frame++;
        if (ResidentBytes <= BudgetBytes) return;
        _resident.Sort(static (a, b) => a.LastUsedFrame.CompareTo(b.LastUsedFrame));
        while (ResidentBytes > BudgetBytes && _resident.Count > 0 && _resident[0].LastUsedFrame < _frame - 1)
            Drop(_resident[0]);
    }

    /// <summary>A drawn picture at least this large that is off screen when the app rests goes (a backdrop, a part taken off).</summary>
    public const long LargeBytes = 2L << 20;

    /// <summary>
    /// The app rests: large pictures that were drawn but are not on screen now are let go, so an
    /// idle app holds what it shows and what was fetched ahead for the next tap, not what it
    /// showed before (drawn again, such a picture is decoded again, its old object standing in).
    /// </summary>
    public void DropOffScreen()
    {
        for (var i = _resident.Count - 1; i >= 0; i--)
        {
            var entry = _resident[i];
            if (entry.Drawn && entry.Bytes >= LargeBytes && entry.LastUsedFrame < _frame - 1) Drop(entry);
        }
    }

    /// <summary>Forgets a picture altogether; drawing it again decodes it again.</summary>
    private void Drop(Entry entry)
    {
        Release(entry);
        entry.Dropped = true;
        if (entry.Sprite.Texture == entry) entry.Sprite.Texture = null;
    }

    public void Dispose()
    {
        _disposed = true;
        foreach (var entry in _resident.ToArray()) Drop(entry);
        _resident.Clear();
        ResidentBytes = 0;
        _arrived.Dispose();
    }
}
