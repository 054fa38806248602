/*
 * Tests the mini game launcher: the state it sets on entry, its game buttons with their loading
 * overlay, its close button and its store links. Open loads the launcher scene, after which a test
 * presses a button and follows launcher.async, the message panel or the active scene. A non-null
 * async marks a load in progress. The store choice and the exit ad hook are static, so Dispose
 * puts them back after each test.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud.LevelsAndLauncher;

public sealed class MiniGamesTests : IDisposable
{
    private readonly TestGame _game = new();

    public MiniGamesTests() => GameScenes.RegisterAll(_game.Scenes);

    public void Dispose()
    {
        // Both values are static and outlive this instance, so a test that changes them would
        // otherwise affect the ones that follow.
        StoreChoice.Current = SelectStore.Google_Play;
        MiniGames.ExitInterstitial = null;
        _game.Dispose();
    }

    private MiniGames Open()
    {
        _game.Load(Constants.MINIGAMES);
        return _game.Get("MiniGames").GetComponent<MiniGames>()!;
    }

    [Fact]
    public void Entering_from_a_paused_landscape_game_runs_at_normal_speed_in_portrait()
    {
        // Both settings start at values the launcher must change, so the asserts cannot pass on
        // defaults.
        Time.TimeScale = 0f;
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        Open();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
    }

    [Fact]
    public void A_game_not_built_yet_shows_a_calm_note_and_the_launcher_stays()
    {
        var launcher = Open();
        launcher.LoadScene("MiniGame9"); // no game of that name in this build
        // Thirty frames give a wrongly started load time to show itself.
        _game.Step(30);
        Assert.Equal(Constants.MINIGAMES, _game.Scenes.ActiveSceneName);
        // No load may be recorded here, since a load in progress makes the launcher ignore further
        // game buttons.
        Assert.Null(launcher.async);
        Assert.True(launcher.panelMessage!.ActiveSelf);
        Assert.Equal(MiniGames.ComingSoonMessage, launcher.textMessage!.Content);
        // Nothing above Info may be logged: a missing game is a normal case, not a warning or an
        // error.
        Assert.DoesNotContain(_game.LogLines, l => l.Level > LogLevel.Info);
        // The overlay is shown and hidden through its canvas's Enabled flag.
        Assert.False(launcher.LoadingRaycaster!.GetComponent<Canvas>()!.Enabled);

        launcher.OnButton_CloseMessage();
        Assert.False(launcher.panelMessage.ActiveSelf);
    }

    [Theory]
    [InlineData(1, Constants.MINI_GAME_1)]
    [InlineData(2, Constants.MINI_GAME_2)]
    [InlineData(3, Constants.MINI_GAME_3)]
    [InlineData(4, Constants.MINI_GAME_4)]
    [InlineData(5, Constants.MINI_GAME_5)]
    public void Each_game_button_loads_its_scene_with_the_progress_overlay(int game, string scene)
    {
        // These workers run load steps only when told to, which lets the test hold the load
        // halfway.
        var workers = new ManualLoadWorkers();
        _game.Scenes.Workers = workers;
        // Two empty steps give the load a countable length: running one of them is half the work.
        _game.Scenes.Register(scene, _ => new GameObject("Arcade"), () => new Action[] { () => { }, () => { } });
        var launcher = Open();
        _game.Get("ButtonMiniGame" + game).GetComponent<Button>()!.Click();
        Assert.NotNull(launcher.async);
        _game.Step();
        workers.RunNext();
        _game.Step(2);
        Assert.True(launcher.LoadingRaycaster!.GetComponent<Canvas>()!.Enabled);
        // The bar is found by position, as the first child of the overlay's first child, so
        // reordering the overlay breaks this lookup.
        var fill = launcher.LoadingRaycaster.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Image>()!;
        // With one of two steps done the bar reads 0.45, not 0.5, and the label shows the same
        // value as a percentage.
        Assert.Equal(0.45f, fill.FillAmount, 3);
        Assert.Equal("45%", launcher.LoadingRaycaster.GetComponentInChildren<Text>()!.Content);
        workers.RunAll();
        // Once the remaining work is done, the scene must change within two frames.
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == scene, 2));
    }

    [Fact]
    public void A_second_press_while_a_load_runs_is_ignored()
    {
        // Both games are registered, so the second press could load its scene if the first load
        // did not stop it.
        _game.Register(Constants.MINI_GAME_2, _ => new GameObject("Tiles"));
        _game.Register(Constants.MINI_GAME_4, _ => new GameObject("Jumper"));
        var launcher = Open();
        launcher.OnButton_MiniGame2();
        var first = launcher.async;
        launcher.OnButton_MiniGame4();
        Assert.Same(first, launcher.async);
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName != Constants.MINIGAMES, 120));
        Assert.Equal(Constants.MINI_GAME_2, _game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Close_shows_the_exit_ad_first_and_loads_the_living_room_after_a_short_pause()
    {
        int interstitials = 0;
        MiniGames.ExitInterstitial = () => interstitials++;
        var launcher = Open();
        launcher.OnButton_Close();
        // Counted before any frame has run, so the ad call happens within the press itself.
        Assert.Equal(1, interstitials);
        _game.StepSeconds(0.1f);
        // No load after 0.1 s but one after 0.2 s, so the pause has to end between these two
        // moments.
        Assert.Null(launcher.async);
        _game.StepSeconds(0.1f);
        Assert.NotNull(launcher.async);
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == Constants.LIVINGROOM, 120));
    }

    [Fact]
    public void Close_without_an_ad_manager_still_goes_home()
    {
        // Relies on ExitInterstitial being null, which Dispose restores after each test in this
        // class.
        var launcher = Open();
        launcher.OnButton_Close();
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == Constants.LIVINGROOM, 120));
    }

    [Theory]
    [InlineData(SelectStore.Google_Play, "https://play.google.com/store/apps/details?id=com.oraliegames.bubblepop")]
    [InlineData(SelectStore.Amazon_Store, "http://www.amazon.com/gp/mas/dl/android?p=com.oraliegames.bubblepop")]
    public void Other_apps_open_in_the_store_chosen_app_wide(SelectStore store, string url)
    {
        StoreChoice.Current = store;
        var launcher = Open();
        _game.Get("ButtonApp1").GetComponent<Button>()!.Click();
        Assert.Equal(url, launcher.generatedURL);
        // Assert.Single also fails if the click opened no link or more than one.
        Assert.Equal(url, Assert.Single(_game.Services!.Urls.Opened));
    }

    [Fact]
    public void An_app_link_that_cannot_open_shows_the_note_with_its_address()
    {
        StoreChoice.Current = SelectStore.Google_Play;
        var launcher = Open();
        // Makes the attempt to open the link fail, so the launcher has to fall back to its message
        // panel.
        _game.Services!.Urls.Fail = true;
        _game.Get("ButtonApp1").GetComponent<Button>()!.Click();
        _game.Step();
        Assert.True(launcher.panelMessage!.ActiveSelf);
        Assert.Equal(UIButtonHandler.LinkFailedMessage(launcher.generatedURL), launcher.textMessage!.Content);
    }

    [Fact]
    public void A_store_of_another_kind_opens_nothing_and_an_id_cannot_bend_the_link()
    {
        // A cast can put any number into an enum, so a value matching neither store must yield
        // null, meaning no link.
        Assert.Null(MiniGames.AppLink((SelectStore)7, "com.x"));
        // Escaping turns & into %26 and = into %3D, which keeps the id a single query value.
        // Unescaped, "a&b=c" would add a second parameter named b.
        Assert.Equal("https://play.google.com/store/apps/details?id=a%26b%3Dc", MiniGames.AppLink(SelectStore.Google_Play, "a&b=c"));
    }
}
