/*
 * Follows the dark overlay from the moment an interstitial is asked for until input is free again,
 * and the placeholder that stands in for the ad. Tests start with loaded ads, show one through the
 * manager, end it in different ways and step time by hand. OverlayBlocks tells whether the screen
 * is blocked, FadeAlpha how dark it is; blocking ends well before the fade does.
 */
using Oralie.Engine;
using Oralie.Game.Services;
using Xunit;

namespace Oralie.Game.Tests.Services;

/// <summary>The dark overlay around interstitials, and the placeholders' own clocks.</summary>
public sealed class AdOverlayTests : IDisposable
{
    private readonly AdGame _g = new();

    public AdOverlayTests() => _g.LetLoad();

    public void Dispose()
    {
        // The time scale is static and one test sets it to 0, so it is restored here even if that
        // test fails; later tests would otherwise run paused.
        Time.TimeScale = 1f;
        _g.Dispose();
    }

    private float FadeAlpha => _g.Manager.imageFade!.RendererAlpha;

    [Fact]
    public void The_overlay_starts_clear_covers_an_interstitial_and_clears_in_real_time_even_when_the_game_is_paused()
    {
        Assert.Equal(0f, FadeAlpha);
        Assert.False(_g.Manager.OverlayBlocks);
        Assert.Equal(AdvertisementManager.LoadingText, _g.Manager.textLoading!.Content);

        _g.Manager.ShowEntranceInterstitial();
        Assert.Equal(0.9f, FadeAlpha, 3);
        Assert.True(_g.Manager.OverlayBlocks);

        // From here on game time stands still, so the close delay and the fade can only finish if
        // they run on real time.
        Time.TimeScale = 0f;
        _g.Game.Step();
        _g.Placeholder.OnButton_Close(); // too early for the card
        Assert.NotNull(_g.Ads.Showing);
        _g.Game.StepSeconds(AdPlaceholder.InterstitialClosableAfter);
        _g.Placeholder.OnButton_Close();
        _g.Game.Step(2); // the closed callback, then the manager's frame
        Assert.True(_g.Manager.OverlayBlocks);
        // Brackets the release: still blocking 0.25 s after the close is handled, free at 0.35 s.
        // The fade gets another 1.6 s to reach zero.
        _g.Game.StepSeconds(0.25f);
        Assert.True(_g.Manager.OverlayBlocks);
        _g.Game.StepSeconds(0.1f);
        Assert.False(_g.Manager.OverlayBlocks);
        _g.Game.StepSeconds(1.6f);
        Assert.Equal(0f, FadeAlpha, 3);
        Assert.Equal(0f, _g.Manager.textLoading!.RendererAlpha, 3);
    }

    [Fact]
    public void An_interstitial_card_closes_itself_after_five_seconds()
    {
        _g.Manager.ShowEntranceInterstitial();
        _g.Game.Step();
        Assert.True(_g.Placeholder.ModalVisible);
        // Nobody presses close, so the card's own clock has to end it and free the overlay
        // afterwards.
        _g.Game.StepSeconds(AdPlaceholder.InterstitialSeconds + 0.1f);
        Assert.Null(_g.Ads.Showing);
        Assert.False(_g.Placeholder.ModalVisible);
        _g.Game.StepSeconds(0.5f);
        Assert.False(_g.Manager.OverlayBlocks);
    }

    [Fact]
    public void A_show_that_breaks_still_closes_and_the_overlay_clears()
    {
        // Set before the show, so the overlay goes up for an ad that never plays; the close must
        // still arrive or the screen would stay blocked.
        _g.Ads.FailShows = true;
        _g.Manager.ShowEntranceInterstitial();
        Assert.True(_g.Manager.OverlayBlocks);
        _g.Game.Step(3);
        Assert.Null(_g.Ads.Showing);
        _g.Game.StepSeconds(0.4f);
        Assert.False(_g.Manager.OverlayBlocks);
    }

    [Fact]
    public void A_scene_load_clears_the_overlay_at_once()
    {
        _g.Manager.ShowEntranceInterstitial();
        // No step is made between the load and the check, so the overlay has to be cleared by the
        // load itself and not by a later fade.
        _g.Game.Load(AdGame.Other);
        Assert.False(_g.Manager.OverlayBlocks);
    }

    [Theory]
    [InlineData(AdGame.Blank, false)]
    [InlineData(AdGame.Other, false)]
    [InlineData(Oralie.Game.State.Constants.MINIGAMES, true)]
    public void The_banner_shows_only_in_the_launcher_from_its_load_on(string scene, bool shown)
    {
        // Visiting the launcher first puts the banner up, so the other scenes must hide it and not
        // merely fail to show it. The third case loads the launcher twice and must keep it.
        _g.Game.Load(Oralie.Game.State.Constants.MINIGAMES);
        _g.Game.Load(scene);
        _g.Game.Step();
        Assert.Equal(shown, _g.Ads.VisibleBanner != null);
        Assert.Equal(shown, _g.Placeholder.BannerVisible);
    }
}
