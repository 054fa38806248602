/*
 * Pins the text of constants and key builders that the game uses to name scenes and saved
 * preferences. The theory compares each constant with a literal typed out in its row, so an edit
 * to the constant cannot change the expected side along with it. The two facts below do the same
 * for furniture keys, which methods put together at run time from scene, slot and index. A failure
 * here means that existing saves or scene lookups no longer match, so the literal should change
 * only together with a plan for the old data.
 */
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

/// <summary>
/// Every key the game saves under and every scene name, letter for letter: one changed letter
/// would orphan the saves already on players' machines or lose a scene.
/// </summary>
public sealed class SavedKeyTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so a row can hold a const or a sum of
    /// consts, but not the result of a method. That is why the furniture keys have tests of their
    /// own. The comparison is exact in case and spaces: the space that opens " SkinNumber" and
    /// spellings such as "puzllesoved" are part of the keys. A joined key also pins its suffix:
    /// "Max Potion" and "unlocked" meet without a separator. A new saved key needs a row here,
    /// because nothing collects the constants by itself.
    /// </summary>
    [Theory]
    // Scene names.
    [InlineData(Constants.SPLASH, "Splash")]
    [InlineData(Constants.LIVINGROOM, "LivingRoom")]
    [InlineData(Constants.KITCHENROOM, "KitchenRoom")]
    [InlineData(Constants.BATHROOM, "BathRoom")]
    [InlineData(Constants.TOILETROOM, "ToiletRoom")]
    [InlineData(Constants.BEDROOM, "BedRoom")]
    [InlineData(Constants.GYMROOM, "GymRoom")]
    [InlineData(Constants.PLAYGROUNDROOM, "PlaygroundRoom")]
    [InlineData(Constants.STAGEROOM, "StageRoom")]
    [InlineData(Constants.SHOWERROOM, "ShowerRoom")]
    [InlineData(Constants.WARDROBE, "Wardrobe")]
    [InlineData(Constants.BRUSHING_ROOM, "BrushingteethRoom")]
    [InlineData(Constants.MINIGAMES, "MiniGames")]
    [InlineData(Constants.TUTORIAL, "LivingRoomTutorial")]
    [InlineData(Oralie.Game.Startup.TutorialScenes.BATHROOM_TUTORIAL, "BathRoomTutorial")]
    [InlineData(Constants.PUZZLE, "PuzzleGame")]
    [InlineData(Constants.FIRST_START_SCENE, "FirstStartScene")]
    [InlineData(Oralie.Game.Startup.StartupScenes.StartRouter, "StartRouter")]
    [InlineData(Constants.GROWING_UP_ROOM, "GrowingUpRoom")]
    [InlineData(Constants.LEVELS_ROOM, "LevelsRoom")]
    [InlineData(Constants.FOOD_SHOP, "FoodShop")]
    [InlineData(Constants.WHEEL_OF_FORTUNE_SCENE, "WheelOfFortuneScene")]
    [InlineData(Constants.MINI_GAME_1, "MiniGame1")]
    [InlineData(Constants.MINI_GAME_2, "MiniGame2")]
    [InlineData(Constants.MINI_GAME_3, "MiniGame3_MenuScene")]
    [InlineData(Constants.MINI_GAME_4, "MiniGame4")]
    [InlineData(Constants.MINI_GAME_5, "MiniGame5_mainMenu")]
    [InlineData(Constants.COLORING_BOOK_MAIN_MENU, "ColoringBookMainMenu")]
    // Preference keys.
    [InlineData(Constants.LAST_LOAD_SCENE, "lastLoadedScene")]
    [InlineData(Constants.SOUND, "Sound")]
    [InlineData(Constants.MUSIC, "Music")]
    [InlineData(Constants.LIVINGROOM_ENERGY, "livingroomEnergy")]
    [InlineData(Constants.KITCHENROOM_ENERGY, "kitchenroomEnergy")]
    [InlineData(Constants.BATHROOM_ENERGY, "bathroomEnergy")]
    [InlineData(Constants.BEDROOM_ENERGY, "bedroomEnergy")]
    [InlineData(Constants.GYMROOM_ENERGY, "gymroomEnergy")]
    [InlineData(Constants.PLAYGROUNDROOM_ENERGY, "playgroundroomEnergy")]
    [InlineData(Constants.STAGEROOM_ENERGY, "stageroomEnergy")]
    [InlineData(Constants.XP_LEVEL, "XpLevel")]
    [InlineData(Constants.COINS, "Coins")]
    [InlineData(Constants.IS_SLEEPING, "isSleeping")]
    [InlineData(Oralie.Game.Shops.WardrobeKeys.Prefix + Constants.COSTUMES + Oralie.Game.Shops.WardrobeKeys.Suffix, "Wardrobe_Costumes_main")]
    [InlineData(HudKeys.LAST_CELEBRATED_LEVEL, "LastCelebratedLevel")]
    [InlineData(Constants.FIRST_START, "FirstStart")]
    [InlineData(Constants.ENTERED_TOILET, "toiletEntered")]
    [InlineData(Constants.SKIN_NUMBER, " SkinNumber")]
    [InlineData(Constants.JUSTGROWNUP, "SBjeA")]
    [InlineData(Constants.STARTWITHTRANSITION, "StartWithTransition")]
    [InlineData(Constants.PUZZLE_SOLVED, "puzllesoved")]
    [InlineData(Constants.PUZZLE_UNLOCKED, "puzzleunlocked")]
    [InlineData(Constants.PREVIOUS_LOADED_SCENE, "PreviousLoaddidiScene")]
    [InlineData(Constants.NUMBER_OF_SPINS, "NumberOfSpins")]
    [InlineData(Oralie.Game.Shops.GiftAnimation.FirstGiftKey, "firsttimeevergift")]
    // Potions are saved by name in their ownership flags.
    [InlineData(Constants.POTION_HUNGRY, "Hungry Potion")]
    [InlineData(Constants.POTION_MAX, "Max Potion")]
    [InlineData(Constants.POTION_ENERGY, "Energy Potion")]
    // Keys made from other keys: a meter's time stamp, an ownership flag.
    [InlineData(Constants.BATHROOM_ENERGY + EnergyHandler.TimeSuffix, "bathroomEnergy_Time")]
    [InlineData(Constants.POTION_MAX + UIButtonHandler.OwnedSuffix, "Max Potionunlocked")]
    public void Saved_keys_and_scene_names_are_exact(string actual, string expected)
    {
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_furniture_choice_is_saved_under_the_scene_the_slot_and_main()
    {
        // Two separate methods build this key, one beside the rooms and one beside the shops. Both
        // are held to the same literal, because a choice saved under one spelling would not be
        // found under the other.
        Assert.Equal("LivingRoom_Object05_main", FurnitureVariants.ChoiceKey(Constants.LIVINGROOM, "Object05"));
        Assert.Equal("LivingRoom_Object05_main", Oralie.Game.Shops.FurnitureKeys.Choice(Constants.LIVINGROOM, "Object05"));
    }

    [Fact]
    public void A_bought_furniture_variant_is_saved_under_the_scene_the_slot_its_index_and_main()
    {
        // The variant's index stands between slot and ending, so each variant of a slot has its
        // own ownership entry, and none of them shares the key of the slot's current choice, which
        // has no index.
        Assert.Equal("BathRoom_Object03_2_main", Oralie.Game.Shops.FurnitureKeys.Owned(Constants.BATHROOM, "Object03", 2));
    }
}
