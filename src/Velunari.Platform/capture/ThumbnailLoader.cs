using System.Collections.Concurrent;

namespace Velunari.Platform.Capture;

/// <summary>A small picture of a file, or why there is none.</summary>
public sealed record Thumbnail(string Path, Sprite? Picture, string? Error);

/// <summary>
/// Decodes small pictures of files on background threads, so that a folder of hundreds of photos
/// opens at once. Files wanted most recently are decoded first (the ones on screen), then the
/// queue in order; results are taken on the main thread. <see cref="Clear"/> forgets what is queued and drops results
/// still on their way (the folder changed).
/// </summary>
public sealed class ThumbnailLoader : IDisposable
{
    private readonly object _lock = new();
    private readonly List<string> _pending = new(); // the end is decoded next
    private readonly HashSet<string> _queued = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(int generation, Thumbnail thumbnail)> _done = new();
    private readonly SemaphoreSlim _work = new(0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread[] _workers;
    private int _generation;

    public int MaxSize { get; }

    private readonly Func<string, byte[]?>? _bytesOf;

    /// <param name="maxSize">Largest side of a small picture.</param>
    /// <param name="workers">Decoding threads; 0 for a few, by the machine's cores.</param>
    /// <param name="bytesOf">
    /// Where a file's picture comes from when it is not the file itself (the icon inside a packed
    /// file); null when it has none. Called on the decoding threads.
    /// </param>
    public ThumbnailLoader(int maxSize, int workers = 0, Func<string, byte[]?>? bytesOf = null)
    {
        MaxSize = maxSize;
        _bytesOf = bytesOf;
        var count = workers > 0 ? workers : Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        _workers = new Thread[count];
        for (var i = 0; i < count; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = "thumbnails " + i, Priority = ThreadPriority.BelowNormal };
            _workers[i].Start();
        }
    }

    /// <summary>Queues files after those already queued, in order: the first is decoded first.</summary>
    public void Enqueue(IEnumerable<string> paths)
    {
        int added;
        lock (_lock)
        {
            var batch = paths.Where(_queued.Add).ToList();
            batch.Reverse();
            _pending.InsertRange(0, batch);
            added = batch.Count;
        }
        if (added > 0) _work.Release(added);
    }

    /// <summary>Puts a file first in line, queued or not: it is on screen now. A file being decoded is left alone.</summary>
    public void Want(string path)
    {
        var added = false;
        lock (_lock)
        {
            if (_queued.Add(path)) added = true;
            else
            {
                var i = _pending.LastIndexOf(path);
                if (i < 0 || i == _pending.Count - 1) return;
                _pending.RemoveAt(i);
            }
            _pending.Add(path);
        }
        if (added) _work.Release();
    }

    /// <summary>Drops everything queued and every result not taken yet.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            _pending.Clear();
            _queued.Clear();
            _generation++;
        }
        while (_done.TryDequeue(out _)) { }
    }

    /// <summary>A finished thumbnail, on the caller's (main) thread.</summary>
    public bool TryTake(out Thumbnail thumbnail)
    {
        while (_done.TryDequeue(out var item))
        {
            if (item.generation != Volatile.Read(ref _generation)) continue;
            thumbnail = item.thumbnail;
            return true;
        }
        thumbnail = null!;
        return false;
    }

    /// <summary>Files queued or being decoded, or results not taken yet.</summary>
    public bool IsBusy
    {
        get
        {
            lock (_lock) if (_queued.Count > 0) return true;
            return !_done.IsEmpty;
        }
    }

    /// <summary>Files queued and not started yet.</summary>
    public int PendingCount
    {
        get { lock (_lock) return _pending.Count; }
    }

    private void Work()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                _work.Wait(_stop.Token);
                string path;
                int generation;
                lock (_lock)
                {
                    if (_pending.Count == 0) continue;
                    path = _pending[^1];
                    _pending.RemoveAt(_pending.Count - 1);
                    generation = _generation;
                }
                _done.Enqueue((generation, Decode(path)));
                lock (_lock)
                {
                    if (generation == _generation) _queued.Remove(path);
                }
            }
        }
        catch (OperationCanceledException) { }
    }

    private Thumbnail Decode(string path)
    {
        try
        {
            var name = System.IO.Path.GetFileName(path);
            if (_bytesOf == null) return new Thumbnail(path, PictureLoader.Load(path, MaxSize, name), null);
            return _bytesOf(path) is { } bytes
                ? new Thumbnail(path, PictureLoader.Load(bytes, MaxSize, name, path), null)
                : new Thumbnail(path, null, $"{name} has no picture");
        }
        catch (Exception e)
        {
            // Whatever a file does to the decoder, it is that file's message: a worker that let it
            // through would end the whole app.
            return new Thumbnail(path, null, e is InvalidDataException or IOException or UnauthorizedAccessException
                ? e.Message
                : $"{System.IO.Path.GetFileName(path)} could not be decoded ({e.Message})");
        }
    }

    /// <summary>
    /// Stops the workers without waiting for them: one busy with a large file finishes it on its
    /// own and its result is dropped, so closing a picker never stalls the frame.
    /// </summary>
    public void Dispose()
    {
        Clear();
        _stop.Cancel();
    }
}
