using System.Collections;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Velunari.Bench;

/// <summary>
/// A gallery capture of the editor in a real 1080 x 1920 window (run under a display large enough,
/// e.g. xvfb-run -s "-screen 0 1200x2000x24"): the frame with the panels hidden, its read-back,
/// the JPEG and the file written into the gallery. Against it, the same frame read back and
/// encoded and nothing else, and the bare frame. Every case runs one whole frame, so the
/// difference between the first two is what saving adds.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 100)]
public class GalleryCaptureBenchmark
{
    private EditorWorld _world = null!;
    private ReadAndEncode _bare = null!;
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        var backend = new RaylibBackend(new RaylibWindowOptions("Velunari bench") { Width = 1080, Height = 1920, TargetFps = 0, VSync = false, Audio = false }, new MemoryLog());
        _world = new EditorWorld(backend: backend);
        backend.SetWindowSize(1080, 1920);
        _world.Control.Random = new Random(7);
        _world.Control.generadorRandom();
        for (var i = 0; i < 10; i++) _world.Engine.RunFrame();
        if (backend.WindowSize.Y < 1900) throw new InvalidOperationException($"the window is {backend.WindowSize}; run on a larger display");
        _bare = new GameObject("ReadAndEncode", null, _world.Engine).AddComponent<ReadAndEncode>();
        _world.Engine.RunFrame();
    }

    [Benchmark(Description = "gallery capture: frame + read-back + JPEG + file")]
    public void GalleryCapture()
    {
        // The user closes the last picture's message before taking the next one.
        _world.Control.uploader.cerrarInfoGuardado();
        _world.Control.uploader.capturarImagen("capture", "capture" + _n++);
        _world.Engine.RunFrame();
    }

    [Benchmark(Baseline = true, Description = "bare: frame + read-back + JPEG")]
    public void ReadBackAndEncode()
    {
        _bare.Armed = true;
        _world.Engine.RunFrame();
    }

    [Benchmark(Description = "frame alone")]
    public void Frame() => _world.Engine.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Reads the whole window back at the end of an armed frame and encodes it, as the capture does.</summary>
    private sealed class ReadAndEncode : Behaviour
    {
        public bool Armed;
        public int Bytes;

        protected override void Start() => StartTask(Run());

        private IEnumerator Run()
        {
            while (true)
            {
                yield return WaitForEndOfFrame.Instance;
                if (!Armed) continue;
                Armed = false;
                var size = Engine.Backend.WindowSize;
                var (w, h) = ((int)size.X, (int)size.Y);
                Bytes = FrameImage.EncodeJpeg(Engine.Backend.ReadPixels(0, 0, w, h), w, h, 75).Length;
            }
        }
    }
}
