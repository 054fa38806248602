/*
 * Checks the decibel conversion and the AudioMixer's groups. A group's volume is set in decibels
 * through an exposed name, and its Gain is the linear product of its own level and those of its
 * parents up to Master.
 */
using Xunit;

namespace Oralie.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Gain is 10 to the power dB/20, so -20 gives 0.1. At -80 the formula would give 0.0001, but
    /// the floor makes it exactly 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-80f, 0f)]      // the coloring book's "muted"
    [InlineData(-200f, 0f)]
    public void Decibels_map_to_linear_gain(float db, float gain)
    {
        Assert.Equal(gain, Decibels.ToGain(db), 4);
        // Silence is left out of the way back, since both -80 and -200 map to gain 0.
        if (gain > 0f) Assert.Equal(db, Decibels.FromGain(gain), 3);
    }

    [Fact]
    public void Exposed_volumes_are_read_and_set_by_name_and_unknown_names_say_so()
    {
        var mixer = new AudioMixer("ColoringBook");
        mixer.AddGroup("Background", exposedVolume: "backgroundVol", volumeDb: -4f);
        mixer.AddGroup("Sfx", exposedVolume: "sfxVol");

        Assert.True(mixer.GetFloat("backgroundVol", out var start));
        Assert.Equal(-4f, start);
        Assert.True(mixer.SetFloat("backgroundVol", -80f));
        Assert.True(mixer.GetFloat("backgroundVol", out var muted));
        Assert.Equal(-80f, muted);
        Assert.Equal(0f, mixer.FindGroup("Background")!.Gain);

        Assert.False(mixer.SetFloat("musicVol", 0f));
        Assert.False(mixer.GetFloat("musicVol", out _));
        Assert.False(mixer.SetFloat("sfxVol", float.NaN));
        // Sorted first, so the test does not depend on the order in which names are listed.
        Assert.Equal(new[] { "backgroundVol", "sfxVol" }, mixer.ExposedParameters.Order());
    }

    [Fact]
    public void Values_are_clamped_and_groups_multiply_with_the_groups_above()
    {
        var mixer = new AudioMixer("m");
        mixer.ExposeVolume(mixer.Master, "masterVol");
        var sfx = mixer.AddGroup("Sfx", exposedVolume: "sfxVol");
        var ui = mixer.AddGroup("Ui", sfx, "uiVol");
        mixer.SetFloat("masterVol", -6.0206f);
        mixer.SetFloat("sfxVol", -6.0206f);
        mixer.SetFloat("uiVol", 50f);
        Assert.True(mixer.GetFloat("uiVol", out var ceiling));
        Assert.Equal(20f, ceiling);
        // Master 0.5 times Sfx 0.5 times Ui 10 (the 20 dB ceiling) is 2.5. Sfx was added without a
        // parent and still falls under Master.
        Assert.Equal(0.25f * 10f, ui.Gain, 3);
        // A parent group must belong to the same mixer.
        Assert.Throws<ArgumentException>(() => new AudioMixer("other").AddGroup("x", sfx));
    }
}
