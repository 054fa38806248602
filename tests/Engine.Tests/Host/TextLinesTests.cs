/*
 * Checks that TextLines.Break, which yields the lines to draw, agrees with TextLayout.Measure,
 * which sizes text for the UI. Both get the same estimated measurer, so no font is loaded and
 * widths are repeatable. Lines are ranges into the source text, and Texts turns them back into
 * strings for comparison.
 */
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class TextLinesTests
{
    private static readonly ITextMeasurer Measurer = EstimatedTextMeasurer.Instance;

    private static List<TextLine> Break(string text, float width, bool wrap = true, int size = 40)
    {
        var lines = new List<TextLine>();
        TextLines.Break(text, size, FontStyle.Normal, width, wrap, Measurer, lines);
        return lines;
    }

    private static string[] Texts(string text, List<TextLine> lines) => lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();

    [Theory]
    [InlineData("Feed me, play with me, dress me up!", 300f)]
    [InlineData("Feed me, play with me, dress me up!", 10000f)]
    [InlineData("one\ntwo three\n\nfour", 150f)]
    [InlineData("Supercalifragilistic word", 60f)]
    [InlineData("two  spaces   here", 90f)]
    [InlineData("trailing space ", 120f)]
    [InlineData("", 100f)]
    [InlineData("Déjà vu – «quotes» ★", 200f)]
    public void Draws_exactly_the_lines_the_ui_measured(string text, float width)
    {
        // A different count or width would make drawn text overflow or misalign with the space the
        // layout gave it, so both modes are compared, including empty text, double spaces and a
        // trailing space.
        foreach (bool wrap in new[] { true, false })
        {
            var lines = Break(text, width, wrap);
            int measured = TextLayout.Measure(text, 40, FontStyle.Normal, width, wrap, Measurer, out float widest);
            Assert.Equal(measured, lines.Count);
            // Max throws on an empty list, so no lines counts as a width of 0.
            Assert.Equal(widest, lines.Count == 0 ? 0f : lines.Max(l => l.Width), 3);
        }
    }

    [Fact]
    public void Breaks_at_spaces_drop_the_space_and_newlines_start_paragraphs()
    {
        const string text = "Feed me, play with me\ndress me up";
        // One unit more than "Feed me, play" needs, so that part fits but adding " with" does not.
        var lines = Break(text, Measurer.MeasureWidth("Feed me, play", 40, FontStyle.Normal) + 1f);
        Assert.Equal(new[] { "Feed me, play", "with me", "dress me up" }, Texts(text, lines));
        // The stored width must cover the line's own characters only, without the space dropped at
        // the break.
        foreach (var l in lines)
            Assert.Equal(Measurer.MeasureWidth(text.AsSpan(l.Start, l.Length), 40, FontStyle.Normal), l.Width, 3);
    }

    [Fact]
    public void A_word_wider_than_the_rect_keeps_a_line_of_its_own()
    {
        const string text = "a enormousword b";
        // The long word is neither split nor allowed to share a line, even though it exceeds 30
        // units.
        Assert.Equal(new[] { "a", "enormousword", "b" }, Texts(text, Break(text, 30f)));
    }

    [Fact]
    public void Without_wrapping_a_paragraph_is_one_line_however_long()
    {
        const string text = "this line runs well past the edge\nsecond";
        // The width of 10 is ignored here; only the newline splits the text.
        Assert.Equal(new[] { "this line runs well past the edge", "second" }, Texts(text, Break(text, 10f, wrap: false)));
    }
}
