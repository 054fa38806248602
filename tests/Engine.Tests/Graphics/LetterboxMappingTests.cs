/*
 * Checks how a fixed logical screen is fitted into a window of another shape: one scale for both
 * axes, the content centred, bars on the sides left over. Most tests build a LetterboxMapping
 * directly and convert points both ways. The last ones go through Screen, whose orientation
 * belongs to the running game and decides the logical size used for the mapping.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class LetterboxMappingTests
{
    /// <summary>
    /// The scale is the smaller of w / 1080 and h / 1920. Landscape monitor: min(1.778, 0.5625) =
    /// 0.5625, so the content is 1080 * 0.5625 = 607.5 wide and each side bar is (1920 - 607.5) / 2
    /// = 656.25. The extreme shapes check that tiny scales still hold up.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> PortraitWindows => new()
    {
        // window w, h -> scale, left bar, top bar   (logical 1080 x 1920)
        { "default window", 540f, 960f, 0.5f, 0f, 0f },
        { "reference size", 1080f, 1920f, 1f, 0f, 0f },
        { "landscape monitor", 1920f, 1080f, 0.5625f, 656.25f, 0f },
        { "square", 1000f, 1000f, 1000f / 1920f, 218.75f, 0f },
        { "tall phone", 1080f, 2400f, 1f, 0f, 240f },
        { "ribbon", 10000f, 10f, 10f / 1920f, (10000f - 1080f * 10f / 1920f) / 2f, 0f },
        { "needle", 10f, 10000f, 10f / 1080f, 0f, (10000f - 1920f * 10f / 1080f) / 2f },
        { "one pixel", 1f, 1f, 1f / 1920f, (1f - 1080f / 1920f) / 2f, 0f },
    };

    [Theory]
    [MemberData(nameof(PortraitWindows))]
    public void Fits_the_logical_screen_centred_at_one_scale(string _, float w, float h, float scale, float left, float top)
    {
        var m = new LetterboxMapping(w, h, 1080f, 1920f);
        Assert.Equal(scale, m.Scale, 1e-6f);
        Assert.Equal(left, m.OffsetX, 1e-3f);
        Assert.Equal(top, m.OffsetY, 1e-3f);

        // The content's top-left window corner is the logical top-left; its bottom-right the logical bottom-right.
        AssertNear(new Vector2(0f, 1920f), m.WindowToLogical(new Vector2(left, top)), 1e-3f / scale);
        // Window Y runs down and logical Y runs up, so the bottom right corner has logical Y 0.
        // The tolerance is divided by the scale because a small window error grows by that factor
        // in logical units.
        AssertNear(new Vector2(1080f, 0f), m.WindowToLogical(new Vector2(w - left, h - top)), 1e-3f / scale);

        // The last point lies outside the logical screen; it has to convert linearly too, without
        // being clamped.
        foreach (var p in new[] { new Vector2(0f, 0f), new Vector2(540f, 960f), new Vector2(1079f, 3f), new Vector2(-50f, 2000f) })
            AssertNear(p, m.WindowToLogical(m.LogicalToWindow(p)), 0.05f);
    }

    [Fact]
    public void Points_on_the_bars_are_outside_the_content()
    {
        // Here the content covers x from 656.25 to 1263.75, so 100 and 1900 fall on the left and
        // right bars.
        var m = new LetterboxMapping(1920f, 1080f, 1080f, 1920f);
        Assert.False(m.IsOnContent(new Vector2(100f, 500f)));
        Assert.True(m.IsOnContent(new Vector2(960f, 540f)));
        Assert.False(m.IsOnContent(new Vector2(1900f, 500f)));
        AssertNear(new Vector2(540f, 960f), m.WindowToLogical(new Vector2(960f, 540f)), 1e-3f);
    }

    /// <summary>
    /// Zero, negative, NaN and infinite sizes are treated alike: any one bad side makes the scale
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 900f)]
    [InlineData(-5f, 100f)]
    [InlineData(float.NaN, 100f)]
    [InlineData(float.PositiveInfinity, 100f)]
    public void A_window_without_area_maps_calmly_to_the_centre(float w, float h)
    {
        var m = new LetterboxMapping(w, h, 1080f, 1920f);
        Assert.Equal(0f, m.Scale);
        // With scale 0 there is nothing to divide by, so every window point gives the logical
        // centre, 1080 / 2 and 1920 / 2.
        Assert.Equal(new Vector2(540f, 960f), m.WindowToLogical(new Vector2(3f, 4f)));
        Assert.False(m.IsOnContent(new Vector2(0f, 0f)));
    }

    [Fact]
    public void Screen_maps_with_the_current_orientation_and_reports_changes()
    {
        using var game = new TestGame();
        Assert.Equal((1080, 1920), (Screen.Width, Screen.Height));
        int changes = 0;
        ScreenState.Of(game.Runtime).Changed += _ => changes++;

        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        // Setting the same orientation again must not raise Changed, so the count stays at 1.
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal(1, changes);
        var m = Screen.MapToWindow(960f, 540f);
        // Landscape swaps the logical size to 1920 by 1080, which fits a 960 by 540 window at
        // exactly one half.
        Assert.Equal((1920f, 1080f, 0.5f), (m.LogicalWidth, m.LogicalHeight, m.Scale));

        Screen.Orientation = ScreenOrientation.Portrait;
        Assert.Equal((1080, 1920), (Screen.Width, Screen.Height));
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Each_runtime_starts_in_portrait()
    {
        // The first game is disposed at the end of this statement, so the fresh one must not
        // inherit its landscape setting.
        using (new TestGame()) Screen.Orientation = ScreenOrientation.LandscapeRight;
        using var fresh = new TestGame();
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
    }

    /// <summary>
    /// Compares each axis on its own, with a tolerance in the units of the points passed in.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float eps)
    {
        Assert.Equal(expected.X, actual.X, eps);
        Assert.Equal(expected.Y, actual.Y, eps);
    }
}
