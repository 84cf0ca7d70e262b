using System.Runtime;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// After pictures came in or went, the first rest gives back what loading left behind: the
/// decode buffers kept for the next picture, the garbage of the loading frames (compacting the
/// large-object heap, where pixel buffers live) and the C heap's free blocks. Done while resting,
/// it costs no frame its time; done once per change, an idle app does it once.
/// </summary>
internal sealed class MemoryTrim
{
    private long _trimmedAt = -1;

    public void TrimIfLoaded(long changes)
    {
        if (changes == _trimmedAt) return;
        _trimmedAt = changes;
        PixelPool.Trim();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
