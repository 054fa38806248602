/*
 * Checks how FontLocator.Find picks a font file through two injected functions, one that runs a
 * command and one that tells whether a path exists, so neither fontconfig nor any font need be
 * installed.
 */
using System.ComponentModel;
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class FontLocatorTests
{
    private const string Dejavu = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    [Fact]
    public void Asks_fontconfig_for_a_bold_sans_face_and_takes_its_file()
    {
        string? asked = null;
        // The answer ends in a newline while the existence check accepts only the bare path, so
        // the output has to be trimmed first.
        var found = FontLocator.Find((program, args) => { asked = program + " " + string.Join(' ', args); return Dejavu + "\n"; }, path => path == Dejavu);
        Assert.Equal(Dejavu, found);
        Assert.Equal("fc-match -f %{file} sans:bold", asked);
    }

    /// <summary>
    /// The last value is what the existence check answers. It is true in all rows but the last, so
    /// those rows must be refused for the runner's answer itself.
    /// </summary>
    public static TheoryData<string, FontLocator.CommandRunner, bool> NoFont => new()
    {
        { "fc-match not installed", (_, _) => throw new Win32Exception(2, "No such file or directory"), true },
        { "fc-match failed", (_, _) => null, true },
        { "empty answer", (_, _) => "  \n", true },
        { "answer is a bitmap font", (_, _) => "/usr/share/fonts/X11/misc/6x13.pcf.gz", true },
        { "file named but missing", (_, _) => "/nowhere/Gone.ttf", false },
    };

    [Theory]
    [MemberData(nameof(NoFont))]
    public void Without_a_usable_font_file_the_built_in_font_is_chosen(string _, FontLocator.CommandRunner runner, bool exists)
    {
        Assert.Null(FontLocator.Find(runner, _ => exists));
    }
}
