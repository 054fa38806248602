/*
 * Drives the wardrobe scene through its category buttons and arrows, then checks the title, lock,
 * action button, the clothes on the pet's rig and the saved choices. A test writes its saved state
 * first, loads the scene so that the pet is dressed from it, and only then browses. Selecting a
 * category starts from the saved choice and already steps one item forward, which explains most of
 * the indexes expected here. Previews normally change the rig alone, but some of them also write
 * to the saved choices, and those cases have their own tests.
 */
using Oralie.Engine;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>Stepping through a category in the wardrobe: wrap-around, locks, prices, the action's three faces, the previews.</summary>
public sealed class WardrobeBrowsingTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the theory over Steps swaps in a game with other experience points.
    /// </summary>
    private WardrobeGame _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_wardrobe_opens_with_no_item_browsed_and_the_action_button_off()
    {
        _w.Prefs.SetInt(Constants.COINS, 1234);
        _w.Load(Constants.WARDROBE);

        Assert.False(_w.Action.ActiveSelf);
        Assert.False(_w.Game.Get(WardrobeScene.TitleName).ActiveSelf);
        Assert.Equal(-1, _w.Wardrobe.clothCounter);
        Assert.Equal(Constants.OUTFIT, _w.Wardrobe.currentObject);
        Assert.Equal("1234", _w.Game.Get(WardrobeScene.CoinTextName).GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The rows bracket the level limits: the cap is locked at 699 points and open at 700, the
    /// pirate costume locked at 300 and open at 400. They also fix the list lengths, since 8 taps
    /// through the hats, 9 through the outfits and 7 through the costumes come back round to item
    /// 0.
    /// </summary>
    public static TheoryData<int, string, int, bool, string, string, bool> Steps() => new()
    {
        // xp, category, taps forward (negative: back with the arrow), locked, title, action, coin shown
        { WardrobeGame.TopXp, Constants.HATS, 1, false, "Baseball Cap", "160", true },
        { WardrobeGame.TopXp, Constants.HATS, 2, false, "Beanie", "270", true },
        { WardrobeGame.TopXp, Constants.HATS, 8, false, "None", "CURRENT", false },
        { WardrobeGame.TopXp, Constants.HATS, -1, false, "Crown", "860", true },
        { 300, Constants.HATS, 1, true, "Reach Level 7", "160", true },
        { 699, Constants.HATS, 1, true, "Reach Level 7", "160", true },
        { 700, Constants.HATS, 1, false, "Baseball Cap", "160", true },
        { 300, Constants.OUTFIT, 9, false, "Basic Outfit", "CURRENT", false },
        { 300, Constants.COSTUMES, 1, true, "Reach Level 4", "120", true },
        { 400, Constants.COSTUMES, 1, false, "Pirate Costume", "120", true },
        { 300, Constants.COSTUMES, 1 + 6, false, "None", "CURRENT", false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_step_shows_the_item_its_lock_and_price_and_wraps_at_the_ends(int xp, string category, int taps, bool locked, string title, string action, bool coin)
    {
        // The game made by the field initialiser is disposed before it is replaced; Dispose then
        // only has the new one to release.
        _w.Dispose();
        _w = new WardrobeGame(xp);
        _w.Load(Constants.WARDROBE);

        if (taps > 0) _w.SelectCategory(category, taps);
        else
        {
            _w.SelectCategory(category);
            // The category button has already moved one forward, so going back n items takes n + 1
            // arrow clicks. For -1 that is two: from Baseball Cap to "None", then round to
            // "Crown".
            for (int i = 0; i < 1 - taps; i++) _w.Click(WardrobeScene.PreviousButtonName);
        }

        Assert.True(_w.Action.ActiveSelf);
        Assert.Equal(title, _w.TitleText);
        Assert.Equal(locked ? WardrobeUtils.LockedColor : Constants.colorGreen, _w.TitleColour);
        // A locked item keeps its price and coin on the action button; the lock shows only in the
        // title's text and colour and in the lock picture.
        Assert.Equal(locked, _w.Game.Get(WardrobeScene.LockName).ActiveSelf);
        Assert.Equal(action, _w.ActionLabel);
        Assert.Equal(coin, _w.ActionCoinShown);
    }

    [Fact]
    public void An_owned_item_that_is_not_the_choice_reads_select_on_its_own_face()
    {
        // Only ownership is saved, not a choice, so the glasses chosen are still item 0 while item
        // 2 is browsed.
        _w.Prefs.SetInt(WardrobeKeys.Owned(Constants.GLASSES, 2), 1);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.GLASSES, 2);

        Assert.Equal("Sunglasses", _w.TitleText);
        Assert.Equal(WardrobeUtils.SelectLabel, _w.ActionLabel);
        Assert.Same(_w.Wardrobe.selectSprite, _w.Action.GetComponent<Image>()!.Sprite);
        Assert.False(_w.ActionCoinShown);
    }

    [Fact]
    public void The_arrows_browse_the_category_last_chosen_with_a_category_button()
    {
        _w.Load(Constants.WARDROBE);
        // This tap shows item 1, the two arrows lead to item 3, "Heart Glasses", and one step back
        // gives item 2, "Sunglasses".
        _w.SelectCategory(Constants.GLASSES);
        _w.Click(WardrobeScene.NextButtonName);
        _w.Click(WardrobeScene.NextButtonName);
        Assert.Equal("Heart Glasses", _w.TitleText);
        Assert.Equal(["Heart Glasses"], WardrobeGame.Worn(_w.Rig.Glasses));
        _w.Click(WardrobeScene.PreviousButtonName);
        Assert.Equal(["Sunglasses"], WardrobeGame.Worn(_w.Rig.Glasses));
    }

    [Fact]
    public void Previews_put_each_kind_of_item_on_the_pet_without_saving_it()
    {
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.OUTFIT);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.OutfitBody("Sailor Suit")), _w.Rig.WornBody);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.OutfitTail("Sailor Suit")), _w.Rig.WornTail);

        _w.SelectCategory(Constants.SKINS);
        // Leaving the outfits put the saved one back under the previewed skin.
        Assert.Same(WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Blue", "Basic Outfit")), _w.Rig.WornBody);

        _w.SelectCategory(Constants.FOOTWEAR);
        Assert.Same(WardrobeGame.Texture("Clothes/Footwear/Sneakers"), _w.Rig.WornShoes);
        _w.Click(WardrobeScene.PreviousButtonName);
        Assert.Null(_w.Rig.WornShoes); // "None" takes the shoes off; the feet stay
        Assert.True(_w.Rig.LeftFoot.GameObject.ActiveInHierarchy);
        Assert.True(_w.Rig.RightFoot.GameObject.ActiveInHierarchy);

        _w.SelectCategory(Constants.COSTUMES);
        // The path names the red skin although blue was previewed above: moving on to another
        // category dropped that preview. A costume fills body, shoes and hat together.
        Assert.Same(WardrobeGame.Texture(ResourcePaths.CostumeBody("Basic Texture Red", "Pirate Costume")), _w.Rig.WornBody);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.CostumeFootwear("Pirate Costume")), _w.Rig.WornShoes);
        Assert.Equal(["Pirate Costume"], WardrobeGame.Worn(_w.Rig.Hats));

        // HasKey is asked instead of the value, because a choice that was never saved also reads
        // as 0.
        foreach (var category in new[] { Constants.OUTFIT, Constants.SKINS, Constants.FOOTWEAR, Constants.COSTUMES })
            Assert.False(_w.Prefs.HasKey(WardrobeKeys.Choice(category)), category);
    }

    [Fact]
    public void Leaving_the_costumes_for_the_hats_saves_no_costume_and_puts_the_saved_hat_and_shoes_back()
    {
        // Selecting the costumes steps from the saved 2 to 3, "Dinosaur Costume", and selecting
        // the hats from 3 to 4, "Party Hat".
        _w.Choose(Constants.COSTUMES, 2);
        _w.Choose(Constants.HATS, 3);
        _w.Choose(Constants.FOOTWEAR, 1);
        _w.Load(Constants.WARDROBE);
        _w.SelectCategory(Constants.COSTUMES);
        Assert.Equal("Dinosaur Costume", _w.TitleText);

        _w.SelectCategory(Constants.HATS);

        // Browsing away from the costumes writes 0 over the saved 2, so the pet goes back to its
        // skin and outfit, while the hat and shoe choices keep their values.
        Assert.Equal(0, _w.Choice(Constants.COSTUMES));
        Assert.Equal(3, _w.Choice(Constants.HATS));
        Assert.Equal(1, _w.Choice(Constants.FOOTWEAR));
        Assert.Equal("Party Hat", _w.TitleText);
        Assert.Same(WardrobeGame.Texture("Clothes/Footwear/Sneakers"), _w.Rig.WornShoes);
        Assert.Same(WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Red", "Basic Outfit")), _w.Rig.WornBody);
    }

    [Theory]
    [InlineData("Bubble Ponytail", 3)]
    [InlineData("Brown Pigtails Hair", 1)]
    [InlineData("Blue Pigtails", 2)]
    public void Previewing_a_hairstyle_that_no_hat_fits_takes_the_hat_off_and_saves_that_even_unbought(string hair, int taps)
    {
        _w.Choose(Constants.HATS, 4);
        _w.Load(Constants.WARDROBE);
        Assert.Equal(["Party Hat"], WardrobeGame.Worn(_w.Rig.Hats));

        // No hair is saved, so browsing starts from item 0 and the number of taps equals the index
        // of the hairstyle.
        _w.SelectCategory(Constants.HAIR, taps);

        Assert.Equal(hair, _w.TitleText);
        Assert.Equal([hair], WardrobeGame.Worn(_w.Rig.Hair));
        Assert.Equal(["None"], WardrobeGame.Worn(_w.Rig.Hats));
        // This preview does write: the hat drops from 4 to 0 at once, while the hairstyle that
        // caused it stays unsaved. Code that treats browsing as read-only would miss this.
        Assert.Equal(0, _w.Choice(Constants.HATS));
        Assert.Equal(0, _w.Choice(Constants.HAIR));
    }

    [Fact]
    public void Another_hairstyle_leaves_the_hat_on()
    {
        _w.Choose(Constants.HATS, 4);
        _w.Choose(Constants.HAIR, 4);
        _w.Load(Constants.WARDROBE);
        // One step on from the saved 4, "Blonde Curls", is "Red Mohawk", which a hat can be worn
        // with.
        _w.SelectCategory(Constants.HAIR);
        Assert.Equal("Red Mohawk", _w.TitleText);
        Assert.Equal(["Party Hat"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Equal(4, _w.Choice(Constants.HATS));
    }

    [Fact]
    public void While_the_pet_sleeps_browsing_does_nothing()
    {
        _w.Choose(Constants.HATS, 2);
        _w.Load(Constants.WARDROBE);
        // Set after the load, so that the pet is dressed awake in its Beanie and only the browsing
        // meets the sleeping flag.
        _w.Prefs.SetInt(Constants.IS_SLEEPING, 1);

        _w.SelectCategory(Constants.HATS);
        _w.Click(WardrobeScene.NextButtonName);

        Assert.Equal(-1, _w.Wardrobe.clothCounter);
        Assert.Equal(Constants.OUTFIT, _w.Wardrobe.currentObject);
        Assert.False(_w.Action.ActiveSelf);
        Assert.Equal(["Beanie"], WardrobeGame.Worn(_w.Rig.Hats));
    }

    [Theory]
    [InlineData(true, "None", 0)]
    [InlineData(false, "Crown", 7)]
    public void An_index_saved_off_the_list_browses_on_from_the_list_ends_and_keeps_its_key(bool next, string shown, int counter)
    {
        _w.Prefs.SetInt(WardrobeKeys.Choice(Constants.HATS), 99);
        _w.Load(Constants.WARDROBE);
        Assert.Equal(["None"], WardrobeGame.Worn(_w.Rig.Hats)); // worn: item 0

        // The category is set directly because its button would itself take a step; this way the
        // arrow makes the first move from 99, forward to item 0 or back to item 7.
        _w.Wardrobe.currentSelectedObject = Constants.HATS;
        _w.Click(next ? WardrobeScene.NextButtonName : WardrobeScene.PreviousButtonName);

        Assert.Equal(shown, _w.TitleText);
        Assert.Equal(counter, _w.Wardrobe.clothCounter);
        Assert.Equal(99, _w.Choice(Constants.HATS));
        // "None" is on show and worn, but the saved index is still 99, so the item does not count
        // as the current choice.
        Assert.NotEqual(WardrobeUtils.CurrentLabel, _w.ActionLabel);
    }

    [Fact]
    public void A_worn_costume_stays_on_while_other_categories_are_browsed()
    {
        _w.Choose(Constants.COSTUMES, 2);
        _w.Choose(Constants.SKINS, 1);
        _w.Load(Constants.WARDROBE);
        var costumeBody = WardrobeGame.Texture(ResourcePaths.CostumeBody("Basic Texture Blue", "Astronaut Costume"));
        Assert.Same(costumeBody, _w.Rig.WornBody);

        _w.SelectCategory(Constants.HATS);
        Assert.Same(costumeBody, _w.Rig.WornBody);
        // A previewed hat takes the place of the costume's own headpiece, though the costume's
        // body stays.
        Assert.Equal(["Baseball Cap"], WardrobeGame.Worn(_w.Rig.Hats));

        _w.SelectCategory(Constants.GLASSES);
        Assert.Same(costumeBody, _w.Rig.WornBody);
        // Leaving the hats brings back the costume's headpiece, not a saved hat. The costume
        // choice also survives, unlike when the costumes themselves were browsed and left.
        Assert.Equal(["Astronaut Costume"], WardrobeGame.Worn(_w.Rig.Hats));
        Assert.Same(WardrobeGame.Texture(ResourcePaths.CostumeFootwear("Astronaut Costume")), _w.Rig.WornShoes);
        Assert.Equal(2, _w.Choice(Constants.COSTUMES));
    }
}
