using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// What a resting window needs of the GLFW inside raylib: sleeping until the window's next event
/// (or a time-out), a wake-up that any thread may post into that sleep, and word that the window
/// was uncovered and must be drawn again. raylib itself only polls, and redraws only when asked
/// to draw. The functions come from <see cref="GlfwExports"/>; raylib's own refresh callback, if it
/// has one, still runs first.
/// </summary>
internal static unsafe class GlfwRest
{
    private const string WaitEventsTimeout = "glfwWaitEventsTimeout", PostEmptyEvent = "glfwPostEmptyEvent",
        SetRefreshCallback = "glfwSetWindowRefreshCallback";

    private static delegate* unmanaged[Cdecl]<double, void> _waitEvents;
    private static delegate* unmanaged[Cdecl]<void> _postEmpty;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> _setRefresh;
    private static IntPtr _window, _raylibRefresh;
    private static volatile bool _installed;
    private static int _damaged;

    /// <summary>Starts listening for the window's refreshes; false, with the reason, when GLFW cannot be reached.</summary>
    public static bool TryInstall(out string why)
    {
        Uninstall(); // chaining to our own callback would call it forever
        if (!GlfwExports.TryFind([WaitEventsTimeout, PostEmptyEvent, SetRefreshCallback], out var found, out why)) return false;
        _waitEvents = (delegate* unmanaged[Cdecl]<double, void>)found[0];
        _postEmpty = (delegate* unmanaged[Cdecl]<void>)found[1];
        _setRefresh = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)found[2];
        _window = (IntPtr)Raylib.GetWindowHandle();
        _raylibRefresh = _setRefresh(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, void>)&OnRefresh);
        _installed = true;
        return true;
    }

    /// <summary>Gives the window back to raylib alone (before it closes); later wake-ups are dropped.</summary>
    public static void Uninstall()
    {
        if (!_installed) return;
        _installed = false;
        _setRefresh(_window, _raylibRefresh);
    }

    /// <summary>
    /// Sleeps until the window has events or <paramref name="seconds"/> are up, then hands the
    /// events to the window's callbacks (raylib's and ours), as a poll would. Main thread only.
    /// </summary>
    public static void WaitEvents(double seconds)
    {
        if (_installed && seconds > 0) _waitEvents(seconds);
    }

    /// <summary>Ends a <see cref="WaitEvents"/> under way, or the next one; from any thread.</summary>
    public static void Wake()
    {
        if (_installed) _postEmpty();
    }

    /// <summary>Whether the window lost what it showed (uncovered, restored) since the last time asked.</summary>
    public static bool TakeDamage() => Interlocked.Exchange(ref _damaged, 0) != 0;

    // An exception must not unwind into GLFW: the process would end.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRefresh(IntPtr window)
    {
        try
        {
            if (_raylibRefresh != 0) ((delegate* unmanaged[Cdecl]<IntPtr, void>)_raylibRefresh)(window);
            Volatile.Write(ref _damaged, 1);
        }
        catch (Exception) { }
    }
}
