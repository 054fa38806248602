/*
 * Opens the wardrobe headless and checks its saved keys and texts, the way in from a room and
 * back, and that its controls can be reached by touch. xUnit makes a new instance for each case,
 * so each starts with its own WardrobeGame on a fresh memory store, which Dispose ends. The scene
 * tests write preferences first, then load, click buttons by name and step a few frames before
 * they read the active scene. The background test swaps the loader's workers for manual ones, so
 * that drawing happens at a known moment.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The way in from the rooms, the way back, the saved keys and texts, every control tappable.</summary>
public sealed class WardrobeSceneTests : IDisposable
{
    private readonly WardrobeGame _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData("Wardrobe", "Wardrobe")]
    [InlineData("Costumes", "Wardrobe_Costumes_main")]
    [InlineData("Outfit", "Wardrobe_Outfit_main")]
    [InlineData("Hats", "Wardrobe_Hats_main")]
    public void Keys_and_names_are_spelt_exactly(string given, string expected)
    {
        // The name "Wardrobe" checks the scene constant; the others go through Choice, so "Hats"
        // must give "Wardrobe_Hats_main". A player's choice is saved under that key, and a changed
        // spelling would leave earlier saves unread.
        string actual = given == "Wardrobe" ? Constants.WARDROBE : WardrobeKeys.Choice(given);
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("Glasses", 0, "Wardrobe_Glasses_0_main")]
    [InlineData("Footwear", 6, "Wardrobe_Footwear_6_main")]
    [InlineData("Skins", 12, "Wardrobe_Skins_12_main")]
    public void Ownership_keys_are_spelt_exactly(string category, int index, string expected) =>
        Assert.Equal(expected, WardrobeKeys.Owned(category, index));

    [Theory]
    [InlineData(WardrobeUtils.LockedTitle, "Reach Level ")]
    [InlineData(WardrobeUtils.CurrentLabel, "CURRENT")]
    [InlineData(WardrobeUtils.SelectLabel, "SELECT")]
    [InlineData(Constants.PREVIOUS_LOADED_SCENE, "PreviousLoaddidiScene")]
    public void Texts_are_spelt_exactly(string actual, string expected) => Assert.Equal(expected, actual);

    [Theory]
    [InlineData(null, Constants.BEDROOM)]
    [InlineData("", Constants.BEDROOM)]
    [InlineData("NoSuchRoom", Constants.BEDROOM)]
    [InlineData(Constants.WARDROBE, Constants.BEDROOM)]
    [InlineData(Constants.STAGEROOM, Constants.STAGEROOM)]
    [InlineData(Constants.LIVINGROOM, Constants.LIVINGROOM)]
    public void Back_goes_to_the_saved_scene_when_the_game_has_it_else_to_the_bedroom(string? saved, string expected)
    {
        // Null leaves the key unwritten, while the "" case writes an empty string; both must end
        // in the bedroom. A saved "Wardrobe" must too, or the back button would lead to the scene
        // it is meant to leave.
        if (saved != null) _w.Prefs.SetString(Constants.PREVIOUS_LOADED_SCENE, saved);
        _w.Load(Constants.WARDROBE);
        _w.Click(WardrobeScene.BackButtonName);
        _w.Game.Step(2);
        Assert.Equal(expected, _w.Game.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM)]
    [InlineData(Constants.STAGEROOM)]
    [InlineData(Constants.BEDROOM)]
    public void The_rooms_wardrobe_buttons_remember_the_room_and_open_the_wardrobe(string room)
    {
        _w.Load(room);
        _w.Game.StepSeconds(1f);
        _w.Click("ButtonWardrobe");
        _w.Game.Step(2);

        Assert.Equal(Constants.WARDROBE, _w.Game.Scenes.ActiveSceneName);
        // The room has to save its own name before the wardrobe opens, because the back button
        // pressed next reads that name to find the way home.
        Assert.Equal(room, _w.Prefs.GetString(Constants.PREVIOUS_LOADED_SCENE));
        _w.Click(WardrobeScene.BackButtonName);
        _w.Game.Step(2);
        Assert.Equal(room, _w.Game.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// The topmost hit at the control's screen point must be the control or something inside it,
    /// such as its label. A control that is inactive, covered by another or not hit at all gives
    /// false.
    /// </summary>
    private bool OnTop(GameObject go) =>
        go.ActiveInHierarchy && UiSystem.Of(_w.Game.Runtime).RaycastTop(EventSystem.ScreenPointOf(go)) is { } hit
        && (hit.GameObject == go || hit.Transform.IsChildOf(go.Transform));

    [Fact]
    public void Every_control_lies_on_top_where_a_finger_meets_it()
    {
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.HATS);
        var controls = new List<string> { WardrobeScene.BackButtonName, WardrobeScene.NextButtonName, WardrobeScene.PreviousButtonName, WardrobeScene.ActionButtonName };
        foreach (var (category, _) in WardrobeScene.Categories) controls.Add(WardrobeScene.CategoryButtonName(category));
        foreach (var name in controls) Assert.True(OnTop(_w.Game.Get(name)), name);
    }

    [Fact]
    public void Each_category_button_browses_its_own_category()
    {
        _w.Load(Constants.WARDROBE);
        foreach (var (category, _) in WardrobeScene.Categories)
        {
            _w.SelectCategory(category);
            Assert.Equal(category, _w.Wardrobe.currentObject);
            Assert.Equal(category, _w.Wardrobe.currentSelectedObject);
            // The loop stays in one scene, so each category is reached from the one before; a
            // counter of 1 every time shows that browsing starts afresh and carries nothing over.
            Assert.Equal(1, _w.Wardrobe.clothCounter);
        }
    }

    [Fact]
    public void The_pet_in_the_wardrobe_takes_touches_and_complains_with_no_room_around_it()
    {
        foreach (var meter in Oralie.Game.Tests.Rooms.RoomGame.Meters) _w.Prefs.SetFloat(meter, 5f);
        _w.Load(Constants.WARDROBE);
        var input = InputState.Of(_w.Game.Runtime);
        foreach (var area in _w.Rig.TouchAreas)
        {
            _w.Game.Step(input.TapOn(area.GameObject));
            _w.Game.StepSeconds(3f);
        }
        _w.Game.StepSeconds(40f); // long enough for a reminder

        Assert.Equal(Constants.WARDROBE, _w.Game.Scenes.ActiveSceneName);
        // Reading the log catches an error that was reported without stopping the scene.
        Assert.DoesNotContain(_w.Game.LogLines, l => l.Level == LogLevel.Error);
        _w.Click(WardrobeScene.BackButtonName);
        _w.Game.Step(2);
        Assert.Equal(Constants.BEDROOM, _w.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_load_in_the_background_draws_the_dressing_room_and_the_pet_ahead()
    {
        _w.Load(Constants.GYMROOM);
        // The art cache is static, so drawings left by an earlier scene or test would satisfy the
        // checks below without any background work.
        ArtCache.Forget("Room/" + Constants.WARDROBE + "/");
        ArtCache.Forget("Pet/");
        var workers = new ManualLoadWorkers();
        _w.Game.Scenes.Workers = workers;
        SceneLoader.LoadSceneAsync(Constants.WARDROBE);
        _w.Game.Step();
        Assert.False(ArtCache.Contains("Room/Wardrobe/Background"));
        // Until this call the manual workers hold their jobs, which is why the step before it
        // leaves the background undrawn.
        workers.RunAll();
        Assert.True(ArtCache.Contains("Room/Wardrobe/Background"));

        var drawnWhileBuilding = new List<string>();
        void Record(string key) { lock (drawnWhileBuilding) drawnWhileBuilding.Add(key); }
        // Listens just for the step that builds the scene. The event is static, so the finally
        // must unhook the handler or it would go on recording in later tests.
        ArtCache.Drawn += Record;
        try { _w.Game.Step(); }
        finally { ArtCache.Drawn -= Record; }

        Assert.Equal(Constants.WARDROBE, _w.Game.Scenes.ActiveSceneName);
        // A "Room/" or "Pet/" key here would mean that the building frame had to draw what the
        // workers should have drawn ahead. Other keys may still appear.
        Assert.DoesNotContain(drawnWhileBuilding, key => key.StartsWith("Room/", StringComparison.Ordinal) || key.StartsWith("Pet/", StringComparison.Ordinal));
    }
}
