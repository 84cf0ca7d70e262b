namespace Velunari.Platform.Services;

/// <summary>
/// The one clock that time-dependent logic reads (timers, counters, names of files), so that
/// tests can move a day forward or back without waiting.
/// </summary>
public interface IClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }
}

/// <summary>The computer's own local clock.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // this is the clock
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;
    public ManualClock() : this(new DateTime(2026, 1, 15, 10, 0, 0, DateTimeKind.Local)) { }

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
