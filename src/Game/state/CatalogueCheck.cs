using System.Diagnostics.CodeAnalysis;
using Oralie.Engine;

namespace Oralie.Game.State;

/// <summary>
/// Start-up sanity check of the catalogues. The shops trust their data (names become preference
/// keys and resource paths), so a bad entry is reported here instead of failing deep inside a scene.
/// Every method returns the problems found, one line each; an empty list means fine.
/// </summary>
public static class CatalogueCheck
{
    private const int MaxLevel = Constants.MAX_XP_LEVEL / 100;

    // Rooms that carry a furniture window.
    private static readonly string[] FurnishedScenes =
    [
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
        Constants.BEDROOM, Constants.GYMROOM, Constants.STAGEROOM,
        Constants.TUTORIAL,
    ];

    // Slots restored at scene start: "Object0" + 1..10, so the tenth is "Object010".
    private static readonly string[] SlotNames =
        [.. Enumerable.Range(1, 10).Select(i => "Object0" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private static readonly string[] ClothingCategories =
    [
        Constants.OUTFIT, Constants.SKINS, Constants.GLASSES, Constants.HAIR,
        Constants.FOOTWEAR, Constants.HATS, Constants.COSTUMES,
    ];

    public static IReadOnlyList<string> CheckShipped() =>
        Check(FoodCatalogue.Default, FurnitureCatalogue.Default, WardrobeCatalogue.Default);

    /// <summary>
    /// The start-up check: the shipped data, and with a game running, a resource behind every path
    /// they name. Each problem is one warning in the log; the game goes on with whatever is there.
    /// Returns the number of problems.
    /// </summary>
    public static int LogShipped()
    {
        List<string> problems = [.. CheckShipped()];
        if (Runtime.Current is { } runtime)
            problems.AddRange(CheckResources(CatalogueResources.Shipped, ResourceRegistry.Of(runtime).Provides));
        foreach (string problem in problems) Log.Warn("Catalogue: " + problem);
        if (problems.Count == 0)
        {
            Log.Debug($"Catalogues checked: {FoodCatalogue.Default.itemList.Count} foods, {FurnitureCatalogue.Default.itemList.Count} furniture variants, " +
                     $"{WardrobeCatalogue.Default.itemList.Count} clothes, {CatalogueResources.Shipped.Count} resources.");
        }
        return problems.Count;
    }

    /// <summary>One line for every path that <paramref name="exists"/> does not answer, in path order.</summary>
    public static IReadOnlyList<string> CheckResources(IReadOnlyDictionary<string, CatalogueResourceKind> paths, Func<string, bool> exists)
    {
        var problems = new List<string>();
        foreach (string path in paths.Keys.Order(StringComparer.Ordinal))
        {
            if (!exists(path)) problems.Add($"no {paths[path].ToString().ToLowerInvariant()} at \"{path}\"");
        }
        return problems;
    }

    public static IReadOnlyList<string> Check(InventoryFoodList food, InventoryItemList furniture, InventoryWardrobeList wardrobe) =>
        [.. CheckFood(food), .. CheckFurniture(furniture), .. CheckWardrobe(wardrobe)];

    public static IReadOnlyList<string> CheckFood(InventoryFoodList list)
    {
        var problems = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var ids = new HashSet<int>();
        for (int i = 0; i < list.itemList.Count; i++)
        {
            InventoryFood? food = list.itemList[i];
            string at = $"Food {i}";
            if (food is null) { problems.Add(at + ": empty entry"); continue; }
            at += $" \"{food.foodName}\"";

            if (!IsCleanName(food.foodName))
                problems.Add(at + ": name is empty or has blanks at its ends");
            else if (!names.Add(food.foodName))
                problems.Add(at + ": name is used twice");
            string? reserved = ReservedPreferenceKeys.ReasonReserved(food.foodName);
            if (reserved is not null)
                problems.Add(at + ": name " + reserved);
            if (!ids.Add(food.foodId))
                problems.Add(at + $": id {food.foodId} is used twice");
            if (!FoodCategories.All.Contains(food.foodCategory))
                problems.Add(at + $": unknown category \"{food.foodCategory}\"");
            if (food.price < 0)
                problems.Add(at + ": negative price");
            if (food.energyFillAmount < 0)
                problems.Add(at + ": negative energy");
            if (!IsUnder(food.spriteFood, ResourcePaths.FoodsPrefix))
                problems.Add(at + $": picture path \"{food.spriteFood}\" is not under \"{ResourcePaths.FoodsPrefix}\"");
        }
        return problems;
    }

    public static IReadOnlyList<string> CheckFurniture(InventoryItemList list)
    {
        var problems = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < list.itemList.Count; i++)
        {
            InventoryItem? item = list.itemList[i];
            string at = $"Furniture {i}";
            if (item is null) { problems.Add(at + ": empty entry"); continue; }
            at += $" \"{item.itemName}\"";

            if (!IsPathSegment(item.itemName))
                problems.Add(at + ": name is empty, has blanks at its ends or cannot be part of a path");
            else if (!names.Add(item.itemName))
                problems.Add(at + ": name is used twice");
            if (Array.IndexOf(FurnishedScenes, item.sceneName) < 0)
                problems.Add(at + $": \"{item.sceneName}\" is not a furnished room");
            if (Array.IndexOf(SlotNames, item.objectParentName) < 0)
                problems.Add(at + $": \"{item.objectParentName}\" is not a slot the room restores");
            // Scene, slot and name checked above are the only parts of the template path.
            CheckLevelAndPrice(problems, at, item.requiredLevelToUnlock, item.price);
        }
        return problems;
    }

    public static IReadOnlyList<string> CheckWardrobe(InventoryWardrobeList list)
    {
        var problems = new List<string>();
        // "None" recurs across categories, so names need only be unique within one.
        var names = new HashSet<(string, string)>();
        var firstByCategory = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < list.itemList.Count; i++)
        {
            InventoryWardrobe? item = list.itemList[i];
            string at = $"Clothing {i}";
            if (item is null) { problems.Add(at + ": empty entry"); continue; }
            at += $" \"{item.itemName}\"";

            if (!IsPathSegment(item.itemName))
                problems.Add(at + ": name is empty, has blanks at its ends or cannot be part of a path");
            else if (!names.Add((item.wardrobeType, item.itemName)))
                problems.Add(at + $": name is used twice in \"{item.wardrobeType}\"");
            if (Array.IndexOf(ClothingCategories, item.wardrobeType) < 0)
                problems.Add(at + $": unknown category \"{item.wardrobeType}\"");
            else
                firstByCategory.TryAdd(item.wardrobeType, item.itemName);
            // Category and name checked above are the only parts of the clothing paths.
            CheckLevelAndPrice(problems, at, item.requiredLevelToUnlock, item.price);
        }
        // The wardrobe resets a category to its first item and expects that item to be the default.
        foreach (string category in ClothingCategories)
        {
            string expected = WardrobeCatalogue.DefaultItemByCategory[category];
            if (!firstByCategory.TryGetValue(category, out string? first))
                problems.Add($"Clothing category \"{category}\" is empty");
            else if (first != expected)
                problems.Add($"Clothing category \"{category}\" starts with \"{first}\" instead of \"{expected}\"");
        }
        return problems;
    }

    private static void CheckLevelAndPrice(List<string> problems, string at, int level, int price)
    {
        if (level < 0 || level > MaxLevel)
            problems.Add(at + $": level {level} is outside 0 to {MaxLevel}");
        if (price < 0)
            problems.Add(at + ": negative price");
    }

    private static bool IsCleanName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Trim().Length == name.Length;

    private static bool IsPathSegment([NotNullWhen(true)] string? name) =>
        IsCleanName(name) && name is not ("." or "..") && name.IndexOfAny(['/', '\\']) < 0;

    /// <summary>True when <paramref name="path"/> is the prefix plus one or more path segments.</summary>
    private static bool IsUnder(string? path, string prefix)
    {
        if (path is null || path.Length <= prefix.Length || !path.StartsWith(prefix, StringComparison.Ordinal))
            return false;
        foreach (string segment in path[prefix.Length..].Split('/'))
        {
            if (!IsPathSegment(segment))
                return false;
        }
        return true;
    }
}
