/*
 * Follows the HUD through launches, purchases, the furniture window and level-ups that span a room
 * change. Each test writes its preferences first, then calls Start, which launches into the living
 * room and loads another room if asked. From there Tap drives the buttons, ArriveIn waits for
 * scene changes, and Named digs out objects the HUD has no field for. Results are read from the
 * live HUD and from the saved preferences.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

/// <summary>The HUD as it comes in the real room recipes: its coin counter, the furniture window and level-ups across rooms.</summary>
public sealed class RoomHudTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public RoomHudTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose() => _game.Dispose();

    private static UIButtonHandler Hud => UIButtonHandler.Live!;

    /// <summary>
    /// Preferences a test depends on must be saved before this call. Another room is reached by a
    /// direct load after the living room has started, not by the room strip.
    /// </summary>
    private void Start(string room = Constants.LIVINGROOM)
    {
        Assert.True(Launch.ReturningPlayerTo(_game, Constants.LIVINGROOM, () => UIButtonHandler.Live != null));
        _game.Step(5);
        if (room == Constants.LIVINGROOM) return;
        _game.Load(room);
        Assert.True(ArriveIn(room));
        _game.Step(5);
    }

    private bool ArriveIn(string scene) =>
        _game.StepUntil(() => _game.Scenes.ActiveSceneName == scene && UIButtonHandler.Live != null, 600);

    /// <summary>
    /// The visibility check makes a tap on a hidden button fail by name instead of passing
    /// unnoticed.
    /// </summary>
    private void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Assert.True(target!.ActiveInHierarchy, $"{target.Name} is not on screen");
        _game.Step(_input.TapOn(target));
    }

    /// <summary>
    /// Depth-first search that starts with the root itself, so the first match in child order wins.
    /// A null root or a missing name gives null, which Tap reports as a failure.
    /// </summary>
    private static GameObject? Named(GameObject? root, string name)
    {
        if (root == null) return null;
        if (root.Name == name) return root;
        for (int i = 0; i < root.Transform.ChildCount; i++)
            if (Named(root.Transform.GetChild(i).GameObject, name) is { } found) return found;
        return null;
    }

    private static string Counter => Named(Hud.UIButtons_Panel, "CoinText")!.GetComponent<Text>()!.Content;

    [Fact]
    public void The_coin_counter_shows_the_saved_balance_after_a_purchase_and_in_the_next_room()
    {
        // Saved before Start, because the launch writes 0 only when no balance exists. The room's
        // price of 1000 then leaves 234.
        _game.Prefs.SetInt(Constants.COINS, 1234);
        Start();
        Assert.Equal("1234", Counter);

        Tap(Hud.gymRoomButton);
        Tap(Hud.purchaseItemPanelYesButton);
        Assert.Equal("234", Counter);
        Tap(Hud.purchaseItemPanelOkButton);
        _game.Step(30);

        Tap(Hud.kitchenRoomButton);
        Assert.True(ArriveIn(Constants.KITCHENROOM));
        _game.Step(2);
        Assert.Equal("234", Counter);
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM, 0)]
    [InlineData(Constants.KITCHENROOM, 0)]
    [InlineData(Constants.BATHROOM, 0)]
    [InlineData(Constants.LIVINGROOM, 2500)]
    [InlineData(Constants.BEDROOM, 2500)]
    public void The_furniture_button_opens_a_window_that_closes_again_and_gives_the_HUD_and_pet_back(string room, int xp)
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, xp);
        _game.Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        Start(room);
        // Either the baby or the adult is on screen. The one showing is remembered here so that
        // the same object can be checked after the window closes.
        var shownPet = CharacterBaby.Live is { GameObject.ActiveInHierarchy: true } baby ? baby.GameObject : Character.Live!.GameObject;

        Tap(Hud.furnitureButton);
        var window = Hud.furnitureUpgradeWindowPanel!;
        Assert.True(window.ActiveInHierarchy);
        Assert.False(Hud.UIButtons_Panel!.ActiveInHierarchy);
        Assert.True(Hud.isFurnitureUpgradeWindowOpen);
        Assert.NotNull(Named(window, FurnitureShopWindow.BuyButtonName));
        // The bedroom is left out, so hiding the pet is not required there.
        if (room != Constants.BEDROOM) Assert.False(shownPet.ActiveInHierarchy);

        Tap(Named(window, FurnitureShopWindow.CloseButtonName));
        Assert.False(window.ActiveInHierarchy);
        Assert.True(Hud.UIButtons_Panel.ActiveInHierarchy);
        Assert.False(Hud.isFurnitureUpgradeWindowOpen);
        Assert.True(shownPet.ActiveInHierarchy);
        Assert.Equal(room, _game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_level_reached_just_before_a_room_change_is_celebrated_and_paid_once_in_the_next_room()
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, 90);
        Start();
        // Read after Start, since the launch may be what creates the balance.
        int coins = _game.Prefs.GetInt(Constants.COINS);

        // 90 + 20 = 110 points crosses the step at 100. The room change is tapped at once, so the
        // celebration has to carry over to the kitchen.
        XpLevel.instance!.IncreaseXpValue(20);
        Tap(Hud.kitchenRoomButton);
        Assert.True(ArriveIn(Constants.KITCHENROOM));
        Assert.True(_game.StepUntil(() => Hud.levelCompletedPanel!.ActiveInHierarchy, 1200));
        // The panel shows 0 for this level-up, although the level saved as celebrated further down
        // is 1.
        Assert.Equal("0", Hud.textLevelCompletedLevel!.Content);
        _game.StepSeconds(1.5f);

        Tap(Named(Hud.levelCompletedPanel, "CloseButton"));
        // The 20 coins are already in the saved balance once the panel's close button is tapped,
        // before the reward panel is closed.
        Assert.Equal(coins + 20, _game.Prefs.GetInt(Constants.COINS));
        _game.StepSeconds(1f);
        Tap(Named(Hud.panelCoinsReward, "CloseButton"));
        Assert.Equal(1, _game.Prefs.GetInt(HudKeys.LAST_CELEBRATED_LEVEL));

        Tap(Hud.bathRoomButton);
        Assert.True(ArriveIn(Constants.BATHROOM));
        // Up to 600 steps are given for a second celebration to appear. A false result means none
        // did, and the unchanged balance below shows the reward was not paid twice.
        Assert.False(_game.StepUntil(() => Hud.levelCompletedPanel!.ActiveInHierarchy || Hud.IsCelebrating, 600));
        Assert.Equal(coins + 20, _game.Prefs.GetInt(Constants.COINS));
    }

    [Fact]
    public void A_save_from_before_the_key_celebrates_no_past_level()
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, 2500);
        _game.Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        Start();
        // The test never writes this key. Starting with 2500 points must fill it with the current
        // level, 2500 / 100 = 25, so that nothing is left to celebrate.
        Assert.Equal(25, _game.Prefs.GetInt(HudKeys.LAST_CELEBRATED_LEVEL));
        Assert.False(_game.StepUntil(() => Hud.IsCelebrating, 300));
    }
}
