/*
 * Tests the fills in TextureExtension on small textures, without a game. FloodFillArea spreads
 * over 4-neighbours of exactly the start colour and is compared with ReferenceFill, a slow but
 * simple search; FloodFillBorder spreads over any colour until it meets the border colour.
 * Hand-drawn cases come from FromRows, whose first row is the top of the texture while y counts
 * from the bottom. The packing of Point into one integer is checked as well.
 */
using Oralie.Engine;
using Oralie.Game.Coloring;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class FloodFillTests
{
    private static readonly Color32 Red = new(255, 0, 0);

    // The plain answer: breadth-first over 4-neighbours of exactly the start colour.
    private static Color32[] ReferenceFill(Color32[] pixels, int w, int h, int sx, int sy, Color32 fill)
    {
        // Reads come from the untouched input and writes go to the clone, so painted pixels cannot
        // alter the comparison with the start colour.
        var result = (Color32[])pixels.Clone();
        var target = pixels[sx + sy * w];
        if (target == fill) return result;
        var queue = new Queue<(int, int)>();
        var seen = new bool[w * h];
        queue.Enqueue((sx, sy));
        // Marked when queued, not when taken out, so a pixel with several neighbours in the region
        // enters the queue once.
        seen[sx + sy * w] = true;
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            result[x + y * w] = fill;
            foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
            {
                if (nx < 0 || ny < 0 || nx >= w || ny >= h || seen[nx + ny * w] || pixels[nx + ny * w] != target) continue;
                seen[nx + ny * w] = true;
                queue.Enqueue((nx, ny));
            }
        }
        return result;
    }

    /// <summary>
    /// The sizes include a single column, where a fill has no sideways neighbours. With three or
    /// more colours the palette includes (0, 0, 1), one step from black, which a fill with any
    /// tolerance would wrongly join.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 5, 2)]
    [InlineData(2, 31, 17, 2)]
    [InlineData(3, 40, 40, 3)]
    [InlineData(4, 64, 9, 2)]
    [InlineData(5, 1, 30, 2)]
    [InlineData(6, 25, 25, 4)]
    public void Fill_matches_a_plain_breadth_first_fill_on_random_grids(int seed, int w, int h, int colours)
    {
        var random = new Random(seed);
        Color32[] palette = [Color32.White, new(0, 0, 0), new(0, 0, 1), new(10, 200, 30)];
        for (int round = 0; round < 20; round++)
        {
            var pixels = new Color32[w * h];
            for (int i = 0; i < pixels.Length; i++) pixels[i] = palette[random.Next(colours)];
            int sx = random.Next(w), sy = random.Next(h);
            // Rounds 0, 5, 10 and 15 fill with the colour already there, which must end and leave
            // the grid as it was.
            var fill = round % 5 == 0 ? pixels[sx + sy * w] : Red;
            var texture = new Texture2D(w, h);
            texture.SetPixels32(pixels);

            TextureExtension.FloodFillArea(texture, sx, sy, fill);

            Assert.Equal(ReferenceFill(pixels, w, h, sx, sy, fill), texture.GetPixels32());
        }
    }

    [Fact]
    public void Regions_touching_at_a_corner_stay_apart_and_a_one_step_colour_bounds_the_region()
    {
        // W = white, B = black, N = white but one step off in blue (an anti-aliased pixel)
        string[] rows =
        [
            "WWBWW",
            "WWBWW",
            "BBWNW",
            "WWBWW",
        ];
        var texture = FromRows(rows);
        TextureExtension.FloodFillArea(texture, 0, 3, Red); // top-left block (y counts from the bottom)

        Assert.Equal(Red, texture.GetPixel32(1, 2));
        Assert.Equal(Color32.White, texture.GetPixel32(2, 1)); // corner neighbour stays
        Assert.Equal(Color32.White, texture.GetPixel32(3, 3));

        // This fill climbs column 4 past the off-white pixel at (3, 1) and reaches the top,
        // leaving that pixel alone.
        TextureExtension.FloodFillArea(texture, 4, 0, Red);
        Assert.Equal(new Color32(255, 255, 254), texture.GetPixel32(3, 1));
        Assert.Equal(Red, texture.GetPixel32(4, 3));
    }

    /// <summary>
    /// The texture is 5 by 4, so 5 and 4 are the first coordinates past its edges. The unchanged
    /// version shows that nothing was written at all.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(5, 0)]
    [InlineData(0, 4)]
    public void A_start_outside_the_texture_changes_nothing(int x, int y)
    {
        var texture = FromRows(["WWWWW", "WWWWW", "WWWWW", "WWWWW"]);
        int version = texture.Version;
        TextureExtension.FloodFillArea(texture, x, y, Red);
        Assert.All(texture.GetPixels32(), p => Assert.Equal(Color32.White, p));
        Assert.Equal(version, texture.Version);
    }

    [Fact]
    public void Points_pack_x_low_and_y_high_with_signs()
    {
        var p = new TextureExtension.Point(-3, 1199);
        // The low half of -3 is 0xFFFD. Without cutting x to 16 bits its sign bits would overwrite
        // y, and unpacking has to extend the sign to get -3 back.
        Assert.Equal((1199 << 16) | 0xFFFD, p.Packed);
        var back = TextureExtension.Point.FromPacked(p.Packed);
        Assert.Equal((-3, 1199), ((int)back.x, (int)back.y));
        Assert.Equal((short)-32768, new TextureExtension.Point(32768, 0).x); // truncated to 16 bits
    }

    /// <summary>
    /// The start at (0, 3) touches only off-white pixels, so the white one at (1, 2) can be reached
    /// only by crossing them. The black row and column keep the fill from (4, 0).
    /// </summary>
    [Fact]
    public void Border_fill_covers_everything_reachable_that_is_not_the_border()
    {
        var texture = FromRows(["WNBWW", "NWBWW", "BBBWW", "WWWWW"]);
        TextureExtension.FloodFillBorder(texture, 0, 3, Red.ToColor(), new Color(0f, 0f, 0f));
        Assert.Equal(Red, texture.GetPixel32(1, 3));   // other colours are crossed
        Assert.Equal(Red, texture.GetPixel32(1, 2));
        Assert.Equal(Color32.White, texture.GetPixel32(4, 0));
    }

    /// <summary>
    /// Row r lands at y = h - 1 - r, so the first of four rows is y 3. The width comes from the
    /// first row, which the others must match; letters other than B and N become white.
    /// </summary>
    internal static Texture2D FromRows(string[] rows)
    {
        int h = rows.Length, w = rows[0].Length;
        var texture = new Texture2D(w, h);
        for (int r = 0; r < h; r++)
            for (int x = 0; x < w; x++)
                texture.SetPixel(x, h - 1 - r, rows[r][x] switch
                {
                    'B' => new Color32(0, 0, 0),
                    'N' => new Color32(255, 255, 254),
                    _ => Color32.White,
                });
        return texture;
    }
}
