namespace Oralie.Game.Content.Pet;

/// <summary>Canvas sizes of the signs, in pixels at the rig's pixels per unit.</summary>
public static class PetSignArt
{
    public static (int Width, int Height) SizeOf(PetEffect sign) => sign switch
    {
        PetEffect.Stars => (90, 90),
        PetEffect.Zzz => (80, 90),
        PetEffect.Hearts => (90, 80),
        PetEffect.Notes => (70, 90),
        PetEffect.Sweat => (50, 70),
        PetEffect.Exclaim => (50, 110),
        PetEffect.Anger => (80, 80),
        PetEffect.Bubbles => (70, 70),
        PetEffect.Drops => (40, 60),
        PetEffect.Puff => (160, 120),
        _ => throw new ArgumentOutOfRangeException(nameof(sign)),
    };

    /// <summary>How many copies of a sign float around the pet at once.</summary>
    public static int CountOf(PetEffect sign) => sign switch
    {
        PetEffect.Stars => 5,
        PetEffect.Zzz or PetEffect.Hearts or PetEffect.Notes or PetEffect.Puff => 3,
        PetEffect.Bubbles => 5,
        PetEffect.Drops => 6,
        _ => 1,
    };
}
