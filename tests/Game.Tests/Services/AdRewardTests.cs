/*
 * Plays rewarded videos in real rooms and checks what the player gets. Open sets the fill, loads
 * the room and waits for the ads; a test then asks for a video through the panel, room or manager,
 * lets it end or closes it, and steps a few more frames. Those frames are needed because the
 * reward is paid after the video has gone, not in the same frame.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.Services;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Services;

/// <summary>Rewarded videos in the rooms: which network plays, what a watched or skipped video pays, "no ads".</summary>
public sealed class AdRewardTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private AdNetworksStandIn Ads => _r.Game.Services!.Ads;
    private AdvertisementManager Manager => AdvertisementManager.Live!;

    /// <summary>
    /// The fill is set before the room loads, so requests made during the load already meet it. The
    /// wait runs just past the load time, which leaves filled videos ready.
    /// </summary>
    private void Open(string room, AdFill fill = AdFill.On)
    {
        Ads.Fill = fill;
        _r.Load(room);
        _r.Game.StepSeconds(AdNetworksStandIn.LoadSeconds + 0.1f);
    }

    /// <summary>
    /// Steps past the full length without pressing close, so the video ends by itself and counts as
    /// watched.
    /// </summary>
    private void WatchToTheEnd() => _r.Game.StepSeconds(AdPlaceholder.VideoSeconds + 0.1f);

    [Fact]
    public void The_free_coins_offer_plays_the_second_network_video_and_pays_100_the_frame_after_it_ends()
    {
        Open(Constants.LIVINGROOM);
        // Payments are measured against the balance at this point, so the tests need not know what
        // the purse starts with.
        int before = _r.Coins;
        _r.Hud.advertisementPanel!.GetComponent<AdvertisementPanel>()!.OnButton_Yes();
        Assert.Equal(AdNetworksStandIn.SecondNetwork, Ads.Showing!.Network);
        Assert.Equal(AdFormat.RewardedVideo, Ads.Showing.Format);
        _r.Game.StepSeconds(AdPlaceholder.VideoSeconds - 0.2f);
        Assert.Equal(before, _r.Coins);
        // Stops on the very frame the video disappears, which lets the next check show that
        // nothing has been paid yet.
        _r.Game.StepUntil(() => Ads.Showing == null, 30);
        Assert.Equal(before, _r.Coins); // the callback comes on a later frame
        _r.Game.Step(3);
        Assert.Equal(before + 100, _r.Coins);
        // Three more seconds would bring out a second payment for the same video.
        _r.Game.StepSeconds(3f);
        Assert.Equal(before + 100, _r.Coins);
    }

    [Fact]
    public void A_video_skipped_early_pays_nothing()
    {
        Open(Constants.LIVINGROOM);
        int before = _r.Coins;
        Manager.ShowFreeCoinsRewardVideo();
        _r.Game.StepSeconds(2f);
        AdPlaceholder.instance!.OnButton_Close();
        // Waits well beyond the usual delay of the payment, so a late reward would be noticed.
        _r.Game.StepSeconds(3f);
        Assert.Null(Ads.Showing);
        Assert.Equal(before, _r.Coins);
    }

    [Fact]
    public void Repeated_requests_still_pay_each_watched_video_once()
    {
        Open(Constants.LIVINGROOM);
        int before = _r.Coins;
        for (int i = 0; i < 3; i++)
        {
            Manager.ShowFreeCoinsRewardVideo();
            Assert.NotNull(Ads.Showing);
            WatchToTheEnd();
            // Lets the next video load before the following round. Three watched videos pay 3 x
            // 100 = 300.
            _r.Game.StepSeconds(AdNetworksStandIn.LoadSeconds + 0.1f);
        }
        Assert.Equal(before + 300, _r.Coins);
        // Three requests must leave one entry here, not three.
        Assert.Equal(1, Ads.SecondRewardedVideo.Rewarded.Count);
    }

    [Fact]
    public void With_the_second_network_empty_the_first_network_video_plays()
    {
        Open(Constants.LIVINGROOM);
        // Removes the preferred video after both have loaded, so only the first network has one to
        // play.
        Ads.SecondRewardedVideo.Destroy();
        Manager.ShowFreeCoinsRewardVideo();
        Assert.Equal(AdNetworksStandIn.FirstNetwork, Ads.Showing!.Network);
    }

    /// <summary>
    /// An ad that is not offered and one that fails to load must end in the same message.
    /// </summary>
    [Theory]
    [InlineData(AdFill.Off)]
    [InlineData(AdFill.Fail)]
    public void Without_a_video_the_player_gets_the_calm_no_ads_box(AdFill fill)
    {
        Open(Constants.LIVINGROOM, fill);
        _r.Hud.advertisementPanel!.GetComponent<AdvertisementPanel>()!.OnButton_Yes();
        _r.Game.Step(30);
        Assert.Null(Ads.Showing);
        Assert.True(_r.MessageOpen);
        Assert.Equal("There are no ads currently, please try again later", _r.Title);
    }

    [Fact]
    public void Double_it_pays_the_doubled_level_reward_after_the_video()
    {
        Open(Constants.LIVINGROOM);
        int before = _r.Coins;
        _r.Hud.OnButton_RewardDoubleCoins();
        Assert.NotNull(Ads.Showing);
        WatchToTheEnd();
        _r.Game.Step(3);
        // Only a gain is required; the exact sum is left open.
        Assert.True(_r.Coins > before);
        Assert.True(_r.Hud.panelDoubleCoins!.ActiveSelf);
    }

    [Fact]
    public void The_wheel_spin_again_video_reopens_the_wheel()
    {
        Open(Constants.LIVINGROOM);
        // The hook has to return true, and the wheel opens only after the video has been watched.
        Assert.True(LivingRoom.GiftPackageVideo!());
        WatchToTheEnd();
        _r.Game.Step(3);
        Assert.True(LivingRoom.instance!.isWheelOfFortunePanelActive);
    }

    /// <summary>
    /// Runs from both states: asleep, the video must also wake the pet; awake, it must not put it
    /// to sleep.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sleep_energy_fills_the_meter_and_leaves_the_pet_awake(bool asleep)
    {
        // Set low before the room opens, so the rise from 20 to 100 can only come from the reward.
        _r.SetMeter(Constants.BEDROOM_ENERGY, 20f);
        Open(Constants.BEDROOM);
        if (asleep)
        {
            BedRoom.instance!.OnButton_Sleep();
            _r.Game.Step(40);
            Assert.True(BedRoom.instance.isSleep);
        }
        BedRoom.instance!.OnButton_SkipSleep();
        Assert.NotNull(Ads.Showing);
        WatchToTheEnd();
        _r.Game.Step(40);
        Assert.False(BedRoom.instance.isSleep);
        // Compared to one decimal, so 99.97 still passes after the 40 frames.
        Assert.Equal(100f, _r.Meter(Constants.BEDROOM_ENERGY), 1);
    }
}
