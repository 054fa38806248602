/*
 * Taps the wardrobe's action button on browsed items and checks the coins, the owned and choice
 * keys and what the pet wears. The coins and earlier choices are saved before the scene loads, a
 * category tap then shows the item after the saved one, and Buy acts on whatever is on show. The
 * same button buys an unowned item and chooses an owned or free one. Outfit and costume exclude
 * each other, so a successful choice of one clears the saved key of the other.
 */
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>Buying and choosing: coins, the saved keys, the outfit-or-costume rule, locks, a short balance, a restart.</summary>
public sealed class WardrobeBuyTests : IDisposable
{
    /// <summary>
    /// Replaced during a test, by a restarted game or by one with fewer experience points, hence
    /// not readonly.
    /// </summary>
    private WardrobeGame _w = new();

    public void Dispose() => _w.Dispose();

    private void Buy() => _w.Click(WardrobeScene.ActionButtonName);

    [Fact]
    public void A_purchase_spends_the_price_saves_ownership_and_choice_and_is_worn_after_a_restart()
    {
        _w.Prefs.SetInt(Constants.COINS, 500);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.HATS);
        Buy();

        // 500 less the cap's price of 160.
        Assert.Equal(340, _w.Coins);
        // The keys are spelled out instead of built with WardrobeKeys, so a change to the saved
        // format fails here even if game and helper still agree with each other.
        Assert.Equal(1, _w.Prefs.GetInt("Wardrobe_Hats_1_main"));
        Assert.Equal(1, _w.Prefs.GetInt("Wardrobe_Hats_main"));
        Assert.Equal(WardrobeUtils.CurrentLabel, _w.ActionLabel);
        Assert.Same(_w.Wardrobe.selectedSprite, _w.Action.GetComponent<Oralie.Engine.Image>()!.Sprite);
        Assert.False(_w.ActionCoinShown);
        Assert.Equal("340", _w.Game.Get(WardrobeScene.CoinTextName).GetComponent<Oralie.Engine.Text>()!.Content);
        // The cheer is looked for as the animator's next state, the one being blended in, so a
        // couple of frames have to run first.
        _w.Game.Step(2);
        Assert.Equal(Constants.EXCITEMENT, Character.Live!.anim.GetNextStateInfo(0).Name); // the cheer fades in

        _w = _w.Restart();
        _w.Load(Constants.WARDROBE);
        Assert.Equal(["Baseball Cap"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Equal("340", _w.Game.Get(WardrobeScene.CoinTextName).GetComponent<Oralie.Engine.Text>()!.Content);
        // Browsing starts one past the saved cap, at "Beanie", so one step back is needed to see
        // the cap marked as current.
        _w.SelectCategory(Constants.HATS);
        Assert.Equal("Beanie", _w.TitleText);
        _w.Click(WardrobeScene.PreviousButtonName);
        Assert.Equal(WardrobeUtils.CurrentLabel, _w.ActionLabel);

        // Choosing the owned cap again after another hat costs nothing.
        _w.Click(WardrobeScene.PreviousButtonName);
        // Two steps back from "Beanie" is "None", item 0, which is free. The cap bought next is
        // already owned, so the balance stays at 340 throughout.
        Buy();
        _w.Click(WardrobeScene.NextButtonName);
        Buy();
        Assert.Equal(340, _w.Coins);
        Assert.Equal(1, _w.Choice(Constants.HATS));
    }

    [Fact]
    public void An_exact_price_leaves_no_coins()
    {
        _w.Prefs.SetInt(Constants.COINS, 160);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.HATS);
        Buy();
        Assert.Equal(0, _w.Coins);
        Assert.Equal(1, _w.Choice(Constants.HATS));
    }

    [Fact]
    public void A_short_balance_buys_nothing_and_says_nothing()
    {
        // One coin below the price of 160; the test above shows that an equal balance is enough.
        _w.Prefs.SetInt(Constants.COINS, 159);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.HATS);
        Buy();

        Assert.Equal(159, _w.Coins);
        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Owned(Constants.HATS, 1)));
        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Choice(Constants.HATS)));
        Assert.Equal("160", _w.ActionLabel);
        Assert.Null(Oralie.Game.Hud.UIButtonHandler.Live);
    }

    [Fact]
    public void A_locked_item_is_not_bought_whatever_the_balance()
    {
        _w.Dispose();
        _w = new WardrobeGame(xp: 699); // level 6; the cap wants 7
        // Far more than the price, so only the level can stop the purchase.
        _w.Prefs.SetInt(Constants.COINS, 5000);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.HATS);
        Buy();
        Assert.Equal(5000, _w.Coins);
        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Owned(Constants.HATS, 1)));
    }

    [Fact]
    public void A_free_item_becomes_the_choice_at_the_first_tap()
    {
        _w.Choose(Constants.HATS, 2);
        _w.Prefs.SetInt(Constants.COINS, 0);
        _w.Load(Constants.WARDROBE);
        // From the saved item 2, five taps reach item 7, the last hat, and the sixth wraps to item
        // 0.
        _w.SelectCategory(Constants.HATS, 6); // round to "None"
        Assert.Equal("None", _w.TitleText);
        Assert.Equal(WardrobeUtils.SelectLabel, _w.ActionLabel);
        Buy();
        Assert.Equal(0, _w.Choice(Constants.HATS));
        // Choosing a free item records it as owned too, just as a paid one.
        Assert.Equal(1, _w.Prefs.GetInt(WardrobeKeys.Owned(Constants.HATS, 0)));
    }

    [Fact]
    public void Buy_before_anything_is_browsed_does_nothing()
    {
        _w.Prefs.SetInt(Constants.COINS, 500);
        _w.Load(Constants.WARDROBE);
        // The method is called directly because the action button is still off. The browsed index
        // is -1 at this point, which is why a key for item -1 is checked for.
        _w.Wardrobe.buy();

        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Choice(Constants.OUTFIT)));
        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Owned(Constants.OUTFIT, -1)));
        Assert.Equal(500, _w.Coins);
    }

    [Fact]
    public void Choosing_an_outfit_takes_the_costume_off_and_the_skin_follows_the_outfit()
    {
        _w.Choose(Constants.COSTUMES, 2);
        _w.Choose(Constants.SKINS, 1);
        _w.Choose(Constants.HATS, 3);
        _w.Prefs.SetInt(Constants.COINS, 500);
        _w.Load(Constants.WARDROBE);
        Assert.Equal(["Astronaut Costume"], WardrobeGame.Worn(_w.Rig.Hats));

        _w.SelectCategory(Constants.OUTFIT);
        Buy();

        // The costume's key is deleted, not set to 0, so nothing about a costume remains saved.
        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Choice(Constants.COSTUMES)));
        Assert.Equal(1, _w.Choice(Constants.OUTFIT));
        Assert.Equal(["Straw Hat"], WardrobeGame.Worn(_w.Rig.Hats)); // the costume's hat went with it
        _w.SelectCategory(Constants.SKINS);
        // Selecting the skins moves on from the saved blue one, so a step back returns to it. Its
        // picture depends on the outfit as well, and must now be the one made for "Sailor Suit".
        _w.Click(WardrobeScene.PreviousButtonName);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Blue", "Sailor Suit")), _w.Rig.WornBody);
    }

    [Fact]
    public void Choosing_a_costume_drops_the_saved_outfit_back_to_the_first()
    {
        _w.Choose(Constants.OUTFIT, 3);
        _w.Prefs.SetInt(Constants.COINS, 500);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.COSTUMES);
        Buy();

        Assert.False(_w.Prefs.HasKey(WardrobeKeys.Choice(Constants.OUTFIT)));
        Assert.Equal(1, _w.Choice(Constants.COSTUMES));
        // 500 less the pirate costume's 120.
        Assert.Equal(380, _w.Coins);
    }

    [Theory]
    [InlineData(Constants.OUTFIT, Constants.COSTUMES)]
    [InlineData(Constants.COSTUMES, Constants.OUTFIT)]
    public void A_failed_purchase_leaves_the_other_kind_worn(string browsed, string worn)
    {
        _w.Choose(worn, 2);
        // Too little for the first item of either kind. The other kind's key may therefore be
        // cleared only once the purchase has gone through, or the pet would lose clothes for
        // nothing.
        _w.Prefs.SetInt(Constants.COINS, 10);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(browsed);
        Buy();

        Assert.Equal(2, _w.Choice(worn));
        Assert.Equal(10, _w.Coins);
    }
}
