/*
 * Checks AudioClip as a ring buffer of interleaved floats. Sizes and offsets are given in frames,
 * while Data holds frames times channels. The tests build small clips with Create or FromSamples,
 * write with SetData, and compare Data or a GetData read against values worked out by hand.
 */
using Xunit;

namespace Oralie.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// Stereo row: 22050 frames at 44100 Hz last 0.5 s, though Data holds 44100 floats.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, 44100, 1.0)]
    [InlineData(22050, 2, 44100, 0.5)]
    [InlineData(1323000, 1, 44100, 30.0)]   // the 30-s microphone buffer
    [InlineData(8000, 1, 16000, 0.5)]
    [InlineData(0, 1, 44100, 0.0)]
    public void Length_is_frames_over_rate_whatever_the_channels(int samples, int channels, int rate, double seconds)
    {
        var clip = AudioClip.Create("c", samples, channels, rate);
        Assert.Equal(seconds, clip.LengthExact, 9);
        Assert.Equal(samples * channels, clip.Data.Length);
    }

    [Fact]
    public void Data_written_past_the_end_wraps_to_the_start_and_reads_wrap_the_same_way()
    {
        var clip = AudioClip.Create("ring", 4, 1, 10);
        // Indices 2, 3 and then 0 receive 1, 2 and 3; index 1 stays zero.
        Assert.True(clip.SetData([1f, 2f, 3f], 2));
        Assert.Equal(new[] { 3f, 0f, 1f, 2f }, clip.Data.ToArray());

        var read = new float[6];
        // The read is longer than the clip, so it goes round: indices 3, 0, 1, 2, 3, 0.
        Assert.True(clip.GetData(read, 3));
        Assert.Equal(new[] { 2f, 3f, 0f, 1f, 2f, 3f }, read);
    }

    [Fact]
    public void A_write_longer_than_the_clip_keeps_the_last_lap_in_place()
    {
        var clip = AudioClip.Create("ring", 3, 1, 10);
        clip.SetData([1f, 2f, 3f, 4f, 5f], 1); // lands at 1,2,0,1,2
        Assert.Equal(new[] { 3f, 4f, 5f }, clip.Data.ToArray());
    }

    [Fact]
    public void Stereo_offsets_count_frames_and_each_write_bumps_the_version()
    {
        var clip = AudioClip.FromSamples("st", [1f, -1f, 2f, -2f], channels: 2, frequency: 100);
        Assert.Equal(2, clip.Samples);
        int version = clip.Version;
        // Frame 1 of a stereo clip begins at float 2, so the first pair stays as it was.
        clip.SetData([5f, -5f], 1);
        Assert.Equal(new[] { 1f, -1f, 5f, -5f }, clip.Data.ToArray());
        Assert.True(clip.Version > version);
    }

    [Fact]
    public void Empty_clips_and_bad_offsets_are_refused_quietly_and_bad_shapes_loudly()
    {
        var empty = AudioClip.Create("e", 0, 1, 44100);
        Assert.False(empty.GetData(new float[2], 0));
        Assert.False(AudioClip.Create("c", 4, 1, 10).SetData([1f], -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("c", 10, 0, 44100));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("c", 10, 1, 0));
        // Three floats cannot be split into whole stereo frames.
        Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("c", [1f, 2f, 3f], 2, 100));
    }
}
