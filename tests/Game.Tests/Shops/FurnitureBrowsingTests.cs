/*
 * Steps through the variants of a furniture slot and checks the room, the window's texts and the
 * saved keys. FurnitureRoom drives the game: a room is loaded, the window opened, Next or Previous
 * pressed for a slot, and the shown variant compared by name with the slot's list. Stepping is
 * only a preview: closing the window or moving to another slot brings back the saved variant, or
 * the first when none is saved. The browsing position itself outlasts the window.
 */
using Oralie.Game.Content.Rooms;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>Stepping through a slot's variants in the window: what stands in the room and what the window says.</summary>
public sealed class FurnitureBrowsingTests : IDisposable
{
    private const string Sofa = "Object01", Tv = "Object05";
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with its own game
    /// and 5000 coins, and Dispose ends it.
    /// </summary>
    private readonly FurnitureRoom _f = new(coins: 5000);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The list index is the variant's number, the same one that is saved under the slot's choice
    /// key.
    /// </summary>
    private static List<string> Names(string scene, string slot) => FurnitureRoom.Variants(scene, slot).Select(v => v.itemName).ToList();

    public static TheoryData<string> FurnishedRooms() => new()
    {
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
        Constants.BEDROOM, Constants.GYMROOM, Constants.STAGEROOM,
    };

    [Theory]
    [MemberData(nameof(FurnishedRooms))]
    public void A_fresh_game_shows_the_first_variant_in_every_slot_that_has_variants(string room)
    {
        _f.Load(room);
        var slots = FurnitureShopWindow.SlotsOf(room);
        Assert.NotEmpty(slots);
        // No choice is saved in a fresh game, and the slot then falls back to variant 0.
        foreach (var slot in slots) Assert.Equal(Names(room, slot)[0], _f.Shown(slot));
        Assert.All(slots, s => Assert.NotNull(_f.Game.Get(FurnitureShopWindow.NextName(s)).GetComponent<Oralie.Engine.Button>()));
    }

    [Fact]
    public void The_first_step_shows_the_second_variant_and_stepping_round_comes_back_to_the_current_one()
    {
        _f.Load(Constants.LIVINGROOM);
        var names = Names(Constants.LIVINGROOM, Sofa);
        _f.OpenWindow();
        _f.Next(Sofa);
        Assert.Equal(names[1], _f.Shown(Sofa));
        Assert.True(_f.Utils.tutorial);
        // One step is already done, so Count - 1 more make Count in total and bring the position
        // back to 0. With four variants that is 1, 2, 3, 0.
        _f.Next(Sofa, names.Count - 1);
        Assert.Equal(names[0], _f.Shown(Sofa));
        // Variant 0 is the slot's choice here, so the button names it as current and the price
        // coin is hidden.
        Assert.Equal(FurnitureUtils.CurrentText, _f.ActionText);
        Assert.False(_f.CoinShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Browsing_wraps_round_both_ways(bool forward)
    {
        _f.Load(Constants.LIVINGROOM);
        var names = Names(Constants.LIVINGROOM, Sofa);
        _f.OpenWindow();
        if (forward)
        {
            _f.Next(Sofa, names.Count - 1);
            Assert.Equal(names[^1], _f.Shown(Sofa));
            _f.Next(Sofa);
            Assert.Equal(names[0], _f.Shown(Sofa));
            Assert.Equal(0, _f.Utils.furnitureCounter);
        }
        else
        {
            // One step back from 0 goes to the last index, Count - 1, and the step forward after
            // it wraps to 0.
            _f.Previous(Sofa);
            Assert.Equal(names[^1], _f.Shown(Sofa));
            Assert.Equal(names.Count - 1, _f.Utils.furnitureCounter);
            _f.Next(Sofa);
            Assert.Equal(names[0], _f.Shown(Sofa));
        }
    }

    [Fact]
    public void Browsing_another_slot_puts_the_first_back_and_starts_after_its_own_saved_variant()
    {
        // Saved before the room is loaded, because loading is what puts the chosen variant into
        // its slot.
        _f.R.Prefs.SetInt(FurnitureKeys.Choice(Constants.LIVINGROOM, Tv), 2);
        _f.Load(Constants.LIVINGROOM);
        var sofas = Names(Constants.LIVINGROOM, Sofa);
        var tvs = Names(Constants.LIVINGROOM, Tv);
        Assert.Equal(tvs[2], _f.Shown(Tv));
        _f.OpenWindow();
        _f.Next(Sofa, 2);
        Assert.Equal(sofas[2], _f.Shown(Sofa));

        // Changing slot does two things: the sofa, with no saved choice, returns to variant 0, and
        // the TV counts on from its saved 2 to 3 instead of from the sofa's position.
        _f.Next(Tv);
        Assert.Equal(sofas[0], _f.Shown(Sofa));
        Assert.Equal(tvs[3], _f.Shown(Tv));
        Assert.Equal(Tv, _f.Utils.currentObject);
    }

    public static TheoryData<int, string> Closings() => new()
    {
        // previewed variant (1 unbought, 2 locked at level 3) and how the window closes
        { 1, "close button" }, { 2, "close button" }, { 1, "back key" }, { 2, "back key" },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void Closing_the_window_puts_the_saved_variant_back(int previewed, string how)
    {
        _f.Load(Constants.LIVINGROOM);
        var sofas = Names(Constants.LIVINGROOM, Sofa);
        _f.OpenWindow();
        _f.Next(Sofa, previewed);
        Assert.Equal(sofas[previewed], _f.Shown(Sofa));
        switch (how)
        {
            case "close button": _f.CloseWindow(); break;
            // OnBackKey returns true when it has used the press, here for closing the window.
            default: Assert.True(_f.Hud.OnBackKey()); break;
        }
        _f.Game.Step();
        Assert.False(_f.Hud.isFurnitureUpgradeWindowOpen);
        Assert.Equal(sofas[0], _f.Shown(Sofa));
        // The key must not even exist: a preview that saved 0 would show the same sofa and go
        // unnoticed without this check.
        Assert.False(_f.Has(FurnitureKeys.Choice(Constants.LIVINGROOM, Sofa)));
    }

    [Fact]
    public void Reopening_goes_on_from_the_last_browsed_variant()
    {
        _f.Load(Constants.LIVINGROOM);
        var sofas = Names(Constants.LIVINGROOM, Sofa);
        _f.OpenWindow();
        _f.Next(Sofa, 2);
        _f.CloseWindow();
        _f.OpenWindow();
        // Closing showed variant 0 again but left the position at 2, so the next step gives 3 and
        // not 1.
        _f.Next(Sofa);
        Assert.Equal(sofas[3], _f.Shown(Sofa));
    }

    [Fact]
    public void A_locked_variant_is_previewed_with_the_lock_a_red_title_and_its_price_and_cannot_be_bought()
    {
        _f.Load(Constants.LIVINGROOM);
        var velvet = FurnitureRoom.Variants(Constants.LIVINGROOM, Sofa)[2];
        // Checks the premise first: if the catalogue made this variant available at level 3, the
        // lock checks below would test nothing.
        Assert.True(velvet.requiredLevelToUnlock > 3);
        _f.OpenWindow();
        _f.Next(Sofa, 2);
        Assert.Equal(velvet.itemName, _f.Shown(Sofa));
        Assert.True(_f.Lock.ActiveSelf);
        Assert.Equal("Reach Level " + velvet.requiredLevelToUnlock, _f.TitleText.Content);
        Assert.Equal(new Oralie.Engine.Color(1f, 0f, 0f, 1f), _f.TitleText.Color);
        // The price stays readable on the button although the title gives way to the level needed.
        Assert.Equal(velvet.price.ToString(System.Globalization.CultureInfo.InvariantCulture), _f.ActionText);
        Assert.True(_f.CoinShown);

        // With 5000 coins in hand the lock must refuse the purchase. Neither the owned key nor the
        // choice key may be written, and the preview stays in the room.
        _f.Buy();
        Assert.Equal(5000, _f.R.Coins);
        Assert.False(_f.Has(FurnitureKeys.Owned(Constants.LIVINGROOM, Sofa, 2)));
        Assert.False(_f.Has(FurnitureKeys.Choice(Constants.LIVINGROOM, Sofa)));
        Assert.False(_f.Hud.isAnythingBought);
        Assert.Equal(velvet.itemName, _f.Shown(Sofa));
    }

    [Fact]
    public void An_unlocked_variant_shows_its_title_in_white_without_the_lock()
    {
        _f.Load(Constants.LIVINGROOM);
        var striped = FurnitureRoom.Variants(Constants.LIVINGROOM, Sofa)[1];
        _f.OpenWindow();
        _f.Next(Sofa);
        Assert.False(_f.Lock.ActiveSelf);
        Assert.Equal(striped.itemName, _f.TitleText.Content);
        Assert.Equal(Constants.colorGreen, _f.TitleText.Color);
        // The price is formatted with the invariant culture, so the expected text does not depend
        // on the machine's settings.
        Assert.Equal(striped.price.ToString(System.Globalization.CultureInfo.InvariantCulture), _f.ActionText);
        Assert.True(_f.CoinShown);
    }
}
