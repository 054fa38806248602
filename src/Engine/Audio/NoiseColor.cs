namespace Oralie.Engine;

public enum NoiseColor
{
    /// <summary>Equal energy at every frequency: hiss, splashes, claps.</summary>
    White,

    /// <summary>Energy falling 3 dB per octave: rain, wind, rumble.</summary>
    Pink,
}
