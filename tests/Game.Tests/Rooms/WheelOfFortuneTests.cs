/*
 * Spins the living room's wheel and checks the prize order, the resting angle, the prize panel and
 * what closing the wheel brings back. The saved spin count selects the next prize, so Open writes
 * it before loading the room and then reports a finished reward video, which puts the wheel up.
 * Spin reports another finished video, presses the button and steps past the moment the prize is
 * shown, so it can be called again and again. The wheel's ten segments are 36 degrees apart.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The wheel: the prize order across spins, where it comes to rest, what the prize panel shows and grants.</summary>
public sealed class WheelOfFortuneTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose()
    {
        // The delegate is static and would outlive the test, so it is cleared to let the next one
        // start without a video.
        LivingRoom.GiftPackageVideo = null;
        _r.Dispose();
    }

    private LivingRoom Living => LivingRoom.instance!;

    private void Open(int? spins = null)
    {
        // With null the count is not written at all, which tests a store that has never seen a
        // spin.
        if (spins is { } s) _r.Prefs.SetInt(Constants.NUMBER_OF_SPINS, s);
        _r.Load(Constants.LIVINGROOM);
        Living.OnRewardVideoCompleted();
    }

    /// <summary>One spin to its prize; returns the segment won.</summary>
    private int Spin()
    {
        Living.OnRewardVideoCompleted();
        Living.OnButton_Spin();
        _r.Game.StepSeconds(LivingRoom.ShowPrizeAfter + 0.1f, 0.05f);
        return Living.currentPrize;
    }

    [Fact]
    public void Fourteen_spins_follow_the_prize_order_and_start_it_again()
    {
        Open();
        var won = new List<int>();
        for (int i = 0; i < 14; i++)
        {
            won.Add(Spin());
            // The thirteenth spin uses the last place in the order, so the saved count goes from
            // 12 back to 0. The fourteenth wins the first prize again and leaves 1.
            if (i == 12) Assert.Equal(0, _r.Prefs.GetInt(Constants.NUMBER_OF_SPINS));
        }
        Assert.Equal(new[] { 0, 0, 9, 4, 7, 7, 3, 3, 3, 5, 6, 8, 1, 0 }, won);
        Assert.Equal(1, _r.Prefs.GetInt(Constants.NUMBER_OF_SPINS));
    }

    /// <summary>
    /// Valid counts run from 0 to 12, so 13 is the first one too large. A bad count is treated as
    /// 0: the spin wins segment 0 and 1 is saved.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(13)]
    [InlineData(9999)]
    public void A_damaged_saved_spin_count_starts_the_order_over(int saved)
    {
        Open(saved);
        Assert.Equal(0, Spin());
        Assert.Equal(1, _r.Prefs.GetInt(Constants.NUMBER_OF_SPINS));
    }

    /// <summary>
    /// The rows give the disc's starting angle and the saved count. Count 2, for example, wins
    /// segment 9, whose resting angle of -324 is the same as 36.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(90f, 3)]
    [InlineData(200f, 9)]
    [InlineData(-170f, 0)]
    [InlineData(359f, 5)]
    public void The_wheel_rests_on_the_won_segment_from_any_start_after_six_turns_and_a_bit(float start, int saved)
    {
        Open(saved);
        var disc = Living.wheelToRotate!.Transform;
        disc.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, start);
        int segment = Spin();
        float rest = disc.LocalEulerAngles.Z;
        // Compared as a shortest angle because the same rest can be read as 324 or -36.
        Assert.Equal(0f, LivingRoom.ShortestAngle(rest, -36f * segment), 2);

        float d = LivingRoom.ShortestAngle(start, -36f * segment);
        // Six turns are -2160 degrees; the way to the segment adds or takes off at most half a
        // turn, hence -2340 to -1980.
        Assert.InRange(d - LivingRoom.WholeTurns, -2340f, -1980f);
    }

    [Fact]
    public void A_spin_tap_during_a_spin_does_nothing()
    {
        Open();
        Living.OnButton_Spin();
        Assert.False(Living.buttonSpin!.ActiveSelf);
        _r.Game.StepSeconds(2f);
        Living.OnButton_Spin();
        // The count starts at 0 and one spin makes it 1; a second accepted tap would have made it
        // 2.
        Assert.Equal(1, _r.Prefs.GetInt(Constants.NUMBER_OF_SPINS));
    }

    /// <summary>The saved position of the spin, the label the panel shows and the coins the segment pays.</summary>
    [Theory]
    [InlineData(3, "Hungry Potion", true, "250 Coins", 250)]
    [InlineData(3, "Hungry Potion", false, "Hungry Potion", 0)]
    [InlineData(4, "Energy Potion", true, "250 Coins", 250)]
    [InlineData(2, "Max Potion", true, "500 Coins", 500)]
    [InlineData(2, "Max Potion", false, "Max Potion", 0)]
    [InlineData(12, "1000 Coins", false, "1000 Coins", 1000)]
    public void An_owned_potion_shows_as_its_coin_segment_while_the_won_segment_grants(int saved, string potion, bool owned, string shown, int coins)
    {
        // Ownership is stored before the room loads. With a saved count of 3 the wheel stops on
        // segment 4: a new player sees and gets "Hungry Potion", an owner sees "250 Coins" and is
        // paid 250.
        if (owned) _r.Buy(potion);
        Open(saved);
        Spin();
        Assert.Equal(shown, Living.textPrize!.Content);
        Assert.Equal(coins, _r.Coins);
        // The unlock key exists whether the potion was bought beforehand or won just now. The coin
        // row has no such key and passes by its name.
        Assert.True(_r.Prefs.HasKey(potion + "unlocked") || potion.EndsWith("Coins"));
        Assert.False(Living.wheelOfFortune!.ActiveSelf);
        _r.Game.StepSeconds(0.5f);
        Assert.Equal(1f, Living.panelPrizeReceived!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_lunchbox_segment_adds_five_foods_of_the_catalogue_and_no_coins()
    {
        Open(9); // the tenth spin of the order stops on segment 5
        Assert.Equal(5, Spin());
        Assert.Equal("Lunchbox", Living.textPrize!.Content);
        // Each food's count is stored under its name and starts at zero, so the sum equals the
        // number of draws even when a food is drawn twice.
        int foods = FoodCatalogue.Default.itemList.Sum(f => _r.Prefs.GetInt(f.foodName));
        Assert.Equal(Prize.LunchboxDraws, foods);
        Assert.Equal(0, _r.Coins);
    }

    [Fact]
    public void Spin_again_without_a_video_says_so_and_restarts_the_gift_box()
    {
        Open();
        Spin();
        var gift = (GiftAnimation)Living.gift!;
        Assert.False(gift.IsWaitingForVideo);
        _r.Click("ButtonSpinAgain");
        Assert.False(Living.isWheelOfFortunePanelActive);
        // No video delegate is set here, so the wheel closes, a message explains why and the gift
        // box waits for a video again.
        Assert.Equal(UIButtonHandler.NoAdsMessage, _r.Title);
        Assert.True(gift.IsWaitingForVideo);
    }

    [Fact]
    public void Spin_again_with_a_video_leaves_the_gift_box_to_the_video()
    {
        int shown = 0;
        // Returning true reports that a video was shown; the gift box then stays as it is and no
        // message opens.
        LivingRoom.GiftPackageVideo = () => { shown++; return true; };
        Open();
        Spin();
        _r.Click("ButtonSpinAgain");
        Assert.Equal(1, shown);
        Assert.False(((GiftAnimation)Living.gift!).IsWaitingForVideo);
        Assert.False(_r.MessageOpen);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Closing_the_wheel_shows_the_pet_unless_it_sleeps(int sleeping, bool petShown)
    {
        Open();
        Assert.False(Living.characterToHide!.ActiveSelf);
        // Set after the wheel opened, so the sleeping flag has to be read when it closes. The pet
        // is hidden in both rows while the wheel is up.
        _r.Prefs.SetInt(Constants.IS_SLEEPING, sleeping);
        Living.OnButton_CloseWheelOfFortune();
        Assert.Equal(petShown, Living.characterToHide.ActiveSelf);
        Assert.False(Living.isWheelOfFortunePanelActive);
        Assert.True(((GiftAnimation)Living.gift!).IsWaitingForVideo);
    }

    [Fact]
    public void The_furniture_button_does_not_open_the_window_over_the_wheel()
    {
        Open();
        _r.Game.Step(30);
        _r.Hud.furnitureButton!.GetComponent<Button>()!.Click();
        _r.Game.Step(5);
        Assert.False(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.True(Living.isWheelOfFortunePanelActive);

        Spin();
        Living.OnButton_CloseWheelOfFortune();
        _r.Game.Step(30);
        // The same click now opens the window, which shows that the wheel blocked it before and
        // not a dead button.
        _r.Hud.furnitureButton!.GetComponent<Button>()!.Click();
        _r.Game.Step(5);
        Assert.True(_r.Hud.isFurnitureUpgradeWindowOpen);
    }

    [Theory]
    [InlineData("LevelsButton")]
    [InlineData("RoomStripTray")]
    public void The_hud_s_buttons_are_away_while_the_wheel_is_up_so_nothing_leaves_a_spin_unused(string control)
    {
        _r.Load(Constants.LIVINGROOM);
        // The reference is taken while the control is visible. ActiveInHierarchy also notices when
        // a parent is switched off, which ActiveSelf would miss.
        var way = _r.Game.Get(control);
        Assert.True(way.ActiveInHierarchy);
        Living.OnRewardVideoCompleted();
        Assert.False(way.ActiveInHierarchy);
        Spin();
        Living.OnButton_CloseWheelOfFortune();
        Assert.True(way.ActiveInHierarchy);
    }
}
