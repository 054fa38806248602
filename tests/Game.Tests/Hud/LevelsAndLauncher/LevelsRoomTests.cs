/*
 * Drives the level path room inside a test game and checks its scroller, its rewards panel and its
 * way back to the previous room. The constructor registers the scenes, and Open then stores the XP
 * points and loads the room, so the points are in place before the room starts. Tests act on the
 * scroller that Open returns or on Controller, step frames where the effect needs time, and read
 * the resulting state. xUnit builds a new instance per test, so saved points and scenes do not
 * carry over through _game.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud.LevelsAndLauncher;

public sealed class LevelsRoomTests : IDisposable
{
    private readonly TestGame _game = new();

    public LevelsRoomTests() => GameScenes.RegisterAll(_game.Scenes);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Points must be saved before the load, because the path is laid out from them when the room
    /// opens. The tests show 100 points to a level: 99 gives level 0 and 720 gives level 7, with
    /// level 60 as the ceiling.
    /// </summary>
    private ScrollRectEnsureVisible Open(int points)
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, points);
        _game.Load(Constants.LEVELS_ROOM);
        return _game.Get("LevelPath").GetComponent<ScrollRectEnsureVisible>()!;
    }

    /// <summary>
    /// Looked up by name on each access, so it can be used only after Open has loaded the room.
    /// </summary>
    private LevelsRoom Controller => _game.Get("LevelsRoom").GetComponent<LevelsRoom>()!;

    /// <summary>
    /// A level counts as locked while its lock object's own active flag is set. The level must be
    /// within the array.
    /// </summary>
    private static bool Locked(ScrollRectEnsureVisible s, int level) => ScrollRectEnsureVisible.LockOf(s.levels[level])!.ActiveSelf;

    [Theory]
    [InlineData(null, Constants.LIVINGROOM)]
    [InlineData(Constants.KITCHENROOM, Constants.KITCHENROOM)]
    [InlineData(Constants.STAGEROOM, Constants.STAGEROOM)]
    [InlineData("NoSuchRoom", Constants.LIVINGROOM)]
    [InlineData("", Constants.LIVINGROOM)]
    [InlineData(Constants.LEVELS_ROOM, Constants.LIVINGROOM)]
    public void Close_returns_to_the_saved_room_and_falls_back_to_the_living_room(string? saved, string expected)
    {
        // A null row leaves the key unwritten, which covers a save that has never recorded a room.
        if (saved != null) _game.Prefs.SetString(Constants.PREVIOUS_LOADED_SCENE, saved);
        Open(0);
        Controller.OnButton_CloseLevelsRoom();
        // The scene change is not read in the same frame as the press; two frames let it finish.
        _game.Step(2);
        Assert.Equal(expected, _game.Scenes.ActiveSceneName);
        // An unknown room name has to be replaced before loading, not tried first and logged as a
        // failed load.
        Assert.DoesNotContain(_game.LogLines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void Below_a_hundred_points_the_path_opens_on_level_0_with_only_its_lock_off(int points)
    {
        var scroller = Open(points);
        Assert.False(Locked(scroller, 0));
        for (int level = 1; level <= 60; level++) Assert.True(Locked(scroller, level));
        // Position 0 is the level 0 end of the path and 1 the level 60 end, compared to two
        // decimals.
        Assert.Equal(0f, scroller._sr!.VerticalNormalizedPosition, 2);
        var marker = scroller.miniPlayer!.Transform.Position;
        var node = scroller.levels[0]!.Transform.Position;
        Assert.Equal(node.X, marker.X, 1);
        // The marker stands 30 units above its node, at the same X.
        Assert.Equal(node.Y + 30f, marker.Y, 1);
        // As a child of the content, the marker scrolls along with the nodes.
        Assert.Same(scroller._content!.Transform, scroller.miniPlayer.Transform.Parent);
    }

    [Fact]
    public void At_level_seven_the_locks_come_off_up_to_seven_and_the_path_shows_that_node()
    {
        // 720 / 100 is level 7 with 20 points over, so lock 7 is off and lock 8 stays on.
        var scroller = Open(720);
        for (int level = 0; level <= 7; level++) Assert.False(Locked(scroller, level));
        Assert.True(Locked(scroller, 8));
        var view = scroller.MaskTransform!.WorldRect;
        // The node need only lie somewhere inside the mask, so the test does not fix the exact
        // scroll position.
        Assert.True(view.Contains(new Vector2(scroller.levels[7]!.Transform.Position.X, scroller.levels[7]!.Transform.Position.Y)));
        // These log texts are part of what is checked, so rewording them in the scroller fails the
        // test. Node names carry two digits, as in Level07.
        Assert.True(_game.Logged("Updating scrollrect for item: Level07"));
        Assert.True(_game.Logged("Target normalized position ["));
    }

    [Fact]
    public void A_damaged_save_with_more_points_than_levels_opens_on_the_last_level()
    {
        // At 100 points a level this would be level 9999, far past the last index of 60, so the
        // level has to be capped before it is used as an index.
        var scroller = Open(999_999);
        for (int level = 0; level <= 60; level++) Assert.False(Locked(scroller, level));
        Assert.Equal(1f, scroller._sr!.VerticalNormalizedPosition, 2);
        Assert.DoesNotContain(_game.LogLines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(60)]
    public void Levels_0_to_2_and_60_open_no_panel(int level)
    {
        // 500 points is level 5, so levels 0 to 2 are already reached and 60 is not. The refusal
        // therefore depends on the level asked for, not on the player's progress.
        Open(500);
        Controller.OnButton_OpenLevelRewards(level);
        Assert.False(Controller.panelLevelRewards!.ActiveSelf);
        // A reward row is shown or hidden through the parent of its text, so that parent's flag is
        // the one to read.
        Assert.All(Controller.textUnlockedItem, t => Assert.False(t!.Transform.Parent!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(6, false)]
    public void At_level_seven_the_overlay_covers_the_rewards_of_levels_not_below_it(int level, bool covered)
    {
        // 700 points is exactly level 7. The overlay covers a level when it is equal to or above
        // the player's, so 7 is covered although its lock on the path is already off.
        Open(700);
        Controller.OnButton_OpenLevelRewards(level);
        Assert.True(Controller.panelLevelRewards!.ActiveSelf);
        Assert.Equal(covered, Controller.imageFade!.GameObject.ActiveSelf);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), Controller.textLevel!.Content);
        Controller.OnButton_CloseRewardsPanel();
        Assert.False(Controller.panelLevelRewards.ActiveSelf);
    }

    public static TheoryData<int> LevelsWithUnlocks()
    {
        var data = new TheoryData<int>();
        foreach (int level in new[] { 3, 6, 20, 45 }) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsWithUnlocks))]
    public void Rewards_list_furniture_first_then_clothes_at_most_three(int level)
    {
        Open(0);
        // The expected names come from the live catalogues, so catalogue edits do not break the
        // test. Order matters before the cut: two pieces of furniture and two of clothing would
        // leave out the second garment.
        var expected = FurnitureCatalogue.Default.itemList.Where(i => i.requiredLevelToUnlock == level).Select(i => i.itemName)
            .Concat(WardrobeCatalogue.Default.itemList.Where(i => i.requiredLevelToUnlock == level).Select(i => i.itemName))
            .Take(3).ToList();
        Controller.OnButton_OpenLevelRewards(level);
        // Rows whose parent is inactive are skipped, so text left in a hidden row does not count.
        var shown = Controller.textUnlockedItem.Where(t => t!.Transform.Parent!.GameObject.ActiveSelf).Select(t => t!.Content).ToList();
        Assert.Equal(expected, shown);
        // Picture i belongs to text i, so both arrays must keep the same order.
        for (int i = 0; i < shown.Count; i++) Assert.NotNull(Controller.imageUnlockedItem[i]!.Sprite);
    }

    [Theory]
    [InlineData(Constants.HATS, "spriteWardrobeHats")]
    [InlineData(Constants.COSTUMES, "spriteWardrobeCostumes")]
    [InlineData("Scarves", "spriteWardrobeOutfit")]
    public void Clothes_show_their_category_picture_and_unknown_categories_the_outfit_one(string category, string field)
    {
        Open(0);
        // An attribute can hold only constants, so the rows pass a field name and reflection
        // fetches the sprite. GetField with a name alone finds public fields, and a rename shows
        // up here at run time, not when compiling.
        var expected = typeof(LevelsRoom).GetField(field)!.GetValue(Controller);
        // Without this check, two nulls would count as the same sprite.
        Assert.NotNull(expected);
        Assert.Same(expected, Controller.WardrobeSprite(category));
    }

    [Fact]
    public void A_finger_on_the_screen_stops_the_animated_scroll_and_lifting_it_lets_a_later_one_run()
    {
        var scroller = Open(0);
        var input = InputState.Of(_game.Runtime);
        var sr = scroller._sr!;

        // With false the scroll is spread over frames, so after three steps it is under way from 0
        // and can still be interrupted.
        scroller.CenterOnItem(scroller.levels[30]!, false);
        _game.Step(3);
        float moving = sr.VerticalNormalizedPosition;
        Assert.True(moving > 0f);

        input.PointerDown(0, new Vector2(20f, 20f));
        _game.Step();
        Assert.False(scroller.canUpdateScroll);
        // Read after the frame that noticed the finger, so a last move within that frame does not
        // count as drift.
        float held = sr.VerticalNormalizedPosition;
        _game.Step(30);
        Assert.Equal(held, sr.VerticalNormalizedPosition, 4);

        input.PointerUp(0, new Vector2(20f, 20f));
        _game.Step();
        Assert.True(scroller.canUpdateScroll);
        // Lifting the finger is only required to permit scrolling again, so a new scroll is
        // started here.
        scroller.CenterOnItem(scroller.levels[30]!, false);
        _game.Step(30);
        Assert.True(sr.VerticalNormalizedPosition > held);
    }

    [Fact]
    public void The_background_follows_the_path_at_half_its_position()
    {
        // 3000 points is level 30, near the middle of the path, which keeps both positions well
        // away from 0.
        var scroller = Open(3000);
        _game.Step();
        Assert.Equal(scroller._sr!.VerticalNormalizedPosition * 0.5f, scroller.paralax!.VerticalNormalizedPosition, 3);
        // At position 0 the half-speed check would hold even if the background never moved.
        Assert.True(scroller.paralax.VerticalNormalizedPosition > 0.1f);
    }

    [Fact]
    public void The_path_holds_a_node_for_every_level_with_its_number_and_lock()
    {
        var scroller = Open(0);
        // Levels 0 to 60 inclusive make 61 nodes.
        Assert.Equal(61, scroller.levels.Length);
        for (int level = 0; level <= 60; level++)
        {
            var node = scroller.levels[level]!;
            // Child order is fixed: the number text is child 0 and the lock image is child 1.
            Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), node.Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content);
            Assert.NotNull(node.Transform.GetChild(1).GameObject.GetComponent<Image>());
        }
        // A tap on a node asks for that node's rewards.
        scroller.levels[12]!.GameObject.GetComponent<Button>()!.Click();
        // Level 12 opens its rewards even though the player has 0 points, so a locked node still
        // answers a tap.
        Assert.True(Controller.panelLevelRewards!.ActiveSelf);
        Assert.Equal("12", Controller.textLevel!.Content);
    }
}
