using System.Runtime.InteropServices;
using System.Text;

namespace Velunari.Platform.Logging;

/// <summary>
/// A file that is only ever appended to, shared with other processes: each
/// <see cref="Append"/> lands whole at the end of the file as it is at that moment, never over
/// another process's lines.
/// </summary>
/// <remarks>
/// .NET's append mode only seeks to the end once, at opening, and then writes at its own offset,
/// so two processes overwrite each other. On Linux and macOS the file is opened with O_APPEND,
/// where the kernel moves every write to the end; elsewhere the file is opened for each write,
/// which leaves only a short window.
/// </remarks>
internal sealed partial class AppendOnlyFile : IDisposable
{
    private readonly string _path;
    private int _fd = -1;

    private AppendOnlyFile(string path) => _path = path;

    /// <exception cref="IOException">The file cannot be opened for writing.</exception>
    public static AppendOnlyFile Open(string path)
    {
        var file = new AppendOnlyFile(path);
        if (Flags() is { } flags)
        {
            file._fd = SysOpen(path, flags, Convert.ToInt32("644", 8));
            if (file._fd < 0) throw new IOException($"cannot open {path} for appending (error {Marshal.GetLastPInvokeError()})");
        }
        else
        {
            using var probe = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
        return file;
    }

    public void Append(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (_fd < 0)
        {
            using var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(bytes);
            return;
        }
        var done = 0;
        while (done < bytes.Length)
        {
            var n = WriteSome(bytes.AsSpan(done));
            if (n < 0)
            {
                if (Marshal.GetLastPInvokeError() == Interrupted) continue;
                throw new IOException($"cannot append to {_path} (error {Marshal.GetLastPInvokeError()})");
            }
            done += (int)n;
        }
    }

    public void Dispose()
    {
        if (_fd < 0) return;
        SysClose(_fd);
        _fd = -1;
    }

    private unsafe nint WriteSome(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* p = bytes) return SysWrite(_fd, p, (nuint)bytes.Length);
    }

    private const int Interrupted = 4;

    /// <summary>O_WRONLY | O_CREAT | O_APPEND | O_CLOEXEC for the systems whose values are known.</summary>
    private static int? Flags()
    {
        if (OperatingSystem.IsLinux()) return 0x1 | 0x40 | 0x400 | 0x80000;
        if (OperatingSystem.IsMacOS()) return 0x1 | 0x200 | 0x8 | 0x1000000;
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SysOpen(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint SysWrite(int fd, byte* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int SysClose(int fd);
}
