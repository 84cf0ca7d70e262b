using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Hears every mouse button and wheel event as GLFW delivers it. raylib keeps only the button's
/// state at the end of a frame (a press and release within one frame leave no trace) and only the
/// last wheel step of a frame. The functions that set the callbacks come from <see cref="GlfwExports"/>.
/// raylib's own callbacks still run first, so everything it keeps stays as it was.
/// </summary>
internal static unsafe class GlfwPointerHook
{
    private const int LeftButton = 0, Press = 1;
    private const string SetButtonCallback = "glfwSetMouseButtonCallback", SetScrollCallback = "glfwSetScrollCallback";

    private static PointerEvents? _events;
    private static IntPtr _window, _raylibButton, _raylibScroll;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> _setButton, _setScroll;

    /// <summary>Starts recording into <paramref name="events"/>; false, with the reason, when GLFW cannot be reached.</summary>
    public static bool TryInstall(PointerEvents events, out string why)
    {
        Uninstall(); // chaining to our own callbacks would call them forever
        if (!GlfwExports.TryFind([SetButtonCallback, SetScrollCallback], out var found, out why)) return false;
        var (setButton, setScroll) = (found[0], found[1]);
        _setButton = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setButton;
        _setScroll = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setScroll;
        _window = (IntPtr)Raylib.GetWindowHandle();
        _events = events;
        _raylibButton = _setButton(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
        _raylibScroll = _setScroll(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)&OnScroll);
        return true;
    }

    /// <summary>Gives the window back to raylib's callbacks alone (before it closes).</summary>
    public static void Uninstall()
    {
        if (_events == null) return;
        _setButton(_window, _raylibButton);
        _setScroll(_window, _raylibScroll);
        _events = null;
    }

    // An exception must not unwind into GLFW: the process would end. The event is then lost, as before.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        try
        {
            if (_raylibButton != 0)
                ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)_raylibButton)(window, button, action, mods);
            if (button != LeftButton || _events is not { } events) return;
            var at = Raylib.GetMousePosition(); // raylib's pointer as of this event
            if (action == Press) events.Press(at); else events.Release(at);
        }
        catch (Exception) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnScroll(IntPtr window, double x, double y)
    {
        try
        {
            if (_raylibScroll != 0) ((delegate* unmanaged[Cdecl]<IntPtr, double, double, void>)_raylibScroll)(window, x, y);
            // As raylib reads it: a sideways step (a tilted wheel, a touchpad swipe) counts when it is the larger.
            _events?.Wheel((float)(Math.Abs(x) > Math.Abs(y) ? x : y), Raylib.GetMousePosition());
        }
        catch (Exception) { }
    }
}
