namespace Velunari.Platform.Backends.Desktop;

/// <summary>How the desktop window opens.</summary>
public sealed record RaylibWindowOptions(string Title)
{
    /// <summary>Requested size in window coordinates; scaled for the screen's density and kept on screen.</summary>
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>The smallest size the user may make the window, in window coordinates scaled like the size.</summary>
    public int MinWidth { get; init; } = 270;
    public int MinHeight { get; init; } = 480;
    /// <summary>A PNG for the window's icon; ignored when the file is not there.</summary>
    public string? IconPath { get; init; }
    /// <summary>Frames per second to wait for; 0 runs as fast as possible.</summary>
    public int TargetFps { get; init; } = 60;
    /// <summary>
    /// 4x multisampling. Off by default: everything the app draws is smoothed by its textures
    /// (pictures fade out through transparent margins, panels and text are textures), so it changes
    /// next to nothing on screen, and on a software rasteriser (virtual machines, remote desktops)
    /// it costs up to twice the frame time.
    /// </summary>
    public bool Msaa { get; init; }
    /// <summary>Wait for the screen's refresh; benchmarks turn it off to measure the frame's own work.</summary>
    public bool VSync { get; init; } = true;
    /// <summary>False gives a silent device without touching the sound system.</summary>
    public bool Audio { get; init; } = true;
}
