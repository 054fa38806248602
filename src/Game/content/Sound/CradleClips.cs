using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The cradle's clips, synthesised on first use and kept for the run.</summary>
public static class CradleClips
{
    private static readonly Lazy<AudioClip> RockMade = new(() => Make("cradleMoving", 0x5EED01, CradleSounds.RockAndLullaby));
    private static readonly Lazy<AudioClip> RattleMade = new(() => Make("cradleShake", 0x5EED02, CradleSounds.Rattle));

    public static AudioClip Rock => RockMade.Value;
    public static AudioClip Rattle => RattleMade.Value;

    /// <summary>Jobs that make both clips ahead (any thread).</summary>
    public static IReadOnlyList<Action> Preparation() => new Action[] { () => _ = Rock, () => _ = Rattle };

    private static AudioClip Make(string name, int seed, Func<Synth, float[]> build)
    {
        var synth = new Synth(SoundLibrary.SampleRate, seed);
        return synth.ToClip(name, build(synth));
    }
}
