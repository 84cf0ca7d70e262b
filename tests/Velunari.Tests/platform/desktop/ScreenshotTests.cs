/*
 * Checks the screenshot option from both ends: reading the request from command-line arguments,
 * and a taker attached to a headless engine that saves a picture after a given number of frames
 * and then asks the engine to quit. The test driver steps the frames, and both its home folder and
 * the pictures lie in one temporary folder per test.
 */
namespace Velunari.Tests.Platform.Desktop;

public sealed class ScreenshotTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly TestDriver _driver;

    public ScreenshotTests()
    {
        _driver = new TestDriver(new TestWorld.NoResources(), new MemorySettingsStore(), new AppPaths(_dir.File("home")), TestWorld.Canvas);
    }

    public void Dispose()
    {
        _driver.Dispose();
        _dir.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_window_is_saved_at_the_end_of_the_nth_frame_and_the_engine_asked_to_quit(int frames)
    {
        var path = _dir.File("shot.png");
        var taker = ScreenshotTaker.Attach(_driver.Engine, new ScreenshotRequest(path, frames));
        var framesRun = 0;
        // The limit of 20 ends the loop if quitting is never asked for; the frame count below then
        // fails instead of the test hanging.
        while (!_driver.Engine.QuitRequested && framesRun < 20) { _driver.Step(); framesRun++; }

        Assert.Equal(frames, framesRun);
        Assert.True(taker.Saved);
        var shot = FrameImage.DecodeImage(File.ReadAllBytes(path));
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        var (r, g, b, _) = new DrawList().ClearColor.ToBytes(); // what the headless window reads back
        // Nothing is drawn, so the first pixel must be the clear colour. Its own alpha is dropped
        // and 255 expected.
        Assert.Equal(new[] { r, g, b, (byte)255 }, shot.Pixels![..4]);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_reported_and_the_engine_still_quits()
    {
        // With a count of 1, a single step reaches the save.
        var taker = ScreenshotTaker.Attach(_driver.Engine, new ScreenshotRequest(_dir.Path, 1)); // a folder, not a file
        _driver.Step();
        Assert.True(_driver.Engine.QuitRequested);
        Assert.False(taker.Saved);
        Assert.NotNull(taker.Error);
        Assert.Contains(_driver.Log.ErrorLines, l => l.Contains("screenshot could not be saved"));
    }

    [Fact]
    public void The_taker_survives_a_scene_load()
    {
        _driver.Engine.Scenes.Register(new SceneDefinition("Other", _ => { }));
        // One frame runs before the load and six after it, so the fifth, when the picture is due,
        // falls in the new scene.
        var taker = ScreenshotTaker.Attach(_driver.Engine, new ScreenshotRequest(_dir.File("late.png"), 5));
        _driver.Step();
        _driver.Engine.Scenes.Load("Other");
        _driver.Step(6);
        Assert.True(taker.Saved);
    }

    /// <summary>
    /// A null path stands for no request, and the frame count of that row is not checked. The other
    /// rows show that the options may come in either order and that unknown ones are passed over.
    /// </summary>
    [Theory]
    [InlineData("", null, 0)]
    [InlineData("--screenshot a.png", "a.png", ScreenshotRequest.DefaultFrames)]
    [InlineData("--frames 30 --screenshot out/b.png", "out/b.png", 30)]
    [InlineData("--verbose --screenshot c.png --frames 1 --other", "c.png", 1)]
    public void The_request_is_read_from_the_command_line(string args, string? path, int frames)
    {
        var request = ScreenshotRequest.FromArgs(Split(args));
        Assert.Equal(path, request?.Path);
        if (request != null) Assert.Equal(frames, request.Frames);
    }

    /// <summary>
    /// In the second row the option after --screenshot must not be taken for the file name.
    /// </summary>
    [Theory]
    [InlineData("--screenshot", "needs a file name")]
    [InlineData("--screenshot --frames 3", "needs a file name")]
    [InlineData("--screenshot a.png --frames", "needs a number")]
    [InlineData("--screenshot a.png --frames 0", "at least 1, not '0'")]
    [InlineData("--screenshot a.png --frames ten", "not 'ten'")]
    [InlineData("--frames 3", "only goes with --screenshot")]
    public void A_malformed_request_says_what_is_wrong(string args, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => ScreenshotRequest.FromArgs(Split(args)));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments at all, rather than one empty argument.
    /// </summary>
    private static string[] Split(string args) => args.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
