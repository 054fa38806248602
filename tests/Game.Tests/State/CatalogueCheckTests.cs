/*
 * Checks the rules that CatalogueCheck applies to the food, furniture and clothing catalogues. The
 * helpers build entries that pass, and a test then spoils one value or adds one bad entry, so
 * Assert.Single proves both that the defect is found and that nothing else is reported. Problems
 * come back as text that begins with the kind of entry and its zero-based position in its list,
 * which is why the order of entries in a test list matters. Changing a helper's default to a value
 * that breaks a rule would add problems to many tests at once.
 */
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public class CatalogueCheckTests
{
    /// <summary>
    /// A null sprite becomes the path made from the id, while an empty string is kept as given, so
    /// the empty-path case really reaches the check.
    /// </summary>
    private static InventoryFood Food(string name, int id = 1, string? sprite = null, string category = FoodCategories.Drinks) =>
        new(id, 10, 5, sprite ?? ResourcePaths.FoodSprite(id), name, category);

    private static InventoryFoodList Foods(params InventoryFood[] foods) => new(foods);

    /// <summary>
    /// The parameters are ordered by how often tests vary them, not as in the constructor, which
    /// takes scene, level, price, name and slot.
    /// </summary>
    private static InventoryItem Furniture(string name, string scene = Constants.LIVINGROOM, string slot = "Object01", int level = 3) =>
        new(scene, level, 100, name, slot);

    // The seven defaults, each first in its category.
    private static IEnumerable<InventoryWardrobe> WardrobeDefaults() =>
        WardrobeCatalogue.DefaultItemByCategory.Select(pair => new InventoryWardrobe(0, 0, pair.Value, pair.Key));

    /// <summary>
    /// Runs on the real game data, so a catalogue edit that breaks a rule fails here.
    /// </summary>
    [Fact]
    public void Shipped_catalogues_pass()
    {
        Assert.Empty(CatalogueCheck.CheckShipped());
    }

    /// <summary>
    /// The rows mix whole key names with patterns: a number after "puzllesoved" or
    /// "puzzleunlocked", a number before "MiniGame3_High_Score", and "unlocked" at the end of a
    /// name. The spelling must stay exactly as it is, since the match is on these letters.
    /// </summary>
    [Theory]
    [InlineData("Coins")]
    [InlineData("XpLevel")]
    [InlineData("Sound")]
    [InlineData("Music")]
    [InlineData("isSleeping")]
    [InlineData("kitchenroomEnergy")]
    [InlineData("bedroomEnergy_Time")]
    [InlineData("PreviousLoaddidiScene")]
    [InlineData("firsttimeevergift")]
    [InlineData("prefsadcounter4minigame")]
    [InlineData("score")]
    [InlineData("puzllesoved3")]
    [InlineData("puzzleunlocked12")]
    [InlineData("7MiniGame3_High_Score")]
    [InlineData("Harpunlocked")]
    [InlineData("LivingRoom_Object05_main")]
    public void Food_named_like_a_saved_key_is_reported(string name)
    {
        // The valid first entry and the differing ids leave the second name as the only possible
        // problem.
        IReadOnlyList<string> problems = CatalogueCheck.CheckFood(Foods(Food("Apple", 1), Food(name, 2)));

        string problem = Assert.Single(problems);
        Assert.Contains($"\"{name}\"", problem);
    }

    /// <summary>
    /// Near misses of the patterns above: "puzllesoved" lacks its number, "puzzleunlockedX" ends in
    /// a letter, "MiniGame3_High_Score" has no number in front, and "Unlocked Treat" has the word
    /// at the start.
    /// </summary>
    [Theory]
    [InlineData("Coin Cookie")]
    [InlineData("Scores")]
    [InlineData("puzllesoved")]
    [InlineData("puzzleunlockedX")]
    [InlineData("MiniGame3_High_Score")]
    [InlineData("Unlocked Treat")]
    public void Names_merely_resembling_keys_are_fine(string name)
    {
        Assert.Empty(CatalogueCheck.CheckFood(Foods(Food(name))));
    }

    [Fact]
    public void Duplicate_food_name_and_id_are_reported_once_each()
    {
        // The later entry of a pair is the one reported: "Apple" repeats at position 2, and id 2
        // repeats at position 3.
        IReadOnlyList<string> problems =
            CatalogueCheck.CheckFood(Foods(Food("Apple", 1), Food("Pear", 2), Food("Apple", 3), Food("Plum", 2)));

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("Food 2 \"Apple\"", StringComparison.Ordinal) && p.Contains("twice"));
        Assert.Contains(problems, p => p.StartsWith("Food 3 \"Plum\"", StringComparison.Ordinal) && p.Contains("id 2"));
    }

    /// <summary>
    /// A path needs the exact folder, in the same case, and a plain file name after it. The folder
    /// alone, a climb out with ".." and a trailing slash all fail.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Textures/Foods/")]
    [InlineData("Textures/Food/3")]
    [InlineData("textures/foods/3")]
    [InlineData("Sprites/3")]
    [InlineData("Textures/Foods/../Clothes/Hats/Crown")]
    [InlineData("Textures/Foods/3/")]
    public void Food_picture_outside_its_folder_is_reported(string sprite)
    {
        string problem = Assert.Single(CatalogueCheck.CheckFood(Foods(Food("Apple", sprite: sprite))));
        Assert.Contains("picture path", problem);
    }

    [Theory]
    [InlineData("", "name")]
    [InlineData(" Apple", "name")]
    public void Food_name_must_be_clean(string name, string expected)
    {
        Assert.Contains(expected, Assert.Single(CatalogueCheck.CheckFood(Foods(Food(name)))));
    }

    [Fact]
    public void Unknown_food_category_is_reported()
    {
        string problem = Assert.Single(CatalogueCheck.CheckFood(Foods(Food("Apple", category: "Snacks"))));
        Assert.Contains("\"Snacks\"", problem);
    }

    /// <summary>
    /// Each row has one defect. Room names are matched with their case, and levels 61 and -1 fall
    /// outside the range that the passing entries, at 0 and 3, lie in. Names with "/" or ".." are
    /// refused because the name is the last part of the furniture's resource path.
    /// </summary>
    public static TheoryData<InventoryItem, string> BadFurniture => new()
    {
        { Furniture("Swing", scene: Constants.PLAYGROUNDROOM), "not a furnished room" },
        { Furniture("Sofa", scene: "livingroom"), "not a furnished room" },
        // The tenth slot is restored as "Object010", so "Object10" would never show.
        { Furniture("Sofa", slot: "Object10"), "not a slot" },
        { Furniture("Sofa", slot: ""), "not a slot" },
        { Furniture("Sofa", level: 61), "level 61" },
        { Furniture("Sofa", level: -1), "level -1" },
        { new InventoryItem(Constants.LIVINGROOM, 1, -5, "Sofa", "Object01"), "negative price" },
        { Furniture("Sofa/Big"), "path" },
        { Furniture(".."), "path" },
        { Furniture(""), "name" },
    };

    [Theory]
    [MemberData(nameof(BadFurniture))]
    public void Bad_furniture_entry_is_reported(InventoryItem item, string expected)
    {
        // The good sofa takes position 0, so the bad entry must be reported as "Furniture 1". Both
        // may use Object01, as sharing a slot is no problem.
        var list = new InventoryItemList([Furniture("Basic Sofa", level: 0), item]);

        string problem = Assert.Single(CatalogueCheck.CheckFurniture(list));
        Assert.StartsWith("Furniture 1", problem);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void Furniture_names_are_unique_across_rooms()
    {
        // Room and slot both differ, yet the repeated name still counts. The third entry shows
        // that "Object010" is accepted, since only one problem comes back.
        var list = new InventoryItemList(
        [
            Furniture("Basic Lamp", Constants.LIVINGROOM),
            Furniture("Basic Lamp", Constants.BEDROOM, "Object02"),
            Furniture("Tenth Slot Lamp", slot: "Object010"),
        ]);

        Assert.Contains("twice", Assert.Single(CatalogueCheck.CheckFurniture(list)));
    }

    [Fact]
    public void None_may_recur_across_clothing_categories_but_not_within_one()
    {
        // The defaults already hold "None" for hats, so the added one repeats it within that
        // category.
        var list = new InventoryWardrobeList([.. WardrobeDefaults(), new InventoryWardrobe(5, 100, "None", Constants.HATS)]);

        string problem = Assert.Single(CatalogueCheck.CheckWardrobe(list));
        Assert.Contains("twice in \"Hats\"", problem);
    }

    [Fact]
    public void Clothing_category_must_start_with_its_default()
    {
        // Crown stands before the defaults, so it becomes the first hat and "None" the second. The
        // other categories still start correctly.
        var list = new InventoryWardrobeList(
        [
            new InventoryWardrobe(4, 120, "Crown", Constants.HATS),
            .. WardrobeDefaults(),
        ]);

        string problem = Assert.Single(CatalogueCheck.CheckWardrobe(list));
        Assert.Contains("\"Hats\" starts with \"Crown\" instead of \"None\"", problem);
    }

    [Fact]
    public void Empty_clothing_category_and_unknown_category_are_reported()
    {
        // An entry of an unknown category fills no known one, so dropping the costume default and
        // adding a cape gives two separate problems.
        var list = new InventoryWardrobeList(
        [
            .. WardrobeDefaults().Where(item => item.wardrobeType != Constants.COSTUMES),
            new InventoryWardrobe(4, 120, "Cape", "Capes"),
        ]);

        IReadOnlyList<string> problems = CatalogueCheck.CheckWardrobe(list);

        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.Contains("unknown category \"Capes\""));
        Assert.Contains(problems, p => p.Contains("\"Costumes\" is empty"));
    }

    [Fact]
    public void Check_gathers_problems_of_all_three_catalogues()
    {
        // One defect per catalogue: a saved key as name, an unknown slot, and level 70. Problems
        // follow the argument order and positions restart in each list, so the cap after seven
        // defaults is number 7.
        IReadOnlyList<string> problems = CatalogueCheck.Check(
            Foods(Food("Coins")),
            new InventoryItemList([Furniture("Sofa", slot: "Object11")]),
            new InventoryWardrobeList([.. WardrobeDefaults(), new InventoryWardrobe(70, 10, "Cap", Constants.HATS)]));

        Assert.Equal(3, problems.Count);
        Assert.StartsWith("Food 0", problems[0]);
        Assert.StartsWith("Furniture 0", problems[1]);
        Assert.StartsWith("Clothing 7", problems[2]);
    }
}
