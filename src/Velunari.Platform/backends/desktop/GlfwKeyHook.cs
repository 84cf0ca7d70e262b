using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Hears every key press, repeat and typed character as GLFW delivers it, with the modifiers held
/// at that moment. raylib keeps only one repeat of a key per poll and no modifiers of a press, so
/// quick repeats and a quick Ctrl+Z would otherwise be lost. raylib's own callbacks still run first.
/// </summary>
internal static unsafe class GlfwKeyHook
{
    private const int Release = 0, Repeat = 2, ModShift = 1, ModControl = 2, ModSuper = 8;
    private const string SetKeyCallback = "glfwSetKeyCallback", SetCharCallback = "glfwSetCharCallback";

    private static KeyEvents? _events;
    private static IntPtr _window, _raylibKey, _raylibChar;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> _setKey, _setChar;

    /// <summary>Starts recording into <paramref name="events"/>; false, with the reason, when GLFW cannot be reached.</summary>
    public static bool TryInstall(KeyEvents events, out string why)
    {
        Uninstall(); // chaining to our own callbacks would call them forever
        if (!GlfwExports.TryFind([SetKeyCallback, SetCharCallback], out var found, out why)) return false;
        _setKey = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)found[0];
        _setChar = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)found[1];
        _window = (IntPtr)Raylib.GetWindowHandle();
        _events = events;
        _raylibKey = _setKey(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)&OnKey);
        _raylibChar = _setChar(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, uint, void>)&OnChar);
        return true;
    }

    /// <summary>Gives the window back to raylib's callbacks alone (before it closes).</summary>
    public static void Uninstall()
    {
        if (_events == null) return;
        _setKey(_window, _raylibKey);
        _setChar(_window, _raylibChar);
        _events = null;
    }

    // An exception must not unwind into GLFW: the process would end. The event is then lost.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        try
        {
            if (_raylibKey != 0)
                ((delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)_raylibKey)(window, key, scancode, action, mods);
            if (action == Release || key < 0 || _events is not { } events) return;
            events.Key((KeyboardKey)key, action == Repeat, (mods & (ModControl | ModSuper)) != 0, (mods & ModShift) != 0);
        }
        catch (Exception) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnChar(IntPtr window, uint codepoint)
    {
        try
        {
            if (_raylibChar != 0) ((delegate* unmanaged[Cdecl]<IntPtr, uint, void>)_raylibChar)(window, codepoint);
            _events?.Char((int)codepoint);
        }
        catch (Exception) { }
    }
}
