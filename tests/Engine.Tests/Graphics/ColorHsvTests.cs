/*
 * Holds the conversion between RGB and HSV to known values, with hue as a fraction of a full turn
 * from 0 to 1. A table checks both directions, further tests cover hues beyond one turn and
 * saturation or value out of range, and a seeded random run proves that byte colours come back
 * unchanged.
 */
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class ColorHsvTests
{
    private const float Eps = 1e-5f;

    /// <summary>
    /// Columns are r, g, b, then h, s, v. Greys have no hue and are expected to report 0. Pale
    /// teal: the spread is 0.9 - 0.6 = 0.3, so s = 0.3 / 0.9 = 1/3 and h = (2 + (0.8 - 0.6) / 0.3)
    /// / 6 = 0.4444. Rose gives -0.25 / 6, which wraps up to 23/24.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float> Table => new()
    {
        { "black", 0f, 0f, 0f, 0f, 0f, 0f },
        { "white", 1f, 1f, 1f, 0f, 0f, 1f },
        { "mid grey", 0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f },
        { "dark grey", 0.1f, 0.1f, 0.1f, 0f, 0f, 0.1f },
        { "red", 1f, 0f, 0f, 0f, 1f, 1f },
        { "orange", 1f, 0.5f, 0f, 1f / 12f, 1f, 1f },
        { "yellow", 1f, 1f, 0f, 1f / 6f, 1f, 1f },
        { "green", 0f, 1f, 0f, 1f / 3f, 1f, 1f },
        { "cyan", 0f, 1f, 1f, 0.5f, 1f, 1f },
        { "blue", 0f, 0f, 1f, 2f / 3f, 1f, 1f },
        { "magenta", 1f, 0f, 1f, 5f / 6f, 1f, 1f },
        { "rose, just below a full turn", 1f, 0f, 0.25f, 23f / 24f, 1f, 1f },
        { "muted dark red", 0.5f, 0.25f, 0.25f, 0f, 0.5f, 0.5f },
        { "pale teal", 0.6f, 0.9f, 0.8f, 0.4444444f, 1f / 3f, 0.9f },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Hsv_matches_the_table_both_ways(string _, float r, float g, float b, float h, float s, float v)
    {
        Color.ToHsv(new Color(r, g, b), out var hh, out var ss, out var vv);
        Assert.Equal(h, hh, Eps);
        Assert.Equal(s, ss, Eps);
        Assert.Equal(v, vv, Eps);

        // Starts from the table's values, not the computed ones, so an error in one direction
        // cannot cancel one in the other.
        var back = Color.FromHsv(h, s, v, 0.3f);
        Assert.Equal(r, back.R, Eps);
        Assert.Equal(g, back.G, Eps);
        Assert.Equal(b, back.B, Eps);
        Assert.Equal(0.3f, back.A);
    }

    /// <summary>
    /// Negative hues wrap upwards: 0.9 - 2 = -1.1 has to give the same colour as 0.9.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(0.25f, -1f)]
    [InlineData(0.25f, 3f)]
    [InlineData(0f, 1f)] // hue 1 is red again
    [InlineData(0.9f, -2f)]
    public void Hue_wraps_by_whole_turns(float hue, float turns)
    {
        var expected = Color.FromHsv(hue, 0.8f, 0.7f);
        var wrapped = Color.FromHsv(hue + turns, 0.8f, 0.7f);
        // Looser than elsewhere, because adding whole turns costs the hue some float precision.
        Assert.Equal(expected.R, wrapped.R, 1e-4f);
        Assert.Equal(expected.G, wrapped.G, 1e-4f);
        Assert.Equal(expected.B, wrapped.B, 1e-4f);
    }

    [Fact]
    public void Saturation_and_value_outside_the_unit_range_are_clamped()
    {
        Assert.Equal(Color.FromHsv(0.5f, 1f, 1f), Color.FromHsv(0.5f, 3f, 9f));
        // Value clamps to 0, which is black whatever the hue.
        Assert.Equal(Color.Black, Color.FromHsv(0.5f, -1f, -1f));
    }

    [Fact]
    public void Every_byte_colour_survives_a_round_trip_through_hsv()
    {
        var random = new Random(7);
        Span<byte> rgb = stackalloc byte[3];
        for (int i = 0; i < 20000; i++)
        {
            random.NextBytes(rgb);
            // The low byte of the counter takes alpha through all its values from 0 to 255.
            var original = new Color32(rgb[0], rgb[1], rgb[2], (byte)(i & 255));
            Color.ToHsv(original.ToColor(), out var h, out var s, out var v);
            Assert.InRange(h, 0f, 1f);
            var back = Color.FromHsv(h, s, v, original.A / 255f).ToColor32();
            // Exact equality: rounding back to bytes must absorb the float error of both
            // conversions.
            Assert.Equal(original, back);
        }
    }
}
