/*
 * Presses the window's action button on the living room sofa and checks coins, saved keys, texts
 * and button faces. The button buys a variant not yet owned, selects an owned one for free, or
 * shows a message when coins are short. Two kinds of key carry the result: one per variant for
 * ownership and one per slot for the chosen number. Closing the window or loading the room again
 * reads the choice back, which is how a purchase shows after a restart.
 */
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The action button: buying, selecting, the short balance, and the choice kept across a restart.</summary>
public sealed class FurnitureBuyingTests : IDisposable
{
    private const string Sofa = "Object01";
    private const string Scene = Constants.LIVINGROOM;
    private readonly FurnitureRoom _f = new(coins: 1000);

    /// <summary>
    /// Runs before each test, so the room already stands when a test changes the saved coins or
    /// opens the window.
    /// </summary>
    public FurnitureBuyingTests() => _f.Load(Scene);

    public void Dispose() => _f.Dispose();

    private static List<InventoryItem> Sofas => FurnitureRoom.Variants(Scene, Sofa);

    [Fact]
    public void Buying_a_variant_takes_its_price_saves_both_keys_and_a_restart_shows_it()
    {
        var striped = Sofas[1];
        _f.OpenWindow();
        _f.Next(Sofa);
        _f.Buy();
        Assert.Equal(1000 - striped.price, _f.R.Coins);
        // The key with the variant's number marks sofa 1 as owned, and the one without it holds
        // the chosen index. Both are 1 here, but only the second changes when another sofa is
        // selected.
        Assert.Equal(1, _f.Saved("LivingRoom_Object01_1_main"));
        Assert.Equal(1, _f.Saved("LivingRoom_Object01_main"));
        Assert.Equal(FurnitureUtils.CurrentText, _f.ActionText);
        Assert.False(_f.CoinShown);
        Assert.True(_f.Hud.isAnythingBought);
        Assert.Equal((1000 - striped.price).ToString(System.Globalization.CultureInfo.InvariantCulture), _f.WindowCoins);

        // Closing puts the saved choice back in the slot. That is now the striped sofa, so the
        // room does not change.
        _f.CloseWindow();
        Assert.Equal(striped.itemName, _f.Shown(Sofa));
        // Loading the room again stands for the restart: the sofa must come from the saved keys,
        // not from objects left in the scene.
        _f.Load(Scene);
        Assert.Equal(striped.itemName, _f.Shown(Sofa));
    }

    [Fact]
    public void A_short_balance_shows_the_message_and_changes_nothing_else()
    {
        // One coin short of the price. It is set after the room was loaded, so the purchase has to
        // check the balance as saved at the press.
        _f.R.Prefs.SetInt(Constants.COINS, Sofas[1].price - 1);
        _f.OpenWindow();
        _f.Next(Sofa);
        _f.Buy();
        Assert.True(_f.R.MessageOpen);
        Assert.Equal("You dont have enough coins to buy this item.", _f.R.Title);
        Assert.Equal(Sofas[1].price - 1, _f.R.Coins);
        Assert.False(_f.Has("LivingRoom_Object01_1_main"));
        Assert.False(_f.Has("LivingRoom_Object01_main"));
        Assert.False(_f.Hud.isAnythingBought);
        // The refused sofa remains as a preview, since only closing the window or changing slot
        // puts the old one back.
        Assert.Equal(Sofas[1].itemName, _f.Shown(Sofa));
    }

    [Fact]
    public void The_exact_price_leaves_no_coins()
    {
        _f.R.Prefs.SetInt(Constants.COINS, Sofas[1].price);
        _f.OpenWindow();
        _f.Next(Sofa);
        _f.Buy();
        Assert.Equal(0, _f.R.Coins);
        Assert.Equal(1, _f.Saved("LivingRoom_Object01_main"));
    }

    [Fact]
    public void An_owned_variant_says_select_and_is_taken_again_without_charge()
    {
        _f.OpenWindow();
        _f.Next(Sofa);
        _f.Buy();
        int after = _f.R.Coins;
        // The position is 1 after the purchase, so one step back reaches variant 0, which counts
        // as owned although it was not bought.
        _f.Previous(Sofa);
        Assert.Equal(FurnitureUtils.SelectText, _f.ActionText); // the free first variant
        _f.Buy();
        Assert.Equal(0, _f.Saved("LivingRoom_Object01_main"));
        // Selecting writes the ownership key for the free variant too, along with the slot's
        // choice of 0.
        Assert.Equal(1, _f.Saved("LivingRoom_Object01_0_main"));

        _f.Next(Sofa);
        Assert.Equal(FurnitureUtils.SelectText, _f.ActionText);
        Assert.False(_f.CoinShown);
        // The first purchase already set the flag, so it is cleared to show that selecting an
        // owned variant sets it as well.
        _f.Hud.isAnythingBought = false;
        _f.Buy();
        Assert.Equal(after, _f.R.Coins);
        Assert.Equal(1, _f.Saved("LivingRoom_Object01_main"));
        Assert.Equal(FurnitureUtils.CurrentText, _f.ActionText);
        Assert.True(_f.Hud.isAnythingBought);
    }

    [Fact]
    public void Closing_after_a_purchase_lets_the_pet_cheer()
    {
        _f.OpenWindow();
        _f.Next(Sofa);
        _f.Buy();
        _f.CloseWindow();
        // The cheer need not start in the frame that closes the window, so the game is stepped
        // until the pet's state changes.
        Assert.True(_f.Game.StepUntil(() => _f.R.PetState == Constants.HAPPINES, 30));
    }

    [Fact]
    public void The_faces_of_the_action_button_follow_current_price_and_select()
    {
        var view = _f.Hud.furnitureUpgradeWindowPanel!.GetComponent<FurnitureWindowView>()!;
        _f.OpenWindow();
        _f.Next(Sofa);
        // One variant goes through the faces: buy while it is not owned, selected once bought. The
        // step back then lands on an owned but unchosen sofa, which gives select.
        Assert.Same(view.buySprite, _f.ActionFace);
        _f.Buy();
        Assert.Same(view.selectedSprite, _f.ActionFace);
        _f.Previous(Sofa);
        Assert.Same(view.selectSprite, _f.ActionFace);
    }
}
