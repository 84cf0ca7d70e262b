using System.Buffers.Binary;
using System.Text;

namespace Velunari.Platform.Backends.Desktop;

/// <summary>A function as a 64-bit ELF file lists it: its address relative to the load address, and where its code sits in the file.</summary>
internal readonly record struct ElfFunction(ulong Value, long FileOffset, ulong Size);

/// <summary>
/// Reads functions from the full symbol table of a 64-bit little-endian ELF library, which also
/// lists the functions the library keeps to itself (its export table leaves them out). A file
/// without that table (a stripped build) simply has none to give.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;   // SHT_SYMTAB
    private const int FunctionType = 2;   // STT_FUNC
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private static ReadOnlySpan<byte> Magic => [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>The named functions found in the file; names it does not list are left out.</summary>
    public static Dictionary<string, ElfFunction> Find(ReadOnlySpan<byte> file, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ElfFunction>();
        if (file.Length < 64 || !file[..4].SequenceEqual(Magic) || file[4] != 2 || file[5] != 1) // 64-bit, little-endian
            return found;
        var sectionsAt = (long)U64(file, 0x28);
        var sectionCount = U16(file, 0x3C);
        if (U16(file, 0x3A) != SectionHeaderSize || sectionsAt <= 0 || sectionsAt + (long)sectionCount * SectionHeaderSize > file.Length)
            return found;

        for (var s = 0; s < sectionCount; s++)
        {
            var header = file.Slice((int)(sectionsAt + s * SectionHeaderSize), SectionHeaderSize);
            if (U32(header, 4) != SymbolTable) continue;
            var (symbolsAt, symbolsSize) = ((long)U64(header, 0x18), (long)U64(header, 0x20));
            var stringsIndex = (int)U32(header, 0x28);
            if (stringsIndex >= sectionCount || symbolsAt + symbolsSize > file.Length) continue;
            var stringsHeader = file.Slice((int)(sectionsAt + stringsIndex * SectionHeaderSize), SectionHeaderSize);
            var (stringsAt, stringsSize) = ((long)U64(stringsHeader, 0x18), (long)U64(stringsHeader, 0x20));
            if (stringsAt + stringsSize > file.Length) continue;
            var strings = file.Slice((int)stringsAt, (int)stringsSize);

            for (long at = symbolsAt; at + SymbolSize <= symbolsAt + symbolsSize; at += SymbolSize)
            {
                var symbol = file.Slice((int)at, SymbolSize);
                if ((symbol[4] & 0xF) != FunctionType) continue;
                var name = NameAt(strings, (int)U32(symbol, 0));
                if (name == null || !names.Contains(name)) continue;
                var value = U64(symbol, 8);
                var section = U16(symbol, 6);
                if (section == 0 || section >= sectionCount) continue;
                var codeHeader = file.Slice((int)(sectionsAt + section * SectionHeaderSize), SectionHeaderSize);
                var (sectionAddress, sectionOffset) = (U64(codeHeader, 0x10), (long)U64(codeHeader, 0x18));
                found[name] = new ElfFunction(value, sectionOffset + (long)(value - sectionAddress), U64(symbol, 16));
            }
        }
        return found;
    }

    private static string? NameAt(ReadOnlySpan<byte> strings, int offset)
    {
        if (offset <= 0 || offset >= strings.Length) return null;
        var end = strings[offset..].IndexOf((byte)0);
        return end < 0 ? null : Encoding.ASCII.GetString(strings.Slice(offset, end));
    }

    private static ushort U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b[at..]);
    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b[at..]);
    private static ulong U64(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b[at..]);
}
