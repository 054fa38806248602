/*
 * Builds tiny ELF images in memory and runs them through ElfSymbols.Parse, so the parser is tested
 * without a real library. One test looks symbols up by name in a sound image; the other damages
 * one property of a sound image at a time and expects null with a matching reason. Both rely on
 * Elf producing a file that parses, since otherwise a damaged case could fail for some other
 * cause.
 */
using System.Buffers.Binary;
using System.Text;
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class ElfSymbolsTests
{
    /// <summary>A minimal 64-bit ELF: a null section, a symbol table and its names.</summary>
    private static byte[] Elf(params (string Name, ulong Value)[] symbols)
    {
        // The leading zero byte makes name offset 0 the empty name, which the null symbol uses;
        // real names therefore start at offset 1.
        var names = new List<byte> { 0 };
        var table = new byte[24 * (symbols.Length + 1)]; // entry 0 is the null symbol
        for (int i = 0; i < symbols.Length; i++)
        {
            var entry = table.AsSpan(24 * (i + 1));
            // A symbol entry is 24 bytes, with the name offset at 0 and the value at 8. The type,
            // section index and size stay zero, and the symbols must be found all the same.
            BinaryPrimitives.WriteUInt32LittleEndian(entry, (uint)names.Count);
            BinaryPrimitives.WriteUInt64LittleEndian(entry[8..], symbols[i].Value);
            names.AddRange(Encoding.ASCII.GetBytes(symbols[i].Name));
            names.Add(0);
        }
        // The parts lie back to back after the 64-byte header. For InitWindow alone the table
        // takes 48 bytes, the names start at 112 and take 12, and the section headers start at
        // 124, giving a file of 316 bytes.
        int tableAt = 64, namesAt = tableAt + table.Length, sectionsAt = namesAt + names.Count;
        var file = new byte[sectionsAt + 3 * 64];
        new byte[] { 0x7f, (byte)'E', (byte)'L', (byte)'F' }.CopyTo(file, 0);
        file[4] = 2; // 64-bit
        file[5] = 1; // little-endian
        // Header fields that lead to the sections: the table's offset at 0x28, the size of one
        // section header at 0x3A and their number at 0x3C.
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(0x28), (ulong)sectionsAt);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(0x3A), 64);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(0x3C), 3);
        table.CopyTo(file, tableAt);
        names.ToArray().CopyTo(file, namesAt);
        var symtab = file.AsSpan(sectionsAt + 64, 64);
        // Type 2 marks a symbol table, type 3 a string table. Section 0 is left all zero as the
        // null section.
        BinaryPrimitives.WriteUInt32LittleEndian(symtab[4..], 2);
        BinaryPrimitives.WriteUInt64LittleEndian(symtab[0x18..], (ulong)tableAt);
        BinaryPrimitives.WriteUInt64LittleEndian(symtab[0x20..], (ulong)table.Length);
        // The link field holds the index of the section with this table's names, here section 2.
        BinaryPrimitives.WriteUInt32LittleEndian(symtab[0x28..], 2);
        var strtab = file.AsSpan(sectionsAt + 128, 64);
        BinaryPrimitives.WriteUInt32LittleEndian(strtab[4..], 3);
        BinaryPrimitives.WriteUInt64LittleEndian(strtab[0x18..], (ulong)namesAt);
        BinaryPrimitives.WriteUInt64LittleEndian(strtab[0x20..], (ulong)names.Count);
        return file;
    }

    [Fact]
    public void Hidden_and_exported_functions_are_found_by_name()
    {
        var symbols = ElfSymbols.Parse(Elf(("InitWindow", 0xdb4b0), ("glfwSetMouseButtonCallback", 0x19aeb0)), out var reason);

        Assert.NotNull(symbols);
        Assert.Equal("", reason);
        Assert.True(symbols.TryGet("glfwSetMouseButtonCallback", out var set));
        Assert.Equal(0x19aeb0UL, set);
        Assert.True(symbols.TryGet("InitWindow", out var init));
        Assert.Equal(0xdb4b0UL, init);
        Assert.False(symbols.TryGet("glfwSetKeyCallback", out _));
    }

    [Theory]
    [InlineData("truncated", "its section table is damaged")]
    [InlineData("32-bit", "not a 64-bit little-endian ELF file")]
    [InlineData("text", "not an ELF file")]
    [InlineData("stripped", "it has no symbol table (stripped)")]
    [InlineData("names past the end", "its symbol names are damaged")]
    public void A_file_that_cannot_be_read_is_refused_with_the_reason(string damage, string expected)
    {
        var file = Elf(("InitWindow", 0xdb4b0));
        int sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        switch (damage)
        {
            // Cuts into the last section header: the table should end at byte 316 but only 306
            // remain.
            case "truncated": file = file[..(file.Length - 10)]; break;
            case "32-bit": file[4] = 1; break;
            case "text": file = Encoding.ASCII.GetBytes(new string('x', 200)); break;
            // Clears the low byte of the symbol table's type, turning 2 into 0, so no section
            // counts as a symbol table any more.
            case "stripped": file[sections + 64 + 4] = 0; break;
            // Makes the string table claim a million bytes, far beyond the end of the file.
            default: BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(sections + 128 + 0x20), 1_000_000); break;
        }

        Assert.Null(ElfSymbols.Parse(file, out var reason));
        Assert.Equal(expected, reason);
    }
}
