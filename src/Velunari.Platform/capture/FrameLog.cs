using System.Diagnostics;
using System.Globalization;

namespace Velunari.Platform.Capture;

/// <summary>
/// One line per frame for measuring the app from outside: the frame's number, when it ended
/// (milliseconds since the process started), how long it took, the active scene, the pictures
/// still on their way, whether it was drawn, the bytes it allocated and, of a drawn frame, the
/// pictures it wanted but could not show yet (0: the frame was complete). The end is taken after
/// the frame was presented. Written as it goes, so a killed run keeps its lines.
/// </summary>
public sealed class FrameLog : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly Stopwatch _frame = new();
    private long _allocatedBefore;

    public FrameLog(string path)
    {
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
        _writer.WriteLine("frame\tend_ms\tframe_ms\tscene\tpending\tdrawn\tallocated\tmissing");
    }

    /// <summary>Milliseconds since the process was started (runtime start-up included).</summary>
#pragma warning disable RS0030 // measured against the process's own start, a moment of the wall clock
    public double SinceStart => (DateTime.UtcNow - _processStart).TotalMilliseconds;
#pragma warning restore RS0030

    public void FrameStarts()
    {
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _frame.Restart();
    }

    /// <summary>The frame's line; the bytes are what the main thread allocated during the frame.</summary>
    public void FrameEnded(Engine engine)
    {
        var ms = _frame.Elapsed.TotalMilliseconds - engine.LastRestSeconds * 1000; // the work, not the rest
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        var missing = engine.LastFrameDrawn && engine.Backend is RaylibBackend desktop ? desktop.LastFrameMissing : 0;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{engine.Time.FrameCount}\t{SinceStart:F1}\t{ms:F2}\t{engine.Scenes.ActiveScene}\t{engine.Backend.PicturesPending}\t{(engine.LastFrameDrawn ? 1 : 0)}\t{allocated}\t{missing}");
        _writer.WriteLine(line);
    }

    public void Note(string text) => _writer.WriteLine($"#\t{SinceStart.ToString("F1", CultureInfo.InvariantCulture)}\t{text}");

    public void Dispose() => _writer.Dispose();
}
