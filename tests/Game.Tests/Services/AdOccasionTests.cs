/*
 * Checks which network serves an interstitial and how the saved counters of the arcade games move.
 * Each test starts from an AdGame whose ads have finished loading, calls the manager, then reads
 * Ads.Showing and the saved preferences. An ad has to be closed and its successor loaded before
 * the next call, otherwise the old one would still be showing or its network would be empty.
 */
using Oralie.Engine;
using Oralie.Game.Services;
using Xunit;

namespace Oralie.Game.Tests.Services;

/// <summary>Which network each interstitial occasion tries, and the saved counters of the arcade games.</summary>
public sealed class AdOccasionTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so counters and loaded ads do not carry over
    /// from one case to the next.
    /// </summary>
    private readonly AdGame _g = new();

    public AdOccasionTests() => _g.LetLoad();

    public void Dispose() => _g.Dispose();

    // Per call: "-" nothing, "2" the second network only, "1" the first network (tried first, both loaded).
    public static TheoryData<int, string, string, int[]> Counters() => new()
    {
        { 1, "prefsadcounter1minigame", "221221", new[] { 1, 2, 3, 4, 5, 6 } },
        { 2, "prefsadcounter2minigame", "-2-2-1", new[] { 1, 2, 3, 4, 5, 0 } },
        { 3, "prefsadcounter3minigame", "-2-2-1-2", new[] { 1, 2, 3, 4, 5, 0, 1, 2 } },
        { 4, "prefsadcounter4minigame", "--2--1", new[] { 1, 2, 3, 4, 5, 0 } },
        { 5, "prefsadcounter5minigame", "--2----1--2", new[] { 1, 2, 3, 4, 5, 6, 7, 0, 1, 2, 3 } },
    };

    /// <summary>
    /// Plays one string of expected calls. For game 2, "-2-2-1" means that calls 2 and 4 show the
    /// second network and call 6 the first, while the saved counter runs 1 to 5 and returns to 0 on
    /// that sixth call. Game 3 goes on for two calls past the reset to show that the cycle starts
    /// over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void Each_arcade_game_counts_its_game_overs_and_shows_on_its_own_cycle(int game, string key, string shows, int[] saved)
    {
        var m = _g.Manager;
        Action call = game switch
        {
            1 => m.ShowMiniGame1Interstitial,
            2 => m.ShowMiniGame2Interstitial,
            3 => m.ShowMiniGame3Interstitial,
            4 => m.ShowMiniGame4Interstitial,
            _ => m.ShowMiniGame5Interstitial,
        };
        for (int i = 0; i < shows.Length; i++)
        {
            call();
            Assert.Equal(saved[i], _g.Game.Prefs.GetInt(key));
            // No ad on screen gives a null network, which falls to the last arm and reads as "-".
            string shown = _g.Ads.Showing?.Network switch
            {
                AdNetworksStandIn.FirstNetwork => "1",
                AdNetworksStandIn.SecondNetwork => "2",
                _ => "-",
            };
            Assert.True(shows[i].ToString() == shown, $"call {i + 1}: expected {shows[i]}, saw {shown}");
            if (shown != "-") Assert.True(m.OverlayBlocks);
            // Runs after silent calls too; it closes whatever shows and waits out the loading, so
            // the next call again finds both networks ready.
            _g.CloseShown();
        }
    }

    [Fact]
    public void Every_arcade_hook_reaches_the_manager()
    {
        // A hook that was not connected is null and throws here. Games 2 to 5 show nothing on
        // their first call, so the ad from game 1 does not get in their way.
        Oralie.Game.Minigames.ArcadeAds.ShowMiniGame1Interstitial!();
        Oralie.Game.Minigames.ArcadeAds.ShowMiniGame2Interstitial!();
        Oralie.Game.Minigames.ArcadeAds.ShowMiniGame3Interstitial!();
        Oralie.Game.Minigames.ArcadeAds.ShowMiniGame4Interstitial!();
        Oralie.Game.Minigames.ArcadeAds.ShowMiniGame5Interstitial!();
        for (int game = 1; game <= 5; game++)
            Assert.Equal(1, _g.Game.Prefs.GetInt($"prefsadcounter{game}minigame"));
    }

    [Fact]
    public void Interstitials_try_the_first_network_first_and_fall_back_to_the_second()
    {
        _g.Manager.ShowEntranceInterstitial();
        Assert.Equal(AdNetworksStandIn.FirstNetwork, _g.Ads.Showing!.Network);
        _g.Game.Step();
        _g.Ads.Showing!.Finish(false);
        // Two frames are enough for the close to be handled but far less than a load takes;
        // waiting with LetLoad here would let the first network serve again.
        _g.Game.Step(2);
        // The first network's next one is still loading: the second serves.
        _g.Manager.ShowMiniGamesExitInterstitial();
        Assert.Equal(AdNetworksStandIn.SecondNetwork, _g.Ads.Showing!.Network);
    }

    [Fact]
    public void With_nothing_loaded_an_occasion_shows_nothing_and_leaves_the_screen_free()
    {
        using var g = new AdGame(AdFill.Off);
        // Waits out the load time, so that nothing showing means no fill and not a load still
        // under way.
        g.LetLoad();
        g.Manager.ShowEntranceInterstitial();
        g.Manager.ShowMiniGame1Interstitial();
        Assert.Null(g.Ads.Showing);
        Assert.False(g.Manager.OverlayBlocks);
        // The game over is counted even when no ad could be shown.
        Assert.Equal(1, g.Game.Prefs.GetInt("prefsadcounter1minigame"));
    }
}
