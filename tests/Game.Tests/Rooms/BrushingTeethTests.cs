/*
 * Plays the tooth brushing close-up with a simulated finger: press on the brush, move each frame,
 * release. Two parts of the scene pay into the same bathroom meter and coins: the
 * `ToothbrushMover` for time spent brushing, and the sequence of `BrushingTeethRoom`, which begins
 * with the first stroke and ends in the bathroom. Tests of the brush therefore stop the room's
 * sequences right after loading, or the two payments would mix. The finger must be pressed before
 * `Scrub` is called, since scrubbing starts from the current touch.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>Tooth brushing: the brush's cycles and their pay, the scene's sequence and reward, the way back to the bathroom.</summary>
public sealed class BrushingTeethTests : IDisposable
{
    private readonly RoomGame _r = new(xp: 0);

    public void Dispose() => _r.Dispose();

    private ToothbrushMover Brush => _r.Controller<ToothbrushMover>();
    private BrushingTeethRoom Room => _r.Controller<BrushingTeethRoom>();
    private InputState Input => InputState.Of(_r.Game.Runtime);

    private void Load(float meter = 40f)
    {
        _r.SetMeter(Constants.BATHROOM_ENERGY, meter);
        _r.Load(Constants.BRUSHING_ROOM);
    }

    /// <summary>
    /// Presses at the point where the brush's collider appears on screen and leaves the finger
    /// down; the test has to release it.
    /// </summary>
    private void TakeTheBrush() => _r.Game.Step(Input.Press(EventSystem.ScreenPointOf(_r.Game.Get(ToothbrushMover.ColliderName))));

    /// <summary>Keeps the finger down and scrubbing for a while.</summary>
    private void Scrub(float seconds)
    {
        // The start is read once and the finger swings 12 to either side of it, so it moves on
        // every frame without drifting off the brush. At 60 frames a second, 4.9 s make 294 steps.
        var at = Input.GetTouch(0).Position;
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++) _r.Game.Step(Input.MoveTo(at + new Vector2(i % 2 == 0 ? 12f : -12f, 0f)));
    }

    [Fact]
    public void Brushing_four_point_nine_seconds_then_lifting_pays_nothing_and_the_cycle_starts_again()
    {
        Load();
        Room.StopAllSequences(); // the brush alone
        TakeTheBrush();
        Scrub(4.9f);
        _r.Game.Step(Input.Release());
        _r.Game.Step(2);
        Assert.Equal(40f, _r.Meter(Constants.BATHROOM_ENERGY));
        Assert.Equal(0, _r.Coins);
        // Lifting puts the countdown back to its full length, so time from a broken-off stroke
        // does not count towards the next one.
        Assert.Equal(ToothbrushMover.CycleSeconds, Brush.countDownTimer);
    }

    [Fact]
    public void Ten_seconds_of_brushing_add_fifty_and_five_coins_once()
    {
        Load();
        Room.StopAllSequences();
        TakeTheBrush();
        Scrub(10.1f);
        // Starting at 40 leaves room for the whole 50, so the meter's upper limit of 100 cannot
        // hide a payment that is too large.
        Assert.Equal(90f, _r.Meter(Constants.BATHROOM_ENERGY), 1);
        Assert.Equal(5, _r.Coins);
        Assert.True(Brush.giveMoney);
        _r.Game.Step(Input.Release());
    }

    [Fact]
    public void Foam_starts_half_a_second_into_a_cycle()
    {
        Load();
        Room.StopAllSequences();
        TakeTheBrush();
        Scrub(0.4f);
        Assert.False(Brush.canEmitParticles);
        // The finger has not been lifted, so this continues the same cycle: 0.4 s and 0.2 s make
        // 0.6 s, just past the half second at which foam begins.
        Scrub(0.2f);
        Assert.True(Brush.canEmitParticles);
        Assert.True(Brush.particlesToothpaste!.ParticleCount > 0);
        _r.Game.Step(Input.Release());
    }

    [Fact]
    public void A_touch_beside_the_brush_counts_nothing()
    {
        Load();
        Room.StopAllSequences();
        // A point near the screen's corner, away from the brush: the finger is down and moving,
        // yet the countdown must stay full.
        _r.Game.Step(Input.Press(new Vector2(20f, 20f)));
        Scrub(1f);
        Assert.False(Brush.isTouchingBrush);
        Assert.Equal(ToothbrushMover.CycleSeconds, Brush.countDownTimer);
        _r.Game.Step(Input.Release());
    }

    [Fact]
    public void The_first_stroke_starts_the_sequence_which_pays_and_hands_back_to_the_bathroom_with_its_circle()
    {
        Load();
        // The flag is already up once the close-up has loaded, so that the bathroom opens its
        // circle on the way back.
        Assert.Equal(1, _r.Prefs.GetInt(Constants.STARTWITHTRANSITION));
        int xp = _r.Xp;
        // Two seconds without a stroke show that the sequence waits for the brush and not for
        // time.
        _r.Game.StepSeconds(2f);
        Assert.Equal(40f, _r.Meter(Constants.BATHROOM_ENERGY));

        TakeTheBrush();
        // Too short for the brush's own payment, so all that arrives comes from the sequence: 20
        // to 24 on the meter, 10 to 14 coins and 3 experience. It runs on to the end although the
        // finger is lifted.
        Scrub(0.3f);
        Assert.Equal(Constants.BRUSHING_TEETH, Room.animatorCharacter!.GetCurrentStateInfo(0).Name);
        _r.Game.Step(Input.Release());
        _r.Game.Step(10);
        Assert.Equal(Constants.IDLE, Room.animatorCharacter!.GetCurrentStateInfo(0).Name);

        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.BATHROOM, 900));
        Assert.InRange(_r.Meter(Constants.BATHROOM_ENERGY), 60f, 64f);
        Assert.InRange(_r.Coins, 10, 14);
        Assert.Equal(xp + 3, _r.Xp);
        _r.Game.Step(3);
        Assert.Equal(PropMachines.CircleOpening, _r.Controller<BathRoom>().bathroomTransitionCircle!.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void The_close_ups_pictures_are_drawn_by_the_loads_workers_not_while_the_scene_is_built()
    {
        _r.Load(Constants.GYMROOM);
        // Forgetting comes after the gym has loaded, so that pictures cached up to then are
        // dropped and the close-up has to have them drawn again.
        Oralie.Game.Content.Art.ArtCache.Forget("Room/" + Constants.BRUSHING_ROOM + "/");
        Oralie.Game.Content.Art.ArtCache.Forget("Room/Props/");
        Oralie.Game.Content.Art.ArtCache.Forget("Pet/");
        var workers = new ManualLoadWorkers();
        _r.Game.Scenes.Workers = workers;
        SceneLoader.LoadSceneAsync(Constants.BRUSHING_ROOM);
        _r.Game.Step();
        // The workers run only when told to. One step starts the load, this call does the drawing,
        // and the recorder is attached only afterwards, so whatever it notes was drawn while the
        // scene was being built.
        workers.RunAll();
        var drawn = new List<string>();
        bool building = true;
        // Stops noting once the scene has loaded, as later drawing is no concern here; the lock
        // keeps the list whole if pictures are reported from several threads.
        void Record(string key) { if (building) lock (drawn) drawn.Add(key); }
        Oralie.Game.Content.Art.ArtCache.Drawn += Record;
        _r.Game.Scenes.SceneLoaded += _ => building = false;
        // This step builds the scene. The `finally` takes the recorder off the static event even
        // if the build throws, or it would go on listening in later tests.
        try { _r.Game.Step(); }
        finally { Oralie.Game.Content.Art.ArtCache.Drawn -= Record; }
        Assert.Equal(Constants.BRUSHING_ROOM, _r.Game.Scenes.ActiveSceneName);
        Assert.DoesNotContain(drawn, key => key.StartsWith("Room/", StringComparison.Ordinal) || key.StartsWith("Pet/", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_before_the_first_stroke_goes_back_without_a_reward()
    {
        Load();
        _r.Game.StepSeconds(0.5f);
        _r.Click("ButtonClose");
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.BATHROOM, 120));
        Assert.Equal(40f, _r.Meter(Constants.BATHROOM_ENERGY));
        Assert.Equal(0, _r.Coins);
    }
}
