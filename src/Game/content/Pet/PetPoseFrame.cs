namespace Oralie.Game.Content.Pet;

/// <summary>
/// What the pet should show in one frame: the state being played (and, during a cross-fade,
/// the one it is fading to) with their times in seconds, and the eating layer.
/// </summary>
public struct PetPoseFrame
{
    public PoseClip? Current;
    public float CurrentSeconds;
    public PoseClip? Next;
    public float NextSeconds;
    /// <summary>Share of <see cref="Next"/>, 0..1.</summary>
    public float Blend;
    /// <summary>Weight of the eating layer, 0..1.</summary>
    public float EatWeight;
    /// <summary>Normalised time of the eating layer's state (0 = mouth shut, 0.05 = wide open).</summary>
    public float EatTime;

    /// <summary>The state that shows most in this frame.</summary>
    public readonly PoseClip? Dominant => Next != null && Blend >= 0.5f ? Next : Current;
}
