/*
 * Plays short journeys through the registered scenes by tapping HUD buttons and stepping frames
 * until the expected state appears. xUnit builds a new instance for each test, so the constructor
 * launches a fresh game through the splash into the living room each time. Tests then read the
 * outcome from the live HUD, the saved preferences and the log.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

/// <summary>The real scenes driven by taps, as a player would: room to room, a purchase, a level-up.</summary>
public sealed class PlayerJourneyTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public PlayerJourneyTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
        // Launch saves a balance of 0 when none exists, so each test begins with no coins unless
        // it writes its own.
        Assert.True(Launch.ReturningPlayerTo(_game, Constants.LIVINGROOM, () => UIButtonHandler.Live != null));
        _game.Step(5);
    }

    public void Dispose() => _game.Dispose();

    private static UIButtonHandler Hud => UIButtonHandler.Live!;

    private void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        _game.Step(_input.TapOn(target!));
    }

    /// <summary>
    /// Waiting for the scene name alone is not enough, because the next tap needs a live HUD.
    /// </summary>
    private bool ArriveIn(string scene) =>
        _game.StepUntil(() => _game.Scenes.ActiveSceneName == scene && UIButtonHandler.Live != null, 600);

    [Fact]
    public void Tapping_the_room_strip_walks_through_the_free_rooms_and_back()
    {
        // The buttons are held as functions so that Hud is read at the moment of each tap, not
        // once before the first room change.
        foreach (var (button, scene) in new[]
                 {
                     ((Func<GameObject?>)(() => Hud.kitchenRoomButton), Constants.KITCHENROOM),
                     (() => Hud.bathRoomButton, Constants.BATHROOM),
                     (() => Hud.bedRoomButton, Constants.BEDROOM),
                     (() => Hud.livingRoomButton, Constants.LIVINGROOM),
                 })
        {
            Tap(button());
            Assert.True(ArriveIn(scene), $"did not reach {scene}");
            _game.Step(3);
        }
        Assert.DoesNotContain(_game.LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_locked_room_is_offered_bought_with_coins_and_then_entered()
    {
        Prefs.SetInt(Constants.COINS, 1500);
        Tap(Hud.gymRoomButton);
        Assert.True(Hud.isPurchaseItemPanelOpen);
        Assert.Equal(Constants.LIVINGROOM, _game.Scenes.ActiveSceneName);

        Tap(Hud.purchaseItemPanelYesButton);
        // The room costs 1000: 1500 before, 500 after.
        Assert.Equal(500, Prefs.GetInt(Constants.COINS));
        Assert.True(UIButtonHandler.IsBought(Constants.GYMROOM));
        Tap(Hud.purchaseItemPanelOkButton);
        _game.Step(30);

        Tap(Hud.gymRoomButton);
        Assert.True(ArriveIn(Constants.GYMROOM));
    }

    [Fact]
    public void Meters_fall_with_the_clock_and_experience_levels_up_on_screen()
    {
        var kitchenText = Hud.kitchenRoomButton!.Transform.GetChild(1).GameObject.GetComponent<Text>()!;
        Assert.Equal("50%", kitchenText.Content);
        _game.AdvanceClock(TimeSpan.FromMinutes(10));
        _game.StepSeconds(16f);
        // Ten minutes take ten points off the meter, from 50% to 40%.
        Assert.Equal("40%", kitchenText.Content);

        XpLevel.instance!.IncreaseXpValue(120);
        Assert.True(_game.StepUntil(() => Hud.levelCompletedPanel!.ActiveInHierarchy, 1200));
        Assert.Equal(1, XpLevel.instance.GetXpLevel());
    }
}
