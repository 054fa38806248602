/*
 * Holds the wardrobe's clothing table, with a name and two numbers for each item of a category,
 * and the name each category falls back on. The names matter beyond this table:
 * ResourcePaths.Clothing joins an item's category and name into a resource path, so renaming an
 * item also changes where its art is looked up. Each default name stands twice, as a constant
 * behind DefaultItemByCategory and as a literal in the first row of its group in Default. Nothing
 * here compares the two, so change them together.
 */
namespace Oralie.Game.State;

/// <summary>
/// Clothing items per category. The wardrobe treats the first item of each category as its
/// default and resets to it, so the defaults below must stay first.
/// </summary>
public static class WardrobeCatalogue
{
    /// <summary>The empty choice of glasses, hats, footwear and costumes.</summary>
    public const string NoneItem = "None";
    /// <summary>
    /// Used as a path part by ResourcePaths.OutfitBody and OutfitTail, which append " Body" and "
    /// Tail", so a new name needs both textures under it.
    /// </summary>
    public const string DefaultOutfit = "Basic Outfit";
    /// <summary>
    /// In ResourcePaths.SkinBody a skin's name is a folder, with one texture per outfit inside it,
    /// so a rename moves the whole folder.
    /// </summary>
    public const string DefaultSkin = "Basic Texture Red";
    /// <summary>
    /// Hair has no "None" row, unlike glasses, hats, footwear and costumes, so its default is a
    /// real item.
    /// </summary>
    public const string DefaultHair = "Brown Bob Hairstyle";

    /// <summary>Default (first) item of each category.</summary>
    public static readonly IReadOnlyDictionary<string, string> DefaultItemByCategory = new Dictionary<string, string>
    {
        [Constants.OUTFIT] = DefaultOutfit,
        [Constants.SKINS] = DefaultSkin,
        [Constants.GLASSES] = NoneItem,
        [Constants.HAIR] = DefaultHair,
        [Constants.FOOTWEAR] = NoneItem,
        [Constants.HATS] = NoneItem,
        [Constants.COSTUMES] = NoneItem,
    };

    /// <summary>
    /// Both leading numbers are 0 in the first row of a category and rise with every row after it:
    /// hats run 0, 7, 15 up to 57, beside 0, 160, 270 up to 860. Insert a new item after the first
    /// row, where both columns keep rising. Its category should be one of the keys of
    /// DefaultItemByCategory, or there is no default to look up for it.
    /// </summary>
    public static readonly InventoryWardrobeList Default = new(
    [
        // Outfit
        new(0, 0, "Basic Outfit", Constants.OUTFIT),
        new(4, 120, "Sailor Suit", Constants.OUTFIT),
        new(13, 240, "Tracksuit", Constants.OUTFIT),
        new(20, 340, "Denim Overalls", Constants.OUTFIT),
        new(27, 440, "Striped Sweater", Constants.OUTFIT),
        new(35, 550, "Summer Dress", Constants.OUTFIT),
        new(42, 650, "Raincoat", Constants.OUTFIT),
        new(49, 750, "Pyjama Set", Constants.OUTFIT),
        new(55, 830, "Tuxedo", Constants.OUTFIT),
        // Skins
        new(0, 0, "Basic Texture Red", Constants.SKINS),
        new(10, 200, "Basic Texture Blue", Constants.SKINS),
        new(17, 300, "Basic Texture Green", Constants.SKINS),
        new(24, 400, "Basic Texture Yellow", Constants.SKINS),
        new(31, 490, "Basic Texture Pink", Constants.SKINS),
        new(39, 610, "Basic Texture Purple", Constants.SKINS),
        new(46, 700, "Spotted Texture", Constants.SKINS),
        new(53, 800, "Striped Texture", Constants.SKINS),
        new(60, 900, "Galaxy Texture", Constants.SKINS),
        // Glasses
        new(0, 0, "None", Constants.GLASSES),
        new(9, 190, "Round Glasses", Constants.GLASSES),
        new(18, 310, "Sunglasses", Constants.GLASSES),
        new(28, 450, "Heart Glasses", Constants.GLASSES),
        new(37, 580, "Star Glasses", Constants.GLASSES),
        new(47, 720, "Ski Goggles", Constants.GLASSES),
        new(57, 860, "Monocle", Constants.GLASSES),
        // Hair
        new(0, 0, "Brown Bob Hairstyle", Constants.HAIR),
        new(4, 120, "Brown Pigtails Hair", Constants.HAIR),
        new(12, 230, "Blue Pigtails", Constants.HAIR),
        new(19, 330, "Bubble Ponytail", Constants.HAIR),
        new(26, 420, "Blonde Curls", Constants.HAIR),
        new(33, 520, "Red Mohawk", Constants.HAIR),
        new(41, 630, "Black Quiff", Constants.HAIR),
        new(48, 730, "Pink Bun", Constants.HAIR),
        new(55, 830, "Green Spikes", Constants.HAIR),
        // Footwear
        new(0, 0, "None", Constants.FOOTWEAR),
        new(11, 210, "Sneakers", Constants.FOOTWEAR),
        new(21, 350, "Rain Boots", Constants.FOOTWEAR),
        new(31, 490, "Flip Flops", Constants.FOOTWEAR),
        new(40, 620, "Cowboy Boots", Constants.FOOTWEAR),
        new(50, 760, "Ballet Shoes", Constants.FOOTWEAR),
        new(60, 900, "Bunny Slippers", Constants.FOOTWEAR),
        // Hats
        new(0, 0, "None", Constants.HATS),
        new(7, 160, "Baseball Cap", Constants.HATS),
        new(15, 270, "Beanie", Constants.HATS),
        new(24, 400, "Straw Hat", Constants.HATS),
        new(32, 510, "Party Hat", Constants.HATS),
        new(40, 620, "Pirate Hat", Constants.HATS),
        new(48, 730, "Top Hat", Constants.HATS),
        new(57, 860, "Crown", Constants.HATS),
        // Costumes
        new(0, 0, "None", Constants.COSTUMES),
        new(4, 120, "Pirate Costume", Constants.COSTUMES),
        new(14, 260, "Astronaut Costume", Constants.COSTUMES),
        new(24, 400, "Dinosaur Costume", Constants.COSTUMES),
        new(33, 520, "Superhero Costume", Constants.COSTUMES),
        new(44, 680, "Princess Costume", Constants.COSTUMES),
        new(53, 800, "Knight Costume", Constants.COSTUMES),
    ]);
}
