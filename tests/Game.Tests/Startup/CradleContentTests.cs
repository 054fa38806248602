/*
 * Checks the two cradle clips by their samples and lengths, and the rocking angle over time,
 * against the timings of the animation and the first-start scene. No game is started, as all of it
 * is read from static members.
 */
using Oralie.Engine;
using Oralie.Game.Content.Sound;
using Oralie.Game.Content.Startup;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>The cradle's sounds and rock fit the scene's timings.</summary>
public sealed class CradleContentTests
{
    public static TheoryData<string> Clips() => new() { "rock", "rattle" };

    private static AudioClip ClipOf(string name) => name == "rock" ? CradleClips.Rock : CradleClips.Rattle;

    [Theory]
    [MemberData(nameof(Clips))]
    public void Both_cradle_sounds_are_clean_and_audible(string name)
    {
        var clip = ClipOf(name);
        Assert.Equal(1, clip.Channels);
        float peak = 0f;
        foreach (float sample in clip.Data)
        {
            Assert.True(float.IsFinite(sample));
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        // The loudest sample, on either side of zero, must reach 0.3 to be heard and stay within
        // full scale, 1.
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Fact]
    public void The_rock_plays_through_the_animation_and_the_rattle_ends_before_the_next_shake()
    {
        // The rock starts with the animation and the screen fades at its length less 2 s.
        Assert.InRange(CradleClips.Rock.Length, CradleAnimation.Length - 2f, CradleAnimation.Length + 0.5f);
        Assert.True(CradleClips.Rattle.Length < Oralie.Game.Startup.FirstStartScene.ShakeEverySeconds);
        Assert.True(CradleClips.Rattle.Length >= Oralie.Game.Startup.FirstStartScene.ShakeSeconds * 0.8f);
    }

    [Fact]
    public void The_cradle_sways_while_the_baby_sleeps_and_settles_as_it_wakes()
    {
        // Finds the widest swing to either side over 3 s in steps of 0.05 s, with the animation's
        // own time held still, so it measures the sway at that one stage.
        static float Widest(float stateSeconds)
        {
            float widest = 0f;
            for (float t = 0f; t < 3f; t += 0.05f) widest = MathF.Max(widest, MathF.Abs(CradleAnimation.RockDegrees(t, stateSeconds)));
            return widest;
        }
        Assert.InRange(Widest(0f), 3f, 6f);
        Assert.True(Widest(CradleAnimation.StretchAt) < Widest(0f) * 0.5f);
    }
}
