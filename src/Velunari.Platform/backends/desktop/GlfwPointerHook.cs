using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Hears every mouse button and wheel event as GLFW delivers it. raylib keeps only the button's
/// state at the end of a frame (a press and release within one frame leave no trace) and only the
/// last wheel step of a frame. raylib embeds GLFW without exporting it, so the two functions that
/// set the callbacks are taken from the library's exports where a build has them, else from its
/// full symbol table, checked against the code in memory. raylib's own callbacks still run first,
/// so everything it keeps stays as it was.
/// </summary>
internal static unsafe class GlfwPointerHook
{
    private const int LeftButton = 0, Press = 1;
    private const string SetButtonCallback = "glfwSetMouseButtonCallback", SetScrollCallback = "glfwSetScrollCallback";
    private const string Anchor = "InitWindow"; // exported, so it shows where the library was loaded

    private static PointerEvents? _events;
    private static IntPtr _window, _raylibButton, _raylibScroll;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> _setButton, _setScroll;

    /// <summary>Starts recording into <paramref name="events"/>; false, with the reason, when GLFW cannot be reached.</summary>
    public static bool TryInstall(PointerEvents events, out string why)
    {
        Uninstall(); // chaining to our own callbacks would call them forever
        if (!TryFind(out var setButton, out var setScroll, out why)) return false;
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

    private static bool TryFind(out IntPtr setButton, out IntPtr setScroll, out string why)
    {
        setButton = setScroll = 0;
        why = "";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
        {
            why = "the raylib library cannot be loaded by name";
            return false;
        }
        if (NativeLibrary.TryGetExport(library, SetButtonCallback, out setButton)
            && NativeLibrary.TryGetExport(library, SetScrollCallback, out setScroll))
            return true;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, Anchor, out var anchor))
        {
            why = "this raylib build does not export GLFW";
            return false;
        }
        var path = MappedFile(anchor);
        if (path == null)
        {
            why = "the raylib library's file cannot be found";
            return false;
        }
        var file = File.ReadAllBytes(path);
        var functions = ElfSymbols.Find(file, new HashSet<string> { Anchor, SetButtonCallback, SetScrollCallback });
        if (!functions.TryGetValue(Anchor, out var anchorSymbol)
            || !functions.TryGetValue(SetButtonCallback, out var buttonSymbol)
            || !functions.TryGetValue(SetScrollCallback, out var scrollSymbol))
        {
            why = $"{path} has no full symbol table (a stripped build)";
            return false;
        }
        var loadedAt = anchor - (nint)anchorSymbol.Value;
        if (!SameCode(file, anchorSymbol, loadedAt) || !SameCode(file, buttonSymbol, loadedAt) || !SameCode(file, scrollSymbol, loadedAt))
        {
            why = $"the raylib library in memory does not match {path}";
            return false;
        }
        setButton = loadedAt + (nint)buttonSymbol.Value;
        setScroll = loadedAt + (nint)scrollSymbol.Value;
        return true;
    }

    /// <summary>Whether the function's first bytes in memory are the ones its file holds.</summary>
    private static bool SameCode(byte[] file, ElfFunction function, IntPtr loadedAt)
    {
        var length = (int)Math.Min(function.Size, 32);
        if (length == 0 || function.FileOffset < 0 || function.FileOffset + length > file.Length) return false;
        var inMemory = new ReadOnlySpan<byte>((void*)(loadedAt + (nint)function.Value), length);
        return inMemory.SequenceEqual(file.AsSpan((int)function.FileOffset, length));
    }

    /// <summary>The file mapped at an address of this process, from the kernel's list of mappings.</summary>
    private static string? MappedFile(IntPtr address)
    {
        const string maps = "/proc/self/maps";
        if (!File.Exists(maps)) return null;
        var target = (ulong)address;
        foreach (var line in File.ReadLines(maps))
        {
            // start-end perms offset dev inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6) continue;
            var range = fields[0].Split('-');
            if (range.Length != 2
                || !ulong.TryParse(range[0], System.Globalization.NumberStyles.HexNumber, null, out var start)
                || !ulong.TryParse(range[1], System.Globalization.NumberStyles.HexNumber, null, out var end))
                continue;
            if (target >= start && target < end) return fields[5].Trim();
        }
        return null;
    }
}
