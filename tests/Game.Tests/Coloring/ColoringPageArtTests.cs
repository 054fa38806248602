/*
 * Checks the coloring pages, their outlines, a thumbnail and the brush stamp by reading pixels
 * straight from ColoringPageArt and ColoringArt, with no game running. Pages supplies the numbers
 * from 1 to ColoringPageSubjects.Count to the line-art theory, which hands the page to RegionSizes
 * and counts the areas large enough to fill. Page 0 stays out of that run because it is blank, and
 * has its own test.
 */
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Coloring;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class ColoringPageArtTests
{
    public static TheoryData<int> Pages()
    {
        var data = new TheoryData<int>();
        for (int n = 1; n <= ColoringPageSubjects.Count; n++) data.Add(n);
        return data;
    }

    // Areas of paper a child can fill: 4-connected white regions of at least this many pixels.
    private const int FillableArea = 200;

    /// <summary>
    /// Scans in index order and floods from a white pixel when it meets one, so a region is counted
    /// once: its other pixels already carry the marker when the scan gets there. This needs words
    /// and the span given to FillWords to share memory, and a marker that is not white.
    /// </summary>
    internal static List<int> RegionSizes(Texture2D page)
    {
        var copy = new Texture2D(page.Width, page.Height);
        copy.SetPixels32(page.Pixels);
        var sizes = new List<int>();
        var marker = new Color32(1, 2, 3);
        var words = copy.Pixels;
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] != Color32.White) continue;
            // The width splits an index into column and row: 1450 on a page 720 wide is x 10, y 2.
            int filled = TextureExtension.FillWords(System.Runtime.InteropServices.MemoryMarshal.Cast<Color32, uint>(copy.Pixels), copy.Width, copy.Height, i % copy.Width, i / copy.Width, marker.Packed);
            sizes.Add(filled);
        }
        return sizes;
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_is_white_paper_with_exact_black_lines_and_twenty_to_sixty_areas(int n)
    {
        var page = ColoringPageArt.Base(n);
        Assert.Equal((720, 1200), (page.Width, page.Height));
        Assert.All(page.GetPixels32(), p => Assert.True(p == Color32.White || p == new Color32(0, 0, 0, 255), $"pixel {p} is neither paper nor line"));
        int areas = RegionSizes(page).Count(s => s >= FillableArea);
        Assert.InRange(areas, 20, 60);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    public void The_outline_covers_every_line_of_its_page_on_transparency(int n)
    {
        var page = ColoringPageArt.Base(n);
        var outline = ColoringPageArt.Outline(n);
        int soft = 0;
        for (int i = 0; i < page.Pixels.Length; i++)
        {
            var o = outline.Pixels[i];
            if (page.Pixels[i].R == 0) Assert.True(o.A >= 128, $"line pixel {i} is not under the outline");
            if (o.A is > 0 and < 255) soft++;
        }
        Assert.Equal(0, outline.GetPixel32(0, 0).A);
        Assert.True(soft > 0, "the outline is smoothed");
    }

    [Fact]
    public void The_brush_stamp_is_hard_edged_and_round()
    {
        var stamp = ColoringArt.Stamp.Texture;
        Assert.All(stamp.GetPixels32(), p => Assert.True(p.A is 0 or 255));
        Assert.Equal(255, stamp.GetPixel32(64, 64).A);
        // A filled square would pass the centre check; the clear pixel near the corner rules it
        // out.
        Assert.Equal(0, stamp.GetPixel32(2, 2).A);
        Assert.Equal(100f, ColoringArt.Stamp.WorldSize.X, 3);
    }

    [Fact]
    public void Page_zero_is_blank_paper_with_an_empty_outline()
    {
        Assert.All(ColoringPageArt.Base(0).GetPixels32(), p => Assert.Equal(Color32.White, p));
        Assert.All(ColoringPageArt.Outline(0).GetPixels32(), p => Assert.Equal(0, p.A));
    }

    [Fact]
    public void A_thumbnail_is_a_copy_and_leaves_the_shared_page_alone()
    {
        var page = ColoringPageArt.Base(3);
        var before = page.GetPixels32();
        int version = page.Version;
        var thumb = ColoringPageArt.Thumbnail(page, 4, ColoringPageArt.Outline(3));
        // If the two shared pixels, this would show in the page. The version check also catches a
        // write that put the same colours back.
        thumb.Fill(new Color32(9, 9, 9));
        Assert.Equal((180, 300), (thumb.Width, thumb.Height));
        Assert.Equal(before, page.GetPixels32());
        Assert.Equal(version, page.Version);
    }
}
