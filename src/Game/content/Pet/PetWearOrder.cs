namespace Oralie.Game.Content.Pet;

/// <summary>
/// Draw order of worn things against the pet's parts (tail 10, body 20, feet 25, arms 30, head 40,
/// eyes and mouth 42): hair behind the head, then the face, glasses, the fringe and the hat on
/// top; clothes on the body stay under the arms, sleeves on the arms, shoes over the feet.
/// </summary>
public static class PetWearOrder
{
    public const int TailWear = 11;
    public const int BodyWear = 21;
    public const int Shoes = 26;
    public const int Sleeves = 31;
    public const int HairBack = 35;
    public const int Glasses = 44;
    public const int HairFront = 46;
    public const int Hat = 48;
}
