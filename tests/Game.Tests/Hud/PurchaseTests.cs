/*
 * Follows a purchase in the HUD from the offer, through the Yes, No and OK buttons, to the coins,
 * the saved unlock flag and the look of the button that was bought. It also pins down how IsBought
 * decides: an item counts as missing only if it is sold in the loaded scene, or somewhere when no
 * HUD is live, and has no saved flag. Most cases start from coins stored before the living room is
 * loaded, since the rooms are sold there.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class PurchaseTests : IDisposable
{
    private readonly HudGame _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Leaves the gym offer open with the given coins. It goes through the room button's handler,
    /// not the panel method, so the path from an unbought room to the offer is covered as well. Two
    /// frames pass before a test answers.
    /// </summary>
    private UIButtonHandler OfferGym(int coins)
    {
        _h.Prefs.SetInt(Constants.COINS, coins);
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.OnButton_LoadLevel(Constants.GYMROOM);
        _h.Game.Step(2);
        return hud;
    }

    [Fact]
    public void Too_few_coins_change_nothing_and_say_so()
    {
        // 999 is one coin short of the price of 1000. The refusal reuses the same box with a new
        // text and swaps Yes for OK, and no flag is written, not even one holding 0.
        var hud = OfferGym(999);
        HudGame.Click(hud.purchaseItemPanelYesButton);

        Assert.Equal("You do not have enough money to buy Gym Room", _h.Title);
        Assert.Equal(999, _h.Prefs.GetInt(Constants.COINS));
        Assert.False(_h.Prefs.HasKey("GymRoomunlocked"));
        Assert.False(UIButtonHandler.IsBought(Constants.GYMROOM));
        Assert.True(hud.purchaseItemPanelOkButton!.ActiveSelf);
        Assert.False(hud.purchaseItemPanelYesButton!.ActiveSelf);
    }

    [Fact]
    public void Enough_coins_buy_the_room_and_unlock_its_button()
    {
        // The exact price is enough: 1000 - 1000 leaves 0 coins.
        var hud = OfferGym(1000);
        HudGame.Click(hud.purchaseItemPanelYesButton);

        Assert.Equal("You successfully purchased Gym Room", _h.Title);
        Assert.Equal(0, _h.Prefs.GetInt(Constants.COINS));
        Assert.Equal(1, _h.Prefs.GetInt("GymRoomunlocked"));
        // Child 3 is the lock shown on a room not yet bought, while child 1 holds the meter text.
        // Buying must swap them at once, without reloading the scene.
        var gym = hud.gymRoomButton!.Transform;
        Assert.False(gym.GetChild(3).GameObject.ActiveSelf);
        Assert.True(gym.GetChild(1).GameObject.ActiveSelf);
        Assert.True(gym.GetChild(2).GameObject.ActiveSelf);

        _h.Game.Step(2);
        HudGame.Click(hud.purchaseItemPanelOkButton);
        Assert.False(hud.isPurchaseItemPanelOpen);
        // The same call that opened the offer now starts a load, because the flag exists.
        hud.OnButton_LoadLevel(Constants.GYMROOM);
        Assert.NotNull(hud.async);
    }

    [Fact]
    public void No_closes_the_offer()
    {
        var hud = OfferGym(5000);
        HudGame.Click(hud.purchaseItemPanelNoButton);
        Assert.False(hud.isPurchaseItemPanelOpen);
        Assert.Equal(5000, _h.Prefs.GetInt(Constants.COINS));
        // The panel counts as closed at once, but its fade needs time, so the alpha is read 30
        // frames later.
        _h.Game.Step(30);
        Assert.Equal(0f, hud.purchaseItemPanel!.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void An_ok_box_without_a_message_keeps_the_question_with_only_ok()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        // The false argument asks for a box with OK only, and an empty message makes the panel
        // fall back to its purchase question.
        hud.ShowItemPurchasePanel(Constants.STAGEROOM, false, "");
        Assert.Equal("Do you want to buy Stage Room for 1000", _h.Title);
        Assert.True(hud.purchaseItemPanelOkButton!.ActiveSelf);
        Assert.False(hud.purchaseItemPanelYesButton!.ActiveSelf);
        Assert.False(hud.purchaseItemPanelNoButton!.ActiveSelf);
    }

    [Fact]
    public void Only_the_latest_question_is_answered()
    {
        _h.Prefs.SetInt(Constants.COINS, 5000);
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.ShowItemPurchasePanel(Constants.GYMROOM, true, "");
        hud.ShowItemPurchasePanel(Constants.STAGEROOM, true, "");
        _h.Game.Step(2);
        // The second question must replace the Yes listener, not add to it. If both listeners ran,
        // one click would buy two rooms and leave 3000 coins instead of 4000.
        Assert.Equal(1, hud.purchaseItemPanelYesButton!.GetComponent<Button>()!.OnClick.Count);

        HudGame.Click(hud.purchaseItemPanelYesButton);
        Assert.True(_h.Prefs.HasKey("StageRoomunlocked"));
        Assert.False(_h.Prefs.HasKey("GymRoomunlocked"));
        Assert.Equal(4000, _h.Prefs.GetInt(Constants.COINS));
    }

    [Fact]
    public void Buying_a_name_the_scene_does_not_sell_does_nothing()
    {
        _h.Prefs.SetInt(Constants.COINS, 5000);
        var hud = _h.Load(Constants.LIVINGROOM);
        // The living room does not sell the harp, so its price is shown as 0. Buy must then leave
        // the text and coins alone, or the item would be had for nothing.
        hud.ShowItemPurchasePanel(Constants.HARP, true, "");
        Assert.Equal("Do you want to buy Harp for 0", _h.Title);
        hud.Buy(Constants.HARP);
        Assert.Equal("Do you want to buy Harp for 0", _h.Title);
        Assert.Equal(5000, _h.Prefs.GetInt(Constants.COINS));
    }

    /// <summary>
    /// The harp shows the rule: it counts as owned in the gym, which does not sell it, but as
    /// missing in the stage room until a flag exists. Unknown names such as Piano and rooms that
    /// are not for sale, such as the toilet, count as owned without a flag.
    /// </summary>
    [Theory]
    [InlineData(Constants.GYMROOM, Constants.HARP, false, true)]
    [InlineData(Constants.STAGEROOM, Constants.HARP, false, false)]
    [InlineData(Constants.STAGEROOM, Constants.HARP, true, true)]
    [InlineData(Constants.KITCHENROOM, Constants.POTION_MAX, false, false)]
    [InlineData(Constants.LIVINGROOM, Constants.POTION_MAX, false, true)]
    [InlineData(Constants.LIVINGROOM, Constants.PLAYGROUNDROOM, false, false)]
    [InlineData(Constants.LIVINGROOM, Constants.TOILETROOM, false, true)]
    [InlineData(Constants.LIVINGROOM, "Piano", false, true)]
    public void Only_what_the_scene_sells_can_be_missing(string room, string item, bool flag, bool owned)
    {
        foreach (string r in new[] { Constants.GYMROOM, Constants.STAGEROOM }) _h.Prefs.SetInt(r + UIButtonHandler.OwnedSuffix, 1);
        // The flag is stored as 0 on purpose: its presence decides, not its value.
        if (flag) _h.Prefs.SetInt(item + UIButtonHandler.OwnedSuffix, 0);
        _h.Load(room);
        Assert.Equal(owned, UIButtonHandler.IsBought(item));
    }

    [Fact]
    public void Without_a_live_hud_the_flag_decides_for_things_sold_somewhere()
    {
        // No scene is loaded here, so there is no HUD to say what is sold. Live is static, so this
        // also needs the HUD of an earlier test to be gone.
        Assert.Null(UIButtonHandler.Live);
        Assert.False(UIButtonHandler.IsBought(Constants.WEIGHTS));
        Assert.True(UIButtonHandler.IsBought(Constants.TOILETROOM));
        _h.Prefs.SetInt("Weightsunlocked", 1);
        Assert.True(UIButtonHandler.IsBought(Constants.WEIGHTS));
    }

    [Fact]
    public void The_rooms_item_offers_itself_until_bought()
    {
        _h.Prefs.SetInt("GymRoomunlocked", 1);
        _h.Prefs.SetInt(Constants.COINS, 600);
        var hud = _h.Load(Constants.GYMROOM);
        // Child 0 marks an item still for sale. It is shown after loading and must disappear as
        // soon as 500 of the 600 coins are paid.
        Assert.True(hud.weightsButton!.Transform.GetChild(0).GameObject.ActiveSelf);

        HudGame.Click(hud.weightsButton);
        Assert.Equal("Do you want to buy Weights for 500", _h.Title);
        _h.Game.Step(2);
        HudGame.Click(hud.purchaseItemPanelYesButton);
        Assert.Equal(100, _h.Prefs.GetInt(Constants.COINS));
        Assert.False(hud.weightsButton.Transform.GetChild(0).GameObject.ActiveSelf);
    }
}
