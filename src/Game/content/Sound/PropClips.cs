/*
 * Gives each prop sound a named clip, pairing the name with a builder from PropSounds or
 * CareSounds. Each property goes through Get to the one shared SynthClipCache, which receives the
 * builder as a delegate, so reading a property doesn't itself run the synthesis. Name and builder
 * are all the cache is given, so a new clip needs a name of its own.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The props' clips, synthesised on first use and kept for the run.</summary>
public static class PropClips
{
    private static readonly SynthClipCache Clips = new();

    public static AudioClip Squawk => Get("propSquawk", PropSounds.Squawk);
    public static AudioClip MonkeyCall => Get("propMonkeyCall", PropSounds.MonkeyCall);
    public static AudioClip Clank => Get("propClank", PropSounds.Clank);
    public static AudioClip Sparkle => Get("propSparkle", PropSounds.Sparkle);
    public static AudioClip GlassBreak => Get("propGlassBreak", PropSounds.GlassBreak);
    public static AudioClip FireCatch => Get("propFireCatch", PropSounds.FireCatch);
    public static AudioClip Water => Get("propWater", CareSounds.Water);
    public static AudioClip Sponge => Get("propSponge", CareSounds.Sponge);
    public static AudioClip Towel => Get("propTowel", CareSounds.Towel);
    public static AudioClip Brush => Get("propBrush", CareSounds.Brush);
    public static AudioClip Tune => Get("propTune", CareSounds.Tune);

    private static AudioClip Get(string name, Func<Synth, float[]> build) => Clips.Get(name, build);
}
