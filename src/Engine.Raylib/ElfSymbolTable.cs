/*
 * Follows the ELF layout from the file header to the section table, then to the first symbol table
 * and the string table it links to, loading only those pieces from disk. FindFunctions does the
 * walk and the matching, and Read fetches each table whole or throws. A requested name that is not
 * matched is simply absent from the result, so callers must check for each one.
 */
using System.Buffers.Binary;
using System.Text;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Reads function addresses from the full symbol table of a 64-bit little-endian ELF file, where
/// a shared library keeps its internal (not exported) functions when it was not stripped.
/// </summary>
public static class ElfSymbolTable
{
    /// <summary>
    /// Equal to FunctionType by coincidence: this one is compared with a section header's type
    /// field, the other with the low four bits of a symbol's info byte.
    /// </summary>
    private const int SymbolTableType = 2;
    private const int FunctionType = 2;
    private const int SymbolSize = 24;

    /// <summary>
    /// The link-time address of each named function found. Empty when the file is not a 64-bit
    /// little-endian ELF, has no symbol table, or cannot be read.
    /// </summary>
    public static Dictionary<string, ulong> FindFunctions(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        try
        {
            using var file = File.OpenHandle(path);
            Span<byte> header = stackalloc byte[64];
            if (RandomAccess.Read(file, header, 0) < 64) return found;
            if (header[0] != 0x7F || header[1] != (byte)'E' || header[2] != (byte)'L' || header[3] != (byte)'F') return found;
            if (header[4] != 2 || header[5] != 1) return found; // 64-bit, little-endian

            long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x28..]);
            int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3A..]);
            int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]);
            // Each header is sliced as 64 bytes below, so smaller entries are refused; larger ones
            // work because the stride is sectionSize.
            if (sectionSize < 64 || sectionCount == 0) return found;
            var sections = Read(file, sectionsAt, sectionSize * sectionCount);

            for (int s = 0; s < sectionCount; s++)
            {
                var section = sections.AsSpan(s * sectionSize, 64);
                if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType) continue;
                long symbolsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
                long symbolsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
                int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
                if (link >= sectionCount) return found;
                var strings = sections.AsSpan(link * sectionSize, 64);
                long stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
                long stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]);
                // Caps each table at 67,108,864 bytes, which bounds the two buffers and keeps
                // large sizes from being cut by the int casts.
                if (symbolsSize > 64 << 20 || stringsSize > 64 << 20) return found;

                var symbols = Read(file, symbolsAt, (int)symbolsSize);
                var text = Read(file, stringsAt, (int)stringsSize);
                // Encoded once, so the loop compares raw bytes and makes a string only on a match.
                var wanted = names.Select(n => Encoding.ASCII.GetBytes(n)).ToArray();
                for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
                {
                    var symbol = symbols.AsSpan(at, SymbolSize);
                    // The high four bits hold the binding: 0x12 and 0x02 both give 2 and pass,
                    // while 0x11, a data object, is skipped.
                    if ((symbol[4] & 0xF) != FunctionType) continue;
                    ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                    // A function the library only imports has no address here.
                    if (value == 0) continue;
                    int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                    if (nameAt >= text.Length) continue;
                    var name = text.AsSpan(nameAt);
                    int end = name.IndexOf((byte)0);
                    if (end < 0) continue;
                    name = name[..end];
                    // With duplicate symbol names the last one in the table wins.
                    foreach (var w in wanted)
                        if (name.SequenceEqual(w)) found[Encoding.ASCII.GetString(w)] = value;
                }
                return found;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            found.Clear();
        }
        return found;
    }

    private static byte[] Read(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, int count)
    {
        var buffer = new byte[count];
        int done = 0;
        while (done < count)
        {
            // One read may return fewer bytes than asked, so the loop continues from done; zero
            // means the file ended early, and the exception becomes an empty result in
            // FindFunctions.
            int n = RandomAccess.Read(file, buffer.AsSpan(done), offset + done);
            if (n <= 0) throw new IOException("The file ended inside a section.");
            done += n;
        }
        return buffer;
    }
}
