using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// Finds functions of the GLFW that raylib embeds without exporting it: from the library's exports
/// where a build has them, else from its full symbol table, checked against the code in memory.
/// </summary>
internal static unsafe class GlfwExports
{
    private const string Anchor = "InitWindow"; // exported, so it shows where the library was loaded

    /// <summary>The functions' addresses in the order asked; false, with the reason, when one cannot be found.</summary>
    public static bool TryFind(string[] names, out IntPtr[] found, out string why)
    {
        found = new IntPtr[names.Length];
        why = "";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
        {
            why = "the raylib library cannot be loaded by name";
            return false;
        }
        var all = true;
        for (var i = 0; i < names.Length; i++) all &= NativeLibrary.TryGetExport(library, names[i], out found[i]);
        if (all) return true;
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
        var functions = ElfSymbols.Find(file, new HashSet<string>(names) { Anchor });
        if (!functions.TryGetValue(Anchor, out var anchorSymbol) || names.Any(n => !functions.ContainsKey(n)))
        {
            why = $"{path} has no full symbol table (a stripped build)";
            return false;
        }
        var loadedAt = anchor - (nint)anchorSymbol.Value;
        if (!SameCode(file, anchorSymbol, loadedAt) || names.Any(n => !SameCode(file, functions[n], loadedAt)))
        {
            why = $"the raylib library in memory does not match {path}";
            return false;
        }
        for (var i = 0; i < names.Length; i++) found[i] = loadedAt + (nint)functions[names[i]].Value;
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
