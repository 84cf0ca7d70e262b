using System.Collections;

namespace Velunari.Platform.Capture;

/// <summary>
/// After a number of frames, reads the whole window back at the end of a frame, saves it as a
/// PNG and (unless told otherwise) asks the engine to quit. It lives on its own object that
/// scene loads leave alone.
/// </summary>
public sealed class ScreenshotTaker : Behaviour
{
    public string Path { get; set; } = "screenshot.png";
    /// <summary>The frame to capture, counting this behaviour's first frame as 1 (frames a new scene holds back do not count).</summary>
    public int Frames { get; set; } = ScreenshotRequest.DefaultFrames;
    public bool QuitWhenDone { get; set; } = true;
    public bool Saved { get; private set; }
    /// <summary>Why the picture could not be saved, when it could not.</summary>
    public string? Error { get; private set; }

    /// <summary>Puts a taker on a new object kept across scene loads.</summary>
    public static ScreenshotTaker Attach(Engine engine, ScreenshotRequest request)
    {
        var holder = new GameObject("ScreenshotTaker", null, engine);
        engine.DontDestroyOnLoad(holder);
        return holder.AddComponent(new ScreenshotTaker { Path = request.Path, Frames = request.Frames });
    }

    protected override void Start() => StartTask(Capture());

    private IEnumerator Capture()
    {
        var last = Engine.Time.FrameCount + Frames - 1;
        while (Engine.Time.FrameCount < last || Engine.AwaitsFirstFrame)
        {
            if (Engine.AwaitsFirstFrame) last++;
            yield return null;
        }
        yield return WaitForEndOfFrame.Instance;
        var size = Engine.Backend.WindowSize;
        var (width, height) = ((int)size.X, (int)size.Y);
        try
        {
            FrameImage.SavePng(Path, Engine.Backend.ReadPixels(0, 0, width, height), width, height);
            Saved = true;
            Engine.Log.Info($"screenshot of frame {Frames} ({width}x{height}) saved to {System.IO.Path.GetFullPath(Path)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            Error = e.Message;
            Engine.Log.Error($"screenshot could not be saved to {Path}: {e.Message}");
        }
        if (QuitWhenDone) Engine.Quit();
    }
}
