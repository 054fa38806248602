/*
 * Checks when the connectivity probe is sent and when its answer makes the manager load its ads
 * again. Each game gets a script of probe outcomes; the test steps time, then compares the number
 * of requests with the Loads counts. A load count of 1 is the load at start, and 2 means one
 * reload.
 */
using Oralie.Engine;
using Oralie.Game.Services;
using Xunit;

namespace Oralie.Game.Tests.Services;

/// <summary>The connectivity probe that asks for the ads again once the device is online.</summary>
public sealed class AdProbeTests
{
    [Fact]
    public void Online_at_start_is_probed_once_at_the_settings_page()
    {
        using var g = new AdGame(AdFill.On, ProbeOutcome.Success);
        // Twenty seconds without a second request show that a first success ends the probing, and
        // it causes no reload either.
        g.Game.StepSeconds(20f);
        Assert.Equal(new[] { AdSettings.Default.ProbeUrl }, g.Probe.Requested);
        Assert.Equal(1, g.Ads.SecondInterstitial.Loads);
    }

    [Fact]
    public void Offline_at_start_probes_every_interval_and_the_first_success_reloads_once()
    {
        using var g = new AdGame(AdFill.On, ProbeOutcome.Failure, ProbeOutcome.Failure, ProbeOutcome.Success);
        g.Game.Step(3);
        Assert.Single(g.Probe.Requested);
        // Kept from before the reload, to show later that the old objects were destroyed and
        // replaced.
        var firstInterstitial = g.Manager.adMob_Interstitial_1!;
        var firstBanner = g.Manager.adMob_Banner!;
        // Brackets the interval: no second request 0.1 s before it is up, one shortly after. The
        // third request, the scripted success, follows an interval later.
        g.Game.StepSeconds(AdvertisementManager.ProbeInterval - 0.1f);
        Assert.Single(g.Probe.Requested);
        g.Game.StepSeconds(0.2f);
        Assert.Equal(2, g.Probe.Requested.Count);
        g.Game.StepSeconds(AdvertisementManager.ProbeInterval + 0.2f);
        Assert.Equal(3, g.Probe.Requested.Count);
        g.Game.Step(3);

        Assert.True(firstInterstitial.IsDestroyed);
        Assert.True(firstBanner.IsDestroyed); // a replaced banner can never linger on screen
        Assert.NotSame(firstInterstitial, g.Manager.adMob_Interstitial_1);
        Assert.Equal(2, g.Ads.FirstRewardedVideo.Loads);
        Assert.Equal(2, g.Ads.SecondInterstitial.Loads);

        // After the success the chain must stay silent, and the launcher must show the new banner.
        g.Game.StepSeconds(30f);
        Assert.Equal(3, g.Probe.Requested.Count);
        g.Game.Load(Oralie.Game.State.Constants.MINIGAMES);
        Assert.Same(g.Manager.adMob_Banner, g.Ads.VisibleBanner);
    }

    [Fact]
    public void A_probe_with_no_answer_counts_as_offline_and_the_chain_goes_on()
    {
        using var g = new AdGame(AdFill.On, ProbeOutcome.TimeOut, ProbeOutcome.Success);
        g.Game.StepSeconds(AdSettings.Default.ProbeTimeoutSeconds + 0.1f);
        Assert.Single(g.Probe.Requested);
        g.Game.StepSeconds(AdvertisementManager.ProbeInterval + 0.2f);
        Assert.Equal(2, g.Probe.Requested.Count);
        g.Game.Step(3);
        // The second load shows that the timeout was taken as offline, since a success at the
        // first probe leaves the count at 1.
        Assert.Equal(2, g.Ads.SecondInterstitial.Loads);
    }
}
