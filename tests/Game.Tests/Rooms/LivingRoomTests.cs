/*
 * Plays the living room's shows and fittings, with the room loaded by the constructor before each
 * test. A show is started as a player would: open the panel, wait for it to slide in, tap the
 * button; the extension methods at the end do this. The tests then step time and compare the pet's
 * state, the toys, the music and the payment with what stood before the tap. Tests of the fittings
 * and the furniture window watch the HUD's pending load, its window flag or the active scene.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The living room's shows, the electric shock, the furniture window and the fittings.</summary>
public sealed class LivingRoomTests : IDisposable
{
    private readonly RoomGame _r = new();

    public LivingRoomTests() => _r.Load(Constants.LIVINGROOM);

    public void Dispose() => _r.Dispose();

    private LivingRoom Living => LivingRoom.instance!;

    /// <summary>
    /// Each row gives the button, the pet's state during the show, the coins, and the least and
    /// most the meter may gain.
    /// </summary>
    public static TheoryData<string, string, int, int, int> Shows() => new()
    {
        { "ButtonBallonFish", Constants.BALLON_FISH, 5, 15, 19 },
        { "ButtonFart", Constants.FART, 2, 10, 14 },
        { "ButtonJellyFish", Constants.JELLYFISH, 2, 10, 14 },
        { "ButtonScaryGeyzer", Constants.SCARY_GEYSER, 5, 10, 14 },
    };

    /// <summary>
    /// The meter starts at 50, so the fart show, with a gain of 10 to 14, must end between 60 and
    /// 64. Coins are exact, while experience may be 8 or 9.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shows))]
    public void A_show_animates_the_pet_hides_the_toys_then_pays_and_brings_everything_back(string button, string state, int coins, int refillMin, int refillMax)
    {
        int xp = _r.Xp;
        // Taken while the box is still showing, because the show hides it and the same object is
        // checked again afterwards.
        var gift = _r.Game.Get("GiftBox");
        _r.Show(button);
        _r.Game.StepSeconds(0.6f);
        Assert.Equal(state, _r.PetState);
        Assert.False(gift.ActiveSelf);
        Assert.False(_r.MusicPlaying);

        _r.RunOut(12f);
        Assert.Equal(coins, _r.Coins);
        Assert.InRange(_r.Xp - xp, 8, 9);
        Assert.InRange(_r.Meter(Constants.LIVINGROOM_ENERGY), 50f + refillMin, 50f + refillMax);
        Assert.True(gift.ActiveSelf);
        Assert.True(_r.MusicPlaying);
    }

    [Fact]
    public void The_geyser_box_shakes_and_sprays_during_its_show_only()
    {
        var spray = _r.Game.Get("GeyserSpray").GetComponent<ParticleSystem>()!;
        Assert.False(spray.IsEmitting);
        _r.Show("ButtonScaryGeyzer");
        _r.Game.StepSeconds(1f);
        Assert.True(Living.scaryBox!.GetBool("Animate"));
        Assert.True(spray.IsEmitting);
        _r.RunOut(12f);
        Assert.False(Living.scaryBox.GetBool("Animate"));
        Assert.False(spray.IsEmitting);
    }

    /// <summary>
    /// One row is refused for a full meter, the other for sleep. In both the tap on the show still
    /// folds the panel and no coins follow, so folding must not depend on whether the show starts.
    /// </summary>
    [Theory]
    [InlineData(95f, false, "Can't play anymore")]
    [InlineData(20f, true, "Wake me up")]
    public void Every_show_tap_folds_or_opens_the_panel_whatever_the_answer(float meter, bool asleep, string message)
    {
        _r.SetMeter(Constants.LIVINGROOM_ENERGY, meter);
        _r.Prefs.SetInt(Constants.IS_SLEEPING, asleep ? 1 : 0);
        Assert.False(Living.isAnimationsOpen);
        _r.Click("ButtonOpenAnimations");
        Assert.True(Living.isAnimationsOpen);
        _r.Game.StepSeconds(0.4f);

        _r.Click("ButtonFart");
        Assert.False(Living.isAnimationsOpen);
        Assert.False(Living.panelAnimations!.GetBool("Open"));
        Assert.Equal(message, _r.Title);
        _r.RunOut(5f);
        Assert.Equal(0, _r.Coins);
    }

    [Fact]
    public void The_jellyfish_pays_four_point_two_seconds_after_the_tap()
    {
        _r.Living_JellyFish();
        // The payment is caught between two looks: nothing 4.1 s after the tap, two coins at 4.3
        // s.
        _r.Game.StepSeconds(4.1f);
        Assert.Equal(0, _r.Coins);
        _r.Game.StepSeconds(0.2f);
        Assert.Equal(2, _r.Coins);
    }

    [Fact]
    public void The_shock_flickers_the_skin_and_leaves_it_normal_even_when_two_shocks_overlap()
    {
        var body = Living.body!;
        var normal = body.Sprite;
        _r.Living_JellyFish();
        // The skin flickers, so a single look could fall on a normal frame; the flags remember
        // whether the electric sprite and the glow appeared at any time in the two seconds.
        bool electrified = false, glowed = false;
        for (int i = 0; i < 60 * 2; i++)
        {
            _r.Game.Step();
            electrified |= body.Sprite == Living.textureElectricityBody;
            glowed |= body.Shader == SpriteShaders.AdditiveGlow;
        }
        Assert.True(electrified);
        Assert.True(glowed);
        Assert.True(Living.lightning!.ActiveSelf);

        _r.Living_JellyFish();   // a second jellyfish while the first one's shock runs
        _r.RunOut(10f);
        // Compared with the sprite taken before the first shock. A second shock that took the skin
        // of that moment for the normal one could leave the pet electrified for good.
        Assert.Same(normal, body.Sprite);
        Assert.Equal(SpriteShaders.Plain, body.Shader);
        Assert.False(Living.lightning.ActiveSelf);
        Assert.False(Living.smoke!.ActiveSelf);
    }

    [Fact]
    public void The_furniture_window_hides_the_gift_box_and_the_room_buttons_and_restarts_the_gift_box_on_closing()
    {
        var gift = (GiftAnimation)Living.gift!;
        // Written after the room has loaded, so the box does not notice it yet. Only the restart
        // on closing the window reads it, which is why `IsWaitingForVideo` turns from false to
        // true across the test.
        _r.Prefs.SetInt(GiftAnimation.FirstGiftKey, 1);
        Assert.False(gift.IsWaitingForVideo);
        _r.Hud.furnitureButton!.GetComponent<Button>()!.Click();
        Assert.True(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.False(gift.GameObject.ActiveSelf);
        Assert.False(Living.roomSpecificCanvas!.ActiveSelf);

        Living.OnButton_FurnitureButton();
        Assert.False(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.True(gift.GameObject.ActiveSelf);
        Assert.True(Living.roomSpecificCanvas.ActiveSelf);
        Assert.True(gift.IsWaitingForVideo);
    }

    [Fact]
    public void The_tv_opens_the_launcher_but_not_while_the_wheel_is_up()
    {
        var tv = _r.Game.Get(FittingTaps.Launcher);
        // A finished reward video brings up the wheel of fortune. Under it the tap on the
        // television must start no load, so `async` stays null until the wheel is closed and the
        // same tap is repeated.
        Living.OnRewardVideoCompleted();
        _r.Game.Step(InputState.Of(_r.Game.Runtime).TapOn(tv));
        Assert.Null(_r.Hud.async);

        Living.OnButton_CloseWheelOfFortune();
        _r.Game.Step(30);
        _r.Game.Step(InputState.Of(_r.Game.Runtime).TapOn(tv));
        Assert.NotNull(_r.Hud.async);
    }

    [Fact]
    public void The_easel_opens_the_coloring_book()
    {
        _r.Game.Step(InputState.Of(_r.Game.Runtime).TapOn(_r.Game.Get(FittingTaps.ColoringBook)));
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == "ColoringBookMainMenu", 600));
    }

    [Fact]
    public void The_puzzle_button_opens_the_puzzle()
    {
        _r.Click("ButtonPuzzle");
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.PUZZLE, 600));
    }

    [Fact]
    public void The_wardrobe_asks_for_a_sleeping_pet_to_be_woken()
    {
        _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.Click("ButtonWardrobe");
        Assert.Equal("Wake me up", _r.Title);
        // The message must come instead of the wardrobe, so the living room is still the active
        // scene.
        Assert.Equal(Constants.LIVINGROOM, _r.Game.Scenes.ActiveSceneName);
    }
}

/// <summary>
/// Shared steps for starting a show. A tap on a show folds the panel again, so `Show` can be called
/// a second time while the first show is running, as the overlapping shocks need.
/// </summary>
internal static class LivingRoomGameExtensions
{
    /// <summary>Opens the shows panel, lets it slide in and taps one of its shows.</summary>
    public static void Show(this RoomGame r, string button)
    {
        r.Click("ButtonOpenAnimations");
        // Gives the panel time to slide in before the tap on the show's button.
        r.Game.StepSeconds(0.4f);
        r.Click(button);
    }

    /// <summary>Starts the jellyfish show through its button; the pay comes 4.2 s after this tap.</summary>
    public static void Living_JellyFish(this RoomGame r) => r.Show("ButtonJellyFish");
}
