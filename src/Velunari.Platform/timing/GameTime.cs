namespace Velunari.Platform.Timing;

/// <summary>Game time: advances by each frame's step; in tests it is simulated and never sleeps.</summary>
public sealed class GameTime
{
    public float DeltaTime { get; internal set; }
    /// <summary>Seconds since the engine started.</summary>
    public double Time { get; internal set; }
    public long FrameCount { get; internal set; }
}
