using System.Buffers;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Lends the large pixel buffers pictures are decoded into. A picture is many megabytes and a fresh
/// buffer each time would keep the collector busy; but the runtime's shared pool keeps a buffer of
/// each size per thread and per core, hundreds of megabytes once a scene's pictures are in. This
/// one keeps a few per size, and <see cref="Trim"/> lets them all go once loading is over.
/// </summary>
internal static class PixelPool
{
    /// <summary>Buffers kept per size: enough for the decode workers that run at once.</summary>
    private const int KeptPerSize = 2;
    /// <summary>Larger buffers are never kept (a 1080 x 1920 picture with its mipmaps is about 11 MB).</summary>
    private const int LargestKept = 32 << 20;

    private static ArrayPool<byte> _pool = NewPool();

    private static ArrayPool<byte> NewPool() => ArrayPool<byte>.Create(LargestKept, KeptPerSize);

    public static byte[] Rent(int length) => Volatile.Read(ref _pool).Rent(length);

    /// <summary>Takes a buffer back; one lent before a <see cref="Trim"/> is simply let go.</summary>
    public static void Return(byte[] buffer)
    {
        if (buffer.Length == 0) return;
        try { Volatile.Read(ref _pool).Return(buffer); }
        catch (ArgumentException) { } // not of a size this pool lends (lent past its largest): the collector takes it
    }

    /// <summary>Lets go of every kept buffer; buffers still lent are let go when they come back.</summary>
    public static void Trim() => Volatile.Write(ref _pool, NewPool());
}
