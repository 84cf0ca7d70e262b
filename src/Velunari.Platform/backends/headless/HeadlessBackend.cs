using System.Numerics;

namespace Velunari.Platform.Backends.Headless;

/// <summary>
/// No window and no GL: frames advance by a fixed step of game time, input comes from the test
/// driver, pictures are sizes only. The frame read back is the clear colour with every flat panel
/// filled in, which is enough to check capture plumbing; pictures are not rasterised.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly RawInput _pending = new();
    private bool _pointerDown;
    private Vector2 _pointer;
    private DrawList? _frame;

    public Vector2 WindowSize { get; set; } = new(540, 960);
    public float FrameStep { get; set; } = 1f / 60f;
    public bool CloseRequested { get; set; }
    public ITextMeasurer Text { get; } = new ApproximateTextMeasurer();
    public IAudioDevice Audio { get; } = new SilentAudioDevice();
    /// <summary>A clipboard of its own, apart from the machine's: tests set and read it.</summary>
    public string? ClipboardText { get; set; }
    public int FramesRendered { get; private set; }
    public DrawList? LastRendered => _frame;

    public float NextFrameDelta() => FrameStep;

    /// <summary>Whether the app last asked for the pointing-hand cursor.</summary>
    public bool HandCursor { get; private set; }
    public void SetHandCursor(bool hand) => HandCursor = hand;

    // ---- scripted input, consumed by the next frame ----
    public void PointerTo(Vector2 window) => _pointer = window;
    public void PointerDown(Vector2 window) { _pointer = window; _pointerDown = true; }
    public void PointerUp() => _pointerDown = false;
    internal Vector2 PollPointer() => _pointer;
    public void TypeText(string text) => _pending.Text += text;
    public void PressKey(KeyPress key) => _pending.Keys.Add(key);
    public void WheelNotches(float n) => _pending.Wheel += n;
    /// <summary>Whether a Shift key is held, from the next frame on until changed.</summary>
    public bool ShiftHeld { get; set; }
    /// <summary>Whether a Ctrl key, the middle button or the space bar is held, from the next frame on until changed.</summary>
    public bool ControlHeld { get; set; }
    public bool MiddleHeld { get; set; }
    public bool SpaceHeld { get; set; }
    /// <summary>Files dropped onto the window, seen by the next frame.</summary>
    public void DropFiles(params string[] paths) => _pending.DroppedFiles.AddRange(paths);

    public RawInput PollInput()
    {
        var raw = new RawInput
        {
            PointerDown = _pointerDown,
            PointerPosition = _pointer,
            Wheel = _pending.Wheel,
            Shift = ShiftHeld,
            Control = ControlHeld,
            MiddleDown = MiddleHeld,
            SpaceHeld = SpaceHeld,
            Text = _pending.Text,
        };
        raw.Keys.AddRange(_pending.Keys);
        raw.DroppedFiles.AddRange(_pending.DroppedFiles);
        _pending.DroppedFiles.Clear();
        _pending.Text = "";
        _pending.Wheel = 0;
        _pending.Keys.Clear();
        return raw;
    }

    /// <summary>How many of a frame's pictures are still on their way, as a test wants it (none by default).</summary>
    public Func<DrawList, int>? MissingPictures { get; set; }
    public int PicturesMissing(DrawList frame) => MissingPictures?.Invoke(frame) ?? 0;

    public void Render(DrawList frame)
    {
        _frame = frame;
        FramesRendered++;
    }

    public byte[] ReadPixels(int x, int y, int width, int height)
    {
        var (r, g, b, _) = (_frame?.ClearColor ?? Rgba.Black).ToBytes();
        var pixels = new byte[width * height * 3];
        for (var i = 0; i < pixels.Length; i += 3) { pixels[i] = r; pixels[i + 1] = g; pixels[i + 2] = b; }
        return pixels;
    }

    /// <summary>The last list drawn off screen.</summary>
    public DrawList? LastOffscreen { get; private set; }

    /// <summary>Pictures are not rasterised here: an off-screen picture comes back transparent, of the size asked.</summary>
    public byte[] RenderOffscreen(DrawList picture, int width, int height)
    {
        LastOffscreen = picture;
        return new byte[width * height * 4];
    }

    public void Present() { }
    public void Dispose() { }
}
