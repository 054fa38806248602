/*
 * Checks which clip each kind of press starts on the shop's own audio source. Every case opens the
 * shop, brings it to the state the press needs, waits for silence and only then sets "Sound" and
 * presses. Heard reads the audio system's active voices, and the result is reduced to a short word
 * that is compared with the expected one. An empty word means silence, which also holds for the
 * locked candy tab and ButtonOk with sound on.
 */
using Oralie.Engine;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>Which clip each press of the shop sounds on the shop's own source, and that "Sound" off keeps it silent.</summary>
public sealed class FoodShopSoundTests
{
    public enum Press { BabyTab, LockedMainMealTab, LockedCandyTab, BuyWithCoins, BuyWithoutCoins, BackFromPanel, Ok }

    [Theory]
    [InlineData(Press.BabyTab, 1, "click")]
    [InlineData(Press.LockedMainMealTab, 1, "click")]
    [InlineData(Press.LockedCandyTab, 1, "")]
    [InlineData(Press.BuyWithCoins, 1, "buy")]
    [InlineData(Press.BuyWithoutCoins, 1, "buy")]
    [InlineData(Press.BackFromPanel, 1, "click")]
    [InlineData(Press.Ok, 1, "")]
    [InlineData(Press.BabyTab, 0, "")]
    [InlineData(Press.LockedMainMealTab, 0, "")]
    [InlineData(Press.BuyWithCoins, 0, "")]
    [InlineData(Press.BuyWithoutCoins, 0, "")]
    [InlineData(Press.BackFromPanel, 0, "")]
    public void Each_press_sounds_its_own_clip_only_with_sound_on(Press press, int sound, string expected)
    {
        // No experience keeps the main meal and candy tabs locked; the coins are 0 only for the
        // purchase that must be refused.
        using var s = new FoodShopGame(coins: press == Press.BuyWithoutCoins ? 0 : 1000, xp: 0);
        s.Open();
        // These presses need an open panel, since the foods are bought there and ButtonBack on the
        // tab list would leave for the kitchen.
        if (press is Press.BuyWithCoins or Press.BuyWithoutCoins or Press.BackFromPanel or Press.Ok) s.Click("TabBabyFood");
        if (press == Press.Ok) s.Shop.ShowMessage("Hello");
        s.Game.StepSeconds(2f); // whatever the way here sounded has faded
        // Set after the shop was opened, so the shop passes only if it reads the setting at the
        // press and not once at the start.
        s.Prefs.SetInt(Constants.SOUND, sound);
        // Confirms that the wait was long enough; a leftover clip would otherwise be taken for the
        // one the press started.
        Assert.Empty(Heard(s));

        switch (press)
        {
            case Press.BabyTab: s.Click("TabBabyFood"); break;
            case Press.LockedMainMealTab: s.Click("TabMainMeal"); break;
            case Press.LockedCandyTab: s.Click("TabCandyFood"); break;
            case Press.BuyWithCoins:
            case Press.BuyWithoutCoins: s.Buy("Milk Bottle"); break;
            case Press.BackFromPanel: s.Click("ButtonBack"); break;
            case Press.Ok: s.Click("ButtonOk"); break;
        }

        var clip = Heard(s);
        // A clip that is neither of the two is reported by its own name, so a failure shows what
        // was played.
        string heard = clip.Count == 0 ? "" : clip[0] == s.Shop.soundBuyFood ? "buy" : clip[0] == s.Shop.soundButtonClick ? "click" : clip[0].Name;
        Assert.Equal(expected, heard);
        Assert.True(clip.Count <= 1, "one clip per press");
    }

    private static List<AudioClip> Heard(FoodShopGame s)
    {
        var heard = new List<AudioClip>();
        // Other sources in the scene may be sounding too, so only voices on the shop's source are
        // counted.
        foreach (var voice in AudioSystem.Of(s.Game.Runtime).Voices)
            if (voice.Source == s.Shop.audioSource) heard.Add(voice.Clip);
        return heard;
    }
}
