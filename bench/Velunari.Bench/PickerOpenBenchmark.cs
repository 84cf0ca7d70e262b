using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using SkiaSharp;
using Velunari.Pictures;

namespace Velunari.Bench;

/// <summary>
/// Opening the image picker on a folder of 500 photos (2000 x 1500 JPEGs): the listing, and the
/// frames until the first screen of small pictures is decoded off the main thread and shown.
/// The memory figures come from the picker's own small pictures and the managed heap.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class PickerOpenBenchmark
{
    private const int Photos = 500;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velunari-bench-photos");
    private EditorWorld _world = null!;
    private ImagePicker _picker = null!;

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(_folder);
        Parallel.For(0, Photos, i =>
        {
            var path = Path.Combine(_folder, $"photo{i:000}.jpg");
            if (!File.Exists(path)) WritePhoto(path, i);
        });
        _world = new EditorWorld(backend: new HeadlessBackend { WindowSize = new System.Numerics.Vector2(1080, 1920) });
        _picker = _world.Control.uploader.selector;
        _picker.Carpeta = _folder;
    }

    /// <summary>Frames from the request until every picture cell on screen shows its small picture.</summary>
    [Benchmark]
    public int OpenToFirstThumbnails()
    {
        _world.Control.uploader.PickImage(1080);
        var frames = 0;
        do
        {
            _world.Engine.RunFrame();
            frames++;
        }
        while (!FirstScreenShown() && frames < 100_000);
        _picker.Cancelar();
        return frames;
    }

    private bool FirstScreenShown()
    {
        var shown = _picker.cuadricula.Shown;
        return shown.Count > 0 && shown.Keys.All(i => _picker.Entrada(i) is { } f && _picker.Miniatura(f) != null);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // One more opening, scrolled to the end, for the memory kept with the picker open.
        _world.Control.uploader.PickImage(1080);
        var before = GC.GetTotalMemory(true);
        var scroll = _picker.cuadricula.Scroll;
        for (var i = 0; i < 400; i++)
        {
            scroll.Drag(new System.Numerics.Vector2(0, 40));
            _world.Engine.RunFrame();
        }
        for (var i = 0; i < 200 && !FirstScreenShown(); i++) { Thread.Sleep(10); _world.Engine.RunFrame(); }
        var kept = _picker.Contenido!.Images.Select(_picker.Miniatura).Where(s => s != null).ToList();
        var bytes = kept.Sum(s => (long)s!.Pixels!.Length);
        Console.WriteLine($"// picker on {Photos} photos, scrolled to the end: {kept.Count} small pictures kept, " +
                          $"{bytes / 1024.0 / 1024.0:F1} MiB of pixels; managed heap {before / 1048576.0:F1} -> " +
                          $"{GC.GetTotalMemory(true) / 1048576.0:F1} MiB; working set {Environment.WorkingSet / 1048576.0:F0} MiB");
        _world.Dispose();
    }

    private static void WritePhoto(string path, int seed)
    {
        const int w = 2000, h = 1500;
        using var bitmap = new SKBitmap(w, h);
        using (var canvas = new SKCanvas(bitmap))
        {
            var random = new Random(seed);
            SKColor Any() => new((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Any(), Any()], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, w, h, sky);
            using var dot = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 40; i++)
            {
                dot.Color = Any().WithAlpha(180);
                canvas.DrawCircle(random.Next(w), random.Next(h), random.Next(20, 300), dot);
            }
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(path, data.ToArray());
    }
}
