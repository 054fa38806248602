/*
 * Maps each skin name to the PetLook that body art is drawn with. Every entry is derived from
 * PetLook.Adult by changing the fur colour and, for patterned skins, the pattern and marking as
 * well.
 */
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;

namespace Oralie.Game.Content.Clothes;

/// <summary>The nine furs of the wardrobe's skins, by item name; the red one is the pet's own.</summary>
public static class FurSkins
{
    /// <summary>
    /// Keys compare ordinally, so case and spaces count. In the patterned entries the with-block
    /// runs after WithFur, so the Belly and EarInner set for the galaxy fur replace whatever
    /// WithFur left there.
    /// </summary>
    private static readonly Dictionary<string, PetLook> Looks = new(StringComparer.Ordinal)
    {
        ["Basic Texture Red"] = PetLook.Adult,
        ["Basic Texture Blue"] = PetLook.Adult.WithFur(Palette.Mix(Palette.Blue, Palette.Sky, 0.4f)),
        ["Basic Texture Green"] = PetLook.Adult.WithFur(Palette.Mix(Palette.Green, Palette.Mint, 0.35f)),
        ["Basic Texture Yellow"] = PetLook.Adult.WithFur(Palette.Mix(Palette.Yellow, Palette.Gold, 0.35f)),
        ["Basic Texture Pink"] = PetLook.Adult.WithFur(Palette.Mix(Palette.Pink, Palette.PinkDeep, 0.25f)),
        ["Basic Texture Purple"] = PetLook.Adult.WithFur(Palette.Mix(Palette.Purple, Palette.Lilac, 0.35f)),
        ["Spotted Texture"] = PetLook.Adult.WithFur(Palette.Mix(Palette.Cream, Palette.Peach, 0.55f)) with
        {
            Pattern = PetFurPattern.Spots, Marking = Palette.Mix(Palette.BrownDark, Palette.Brown, 0.3f),
        },
        ["Striped Texture"] = PetLook.Adult.WithFur(Palette.Orange) with
        {
            Pattern = PetFurPattern.Stripes, Marking = Palette.Mix(Palette.Ink, Palette.BrownDark, 0.4f),
        },
        ["Galaxy Texture"] = PetLook.Adult.WithFur(new SKColor(0x3C, 0x33, 0x86)) with
        {
            Pattern = PetFurPattern.Galaxy, Marking = Palette.Purple, Belly = Palette.Lilac, EarInner = Palette.PinkDeep,
        },
    };

    /// <summary>The look of a skin; an unknown name answers the pet's own fur.</summary>
    public static PetLook For(string skin) => Looks.TryGetValue(skin, out var look) ? look : PetLook.Adult;

    /// <summary>
    /// For cannot reveal an unknown name, as its fallback equals the red skin's look.
    /// ClothesResources therefore asks Has first and answers null for such a skin.
    /// </summary>
    public static bool Has(string skin) => Looks.ContainsKey(skin);

    /// <summary>
    /// A live view of the dictionary's keys, not a copy.
    /// </summary>
    public static IEnumerable<string> Names => Looks.Keys;
}
