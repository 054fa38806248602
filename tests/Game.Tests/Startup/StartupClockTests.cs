/*
 * Tells real time from game time by setting the time scale to 0 and stepping on: frames and real
 * seconds still pass, but GameTime stands. Each test freezes the clock at a chosen moment, checks
 * what has moved and what has not, then lets it run and checks that the waiting part catches up.
 * It covers the splash, the permission panel, Next, the cradle and the growing-up scene.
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

/// <summary>
/// Which start-up steps run on the real clock and which on game time: with the game's clock stopped
/// the screen fades still run and the OK's pause still passes, while every wait stands still.
/// </summary>
public sealed class StartupClockTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;

    public StartupClockTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        // Comes after RegisterAll so that a bare object takes the place of the real tutorial; the
        // cradle then has a scene to leave for without the script running.
        _game.Register(Constants.TUTORIAL, _ => new GameObject("TutorialStandIn"));
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose() => _game.Dispose();

    private static Hide_Splash Splash => Hide_Splash.instance!;
    private static FirstStartScene Cradle => FirstStartScene.instance!;
    private string Active => _game.Scenes.ActiveSceneName;

    /// <summary>
    /// StepSeconds goes on counting while frozen, so a frozen step of 2.1 s is 2.1 s of real time
    /// and none of game time.
    /// </summary>
    private void Freeze(bool frozen) => _game.Runtime.Time.TimeScale = frozen ? 0f : 1f;

    private void LaunchSplash()
    {
        _game.Runtime.StartAt(Constants.SPLASH);
        _game.Step();
    }

    [Fact]
    public void The_splash_picture_dims_in_real_time_while_the_spinner_waits_for_game_time()
    {
        LaunchSplash();
        Freeze(true);
        _game.StepSeconds(2.1f);
        Assert.Equal(Hide_Splash.SplashAlpha, Splash.imageSplash!.RendererAlpha, 3);
        Assert.Equal(Vector3.Zero, Splash.loadingImage!.Transform.LocalScale);
        Freeze(false);
        // The spinner needs its whole wait of about 1 s and its growth now, which shows that the
        // frozen 2.1 s counted for nothing.
        _game.StepSeconds(1.3f);
        Assert.Equal(Vector3.One, Splash.loadingImage.Transform.LocalScale);
    }

    [Fact]
    public void The_permission_panels_OK_waits_real_time_before_the_settings_page()
    {
        _game.Services!.Bridge.ApiLevel = 23;
        _game.Services.Permissions.Deny(Constants.PERMISSION_WRITE_EXTERNAL_STORAGE);
        LaunchSplash();
        // The panel has to be up before the clock stops, so that its OK button can be tapped.
        _game.StepSeconds(1f);
        Freeze(true);
        _game.Step(_input.TapOn(_game.Get("ButtonOK")));
        // The two checks bracket the pause: no page 0.3 s after the tap, one opening 0.1 s later.
        _game.StepSeconds(0.3f);
        Assert.Equal(0, _game.Services.Permissions.SettingsPageOpens);
        _game.StepSeconds(0.1f);
        Assert.Equal(1, _game.Services.Permissions.SettingsPageOpens);
        Assert.False(Splash.alreadyAskedForPermission);
    }

    [Fact]
    public void Next_waits_its_quarter_second_in_game_time()
    {
        _game.Prefs.SetInt(Constants.COINS, 7);
        // Kept in a variable so that leavingFor can still be read once the splash is being left.
        var splash = Launch.ToNext(_game);
        Freeze(true);
        Launch.PressNext(_game);
        _game.StepSeconds(1f);
        Assert.Null(splash.leavingFor);
        Assert.Equal(Constants.SPLASH, Active);
        Freeze(false);
        // Just over the quarter second, none of which passed during the frozen second.
        _game.StepSeconds(0.3f);
        Assert.Equal(StartupScenes.StartRouter, splash.leavingFor);
    }

    [Fact]
    public void The_cradle_fades_in_and_out_in_real_time_and_its_waits_and_shakes_keep_game_time()
    {
        _game.Load(Constants.FIRST_START_SCENE);
        Freeze(true);
        // 366 frames make 6.1 s of real time, enough for the fade-in to finish, while the first
        // shake still lacks its 2 s of game time.
        for (int i = 0; i < 6 * 60 + 6; i++)
        {
            _game.Step();
            Assert.False(Cradle.cradleShake!.IsPlaying); // the first shake waits 2 s of game time
        }
        Assert.Equal(0f, Cradle.fadeStart!.RendererAlpha);

        Freeze(false);
        // Press and release are separate frames so that the time can be read right after the
        // press, which is what starts the wait.
        _game.Step(_input.Press(new Vector2(300f, 700f)));
        float tap = _game.GameTime;
        _game.Step(_input.Release());
        // the tap's 1 s and the animation's 10 s less 3 s
        Assert.True(_game.StepUntil(() => Cradle.fadeStart.RendererAlpha > 0f, 60 * 9));
        // 1 s after the tap plus 10 s less 3 s gives 8 s; the margins allow for whole frames.
        Assert.InRange(_game.GameTime - tap, 7.95f, 8.1f);
        // Frozen just as the fade-out begins, so its 2 s can only pass in real time.
        Freeze(true);
        _game.StepSeconds(2.1f);
        Assert.Equal(1f, Cradle.fadeStart.RendererAlpha);
        _game.StepSeconds(1f);
        Assert.Null(Cradle.leavingFor); // the 2.5 s before the load are game time
        Freeze(false);
        Assert.True(_game.StepUntil(() => Cradle.leavingFor != null, 60 * 3));
    }

    [Fact]
    public void The_growing_up_scene_keeps_game_time_and_waits_while_the_clock_stands()
    {
        _game.Load(Constants.GROWING_UP_ROOM);
        Freeze(true);
        // None of these 13 s may count; the scene then gets up to 14 s of running clock to reach
        // the living room.
        _game.StepSeconds(13f);
        Assert.Equal(Constants.GROWING_UP_ROOM, Active);
        Freeze(false);
        Assert.True(_game.StepUntil(() => Active == Constants.LIVINGROOM, 60 * 14));
    }
}
