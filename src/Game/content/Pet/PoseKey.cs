namespace Oralie.Game.Content.Pet;

/// <summary>A value a track passes through at a time (seconds into the state).</summary>
public readonly record struct PoseKey(float Time, float Value);
