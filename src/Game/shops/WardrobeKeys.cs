using System.Globalization;

namespace Oralie.Game.Shops;

/// <summary>The wardrobe's saved keys: the chosen item of a category and the items bought in it.</summary>
public static class WardrobeKeys
{
    public const string Prefix = "Wardrobe_";
    public const string Suffix = "_main";

    /// <summary>Index of the chosen item of a category ("Wardrobe_Hats_main").</summary>
    public static string Choice(string category) => Prefix + category + Suffix;

    /// <summary>1 once an item was bought or a free item selected ("Wardrobe_Hats_3_main").</summary>
    public static string Owned(string category, int index) =>
        Prefix + category + "_" + index.ToString(CultureInfo.InvariantCulture) + Suffix;
}
