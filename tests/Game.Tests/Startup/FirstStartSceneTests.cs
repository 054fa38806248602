/*
 * Runs the first-start scene on a stepped clock and checks its fades, the coin seed, the shakes,
 * the tap and the moment it leaves. The tutorial is registered as an empty object, so a test can
 * see that it follows without running it. Open loads the scene and sets the zero of Elapsed, so it
 * comes before StepTo, and saved values the scene should find are written before Open. TapAnywhere
 * returns the time of the press, from which the way out is timed.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Startup;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>The cradle's timings, the coin seed, the shake hint and what counts as the tap.</summary>
public sealed class FirstStartSceneTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly InputState _input;
    private float _start;

    public FirstStartSceneTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _game.Register(Constants.TUTORIAL, _ => new GameObject("TutorialStandIn"));
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose() => _game.Dispose();

    private static FirstStartScene Cradle => FirstStartScene.instance!;
    private float Elapsed => _game.GameTime - _start;

    private void Open()
    {
        _game.Load(Constants.FIRST_START_SCENE);
        // Loading has already run the scene's first frame, so its zero lies one frame back.
        _start = _game.GameTime - TestGame.FrameSeconds;
    }

    /// <summary>
    /// Game time adds up from float frame steps and can land a hair below a round number; without
    /// the small allowance the wait could run one frame too long.
    /// </summary>
    private void StepTo(float seconds) => _game.StepUntil(() => Elapsed >= seconds - 1e-4f);

    /// <summary>A press anywhere on the screen; returns the time it went down.</summary>
    private float TapAnywhere()
    {
        _game.Step(_input.Press(new Vector2(300f, 700f)));
        // Read after the frame that handled the press and before the release gets its own frame,
        // so later times count from the press.
        float at = _game.GameTime;
        _game.Step(_input.Release());
        return at;
    }

    [Fact]
    public void The_scene_opens_dark_with_the_baby_frozen_and_fades_in_over_six_seconds()
    {
        Open();
        // Speed 0 holds the baby still while its state is already current, which is why the
        // state's name and length can be read before any tap.
        Assert.Equal(0f, Cradle.babyAnimator!.Speed);
        Assert.True(Cradle.canTouch);
        Assert.Equal(CradleAnimation.StateName, Cradle.babyAnimator.GetCurrentStateInfo(0).Name);
        Assert.InRange(Cradle.babyAnimator.GetCurrentStateInfo(0).Length, 9f, 11f);
        Assert.True(Cradle.fadeStart!.RendererAlpha > 0.95f);
        StepTo(3f);
        Assert.InRange(Cradle.fadeStart.RendererAlpha, 0.4f, 0.6f);
        StepTo(6.05f);
        Assert.Equal(0f, Cradle.fadeStart.RendererAlpha);
    }

    [Theory]
    [InlineData(null, 100, Constants.TUTORIAL)]
    [InlineData(7, 7, Constants.LIVINGROOM)]
    [InlineData(0, 0, Constants.LIVINGROOM)]
    public void Only_a_missing_balance_is_seeded_and_only_then_the_tutorial_follows(int? saved, int expected, string next)
    {
        // Null leaves the balance unsaved and gets the 100 coins. A saved 0 is a real balance: it
        // stays 0 and leads to the living room, so the scene must go by the missing key and not by
        // the value.
        if (saved is { } coins) _game.Prefs.SetInt(Constants.COINS, coins);
        Open();
        Assert.Equal(expected, _game.Prefs.GetInt(Constants.COINS));
        TapAnywhere();
        // The limit is 720 frames, 12 s, which leaves room for the ten and a half seconds from tap
        // to load.
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == next, 60 * 12));
        // Read again after leaving, so that coins given a second time on the way out would show.
        Assert.Equal(expected, _game.Prefs.GetInt(Constants.COINS));
        Assert.Equal(1, _game.Prefs.GetInt(Constants.FIRST_START));
    }

    [Fact]
    public void Without_a_tap_the_cradle_shakes_every_four_seconds_from_two()
    {
        Open();
        var baby = Cradle.babyAnimator!.GameObject;
        var starts = new List<float>();
        bool shaking = false;
        while (Elapsed < 15f)
        {
            _game.Step();
            bool now = Cradle.cradleShake!.IsPlaying;
            // A shake lasts many frames, so a start is noted just where the sound goes from silent
            // to playing.
            if (now && !shaking) starts.Add(Elapsed);
            shaking = now;
            if (now && Elapsed < 3f) Assert.True(Tween.IsTweening(baby));
        }
        // Starts are rounded to a tenth because each is seen on a whole frame. Two seconds plus
        // steps of four gives 2, 6, 10 and 14 within the 15 s watched.
        Assert.Equal(new[] { 2f, 6f, 10f, 14f }, starts.Select(t => MathF.Round(t, 1)));
        Assert.Equal(0f, Cradle.babyAnimator.Speed);
        Assert.Null(Cradle.leavingFor);
    }

    [Fact]
    public void A_tap_in_the_first_two_seconds_means_no_shake_at_all()
    {
        Open();
        StepTo(1f);
        TapAnywhere();
        Assert.Equal(1f, Cradle.babyAnimator!.Speed);
        var baby = Cradle.babyAnimator.GameObject;
        // Watching until 9 s covers the shakes that would have come at 2 s and 6 s, and ends
        // before the scene leaves, about 11.5 s in.
        while (Elapsed < 9f)
        {
            _game.Step();
            Assert.False(Cradle.cradleShake!.IsPlaying);
            Assert.False(Tween.IsTweening(baby));
        }
    }

    [Fact]
    public void A_ten_second_animation_fades_out_eight_seconds_after_the_tap_and_loads_at_ten_and_a_half()
    {
        Open();
        // The fade-in is over at 6 s, so the cover is clear here and whatever alpha appears later
        // comes from the fade-out.
        StepTo(6.5f);
        var cradle = Cradle;
        float tap = TapAnywhere();
        Assert.True(cradle.cradleMoving!.IsPlaying);
        float Since() => _game.GameTime - tap;
        Assert.Equal(10f, cradle.babyAnimator!.GetCurrentStateInfo(0).Length);
        // The fade-out starts at the animation's length less 2 s: 10 - 2 = 8 s after the tap. The
        // load follows 2.5 s later, at 10.5 s. Each moment is checked closely on both sides.
        _game.StepUntil(() => Since() >= 7.95f);
        Assert.Equal(0f, cradle.fadeStart!.RendererAlpha);
        _game.StepUntil(() => Since() >= 8.1f);
        Assert.True(cradle.fadeStart.RendererAlpha > 0f);
        _game.StepUntil(() => Since() >= 10.45f);
        Assert.Null(cradle.leavingFor);
        // FIRST_START is written on leaving, not at the tap, so a game closed during the animation
        // has not yet saved it.
        Assert.False(_game.Prefs.HasKey(Constants.FIRST_START));
        _game.StepUntil(() => Since() >= 10.55f);
        Assert.Equal(Constants.TUTORIAL, cradle.leavingFor);
        Assert.Equal(1, _game.Prefs.GetInt(Constants.FIRST_START));
        Assert.Equal(1f, cradle.fadeStart.RendererAlpha);
    }

    [Fact]
    public void An_animation_shorter_than_three_seconds_fades_out_one_second_after_the_tap()
    {
        Open();
        var shortOne = new AnimatorController("short");
        var layer = shortOne.AddLayer();
        layer.DefaultState = layer.AddState("Short", 2f);
        // The controller is swapped after the scene has opened, so the timings below hold just if
        // the length is read at the tap and not at opening.
        Cradle.babyAnimator!.Controller = shortOne;
        StepTo(6.5f);
        var cradle = Cradle;
        float tap = TapAnywhere();
        float Since() => _game.GameTime - tap;
        // Length less 2 s would be 0 here, so the fade waits 1 s instead; the load again comes 2.5
        // s after the fade starts, at 3.5 s.
        _game.StepUntil(() => Since() >= 0.95f);
        Assert.Equal(0f, cradle.fadeStart!.RendererAlpha);
        _game.StepUntil(() => Since() >= 1.2f);
        Assert.True(cradle.fadeStart.RendererAlpha > 0f);
        _game.StepUntil(() => Since() >= 3.45f);
        Assert.Null(cradle.leavingFor);
        _game.StepUntil(() => Since() >= 3.55f);
        Assert.NotNull(cradle.leavingFor);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_press_that_closes_the_entrance_ad_does_not_wake_the_baby(bool quickClick)
    {
        _game.Services!.Ads.Fill = AdFill.On;
        Open();
        StepTo(1.5f); // the ads have loaded
        Oralie.Game.Services.AdvertisementManager.Live!.ShowEntranceInterstitial();
        _game.StepSeconds(1.2f);
        var close = Oralie.Game.Services.AdPlaceholder.instance!.CloseButton!.GameObject;
        Assert.True(close.ActiveInHierarchy);
        if (quickClick)
        {
            // Down and up inside one frame, as a fast mouse click comes.
            var at = EventSystem.ScreenPointOf(close);
            _input.PointerDown(0, at);
            _input.PointerUp(0, at);
            _game.Step();
        }
        else _game.Step(_input.TapOn(close));
        _game.Step(2);
        Assert.Null(_game.Services.Ads.Showing);
        // The ad is gone and the baby still sleeps, so the press was spent on the ad. The tap that
        // follows must wake it, which shows that touch was not left blocked.
        Assert.Equal(0f, Cradle.babyAnimator!.Speed);
        TapAnywhere();
        Assert.Equal(1f, Cradle.babyAnimator.Speed);
    }

    [Fact]
    public void The_cradle_sounds_play_with_sound_switched_off_and_later_taps_change_nothing()
    {
        _game.Prefs.SetInt(Constants.SOUND, 0);
        Open();
        StepTo(2.1f);
        Assert.True(Cradle.cradleShake!.IsPlaying);
        TapAnywhere();
        Assert.True(Cradle.cradleMoving!.IsPlaying);
        // Taken just after the first tap. A second tap that restarted the animation would bring
        // the time back to about this value, and the last check would fail.
        float time = Cradle.babyAnimator!.GetCurrentStateInfo(0).NormalizedTime;
        _game.StepSeconds(2f);
        TapAnywhere();
        Assert.Equal(1f, Cradle.babyAnimator.Speed);
        Assert.True(Cradle.babyAnimator.GetCurrentStateInfo(0).NormalizedTime > time);
    }
}
