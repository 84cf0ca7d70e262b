/*
 * Feeds the picture loaders oversized, truncated and non-regular files and checks that each is
 * refused with a clear message, in bounded time and memory. Make builds a bad file from its name
 * in Hostile, and both the single-load test and the thumbnail worker test draw on that table. The
 * other tests cover the byte limit on reading, through a stream that never ends, and the quality
 * of a scaled-down picture against a full decode.
 */
using System.Diagnostics;
using SkiaSharp;
using Velunari.Tests.Pictures;

namespace Velunari.Tests.Platform;

/// <summary>Pictures from outside are opened only within a stated size, read only as plain files, and fail only as messages.</summary>
public sealed class PictureLimitTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Runs the mkfifo command, so it needs a Unix-like system, and waits for it to finish so that
    /// the FIFO exists before the loader opens it.
    /// </summary>
    private static void MakeFifo(string path) => Process.Start("mkfifo", path)!.WaitForExit();

    /// <summary>Each file, what it is, and what its message says.</summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "header", "30000 x 30000 pixels, larger than the 8192 pixels a side" },
        { "wide", "9000 x 10 pixels" },
        { "many", "8000 x 8400 pixels" },
        { "fifo", "is a FIFO, not a file" },
        { "zero", "is a device, not a file" },
        { "folder", "is a folder, not a file" },
        { "truncated", "is not a picture" },
    };

    private string Make(string what)
    {
        // All of them end in .png, so the name gives nothing away and the refusal must come from
        // what is found at the path.
        var path = _folder.File(what + ".png");
        switch (what)
        {
            case "header": HostilePictures.WritePng(path, 30000, 30000); break;
            case "wide": HostilePictures.WritePng(path, 9000, 10); break;
            case "many": HostilePictures.WritePng(path, 8000, 8400); break;
            case "fifo": MakeFifo(path); break;
            case "zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
            // Twenty bytes hold the PNG signature, the first chunk's length and type, and the
            // width, and stop before the height.
            default: File.WriteAllBytes(path, HostilePictures.Png(64, 64)[..20]); break;
        }
        return path;
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task A_hostile_file_is_refused_with_its_message_before_anything_large_is_allocated_or_waited_for(string what, string message)
    {
        var path = Make(what);

        // Loaded on another thread because opening a FIFO without a writer blocks and /dev/zero
        // has no end; a loader that got stuck then fails after 30 seconds instead of hanging the
        // run.
        var load = Task.Run(() =>
        {
            // This counter belongs to the current thread. The load is synchronous, so both
            // readings come from the same one.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var e = Assert.Throws<InvalidDataException>(() => PictureLoader.Load(path, 200, "x"));
            return (e.Message, bytes: GC.GetAllocatedBytesForCurrentThread() - allocated);
        });
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))));

        var (text, bytes) = await load;
        Assert.Contains(message, text, StringComparison.Ordinal);
        // The bound is 4 MB; 30000 x 30000 pixels at four bytes each would take 3.6 GB.
        Assert.True(bytes < 4 << 20, $"{what}: {bytes} bytes allocated");
        // Only the oversized pictures are tried here, since reading the FIFO or the device whole
        // would not return. This decoder takes bytes and refuses with an ArgumentException.
        if (what is "header" or "wide" or "many")
            Assert.Contains("larger than", Assert.Throws<ArgumentException>(() => FrameImage.DecodeImage(File.ReadAllBytes(path), "x")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_larger_than_the_limit_is_not_read_past_it()
    {
        using var endless = new EndlessStream();
        var e = Assert.Throws<InvalidDataException>(() => RegularFile.ReadBounded(endless, 1 << 20, "endless.velunari"));
        Assert.Equal("endless.velunari is larger than the 1 MB the app reads", e.Message);
        // Allows one 64 KB buffer beyond the limit: at most 1,048,576 + 65,536 bytes asked for.
        Assert.True(endless.Position <= (1 << 20) + (1 << 16), $"read {endless.Position} bytes");
    }

    [Fact]
    public void A_large_picture_is_scaled_down_as_the_whole_decode_filtered_to_its_size()
    {
        var path = _folder.File("large.png");
        TestPhotos.Write(path, 4000, 2400, seed: 5);

        var small = PictureLoader.Load(path, 200, "large");

        // 4000 shrinks to 200, a factor of 20, so 2400 becomes 120.
        Assert.Equal((200, 120), (small.Width, small.Height));
        // What decoding it whole and scaling it down gives, as pictures were made before.
        using var whole = SKBitmap.Decode(path);
        using var reference = whole.Resize(new SKImageInfo(200, 120, SKColorType.Rgba8888, SKAlphaType.Unpremul), new SKSamplingOptions(SKCubicResampler.Mitchell));
        var expected = reference.Bytes;
        var differences = expected.Select((b, i) => Math.Abs(b - small.Pixels![i])).ToList();
        // Two filters never agree exactly, so closeness is judged: a small mean, and under 1% of
        // the 96,000 channel values (960) off by more than 24.
        Assert.True(differences.Average() < 2, $"mean difference {differences.Average()}");
        Assert.True(differences.Count(d => d > 24) < differences.Count / 100, $"{differences.Count(d => d > 24)} values differ by more than 24");
        // Every fourth byte, from index 3, is the alpha of an RGBA pixel.
        Assert.True(small.Pixels!.Where((_, i) => i % 4 == 3).All(a => a == 255));
    }

    [Fact]
    public void Thumbnail_workers_report_every_hostile_file_and_go_on_decoding()
    {
        var hostile = Hostile.Select(row => Make((string)row[0])).ToList();
        var good = TestPhotos.Write(_folder.File("good.jpg"), 300, 200);
        using var loader = new ThumbnailLoader(100, workers: 2);
        // The good picture is queued last, behind seven bad files for two workers, so its result
        // shows that the failures did not stop them.
        loader.Enqueue(hostile.Append(good));

        var results = new Dictionary<string, Thumbnail>();
        var clock = Stopwatch.StartNew();
        // Results arrive in any order and are keyed by path. After 60 seconds the loop gives up,
        // and a missing path fails at the lookups below.
        while (results.Count < hostile.Count + 1 && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            while (loader.TryTake(out var t)) results[t.Path] = t;
            Thread.Yield();
        }

        Assert.All(hostile, path => Assert.NotNull(results[path].Error));
        // 200 x 100 / 300 is 66.7, rounded to 67.
        Assert.Equal((100, 67), (results[good].Picture!.Width, results[good].Picture!.Height));
    }

    private sealed class EndlessStream : Stream
    {
        private long _position;
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => _position; set => throw new NotSupportedException(); }
        public override void Flush() { }
        /// <summary>
        /// Claims to have filled the buffer and never returns 0, so only the reader's own limit can
        /// end the reading. Length throws, so the size cannot be learned beforehand.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) { _position += count; return count; }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
