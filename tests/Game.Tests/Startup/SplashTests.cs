/*
 * Drives the splash screen on a TestGame, with fake Android bridge, permission and ad services in
 * place of a device. A test first sets prefs and fakes, then launches the first scene of the build
 * list, steps the game by frames or seconds and reads the outcome from Hide_Splash.instance and
 * the fakes' records. Settings have to be in place before Launch, because the splash acts on them
 * from its first frame. Sizes stand for visibility here: a scale of zero is hidden, a scale of one
 * is fully shown.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Oralie.Game.Tests.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>The splash screen as a launch meets it: switches, the permission on Android 6 and later, the spinner, Next and the hints.</summary>
public sealed class SplashTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so prefs, permissions and time
    /// start afresh every time.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public SplashTests()
    {
        // The scenes must be registered before a launch, since Launch takes its first scene from
        // the build list.
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose() => _game.Dispose();

    private FakeServices Services => _game.Services!;
    /// <summary>
    /// Read through the static instance on each use, so it needs a launched splash; before Launch
    /// there may be none to read.
    /// </summary>
    private static Hide_Splash Splash => Hide_Splash.instance!;
    private static Vector3 ScaleOf(GameObject? go) => go!.Transform.LocalScale;

    private void Launch()
    {
        _game.Runtime.StartAt(_game.Scenes.BuildList[0]);
        _game.Step();
    }

    private void Tap(GameObject? target) => _game.Step(_input.TapOn(target!));

    private GameObject OkButton => _game.Get("ButtonOK");

    /// <summary>
    /// Plays a trip out of the app: one frame paused, then two frames resumed so that the splash
    /// can react. It opens no settings page itself, so it serves for any spell in the background.
    /// </summary>
    private void ComeBackFromSettings()
    {
        _game.Runtime.SetPaused(true);
        _game.Step();
        _game.Runtime.SetPaused(false);
        _game.Step(2);
    }

    [Fact]
    public void Every_launch_switches_sound_and_music_on_keeps_the_screen_awake_in_portrait_and_clears_the_fade()
    {
        // The prefs and the orientation start at the opposite of what is expected, so the values
        // checked below can only come from the launch.
        _game.Prefs.SetInt(Constants.SOUND, 0);
        _game.Prefs.SetInt(Constants.MUSIC, 0);
        Services.App.Orientation = ScreenOrientation.LandscapeLeft;
        Launch();
        Assert.Equal(1, _game.Prefs.GetInt(Constants.SOUND));
        Assert.Equal(1, _game.Prefs.GetInt(Constants.MUSIC));
        Assert.Equal(ScreenOrientation.Portrait, Services.App.Orientation);
        Assert.Equal(SleepTimeout.NeverSleep, Services.App.ScreenSleepTimeout);
        Assert.Equal(0f, Splash.imageFade!.RendererAlpha);
        Assert.NotNull(_game.Runtime.FindComponent<EnergyHandler>(true));
        Assert.NotNull(_game.Runtime.FindComponent<XpLevel>(true));
        Assert.NotNull(_game.Runtime.FindComponent<AudioManager>(true));
        Assert.NotNull(_game.Runtime.FindComponent<Oralie.Game.Services.AdvertisementManager>(true));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(22)]
    public void Below_Android_6_nothing_is_asked_and_Next_grows_in_from_five_seconds(int api)
    {
        // Both values lie under 23, the level at which the other tests see a permission request.
        Services.Bridge.ApiLevel = api;
        Launch();
        // Taken after Launch's own frame; the times below count from here: the spinner is hidden
        // at 0.9 s, full at 1.3 s, and the picture is checked at 3.3 s.
        float start = _game.GameTime;
        _game.StepSeconds(0.9f);
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.loadingImage));
        _game.StepSeconds(0.4f);
        Assert.Equal(Vector3.One, ScaleOf(Splash.loadingImage));
        _game.StepSeconds(2f);
        Assert.Equal(0.5f, Splash.imageSplash!.RendererAlpha, 3); // the 2 s fade is over
        Assert.NotEqual(Quaternion.Identity, Splash.loadingImage!.Transform.LocalRotation);
        // Stops on the first frame at or after 4.98 s, which at 60 frames a second is still short
        // of 5 s, so Next must be hidden. The 0.35 s that follow cover its growth and the
        // spinner's shrinking.
        _game.StepUntil(() => _game.GameTime - start >= 4.98f);
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.btnNext));
        _game.StepSeconds(0.35f);
        Assert.Equal(Vector3.One, ScaleOf(Splash.btnNext));
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.loadingImage));
        Assert.Empty(Services.Permissions.Requested);
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.panelPermissions));
    }

    [Fact]
    public void A_refusal_shows_the_panel_whose_OK_opens_the_settings_and_coming_back_asks_again()
    {
        Services.Bridge.ApiLevel = 23;
        Services.Permissions.Deny(Constants.PERMISSION_WRITE_EXTERNAL_STORAGE);
        Launch();
        _game.StepSeconds(1f);
        // Spelled out rather than taken from the constant, so a wrong value in the constant fails
        // here.
        Assert.Equal(new[] { "android.permission.WRITE_EXTERNAL_STORAGE" }, Services.Permissions.Requested);
        Assert.True(Splash.isPermisionDenied);
        Assert.Equal(Vector3.One, ScaleOf(Splash.panelPermissions));
        // Seven seconds after the launch, well past the five at which Next appears when nothing is
        // refused.
        _game.StepSeconds(6f);
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.btnNext)); // no way on without the permission

        Tap(OkButton);
        Tap(OkButton); // a second tap while it shrinks asks nothing more
        _game.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.panelPermissions));
        Assert.Equal(1, Services.Permissions.SettingsPageOpens);
        // The flag is down once the settings page has been opened, and the return below then makes
        // the second request. Without a settings page it stays up, as the next test shows.
        Assert.False(Splash.alreadyAskedForPermission);
        Assert.Single(Services.Permissions.Requested);

        ComeBackFromSettings();
        Assert.Equal(2, Services.Permissions.Requested.Count);
        _game.StepSeconds(1f);
        Assert.Equal(Vector3.One, ScaleOf(Splash.panelPermissions)); // refused again

        // Granted before OK is tapped, standing for the player's change on the settings page; the
        // splash learns of it through its third request on the way back.
        Services.Permissions.Grant(Constants.PERMISSION_WRITE_EXTERNAL_STORAGE);
        Tap(OkButton);
        _game.StepSeconds(0.5f);
        ComeBackFromSettings();
        Assert.Equal(3, Services.Permissions.Requested.Count);
        Assert.False(Splash.isPermisionDenied);
        // The wait for Next starts over with the granted request: about 9 s have passed since the
        // launch without it, and 5.5 s more bring it in.
        _game.StepSeconds(5.5f);
        Assert.Equal(Vector3.One, ScaleOf(Splash.btnNext));
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.panelPermissions));
    }

    [Fact]
    public void Where_no_settings_page_opens_OK_asks_again_at_once()
    {
        Services.Bridge.ApiLevel = 23;
        Services.Permissions.Deny(Constants.PERMISSION_WRITE_EXTERNAL_STORAGE);
        Services.Permissions.SettingsPageAvailable = false;
        Launch();
        _game.StepSeconds(1f);
        Tap(OkButton);
        // Half a second is enough for the second request, with no pause and resume in between,
        // because there is no page to come back from.
        _game.StepSeconds(0.5f);
        Assert.Equal(2, Services.Permissions.Requested.Count);
        Assert.True(Splash.alreadyAskedForPermission);
        _game.StepSeconds(1f);
        Assert.Equal(Vector3.One, ScaleOf(Splash.panelPermissions));
    }

    [Fact]
    public void Going_to_the_background_and_back_while_the_spinner_turns_starts_nothing_again()
    {
        // Level 23 with nothing denied: the request is made and granted, so the spinner runs and a
        // return has something it could wrongly repeat.
        Services.Bridge.ApiLevel = 23;
        Launch();
        float start = _game.GameTime;
        _game.StepSeconds(2f);
        ComeBackFromSettings();
        Assert.Single(Services.Permissions.Requested);
        // At 5.7 s the first reveal has handed over to Next, while a second one begun at 2 s would
        // still be showing its spinner.
        _game.StepUntil(() => _game.GameTime - start >= 5.7f);
        Assert.Equal(Vector3.One, ScaleOf(Splash.btnNext));
        // A second reveal would have grown the spinner again at 3 s and kept it until 7 s.
        Assert.Equal(Vector3.Zero, ScaleOf(Splash.loadingImage));
    }

    [Fact]
    public void A_second_Next_while_the_first_waits_shows_no_second_ad_and_loads_once()
    {
        Services.Ads.Fill = AdFill.On;
        // A saved balance makes the router choose the living room instead of the cradle, which
        // fixes the expected list of loads.
        _game.Prefs.SetInt(Constants.COINS, 7);
        // Written with its namespace because this class's own Launch method hides the helper class
        // of the same name.
        Oralie.Game.Tests.Scenes.Launch.ToNext(_game);
        var loaded = new List<string>();
        // Subscribed after the splash is up, so its own load is not in the list.
        _game.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        Tap(Splash.btnNext);
        Assert.NotNull(Services.Ads.Showing);
        var first = Services.Ads.Showing;
        // Calls the handler directly, so the second press arrives even if the ad covers the
        // button.
        Splash.OnButton_Next();
        _game.StepSeconds(0.1f);
        Assert.Same(first, Services.Ads.Showing);
        Assert.False(Services.Ads.SecondInterstitial.IsShowing);
        _game.StepSeconds(1f);
        // Two presses handled twice would list the router more than once. Nothing here closes the
        // ad, and the loads still come.
        Assert.Equal(new[] { StartupScenes.StartRouter, Constants.LIVINGROOM }, loaded);
    }

    [Fact]
    public void The_hints_are_the_seven_texts_in_order()
    {
        Launch();
        Assert.Equal(new[]
        {
            "Go poop", "Try To poop", "Poop a little bit harder", "Uf it stinks", "Watch more ads", "earn me more money", "I wont give anynthing back",
        }, Splash.hints);
        // The number points at the text shown last and starts at 0, which is why the first tap
        // can't bring up "Go poop".
        Assert.Equal(0, Splash.randomHintNumber);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(977)]
    public void Seven_hints_in_a_row_never_repeat_one_and_the_first_is_never_the_first_text(int seed)
    {
        // A game of its own, because the shared one is built without a seed; the five seeds try
        // different draws, each repeatable.
        using var game = new TestGame(seed: seed);
        GameScenes.RegisterAll(game.Scenes);
        game.Runtime.StartAt(Constants.SPLASH);
        game.Step();
        var input = InputState.Of(game.Runtime);
        var splash = Hide_Splash.instance!;
        // Noted before the first tap, since each tap shakes the bubble by changing its scale.
        var baseScale = splash.hintObject!.Transform.LocalScale;
        string previous = "";
        for (int i = 0; i < 7; i++)
        {
            // Taps come one frame apart, so a shake can start while the last one is still running;
            // the size must not drift from that.
            game.Step(input.TapOn(splash.hintObject!));
            string shown = splash.textHint!.Content;
            Assert.Contains(shown, SplashTexts.Hints);
            Assert.NotEqual(previous, shown);
            if (i == 0) Assert.NotEqual("Go poop", shown);
            // The number and the text must stay in step, because the next draw avoids the hint by
            // its number.
            Assert.Equal(shown, splash.hints[splash.randomHintNumber]);
            previous = shown;
        }
        game.StepSeconds(0.3f);
        Assert.Equal(baseScale, splash.hintObject.Transform.LocalScale); // each shake puts the bubble back
    }

    [Fact]
    public void With_fewer_than_two_hints_the_button_shows_what_there_is()
    {
        Launch();
        // With one text a draw that avoids the last hint has nothing to pick, so the single text
        // has to be shown again instead.
        Splash.hints = new[] { "Only one" };
        Splash.OnButton_Hint();
        Assert.Equal("Only one", Splash.textHint!.Content);
        Splash.OnButton_Hint();
        Assert.Equal("Only one", Splash.textHint.Content);
        string before = Splash.textHint.Content;
        // With no texts the button must neither fail nor blank the bubble; the last text stays.
        Splash.hints = Array.Empty<string>();
        Splash.OnButton_Hint();
        Assert.Equal(before, Splash.textHint.Content);
    }
}
