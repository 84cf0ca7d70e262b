/*
 * Writes timing marks to standard error, counted from process start, if VPROBE was "1" when the
 * class initialised.
 */
using System.Diagnostics;
namespace Velunari.Platform.Core;
public static class Probe
{
    private static readonly DateTime Start = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private static readonly bool On = Environment.GetEnvironmentVariable("VPROBE") == "1";
#pragma warning disable RS0030
    /// <summary>
    /// The JIT count and time are running totals for the calling thread only, so subtract only
    /// marks with the same thread id.
    /// </summary>
    public static void Mark(string what) { if (On) Console.Error.WriteLine($"PROBE {(DateTime.UtcNow - Start).TotalMilliseconds:F1} [{Environment.CurrentManagedThreadId}] {what} jit={System.Runtime.JitInfo.GetCompiledMethodCount(true)} jitms={System.Runtime.JitInfo.GetCompilationTime(true).TotalMilliseconds:F1}"); }
#pragma warning restore RS0030
}
