using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

/// <summary>The stand-in ad networks: loads take a real second, callbacks come a frame later, fill switches.</summary>
public sealed class AdNetworkStandInTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly AdNetworksStandIn _ads;

    public AdNetworkStandInTests()
    {
        _ads = FakeServices.Install(_game.Runtime).Ads;
        _ads.Fill = AdFill.On;
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The extra 0.05 s carries the game past the end of the load, so a frame that falls just short
    /// cannot fail a test.
    /// </summary>
    private void LetLoad() => _game.StepSeconds(AdNetworksStandIn.LoadSeconds + 0.05f);

    [Theory]
    [InlineData(AdFill.On, true, 1, 0)]
    [InlineData(AdFill.Off, false, 0, 1)]
    [InlineData(AdFill.Fail, false, 0, 1)]
    public void A_load_ends_after_a_second_filled_or_not(AdFill fill, bool loaded, int loadedEvents, int failedEvents)
    {
        _ads.Fill = fill;
        var ad = _ads.CreateFirstInterstitial();
        int ok = 0, failed = 0;
        ad.Loaded.Add(() => ok++);
        ad.FailedToLoad.Add(() => failed++);
        ad.Load();
        // Stops 0.1 s before the load is due, to prove that it is still pending.
        _game.StepSeconds(AdNetworksStandIn.LoadSeconds - 0.1f);
        Assert.False(ad.IsLoaded);
        LetLoad();
        Assert.Equal(loaded, ad.IsLoaded);
        // Off and Fail look the same from here: one failure event and no success event.
        Assert.Equal((loadedEvents, failedEvents), (ok, failed));
    }

    [Fact]
    public void A_handler_added_twice_runs_once_and_callbacks_never_come_inside_show()
    {
        var video = _ads.FirstRewardedVideo;
        int rewarded = 0, closed = 0;
        void OnRewarded() => rewarded++;
        video.Rewarded.Add(OnRewarded);
        // Both conversions of the local function give equal delegates, with the same target and
        // method, so the second Add can be recognised as a repeat.
        video.Rewarded.Add(OnRewarded);
        video.Closed.Add(() => closed++);
        video.Load();
        LetLoad();

        Assert.True(video.Show());
        Assert.Same(video, _ads.Showing);
        // An ad that is already showing refuses a second Show.
        Assert.False(video.Show());
        video.Finish(watchedToEnd: true);
        // Finish only queues the callbacks; they run in the next Step.
        Assert.Equal((0, 0), (rewarded, closed));
        _game.Step();
        Assert.Equal((1, 1), (rewarded, closed));
        Assert.False(video.IsLoaded); // the first network waits to be asked again
    }

    [Fact]
    public void The_second_network_video_refills_itself_after_a_close_and_pays_nothing_when_skipped()
    {
        _ads.InitialiseSecond();
        var video = _ads.SecondRewardedVideo;
        int rewarded = 0;
        video.Rewarded.Add(() => rewarded++);
        // There is no Load call here: initialising the second network starts the first load.
        LetLoad();
        Assert.True(video.Show());
        video.Finish(watchedToEnd: false);
        _game.Step();
        Assert.Equal(0, rewarded);
        // Nor here: the close itself started the refill.
        LetLoad();
        Assert.True(video.IsLoaded);
    }

    [Fact]
    public void A_broken_show_still_closes_on_a_later_frame()
    {
        _ads.FailShows = true;
        var ad = _ads.CreateFirstInterstitial();
        int closed = 0;
        ad.Closed.Add(() => closed++);
        ad.Load();
        LetLoad();
        // Show still answers true although nothing appears, so the caller has to rely on the close
        // event to carry on.
        Assert.True(ad.Show());
        Assert.Null(_ads.Showing);
        Assert.Equal(0, closed);
        _game.Step();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_banner_shown_before_its_load_ends_appears_when_it_ends_and_a_destroyed_one_never()
    {
        var banner = _ads.CreateBanner();
        banner.Load();
        banner.Show();
        // The early Show is remembered and takes effect once the load ends.
        Assert.Null(_ads.VisibleBanner);
        LetLoad();
        Assert.Same(banner, _ads.VisibleBanner);
        banner.Hide();
        Assert.Null(_ads.VisibleBanner);
        banner.Show();
        banner.Destroy();
        Assert.Null(_ads.VisibleBanner);
    }

    [Theory]
    [InlineData("on", true, AdFill.On)]
    [InlineData("off", true, AdFill.Off)]
    [InlineData("fail", true, AdFill.Fail)]
    [InlineData("maybe", false, AdFill.On)]
    public void The_fill_option_reads_three_words(string text, bool ok, AdFill fill)
    {
        Assert.Equal(ok, AdNetworksStandIn.TryParseFill(text, out var parsed));
        Assert.Equal(fill, parsed);
    }
}
