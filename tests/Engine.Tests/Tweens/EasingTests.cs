/*
 * Checks the easing curves by properties they share and by a few exact values. The first theory
 * takes each member of the Ease enum, so a newly added curve is tested without editing this class.
 * The others cover the symmetry between In, Out and InOut, known points, and the curves that leave
 * the range from 0 to 1.
 */
using Oralie.Engine;
using Xunit;

namespace Oralie.Engine.Tests.Tweens;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_zero_and_ends_at_one_exactly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // NaN fails every comparison, so range checks alone could let it through; the result must
        // be 0 and not NaN.
        Assert.Equal(0f, Easing.Evaluate(ease, float.NaN));
        // Close to the ends the curves approach them without a jump (circ is the steepest).
        Assert.InRange(Easing.Evaluate(ease, 1e-4f), -0.02f, 0.02f);
        // A circular curve is still about sqrt(2 × 0.0001) = 0.014 from its end here, which fits
        // within the 0.02 allowed.
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-4f), 0.98f, 1.02f);
    }

    [Theory]
    [InlineData("Quad")]
    [InlineData("Cubic")]
    [InlineData("Quart")]
    [InlineData("Quint")]
    [InlineData("Sine")]
    [InlineData("Expo")]
    [InlineData("Circ")]
    [InlineData("Back")]
    [InlineData("Elastic")]
    [InlineData("Bounce")]
    public void Out_mirrors_in_and_in_out_passes_the_middle(string family)
    {
        // The names are put together from the family, so Enum.Parse throws if a family lacks one
        // of its three forms.
        var @in = Enum.Parse<Ease>("In" + family);
        var @out = Enum.Parse<Ease>("Out" + family);
        var inOut = Enum.Parse<Ease>("InOut" + family);
        for (float t = 0.05f; t < 1f; t += 0.1f)
        {
            // Out is In turned by half a turn. For Quad at t = 0.25, In(0.75) is 0.5625, so Out
            // must be 0.4375.
            Assert.Equal(1f - Easing.Evaluate(@in, 1f - t), Easing.Evaluate(@out, t), 1e-4f);
            Assert.Equal(1f - Easing.Evaluate(inOut, 1f - t), Easing.Evaluate(inOut, t), 1e-4f);
        }
        // The loop samples 0.45 and 0.55 but not the middle, so that is checked by itself.
        Assert.Equal(0.5f, Easing.Evaluate(inOut, 0.5f), 1e-4f);
    }

    /// <summary>
    /// InSine at one half is 1 - cos(45°) = 0.29289. The comparison rounds to four decimals, so the
    /// expected values need no more digits than that.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]    // 1 - (1 - t)^5
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]     // 1 - 2^(-10 t)
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Known_values(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.InBack, true)]
    [InlineData(Ease.OutBack, false)]
    [InlineData(Ease.OutElastic, false)]
    public void Back_and_elastic_overshoot(Ease ease, bool below)
    {
        // Starts at the far end of the range, so the extreme passes the other end only if a
        // sampled value really does.
        float extreme = below ? 1f : 0f;
        for (float t = 0.01f; t < 1f; t += 0.01f)
        {
            float v = Easing.Evaluate(ease, t);
            extreme = below ? Math.Min(extreme, v) : Math.Max(extreme, v);
        }
        if (below) Assert.True(extreme < 0f);
        else Assert.True(extreme > 1f);
    }
}
