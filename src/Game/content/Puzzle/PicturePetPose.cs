using Oralie.Game.Content.Pet;

namespace Oralie.Game.Content.Puzzle;

/// <summary>
/// How the pet stands in a puzzle picture: its form, its face and how far each arm is raised
/// away from the body (degrees; about 12 hangs at rest, 150 reaches up).
/// </summary>
public sealed record PicturePetPose(PetForm Form, PetEyes Eyes, PetMouth Mouth, float LeftArm = 12f, float RightArm = 12f, bool Feet = true)
{
    public static readonly PicturePetPose Happy = new(PetForm.Adult, PetEyes.Happy, PetMouth.Grin);
}
