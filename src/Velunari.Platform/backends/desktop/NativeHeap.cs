using System.Runtime.InteropServices;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// The C heap under the GL driver and the picture decoder. With software GL every texture is a
/// block of that heap; by default glibc raises its threshold for mapping large blocks on its own
/// as they are freed, after which freed textures stay in the process, and each decode thread
/// gets a heap of its own. Set once before the window opens: large blocks always mapped (so they
/// go back to the system when freed) and few heaps. Elsewhere (another C library, another
/// system) this does nothing.
/// </summary>
/// <remarks>
/// Fixing the mapping threshold also fixes glibc's trim threshold at its 128 KB default, and the
/// GL driver frees a few hundred KB at the heap's top every frame: the heap then shrank and grew
/// again each frame, a dozen system calls and the page faults of zeroed pages every frame. The
/// trim threshold is raised above that churn; at rest <see cref="Trim"/> gives it all back.
/// </remarks>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void Configure()
    {
        Call(() =>
        {
            _ = mallopt(MmapThreshold, 256 << 10);
            _ = mallopt(ArenaMax, 2);
            _ = mallopt(TrimThreshold, 16 << 20);
        });
    }

    /// <summary>Gives freed memory at the heap's top and in its holes back to the system.</summary>
    public static void Trim() => Call(() => _ = malloc_trim(0));

    private static void Call(Action call)
    {
        if (_unavailable) return;
        try { call(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _unavailable = true; }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
