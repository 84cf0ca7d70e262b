using System.Numerics;

namespace Velunari.Platform.Core;

/// <summary>
/// What the engine needs from a window system. The desktop backend opens a real window; the
/// headless backend has none and is driven by tests.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>Drawable size in pixels.</summary>
    Vector2 WindowSize { get; }
    bool CloseRequested { get; }
    /// <summary>Seconds of game time this frame advances.</summary>
    float NextFrameDelta();
    /// <summary>This loop turn's input; valid until the next call (a backend may fill one instance every turn).</summary>
    RawInput PollInput();
    /// <summary>Draws the frame; it is shown only by <see cref="Present"/>, so it can be read back first.</summary>
    void Render(DrawList frame);
    /// <summary>8-bit RGB of a rectangle of the drawn frame, origin bottom-left, rows bottom-up.</summary>
    byte[] ReadPixels(int x, int y, int width, int height);
    void Present();
    /// <summary>
    /// Draws a list into a transparent picture of its own, apart from the window, and returns it as
    /// straight-alpha RGBA, top row first. The list's viewport is the whole picture.
    /// </summary>
    byte[] RenderOffscreen(DrawList picture, int width, int height) =>
        throw new NotSupportedException($"{GetType().Name} cannot draw pictures off screen");
    ITextMeasurer Text { get; }
    IAudioDevice Audio { get; }
    /// <summary>The system clipboard's text: null when it holds none; setting it replaces what it holds.</summary>
    string? ClipboardText { get; set; }
    /// <summary>Shows the pointing hand while the mouse is over a control; backends without a cursor ignore it.</summary>
    void SetHandCursor(bool hand) { }

    /// <summary>
    /// Starts getting a picture ready ahead of its first draw (decoding, uploading); true once it
    /// is ready, or known to show nothing. Backends that draw nothing are always ready.
    /// </summary>
    bool Prefetch(Sprite sprite) => true;
    /// <summary>
    /// Whether pictures fetched ahead of need (what a later tap may show) still fit in the memory
    /// kept for pictures; when not, fetching ahead stops and such pictures load when drawn.
    /// </summary>
    bool HasRoomAhead => true;
    /// <summary>Whether pictures take work to show here (decoding, uploading), so preparing them ahead pays.</summary>
    bool LoadsPictures => false;
    /// <summary>
    /// How many of the pictures a frame draws are not ready to show yet; asking starts their
    /// loading and takes in what has arrived, without drawing. Backends that draw nothing have none.
    /// </summary>
    int PicturesMissing(DrawList frame) => 0;
    /// <summary>Pictures still being made ready: frames keep coming until they are all shown.</summary>
    int PicturesPending => 0;
    /// <summary>Whether the engine may skip drawing frames that show nothing new and wait in <see cref="WaitForInput"/>.</summary>
    bool CanRest => false;
    /// <summary>
    /// Waits up to the given seconds for input, a change of the window or a <see cref="Wake"/>; true
    /// when one came.
    /// </summary>
    bool WaitForInput(double seconds) => false;
    /// <summary>
    /// Ends a <see cref="WaitForInput"/> under way, or the next one if none is; callable from any
    /// thread (a worker that has left a result for the main thread).
    /// </summary>
    void Wake() { }
    /// <summary>The window lost what it showed (it was uncovered): this turn's frame is drawn even if it shows nothing new.</summary>
    bool MustRedraw => false;
    /// <summary>
    /// A frame that was not drawn still takes a frame's time (the present that paces drawn frames
    /// did not run), waking early for input; otherwise a task that runs every frame over a still
    /// picture would spin the loop.
    /// </summary>
    void PaceUndrawnFrame() { }
}
