/*
 * Checks ElfSymbolTable.FindFunctions against the libraylib.so beside the test assembly and
 * against files it cannot read. The result maps only the names that were found, so an unknown name
 * is simply absent, and an unreadable or missing file gives an empty result rather than an
 * exception.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class ElfSymbolTableTests
{
    [Fact]
    public void Finds_internal_and_exported_functions_of_the_shipped_raylib()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var found = ElfSymbolTable.FindFunctions(path, ["InitWindow", "glfwInit", "glfwGetError", "noSuchFunction"]);

        Assert.Equal(["InitWindow", "glfwGetError", "glfwInit"], found.Keys.Order(StringComparer.Ordinal));
        Assert.NotEqual(found["glfwInit"], found["InitWindow"]);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F', 1, 1 })]
    [InlineData(new byte[] { (byte)'#', (byte)'!', (byte)'/', (byte)'b', (byte)'i', (byte)'n' })]
    public void Anything_but_a_readable_64_bit_elf_gives_nothing(byte[] content)
    {
        var path = Path.Combine(Path.GetTempPath(), $"elf-{Guid.NewGuid():N}.so");
        // Non-empty content is zero-padded to 128 bytes, longer than a 64-byte ELF header, so the
        // six-byte ELF start fails on its contents and not just on its length; empty content stays
        // an empty file.
        var padded = new byte[Math.Max(content.Length, content.Length == 0 ? 0 : 128)];
        content.CopyTo(padded, 0);
        File.WriteAllBytes(path, padded);
        try { Assert.Empty(ElfSymbolTable.FindFunctions(path, ["glfwInit"])); }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_missing_file_gives_nothing() =>
        Assert.Empty(ElfSymbolTable.FindFunctions(Path.Combine(Path.GetTempPath(), $"missing-{Guid.NewGuid():N}.so"), ["glfwInit"]));
}
