using System.Diagnostics;
using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using SkiaSharp;
using Velunari.Data;

namespace Velunari.Bench;

/// <summary>
/// What comes from outside at its worst. The small pictures of a folder of 1,000 files, among
/// them headers that claim 30000 x 30000 pixels, FIFOs named .png, large PNGs and files that are
/// no pictures, decoded as the picker's workers decode them (the peak working set is printed: it
/// stays near that of the plain photos). And a stored value of 16 MB whose elements carry the
/// most attributes allowed, read, and one past the limit, refused.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class HostileInputBenchmark
{
    private const int Files = 1000;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velunari-bench-hostile");
    private List<string> _files = null!;
    private string _manyAttributes = null!;
    private string _tooManyAttributes = null!;
    private long _startWorkingSet;

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(_folder);
        Parallel.For(0, Files, i =>
        {
            var path = Path.Combine(_folder, (i % 20) switch
            {
                0 => $"huge{i:0000}.png",
                1 => $"fifo{i:0000}.png",
                2 => $"large{i:0000}.png",
                3 => $"broken{i:0000}.jpg",
                _ => $"photo{i:0000}.jpg",
            });
            if (File.Exists(path)) return;
            switch (i % 20)
            {
                case 0: File.WriteAllBytes(path, HostilePictures.Png(30000, 30000)); break;
                case 1: Process.Start("mkfifo", path)!.WaitForExit(); break;
                case 2: Photo(path, 6000, 4000, i, SKEncodedImageFormat.Png); break;
                case 3: File.WriteAllBytes(path, [0xFF, 0xD8, 0xFF, 1, 2, 3]); break;
                default: Photo(path, 800, 600, i, SKEncodedImageFormat.Jpeg); break;
            }
        });
        _files = Directory.GetFiles(_folder).Order(StringComparer.Ordinal).ToList();

        // Elements of 1,024 attributes each, as many as fit in a stored value.
        var element = "<string" + string.Concat(Enumerable.Range(0, Velunari.Data.Xml.StoredXmlCursor.MaxAttributes).Select(i => $" a{i}=\"{i % 10}\"")) + ">x</string>";
        var text = new StringBuilder("<ArrayOfString>");
        while (text.Length + element.Length + 20 < Velunari.Data.Xml.StoredXmlCursor.MaxCharacters) text.Append(element);
        _manyAttributes = text.Append("</ArrayOfString>").ToString();
        _tooManyAttributes = "<ArrayOfString><string" + string.Concat(Enumerable.Range(0, 100_000).Select(i => $" a{i}=\"1\"")) + ">x</string></ArrayOfString>";
        _startWorkingSet = Environment.WorkingSet;
    }

    /// <summary>Every file of the folder through the thumbnail workers; returns how many could not be read.</summary>
    [Benchmark]
    public int ThumbnailsOfAHostileFolder()
    {
        using var loader = new ThumbnailLoader(200);
        loader.Enqueue(_files);
        var done = 0;
        var unreadable = 0;
        while (done < _files.Count)
        {
            while (loader.TryTake(out var thumbnail))
            {
                done++;
                if (thumbnail.Picture == null) unreadable++;
            }
            Thread.Sleep(1);
        }
        return unreadable;
    }

    [Benchmark]
    public int ReadSixteenMegabytesOfManyAttributes() => Helper.Deserialize<List<string>>(_manyAttributes).Count;

    [Benchmark]
    public string RefuseAHundredThousandAttributes()
    {
        try { return Helper.Deserialize<List<string>>(_tooManyAttributes).Count.ToString(System.Globalization.CultureInfo.InvariantCulture); }
        catch (StoredDataException e) { return e.Message; }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"// {_files.Count} files (50 claiming 30000 x 30000, 50 FIFOs, 50 PNGs of 6000 x 4000, 50 broken): " +
                          $"working set at start {_startWorkingSet / 1048576.0:F0} MiB, peak {process.PeakWorkingSet64 / 1048576.0:F0} MiB; " +
                          $"the stored value read is {_manyAttributes.Length / 1048576.0:F1} M characters");
    }

    private static void Photo(string path, int width, int height, int seed, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            var random = new Random(seed);
            canvas.Clear(new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
            using var dot = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 20; i++)
            {
                dot.Color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), 180);
                canvas.DrawCircle(random.Next(width), random.Next(height), random.Next(20, width / 4), dot);
            }
        }
        using var data = bitmap.Encode(format, 85);
        File.WriteAllBytes(path, data.ToArray());
    }
}
