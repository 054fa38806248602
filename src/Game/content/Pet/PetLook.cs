using SkiaSharp;
using Oralie.Game.Content.Art;

namespace Oralie.Game.Content.Pet;

/// <summary>The colours of one form of the pet. The wardrobe tints bodies by swapping whole textures.</summary>
public sealed record PetLook(
    SKColor Fur,
    SKColor Belly,
    SKColor EarInner,
    SKColor Blush,
    SKColor Iris,
    SKColor Paw)
{
    /// <summary>Markings drawn over every fur part (the wardrobe's patterned skins).</summary>
    public PetFurPattern Pattern { get; init; } = PetFurPattern.Plain;

    /// <summary>Colour of the markings.</summary>
    public SKColor Marking { get; init; } = Palette.Outline;

    /// <summary>A key that tells looks apart in the art cache.</summary>
    public string Key => Pattern == PetFurPattern.Plain ? Fur.ToString() : $"{Fur}/{Pattern}/{Marking}";

    /// <summary>Warm coral fur with a cream tummy: the grown-up.</summary>
    public static readonly PetLook Adult = new(
        Fur: Palette.Mix(Palette.Red, Palette.Peach, 0.38f),
        Belly: Palette.Cream,
        EarInner: Palette.Pink,
        Blush: Palette.PinkDeep,
        Iris: Palette.BrownDark,
        Paw: Palette.Darker(Palette.Mix(Palette.Red, Palette.Peach, 0.38f), 0.1f));

    /// <summary>The same family, softer and lighter: the baby.</summary>
    public static readonly PetLook Baby = new(
        Fur: Palette.Mix(Palette.Peach, Palette.Pink, 0.45f),
        Belly: Palette.Cream,
        EarInner: Palette.Lighter(Palette.Pink, 0.2f),
        Blush: Palette.PinkDeep,
        Iris: Palette.Mix(Palette.BrownDark, Palette.Purple, 0.35f),
        Paw: Palette.Darker(Palette.Mix(Palette.Peach, Palette.Pink, 0.45f), 0.08f));

    public static PetLook For(PetForm form) => form == PetForm.Adult ? Adult : Baby;

    /// <summary>The same look with another fur colour (skins of the wardrobe).</summary>
    public PetLook WithFur(SKColor fur) => this with { Fur = fur, Paw = Palette.Darker(fur, 0.12f) };
}
