/*
 * Checks ElfSymbols.Read on real files: the libraylib.so beside the test assembly must yield its
 * functions by name, and unreadable or missing files must give null without throwing.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class ShippedRaylibSymbolTests
{
    [Fact]
    public void Finds_internal_and_exported_functions_of_the_shipped_raylib()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = ElfSymbols.Read(path, out var why);

        // Passing the reason as the message makes a failed read say why the library was refused.
        Assert.True(symbols != null, why);
        // The list mixes raylib's public functions with GLFW ones and a callback internal to
        // raylib, so exported names alone would not satisfy it.
        foreach (var name in new[] { "InitWindow", "GetMousePosition", "GetWindowHandle", "glfwInit", "glfwGetError", "glfwSetMouseButtonCallback", "MouseButtonCallback" })
            Assert.True(symbols.TryGet(name, out _), name);
        Assert.False(symbols.TryGet("noSuchFunction", out _));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F', 1, 1 })]
    [InlineData(new byte[] { (byte)'#', (byte)'!', (byte)'/', (byte)'b', (byte)'i', (byte)'n' })]
    public void Anything_but_a_readable_64_bit_elf_gives_nothing(byte[] content)
    {
        var path = Path.Combine(Path.GetTempPath(), $"elf-{Guid.NewGuid():N}.so");
        // Padding with zeros to 128 bytes lets the six-byte ELF start reach past the 64-byte
        // header size, while empty content remains empty.
        var padded = new byte[Math.Max(content.Length, content.Length == 0 ? 0 : 128)];
        content.CopyTo(padded, 0);
        File.WriteAllBytes(path, padded);
        try { Assert.Null(ElfSymbols.Read(path, out _)); }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_missing_file_gives_nothing() =>
        Assert.Null(ElfSymbols.Read(Path.Combine(Path.GetTempPath(), $"missing-{Guid.NewGuid():N}.so"), out _));
}
