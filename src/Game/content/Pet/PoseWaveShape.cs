namespace Oralie.Game.Content.Pet;

/// <summary>The shape of a repeating pose motion.</summary>
public enum PoseWaveShape
{
    /// <summary>A smooth swing either side of the centre.</summary>
    Sine,
    /// <summary>Hops: always on one side, touching the centre once per period.</summary>
    Bounce,
}
