/*
 * Runs the three kitchen potions through the HUD's own button handlers and checks the results in
 * saved preferences and in the message box. A test stores ownership flags and experience through
 * Kitchen, which then loads the kitchen scene, seeds meters where the case needs them, and presses
 * a potion. An unowned potion leads to an offer, while an owned one is either refused with an
 * explanation or used up for a refill and experience.
 */
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class PotionTests : IDisposable
{
    private readonly HudGame _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Ownership flags go in before the load, so the HUD starts with its potion buttons already in
    /// the right state. Experience is set to 100 both in preferences and in the live counter, which
    /// gives the tests a known base: a reward of 10 must read 110. With no arguments no potion is
    /// owned.
    /// </summary>
    private UIButtonHandler Kitchen(params string[] owned)
    {
        foreach (string potion in owned) _h.Prefs.SetInt(potion + UIButtonHandler.OwnedSuffix, 1);
        _h.Prefs.SetInt(Constants.XP_LEVEL, 100);
        _h.Xp.xpValue = 100;
        return _h.Load(Constants.KITCHENROOM);
    }

    /// <summary>
    /// Any name other than the hunger or energy potion falls through to the max potion, so a new
    /// potion needs its own case here.
    /// </summary>
    private static void Press(UIButtonHandler hud, string potion)
    {
        switch (potion)
        {
            case Constants.POTION_HUNGRY: hud.OnButton_PotionHungry(); break;
            case Constants.POTION_ENERGY: hud.OnButton_PotionEnergy(); break;
            default: hud.OnButton_PotionMax(); break;
        }
    }

    [Theory]
    [InlineData(Constants.POTION_HUNGRY, 250)]
    [InlineData(Constants.POTION_ENERGY, 250)]
    [InlineData(Constants.POTION_MAX, 500)]
    public void A_potion_not_owned_is_offered_at_its_price(string potion, int price)
    {
        var hud = Kitchen();
        Press(hud, potion);
        Assert.Equal($"Do you want to buy {potion} for {price}", _h.Title);
        Assert.True(hud.purchaseItemPanelYesButton!.ActiveSelf);
    }

    /// <summary>
    /// At 95 the meter is over the limit of 90, so the press only explains itself. The potion stays
    /// owned and experience stays at 100, which shows that neither the cost nor the reward is
    /// applied.
    /// </summary>
    [Theory]
    [InlineData(Constants.POTION_HUNGRY, Constants.KITCHENROOM_ENERGY, "Please use your potion when your Oralie is really hungry.")]
    [InlineData(Constants.POTION_ENERGY, Constants.BEDROOM_ENERGY, "Please use your potion when your Oralie is really tired.")]
    public void A_potion_for_a_meter_above_90_is_kept_and_explained(string potion, string meter, string message)
    {
        var hud = Kitchen(potion);
        _h.SeedMeter(meter, 95f);
        Press(hud, potion);
        Assert.Equal(message, _h.Title);
        Assert.True(UIButtonHandler.IsBought(potion));
        Assert.Equal(100, _h.Prefs.GetInt(Constants.XP_LEVEL));
    }

    /// <summary>
    /// Exactly 90 still counts as low enough, the other side of the limit from the 95 case. The
    /// meter goes to 100, experience goes from 100 to 110, and the ownership flag is gone.
    /// </summary>
    [Theory]
    [InlineData(Constants.POTION_HUNGRY, Constants.KITCHENROOM_ENERGY, 0)]
    [InlineData(Constants.POTION_ENERGY, Constants.BEDROOM_ENERGY, 1)]
    public void A_potion_at_90_refills_pays_experience_and_is_used_up(string potion, string meter, int button)
    {
        var hud = Kitchen(potion);
        _h.SeedMeter(meter, 90f);
        Press(hud, potion);
        Assert.Equal(100f, _h.Prefs.GetFloat(meter));
        Assert.Equal(110, _h.Prefs.GetInt(Constants.XP_LEVEL));
        Assert.False(UIButtonHandler.IsBought(potion));
        // The case passes a number because attribute arguments cannot hold a button object: 0
        // picks the hunger button, anything else the energy button. Child 0 is the mark shown on a
        // potion that is not owned, so it must be back after use.
        var potionButton = button == 0 ? hud.potionHungryButton! : hud.potionEnergyButton!;
        Assert.True(potionButton.Transform.GetChild(0).GameObject.ActiveSelf);

        Press(hud, potion);
        Assert.StartsWith($"Do you want to buy {potion} for", _h.Title);
    }

    [Fact]
    public void The_hunger_potion_does_nothing_while_the_microphone_listens()
    {
        // The potion is owned and the meter is at 10, so the listening microphone is the only
        // thing holding the refill back. The click is still registered, but no box opens.
        var hud = Kitchen(Constants.POTION_HUNGRY);
        _h.SeedMeter(Constants.KITCHENROOM_ENERGY, 10f);
        hud.isMicrophoneEnabled = true;
        hud.OnButton_PotionHungry();
        Assert.True(_h.Clicked);
        Assert.False(hud.isPurchaseItemPanelOpen);
        Assert.Equal(10f, _h.Prefs.GetFloat(Constants.KITCHENROOM_ENERGY));
    }

    [Fact]
    public void The_max_potion_waits_until_some_meter_is_low()
    {
        var hud = Kitchen(Constants.POTION_MAX);
        // With all meters at 91, none is at or below the limit of 90, so the potion is kept.
        _h.SeedMeters(91f);
        hud.OnButton_PotionMax();
        Assert.Equal(UIButtonHandler.AllEnergiesFullMessage, _h.Title);
        Assert.True(UIButtonHandler.IsBought(Constants.POTION_MAX));
    }

    [Fact]
    public void The_max_potion_fills_all_seven_meters_when_one_is_low()
    {
        var hud = Kitchen(Constants.POTION_MAX);
        // One meter at 50 is enough to allow the potion, even though the others at 96 would each
        // be too full. All seven end at 100, and experience rises by 15, from 100 to 115.
        _h.SeedMeters(96f);
        _h.SeedMeter(Constants.GYMROOM_ENERGY, 50f);
        hud.OnButton_PotionMax();
        Assert.All(UIButtonHandler.RoomMeterKeys, key => Assert.Equal(100f, _h.Prefs.GetFloat(key)));
        Assert.Equal(115, _h.Prefs.GetInt(Constants.XP_LEVEL));
        Assert.False(UIButtonHandler.IsBought(Constants.POTION_MAX));
    }

    [Fact]
    public void A_potion_won_elsewhere_counts_as_owned_in_the_kitchen()
    {
        // The key is spelled out to pin the saved format: the potion's name followed by the
        // suffix. The value 7 shows that ownership does not depend on the flag being 1.
        _h.Prefs.SetInt("Energy Potionunlocked", 7);
        var hud = Kitchen();
        Assert.True(UIButtonHandler.IsBought(Constants.POTION_ENERGY));
        Assert.False(hud.potionEnergyButton!.Transform.GetChild(0).GameObject.ActiveSelf);
    }
}
