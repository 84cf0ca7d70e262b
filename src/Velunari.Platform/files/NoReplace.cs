using System.Runtime.InteropServices;

namespace Velunari.Platform.Files;

/// <summary>
/// A rename that never replaces a file already there, decided by the file system in one step: a
/// check for the name followed by a plain rename lets another writer take the name in between,
/// and the plain rename then replaces that writer's file.
/// </summary>
public static partial class NoReplace
{
    /// <summary>Moves <paramref name="from"/> to <paramref name="to"/>; false, with both left as they were, when <paramref name="to"/> exists.</summary>
    /// <exception cref="IOException">The move failed for another reason.</exception>
    public static bool TryMove(string from, string to)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Windows' move without overwrite is atomic and refuses an existing name.
            try
            {
                File.Move(from, to, overwrite: false);
                return true;
            }
            catch (IOException) when (File.Exists(to)) { return false; }
        }
        if (RenameAt2(AtCurrentFolder, from, AtCurrentFolder, to, RenameNoReplace) == 0) return true;
        var error = Marshal.GetLastPInvokeError();
        if (error == Exists) return false;
        if (error is not (NotSupported or NoSystemCall or NotPermitted)) throw Failure(error, to);
        // A file system without renameat2: a hard link refuses an existing name too.
        if (Link(from, to) != 0)
        {
            error = Marshal.GetLastPInvokeError();
            if (error == Exists) return false;
            throw Failure(error, to);
        }
        File.Delete(from);
        return true;
    }

    private static IOException Failure(int error, string to) =>
        new($"{Path.GetFileName(to)} could not be written in {Path.GetDirectoryName(to)}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    private const int AtCurrentFolder = -100;
    private const uint RenameNoReplace = 1;
    private const int NotPermitted = 1;
    private const int Exists = 17;
    private const int NotSupported = 22; // EINVAL: the file system does not know the flag
    private const int NoSystemCall = 38;

    [LibraryImport("libc", EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameAt2(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Link(string from, string to);
}
