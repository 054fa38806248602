/*
 * Covers the HUD's row of room buttons: the meters drawn on them, the offers for rooms not yet
 * bought, and the loading of another room behind a progress overlay. Meter tests seed saved
 * values, or change them with AddEnergy, and compare text, fill and preference. Loading tests
 * replace the scene workers with ones run by hand, so they can stop a load halfway and inspect the
 * overlay before letting the switch finish. The remaining tests cover what the HUD sets up when a
 * room starts.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class RoomStripTests : IDisposable
{
    private readonly HudGame _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_strip_shows_each_saved_meter_as_a_whole_percent_and_a_fill()
    {
        _h.SeedMeter(Constants.LIVINGROOM_ENERGY, 50.5f);
        _h.SeedMeter(Constants.KITCHENROOM_ENERGY, 51.5f);
        _h.SeedMeter(Constants.BEDROOM_ENERGY, 0f);
        var hud = _h.Load(Constants.BATHROOM);

        // Halves round to the even number: 50.5 gives 50 and 51.5 gives 52. The fill is not
        // rounded, so 50.5 is drawn as 0.505.
        Assert.Equal("50%", HudGame.MeterText(hud.livingRoomButton!));
        Assert.Equal("52%", HudGame.MeterText(hud.kitchenRoomButton!));
        Assert.Equal("0%", HudGame.MeterText(hud.bedRoomButton!));
        Assert.Equal(0.505f, HudGame.MeterFill(hud.livingRoomButton!), 3);
        Assert.Equal(0f, HudGame.MeterFill(hud.bedRoomButton!));
    }

    [Fact]
    public void A_decay_step_redraws_the_meters_on_the_next_frame()
    {
        var hud = _h.Load(Constants.BATHROOM);
        _h.Prefs.SetFloat(Constants.BATHROOM_ENERGY, 31f);
        // Saving a value does not redraw anything by itself. The trigger asks for it, and the HUD
        // clears the trigger once the meters are drawn.
        hud.updateButtonsTrigger = true;
        _h.Game.Step(2);
        Assert.False(hud.updateButtonsTrigger);
        Assert.Equal("31%", HudGame.MeterText(hud.bathRoomButton!));
    }

    /// <summary>Refills a meter and returns every text its button showed meanwhile, one entry per change.</summary>
    private List<string> Refill(UIButtonHandler hud, string key, GameObject button, float from, float amount)
    {
        _h.SeedMeter(key, from);
        // A text the meter cannot show by itself. It hides what was drawn at loading, so that only
        // texts written by the refill are collected.
        const string before = "-";
        button.Transform.GetChild(1).GameObject.GetComponent<Text>()!.Content = before;
        hud.AddEnergy(key, button, amount);
        var seen = new List<string>();
        // The text is read before the frame is stepped, so a value written directly by AddEnergy
        // is caught too. 300 frames leave room for the longest count used here.
        for (int i = 0; i < 300; i++)
        {
            string text = HudGame.MeterText(button);
            // A repeat of the last entry is dropped, so the list holds changes and not frames. A
            // value that comes back later would be listed again.
            if (text != before && (seen.Count == 0 || seen[^1] != text)) seen.Add(text);
            _h.Game.Step();
        }
        return seen;
    }

    [Fact]
    public void A_refill_from_99_5_by_10_shows_100_once_and_saves_the_full_meter()
    {
        var hud = _h.Load(Constants.GYMROOM);
        // 99.5 + 10 is capped at 100. The starting value already rounds to 100%, so the text must
        // not show 99% first or go on to 110%. The fill stays at the start value, 99.5 / 100 =
        // 0.995, while the full 100 is saved.
        var seen = Refill(hud, Constants.KITCHENROOM_ENERGY, hud.kitchenRoomButton!, 99.5f, 10f);
        Assert.Equal(new[] { "100%" }, seen);
        Assert.Equal(0.995f, HudGame.MeterFill(hud.kitchenRoomButton!), 3);
        Assert.Equal(100f, _h.Prefs.GetFloat(Constants.KITCHENROOM_ENERGY));
    }

    [Fact]
    public void A_refill_from_40_to_65_counts_up_point_by_point()
    {
        var hud = _h.Load(Constants.GYMROOM);
        var seen = Refill(hud, Constants.LIVINGROOM_ENERGY, hud.livingRoomButton!, 40f, 25f);
        // Both ends are shown, so counting from 40 to 65 gives 26 texts, not 25.
        Assert.Equal(Enumerable.Range(40, 26).Select(v => v + "%"), seen);
        Assert.Equal(0.65f, HudGame.MeterFill(hud.livingRoomButton!), 3);
        Assert.Equal(65f, _h.Prefs.GetFloat(Constants.LIVINGROOM_ENERGY));
    }

    [Fact]
    public void A_drain_past_empty_counts_down_to_0()
    {
        var hud = _h.Load(Constants.GYMROOM);
        // 3 - 10 would be -7, but the count and the saved value both stop at 0.
        var seen = Refill(hud, Constants.BATHROOM_ENERGY, hud.bathRoomButton!, 3f, -10f);
        Assert.Equal(new[] { "3%", "2%", "1%", "0%" }, seen);
        Assert.Equal(0f, _h.Prefs.GetFloat(Constants.BATHROOM_ENERGY));
    }

    [Theory]
    [InlineData(Constants.GYMROOM, "Gym Room")]
    [InlineData(Constants.PLAYGROUNDROOM, "Playground Room")]
    [InlineData(Constants.STAGEROOM, "Stage Room")]
    public void A_room_not_bought_is_offered_for_1000_coins_and_nothing_loads(string room, string spaced)
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        // RoomButton takes a position in RoomScenes, so the order of that array and of the buttons
        // must agree.
        var button = hud.RoomButton(Array.IndexOf(UIButtonHandler.RoomScenes, room))!;
        // A locked room shows child 3, the lock, in place of child 1, the meter text.
        Assert.True(button.Transform.GetChild(3).GameObject.ActiveSelf);
        Assert.False(button.Transform.GetChild(1).GameObject.ActiveSelf);

        HudGame.Click(button);
        _h.Game.Step(5);

        Assert.Equal($"Do you want to buy {spaced} for 1000", _h.Title);
        Assert.True(hud.isPurchaseItemPanelOpen);
        Assert.True(hud.purchaseItemPanelYesButton!.ActiveSelf);
        Assert.True(hud.purchaseItemPanelNoButton!.ActiveSelf);
        Assert.False(hud.purchaseItemPanelOkButton!.ActiveSelf);
        // Neither a load in progress nor a change of scene may follow, since the offer takes the
        // place of the load.
        Assert.Null(hud.async);
        Assert.Equal(Constants.LIVINGROOM, _h.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_current_rooms_button_only_clicks()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        HudGame.Click(hud.kitchenRoomButton);
        Assert.True(_h.Clicked);
        Assert.Null(hud.async);
        Assert.False(hud.isPurchaseItemPanelOpen);
        // Waits 30 frames to show that no delayed load follows the click.
        _h.Game.Step(30);
        Assert.Equal(Constants.KITCHENROOM, _h.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void While_the_microphone_listens_room_buttons_only_click()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        // The living room needs no purchase and is not the current room, so only the microphone
        // can stop this load.
        hud.isMicrophoneEnabled = true;
        hud.OnButton_LoadLevel(Constants.LIVINGROOM);
        Assert.True(_h.Clicked);
        Assert.Null(hud.async);
    }

    [Fact]
    public void A_room_loads_behind_the_progress_overlay_and_a_second_request_is_ignored()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        var overlay = hud.LoadingRaycaster!.GetComponent<Canvas>()!;
        Assert.False(overlay.Enabled);
        // These workers run a job only when told to, which lets the test hold the load at a chosen
        // point. They and the four jobs must be in place before the load is requested.
        var workers = new ManualLoadWorkers();
        _h.Game.Scenes.Workers = workers;
        _h.Preparation = () => new Action[] { () => { }, () => { }, () => { }, () => { } };

        hud.OnButton_LoadLevel(Constants.BATHROOM);
        var first = hud.async;
        Assert.NotNull(first);
        // While a load is under way a second request must not replace it, so the same operation is
        // still held and the bathroom is what finally opens.
        hud.OnButton_LoadLevel(Constants.BEDROOM);
        Assert.Same(first, hud.async);

        _h.Game.Step();
        for (int i = 0; i < 3; i++) workers.RunNext();
        _h.Game.Step(2);
        // Three of four jobs are done, and preparation makes up the first 0.9 of the progress: 3 /
        // 4 × 0.9 = 0.675.
        Assert.Equal(0.675f, first!.Progress, 3);
        Assert.True(overlay.Enabled);
        var bar = hud.LoadingRaycaster.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Image>()!;
        var text = hud.LoadingRaycaster.GetComponentInChildren<Text>(true)!;
        Assert.Equal(first!.Progress, bar.FillAmount, 3);
        // The expected text goes through the game's own number format, so the test does not need
        // to settle how 67.5 is rounded.
        Assert.Equal(NumberFormat.Pattern("{0:N0}%", first.Progress * 100f), text.Content);
        Assert.EndsWith("%", text.Content);

        workers.RunAll();
        _h.Game.StepUntil(() => _h.Game.Scenes.ActiveSceneName == Constants.BATHROOM, 2);
        Assert.Equal(Constants.BATHROOM, _h.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_overlay_is_kept_above_the_scenes_through_the_switch_and_hides_once_the_new_room_runs()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        var overlay = hud.LoadingRaycaster!;
        var canvas = overlay.GetComponent<Canvas>()!;
        // The overlay has to be drawn above 1000 to cover the scenes, but no higher than the
        // advertisement overlay.
        Assert.True(canvas.SortOrder > 1000 && canvas.SortOrder <= Oralie.Game.Services.AdvertisementManager.OverlaySortOrder);
        var workers = new ManualLoadWorkers();
        _h.Game.Scenes.Workers = workers;
        _h.Preparation = () => new Action[] { () => { } };

        hud.OnButton_LoadLevel(Constants.BATHROOM);
        _h.Game.Step(2);
        Assert.True(canvas.Enabled);
        workers.RunAll();
        bool shownWhileTheKitchenWent = false;
        _h.Game.StepUntil(() =>
        {
            // Overwritten at each check until the switch, so it ends up holding the overlay's
            // state at the last check before the bathroom became active.
            if (_h.Game.Scenes.ActiveSceneName != Constants.BATHROOM) shownWhileTheKitchenWent = canvas.Enabled;
            return _h.Game.Scenes.ActiveSceneName == Constants.BATHROOM;
        }, 5);
        Assert.True(shownWhileTheKitchenWent);
        // The overlay outlives the kitchen and is still there when the bathroom becomes active.
        // One more frame lets the new room run, and only then does it hide.
        Assert.True(overlay.Alive());
        _h.Game.Step();
        Assert.False(canvas.Enabled);
        var next = _h.Game.Runtime.FindComponent<UIButtonHandler>(false)!;
        Assert.NotSame(hud, next);
        // The new room has its own HUD but takes over the same overlay object, so the one shown
        // during the switch is also the one that gets hidden.
        Assert.Same(overlay, next.LoadingRaycaster);
    }

    [Fact]
    public void A_scene_not_in_the_game_yet_gets_a_calm_message()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        hud.OnButton_LoadLevel(Constants.PUZZLE);
        // No load may start for a scene that cannot be opened. The player gets a message box
        // instead.
        Assert.Null(hud.async);
        Assert.Equal(UIButtonHandler.PlaceNotReadyMessage, _h.Title);
    }

    [Fact]
    public void The_levels_button_remembers_the_room_and_opens_the_level_map()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        hud.OnButton_Levels();
        // The room's name is saved by the press itself, before the scene changes, while the
        // kitchen is still the active scene.
        Assert.Equal(Constants.KITCHENROOM, _h.Prefs.GetString(Constants.PREVIOUS_LOADED_SCENE));
        _h.Game.Step(2);
        Assert.Equal(Constants.LEVELS_ROOM, _h.Game.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(Constants.PLAYGROUNDROOM, false)]
    [InlineData(Constants.STAGEROOM, false)]
    [InlineData(Constants.LIVINGROOM, true)]
    [InlineData(Constants.KITCHENROOM, true)]
    public void The_furniture_button_is_hidden_from_the_start_in_playground_and_stage(string room, bool shown)
    {
        // Both rooms are marked as bought before loading, since they are otherwise for sale.
        foreach (string r in new[] { Constants.PLAYGROUNDROOM, Constants.STAGEROOM }) _h.Prefs.SetInt(r + UIButtonHandler.OwnedSuffix, 1);
        var hud = _h.Load(room);
        Assert.Equal(shown, hud.furnitureButton!.ActiveSelf);
    }

    [Fact]
    public void The_strip_starts_where_the_player_last_touched_it()
    {
        // Must be set before the load, because the HUD places the strip when it starts. The field
        // is static, so it carries the position from one scene to the next.
        Constants.CURRENT_SCROLL_POSITION = -180f;
        var hud = _h.Load(Constants.KITCHENROOM);
        Assert.Equal(-180f, hud.scrollRectContent!.LocalPosition.X, 1);
    }

    [Fact]
    public void A_second_hud_in_one_scene_removes_itself()
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        UIButtonHandler second = null!;
        _h.Game.Build(() => second = new GameObject("Second").AddComponent<UIButtonHandler>());
        // One frame is enough for the extra HUD to go, together with its whole game object. Live
        // must still point to the first one.
        _h.Game.Step();
        Assert.Same(hud, UIButtonHandler.Live);
        Assert.False(second.GameObject.Alive());
    }
}
