namespace Oralie.Game.Content.Pet;

/// <summary>From this time on (seconds into the state) the face shows these frames; null keeps the earlier one.</summary>
public readonly record struct FaceKey(float Time, PetEyes? Eyes, PetMouth? Mouth);
