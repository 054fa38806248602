/*
 * Guards the table of constants through reflection and direct reads: exact texts and numbers, the
 * number, types and order of the fields, and which of them can be written. Members returns the
 * fields in declaration order for the tests on the whole table, while ValueOf fetches one by name
 * for the data-driven tests. Adding, moving or retyping a constant therefore means updating the
 * counts and perhaps the landmarks here.
 */
using System.Reflection;
using Oralie.Engine;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public class ConstantsTests
{
    /// <summary>
    /// Reflection promises no order for GetFields, so the fields are sorted by metadata token,
    /// which follows their order of declaration.
    /// </summary>
    private static FieldInfo[] Members() =>
        [.. typeof(Constants).GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(f => f.MetadataToken)];

    /// <summary>
    /// An unknown name gives null instead of throwing, so a renamed constant shows up as a failed
    /// comparison with the expected value.
    /// </summary>
    private static object? ValueOf(string member) =>
        typeof(Constants).GetField(member, BindingFlags.Public | BindingFlags.Static)?.GetValue(null);

    [Theory]
    // Scene names the scene registry must provide.
    [InlineData("SPLASH", "Splash")]
    [InlineData("LIVINGROOM", "LivingRoom")]
    [InlineData("BATHROOM", "BathRoom")]
    [InlineData("BRUSHING_ROOM", "BrushingteethRoom")]
    [InlineData("MINIGAMES", "MiniGames")]
    [InlineData("TUTORIAL", "LivingRoomTutorial")]
    [InlineData("FIRST_START_SCENE", "FirstStartScene")]
    [InlineData("MINI_GAME_3", "MiniGame3_MenuScene")]
    [InlineData("MINI_GAME_5", "MiniGame5_mainMenu")]
    [InlineData("COLORING_BOOK_MAIN_MENU", "ColoringBookMainMenu")]
    // Saved keys: a changed letter would orphan existing saves.
    [InlineData("LIVINGROOM_ENERGY", "livingroomEnergy")]
    [InlineData("PLAYGROUNDROOM_ENERGY", "playgroundroomEnergy")]
    [InlineData("COINS", "Coins")]
    [InlineData("XP_LEVEL", "XpLevel")]
    [InlineData("IS_SLEEPING", "isSleeping")]
    [InlineData("SOUND", "Sound")]
    [InlineData("MUSIC", "Music")]
    [InlineData("LAST_LOAD_SCENE", "lastLoadedScene")]
    [InlineData("PREVIOUS_LOADED_SCENE", "PreviousLoaddidiScene")]
    [InlineData("PUZZLE_SOLVED", "puzllesoved")]
    [InlineData("PUZZLE_UNLOCKED", "puzzleunlocked")]
    [InlineData("JUSTGROWNUP", "SBjeA")]
    // Animator names and items with odd spellings.
    [InlineData("HAPPINES", "Happines")]
    [InlineData("BALLONS", "Ballons")]
    [InlineData("HITFALL", "Hit&Fall")]
    [InlineData("DANCE_2", "SalsaDance")]
    [InlineData("IDLE", "Idle")]
    [InlineData("POTION_HUNGRY", "Hungry Potion")]
    [InlineData("MICROPHONE_STOPRECORDING", "MicrophoneStop")]
    [InlineData("PERMISSION_WRITE_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE")]
    public void Texts_are_exact(string member, string expected)
    {
        Assert.Equal(expected, ValueOf(member));
    }

    [Theory]
    [InlineData("GROWNUP_LEVEL_THRESHOLD", 300)]
    [InlineData("MAX_XP_LEVEL", 6000)]
    public void Thresholds(string member, int expected)
    {
        Assert.Equal(expected, ValueOf(member));
    }

    [Fact]
    public void Table_holds_168_members_of_the_expected_kinds_in_order()
    {
        FieldInfo[] members = Members();

        // The counts by type below add up to this total, 1 + 162 + 1 + 2 + 2 = 168, so a field of
        // some other type cannot slip in unnoticed.
        Assert.Equal(168, members.Length);
        Assert.Single(members, f => f.FieldType == typeof(bool));
        Assert.Equal(162, members.Count(f => f.FieldType == typeof(string)));
        Assert.Single(members, f => f.FieldType == typeof(float));
        Assert.Equal(2, members.Count(f => f.FieldType == typeof(int)));
        Assert.Equal(2, members.Count(f => f.FieldType == typeof(Color)));

        // Group boundaries keep their order: debug flag first, scenes, ..., the last two keys.
        string[] order = [.. members.Select(f => f.Name)];
        // One name from each stretch of the table is enough to notice a moved group; a swap
        // between two neighbours that are not listed goes unseen.
        string[] landmarks =
        [
            "IS_DEBUGING_ENABLED", "SPLASH", "WHEEL_OF_FORTUNE_SCENE", "POTION_HUNGRY", "SOUND", "OPEN_PANEL",
            "LIVINGROOM_ENERGY", "IS_SLEEPING", "ABS", "YAWN", "TRUMPET", "SHAKER", "MINI_GAME_1",
            "FIRST_START", "PUZZLE_UNLOCKED", "OUTFIT", "COSTUMES", "colorBlue", "colorGreen",
            "PERMISSION_RECORD_AUDIO", "PREVIOUS_LOADED_SCENE", "NUMBER_OF_SPINS",
        ];
        int[] positions = [.. landmarks.Select(name => Array.IndexOf(order, name))];
        // IndexOf gives -1 for a missing name. This has to be ruled out on its own, because a
        // missing first landmark would still leave the positions in rising order.
        Assert.DoesNotContain(-1, positions);
        // The sorted copy equals the array only if the positions already rise.
        Assert.Equal(positions.Order(), positions);
        Assert.Equal(0, positions[0]);
        // The last index of 168 fields, so the final landmark must also be the final field.
        Assert.Equal(167, positions[^1]);
    }

    [Fact]
    public void Only_the_scroll_position_is_writable()
    {
        // A const is literal and a readonly field is init-only; what is left can be assigned at
        // run time, and such a static value is shared by the whole process.
        FieldInfo[] writable = [.. Members().Where(f => !f.IsLiteral && !f.IsInitOnly)];

        FieldInfo field = Assert.Single(writable);
        Assert.Equal("CURRENT_SCROLL_POSITION", field.Name);
        Assert.False((bool)ValueOf("IS_DEBUGING_ENABLED")!);
    }

    [Fact]
    public void Squats_and_weights_share_a_state()
    {
        // Two names stand for one text, so code that looks at the text alone cannot tell the two
        // apart.
        Assert.Equal(Constants.WEIGHTS, Constants.SQUATS);
    }

    [Fact]
    public void Skin_number_key_keeps_its_leading_blank()
    {
        // The blank is part of the saved key and counts towards the 11 characters; trimming it
        // would make a different key, and values saved under this one would no longer be found.
        Assert.StartsWith(" ", Constants.SKIN_NUMBER);
        Assert.Equal(11, Constants.SKIN_NUMBER.Length);
    }

    [Fact]
    public void No_other_text_has_stray_blanks()
    {
        string[] untrimmed =
        [
            .. Members()
                .Where(f => f.FieldType == typeof(string) && f.Name != nameof(Constants.SKIN_NUMBER))
                .Select(f => (string)f.GetValue(null)!)
                .Where(text => text.Length == 0 || text.Trim() != text),
        ];
        Assert.Empty(untrimmed);
    }

    [Fact]
    public void Scene_names_and_saved_keys_do_not_collide()
    {
        // The list is kept by hand: a new scene or key is covered only once it is added here.
        string[] scenesAndKeys =
        [
            Constants.SPLASH, Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
            Constants.BEDROOM, Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM, Constants.SHOWERROOM,
            Constants.WARDROBE, Constants.BRUSHING_ROOM, Constants.MINIGAMES, Constants.TUTORIAL, Constants.PUZZLE,
            Constants.FIRST_START_SCENE, Constants.GROWING_UP_ROOM, Constants.LEVELS_ROOM, Constants.FOOD_SHOP,
            Constants.WHEEL_OF_FORTUNE_SCENE, Constants.MINI_GAME_1, Constants.MINI_GAME_2, Constants.MINI_GAME_3,
            Constants.MINI_GAME_4, Constants.MINI_GAME_5, Constants.COLORING_BOOK_MAIN_MENU,
            Constants.LAST_LOAD_SCENE, Constants.SOUND, Constants.MUSIC, Constants.LIVINGROOM_ENERGY,
            Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY, Constants.GYMROOM_ENERGY,
            Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY, Constants.XP_LEVEL, Constants.COINS,
            Constants.IS_SLEEPING, Constants.FIRST_START, Constants.ENTERED_TOILET, Constants.SKIN_NUMBER,
            Constants.JUSTGROWNUP, Constants.STARTWITHTRANSITION, Constants.PUZZLE_SOLVED, Constants.PUZZLE_UNLOCKED,
            Constants.PREVIOUS_LOADED_SCENE, Constants.NUMBER_OF_SPINS,
        ];
        // Distinct drops repeats, so a shorter count means two entries share a text. The
        // comparison is ordinal, so texts that differ only in case count as different.
        Assert.Equal(scenesAndKeys.Length, scenesAndKeys.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Colours()
    {
        Assert.Equal(new Color(0.016f, 0.341f, 0.878f, 1f), Constants.colorBlue);
        // Go by the value and not the name: colorGreen holds white.
        Assert.Equal(Color.White, Constants.colorGreen);
    }
}
