/*
 * Checks the puzzle artwork from the rendered picture to the cut pieces. PuzzleContent renders a
 * picture and makes a set of piece sprites, while PuzzleCut decides which sides carry tabs or
 * blanks and gives their outlines. The tests put pieces back by arithmetic and compare pixels,
 * check that neighbouring sides match, and compare whole pictures and sets. Positions are worked
 * out from the top left, but GetPixel32 counts rows from the bottom, hence the Height - 1 - y
 * flips.
 */
using Oralie.Engine;
using Oralie.Game.Content.Puzzle;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

public sealed class PuzzleArtTests
{
    /// <summary>
    /// The indexes are listed by hand, so a picture added to PuzzlePictures is covered by the piece
    /// test only once it is entered here.
    /// </summary>
    public static TheoryData<int> Puzzles => new() { 0, 1, 2, 3, 4, 5, 6, 7 };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void The_pieces_put_back_on_their_cells_show_the_picture(int index)
    {
        var set = PuzzleContent.Set(index);
        var picture = PuzzleContent.RenderPicture(index);
        float cellW = picture.Width / (float)set.Columns, cellH = picture.Height / (float)set.Rows;
        Assert.Equal(set.Rows * set.Columns, set.Pieces.Count);
        for (int k = 0; k < set.Pieces.Count; k++)
        {
            var piece = set.Pieces[k];
            // Pieces come row by row: with 4 columns, k = 6 is row 1, column 2.
            Assert.Equal((k / set.Columns, k % set.Columns), (piece.Row, piece.Column));
            var sprite = piece.Sprite;
            Assert.Equal(PuzzleBoard.PixelsPerUnit, sprite.PixelsPerUnit);
            // where the sprite's corner lies in the picture when its pivot sits on the cell's centre
            float centreX = (piece.Column + 0.5f) * cellW, centreY = (piece.Row + 0.5f) * cellH;
            // The pivot is a fraction of the texture. With a cell centre at 150, a pivot of 0.5
            // and a width of 140, the left edge lies at 80. Pivot.Y is measured from the bottom,
            // so the next line uses 1 - Pivot.Y.
            float left = centreX - sprite.Pivot.X * sprite.Texture.Width;
            float top = centreY - (1f - sprite.Pivot.Y) * sprite.Texture.Height;
            // The corner must fall on a whole pixel, or the picture and the sprite could not be
            // compared pixel for pixel.
            Assert.Equal(MathF.Round(left), left, 3);
            Assert.Equal(MathF.Round(top), top, 3);
            // samples inside the cell, clear of the blanks cut into it, the outline and the bevel
            float inset = PuzzleCut.TabReach * MathF.Min(cellW, cellH) + 12f;
            // Nine samples in a grid at the start, middle and end of the inset area, so a shifted
            // or mirrored piece is caught.
            for (int sy = 0; sy <= 2; sy++)
                for (int sx = 0; sx <= 2; sx++)
                {
                    int px = (int)(piece.Column * cellW + inset + (cellW - 2f * inset) * sx / 2f);
                    int py = (int)(piece.Row * cellH + inset + (cellH - 2f * inset) * sy / 2f);
                    // Moves the sample from picture coordinates into the sprite's own by taking
                    // off its corner.
                    int tx = px - (int)MathF.Round(left), ty = py - (int)MathF.Round(top);
                    var want = picture.GetPixel32(px, picture.Height - 1 - py);
                    var got = sprite.Texture.GetPixel32(tx, sprite.Texture.Height - 1 - ty);
                    Assert.Equal(want, got);
                }
        }
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 6)]
    [InlineData(6, 6)]
    public void Neighbours_fit_and_the_border_is_flat(int rows, int columns)
    {
        var cut = PuzzleCut.Make(rows, columns, 77);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                // A side value of 0 means a flat edge, which only the outer border may have.
                if (r == 0) Assert.Equal(0, cut.Top(r, c));
                if (c == 0) Assert.Equal(0, cut.Left(r, c));
                if (r == rows - 1) Assert.Equal(0, cut.Bottom(r, c));
                if (c == columns - 1) Assert.Equal(0, cut.Right(r, c));
                // A shared side is never flat, and the two pieces hold opposite signs: if Bottom
                // is 1 here, Top is -1 in the row below. One has the tab and the other the blank.
                if (r < rows - 1) { Assert.NotEqual(0, cut.Bottom(r, c)); Assert.Equal(-cut.Bottom(r, c), cut.Top(r + 1, c)); }
                if (c < columns - 1) { Assert.NotEqual(0, cut.Right(r, c)); Assert.Equal(-cut.Right(r, c), cut.Left(r, c + 1)); }
            }
        // The same seed must give the same cut. Top and Left are enough to compare, since the
        // checks above tie Bottom and Right to them or to 0.
        var again = PuzzleCut.Make(rows, columns, 77);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                Assert.Equal((cut.Top(r, c), cut.Left(r, c)), (again.Top(r, c), again.Left(r, c)));
    }

    [Fact]
    public void A_tab_and_the_blank_it_goes_into_are_the_same_curve()
    {
        var cut = PuzzleCut.Make(1, 2, 5);
        // Both outlines are taken in the same picture coordinates, so the side shared by the two
        // 100 wide pieces lies at x = 100.
        using var left = cut.Outline(0, 0, 100f, 140f);
        using var right = cut.Outline(0, 1, 100f, 140f);
        // a point just beside the shared side belongs to exactly one of the two pieces
        for (int i = 1; i < 70; i++)
        {
            float y = i * 2f;
            // NotEqual on two booleans fails both when the pieces overlap (true, true) and when
            // there is a gap between them (false, false).
            foreach (float dx in new[] { -6f, -2f, 2f, 6f, 20f, -20f })
                Assert.NotEqual(left.Contains(100f + dx, y), right.Contains(100f + dx, y));
        }
    }

    [Fact]
    public void The_pictures_differ_and_each_large_one_has_something_in_every_cell()
    {
        var pictures = Enumerable.Range(0, PuzzlePictures.Count).Select(PuzzleContent.RenderPicture).ToArray();
        for (int a = 0; a < pictures.Length; a++)
            for (int b = a + 1; b < pictures.Length; b++)
                Assert.NotEqual(pictures[a].GetPixels32(), pictures[b].GetPixels32());
        // no piece of the 36 is a plain patch of one colour
        var night = pictures[7];
        // Picture 7 is cut 6 by 6, so a sixth of each dimension is one cell.
        float cw = night.Width / 6f, ch = night.Height / 6f;
        for (int r = 0; r < 6; r++)
            for (int c = 0; c < 6; c++)
            {
                var colours = new HashSet<Color32>();
                // Every third pixel in both directions is enough to count colours and keeps the
                // test quick.
                for (int y = (int)(r * ch); y < (int)((r + 1) * ch); y += 3)
                    for (int x = (int)(c * cw); x < (int)((c + 1) * cw); x += 3)
                        colours.Add(night.GetPixel32(x, night.Height - 1 - y));
                Assert.True(colours.Count > 40, $"cell {r},{c} shows only {colours.Count} colours");
            }
    }

    [Fact]
    public void Sets_made_at_once_on_several_threads_are_the_same_as_one_made_alone()
    {
        var alone = PuzzleContent.Make(2);
        var side = new PuzzleSet[3];
        // Drawing state shared between threads would show up as pixels that differ from the set
        // made alone.
        Parallel.For(0, side.Length, i => side[i] = PuzzleContent.Make(2));
        foreach (var set in side)
            for (int k = 0; k < alone.Pieces.Count; k++)
                Assert.Equal(alone.Pieces[k].Sprite.Texture.GetPixels32(), set.Pieces[k].Sprite.Texture.GetPixels32());
    }
}
