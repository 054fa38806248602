/*
 * Turns an ELF image held in memory into a name lookup. Read loads the file and hands it to Parse,
 * which checks the header and the bounds of each table before slicing it, then lets ReadSymbols
 * build the dictionary. An instance exists only after a successful parse and its dictionary is not
 * changed afterwards. Symbol types are not checked, so data objects are listed beside functions.
 */
using System.Buffers.Binary;
using System.Text;

namespace Oralie.Engine.Raylib;

/// <summary>
/// The symbol table (.symtab) of a 64-bit little-endian ELF file: name to value, the offset from
/// the load address for a shared library. It also lists the library's own hidden functions, which
/// its export table leaves out.
/// </summary>
public sealed class ElfSymbols
{
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private const uint SymbolTableType = 2;

    private readonly Dictionary<string, ulong> _values;

    private ElfSymbols(Dictionary<string, ulong> values) => _values = values;

    public bool TryGet(string name, out ulong value) => _values.TryGetValue(name, out value);

    /// <summary>Reads the file's symbol table; null (with the reason) for anything else than a readable 64-bit ELF with one.</summary>
    public static ElfSymbols? Read(string path, out string reason)
    {
        byte[] data;
        // Only these failures become a reason; others, such as the ArgumentException for an empty
        // path, reach the caller.
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return null;
        }
        return Parse(data, out reason);
    }

    /// <summary>
    /// On success reason is empty; each null return sets it to a phrase that can follow the file's
    /// name.
    /// </summary>
    public static ElfSymbols? Parse(ReadOnlySpan<byte> data, out string reason)
    {
        reason = "";
        if (data.Length < 64 || data[0] != 0x7f || data[1] != 'E' || data[2] != 'L' || data[3] != 'F')
        {
            reason = "not an ELF file";
            return null;
        }
        if (data[4] != 2 || data[5] != 1)
        {
            reason = "not a 64-bit little-endian ELF file";
            return null;
        }
        ulong sectionTable = BinaryPrimitives.ReadUInt64LittleEndian(data[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(data[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(data[0x3C..]);
        // Must come before the int casts below: a range that fits in the span also fits in an int.
        // With 30 entries of 64 bytes, 1920 bytes must lie after sectionTable. A count of zero
        // passes and ends as "no symbol table".
        if (entrySize < SectionHeaderSize || !Fits(data, sectionTable, (ulong)entrySize * (ulong)count))
        {
            reason = "its section table is damaged";
            return null;
        }
        for (int i = 0; i < count; i++)
        {
            var header = data.Slice((int)sectionTable + i * entrySize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableType) continue;
            ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            ulong size = BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            // The link is the index of the section holding the names, so it is checked before it
            // is used to find that header.
            if (link >= count || !Fits(data, offset, size))
            {
                reason = "its symbol table is damaged";
                return null;
            }
            var names = data.Slice((int)sectionTable + link * entrySize, SectionHeaderSize);
            ulong namesOffset = BinaryPrimitives.ReadUInt64LittleEndian(names[0x18..]);
            ulong namesSize = BinaryPrimitives.ReadUInt64LittleEndian(names[0x20..]);
            if (!Fits(data, namesOffset, namesSize))
            {
                reason = "its symbol names are damaged";
                return null;
            }
            return new ElfSymbols(ReadSymbols(data.Slice((int)offset, (int)size), data.Slice((int)namesOffset, (int)namesSize)));
        }
        reason = "it has no symbol table (stripped)";
        return null;
    }

    private static Dictionary<string, ulong> ReadSymbols(ReadOnlySpan<byte> table, ReadOnlySpan<byte> names)
    {
        var values = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // An incomplete last entry is ignored: 50 bytes give two symbols.
        for (int at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
        {
            var symbol = table.Slice(at, SymbolSize);
            uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // Name offset 0 marks an unnamed symbol, and value 0 is typical of one defined in
            // another library.
            if (nameAt == 0 || nameAt >= names.Length || value == 0) continue;
            var rest = names[(int)nameAt..];
            int end = rest.IndexOf((byte)0);
            // Covers both a missing terminator (-1) and an empty name (0).
            if (end <= 0) continue;
            // The first symbol with a given name wins; later duplicates are dropped.
            values.TryAdd(Encoding.ASCII.GetString(rest[..end]), value);
        }
        return values;
    }

    /// <summary>
    /// Subtracting instead of adding offset and size avoids wrap-around with huge values, and
    /// testing offset first keeps the subtraction from going below zero. For 100 bytes, offset 90
    /// and size 20 fail because 20 exceeds 10.
    /// </summary>
    private static bool Fits(ReadOnlySpan<byte> data, ulong offset, ulong size) =>
        offset <= (ulong)data.Length && size <= (ulong)data.Length - offset;
}
