/*
 * Covers the energy handler over the life of a game: scene loads, pauses, a stopped time scale,
 * and the complaints a pet makes about low meters. Scenes are registered as small builders, and
 * loading one creates the objects a test needs. Two clocks matter throughout: stepped frames drive
 * game time, which decides when a pass or a complaint check runs, while the wall clock, moved by
 * hand, decides how many points a pass takes.
 */
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class MeterLifecycleTests : IDisposable
{
    private readonly MeterGame _meters = new();

    public MeterLifecycleTests()
    {
        // Each load of this scene adds another handler, which is what puts the single-copy rule to
        // the test.
        _meters.Game.Register(Constants.SPLASH, _ => new GameObject("Managers").AddComponent<EnergyHandler>());
        _meters.Game.Register(Constants.LIVINGROOM, _ => new GameObject("Room"));
    }

    public void Dispose() => _meters.Dispose();

    [Fact]
    public void The_handler_survives_scene_loads_and_a_second_copy_removes_itself()
    {
        _meters.Game.Load(Constants.SPLASH);
        EnergyHandler first = EnergyHandler.instance!;

        _meters.Game.Load(Constants.LIVINGROOM);
        _meters.Game.Load(Constants.SPLASH);

        Assert.Same(first, EnergyHandler.Live);
        // Inactive objects are searched too, so a second copy that was merely switched off would
        // still be counted.
        Assert.Single(_meters.Game.Runtime.FindComponents<EnergyHandler>(includeInactive: true));
        Assert.True(first.IsDecayRunning);
    }

    [Fact]
    public void The_launch_notice_only_clears_the_first_start_flag()
    {
        EnergyHandler handler = _meters.Start();

        Assert.False(handler.firstStart);
        Assert.True(handler.IsDecayRunning);
    }

    [Fact]
    public void Decay_stops_in_the_background_and_the_time_away_is_applied_on_return()
    {
        EnergyHandler handler = _meters.Start();

        _meters.Game.Runtime.SetPaused(true);
        Assert.False(handler.IsDecayRunning);
        _meters.Clock.Advance(TimeSpan.FromMinutes(20));
        // Enough game time for several passes; the unchanged 50 shows that none ran while paused.
        _meters.Game.StepSeconds(60f, 0.25f);
        Assert.Equal(50f, _meters.Saved(Constants.KITCHENROOM_ENERGY));

        _meters.Game.Runtime.SetPaused(false);
        // No frame is stepped after the return, so resuming itself must run the pass: 20 minutes
        // take 20 points from the kitchen and 10 from the living room.
        Assert.Equal(30f, _meters.Saved(Constants.KITCHENROOM_ENERGY));
        Assert.Equal(40f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    [Fact]
    public void Closing_from_the_hud_and_then_a_trip_to_the_background_leaves_one_decay_loop()
    {
        EnergyHandler handler = _meters.Start();
        _meters.Game.Runtime.SetPaused(true);
        _meters.Game.Runtime.SetPaused(false);
        // Called between two trips to the background, so that a loop started twice or not stopped
        // would remain beside the new one.
        handler.GameClosingFunctions();
        _meters.Game.Runtime.SetPaused(true);
        _meters.Game.Runtime.SetPaused(false);

        // One loop: after a minute and a pass the kitchen lost one point, not two.
        _meters.NextPassAfter(TimeSpan.FromSeconds(75));
        Assert.Equal(49f, _meters.Saved(Constants.KITCHENROOM_ENERGY));
    }

    [Fact]
    public void Decay_waits_in_game_time_and_stands_still_while_the_time_scale_is_zero()
    {
        _meters.Start();
        _meters.Game.Runtime.Time.TimeScale = 0f;

        _meters.Clock.Advance(TimeSpan.FromMinutes(5));
        // With the scale at zero these frames add no game time, so the wait for the next pass
        // never ends, although the wall clock is five minutes on.
        _meters.Game.StepSeconds(60f, 0.25f);
        Assert.Equal(50f, _meters.Saved(Constants.KITCHENROOM_ENERGY));

        _meters.Game.Runtime.Time.TimeScale = 1f;
        _meters.Game.StepSeconds(15f, 0.25f);
        // The wait delays the loss but does not cancel it: the first pass after the standstill
        // takes all five points.
        Assert.Equal(45f, _meters.Saved(Constants.KITCHENROOM_ENERGY));
    }
}

/// <summary>
/// Complaints depend on the room, the low meters, the sleep flag and whether the pet is idle. Tests
/// save the meters, start the handler and load the room, in that order, then run game time past a
/// check and read what the balloon recorded.
/// </summary>
public sealed class ComplaintTests : IDisposable
{
    private readonly MeterGame _meters = new();
    private RecordingBalloon _balloon = null!;
    private IdlePet _pet = null!;

    /// <summary>
    /// The three rooms share one builder. The pet and balloon fields are null until a room is
    /// loaded and then point to the objects of the latest one.
    /// </summary>
    public ComplaintTests()
    {
        foreach (string room in new[] { Constants.KITCHENROOM, Constants.GYMROOM, Constants.LIVINGROOM })
        {
            _meters.Game.Register(room, _ =>
            {
                _pet = new GameObject("Pet").AddComponent<IdlePet>();
                _balloon = new GameObject("Balloon").AddComponent<RecordingBalloon>();
            });
        }
    }

    public void Dispose() => _meters.Dispose();

    private sealed class RecordingBalloon : DialogueBalloon
    {
        public readonly List<string> Shown = new();
        /// <summary>
        /// Keeps the message instead of displaying it, so the tests can count and compare what was
        /// said.
        /// </summary>
        public override void ShowDialogue(string message) => Shown.Add(message);
    }

    private sealed class IdlePet : Character
    {
        /// <summary>
        /// Takes the place of the pet's real state, so a test decides by hand whether the pet is
        /// free to complain.
        /// </summary>
        public bool Idle = true;
        public override bool IsIdle => Idle;
    }

    private void LowMeters(params string[] keys)
    {
        // Stamped with the present, so the first pass takes nothing and the value stays at 2.
        // Meters not named here have no saved value and start at 50.
        foreach (string key in keys) _meters.Seed(key, 2f, 0);
    }

    // Each check comes 50 to 79 s after the last; 80 s always holds exactly one.
    private void OneCheck() => _meters.Game.StepSeconds(80f, 0.25f);

    [Fact]
    public void Two_low_meters_in_the_kitchen_give_one_of_their_two_texts()
    {
        LowMeters(Constants.BATHROOM_ENERGY, Constants.KITCHENROOM_ENERGY);
        _meters.Start();
        _meters.Game.Load(Constants.KITCHENROOM);

        OneCheck();

        string text = Assert.Single(_balloon.Shown);
        // Either text will do, since the choice between two low meters is left to chance.
        Assert.Contains(text, new[] { "Take me to toilet", "I am hungry. Feed me" });
    }

    [Fact]
    public void Both_texts_come_up_over_many_checks()
    {
        LowMeters(Constants.BATHROOM_ENERGY, Constants.KITCHENROOM_ENERGY);
        _meters.Start();
        _meters.Game.Load(Constants.KITCHENROOM);

        // 3200 s hold at least 40 checks. The wall clock stands still meanwhile, so both meters
        // stay low without decaying further.
        _meters.Game.StepSeconds(40 * 80f, 0.25f);

        // How often and in what order the texts come is random, so repeats are dropped and the
        // rest sorted before comparing.
        Assert.Equal(["I am hungry. Feed me", "Take me to toilet"], _balloon.Shown.Distinct().Order());
    }

    [Theory]
    [InlineData(Constants.GYMROOM, Constants.KITCHENROOM_ENERGY, false, true)]      // not a complaint room
    [InlineData(Constants.LIVINGROOM, Constants.LIVINGROOM_ENERGY, false, true)]    // the living-room meter has no text
    [InlineData(Constants.LIVINGROOM, Constants.GYMROOM_ENERGY, false, true)]
    [InlineData(Constants.KITCHENROOM, Constants.KITCHENROOM_ENERGY, true, true)]   // the pet sleeps
    [InlineData(Constants.KITCHENROOM, Constants.KITCHENROOM_ENERGY, false, false)] // the pet is busy
    public void No_complaint_is_shown(string room, string lowMeter, bool sleeping, bool idle)
    {
        LowMeters(lowMeter);
        if (sleeping) _meters.Game.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _meters.Start();
        _meters.Game.Load(room);
        // Set only after the load, because the pet is created by the room's builder.
        _pet.Idle = idle;

        OneCheck();

        Assert.Empty(_balloon.Shown);
    }

    [Fact]
    public void Sleepy_text_for_the_bedroom_meter_in_the_living_room()
    {
        // The bedroom meter has a text in the living room, unlike the gym meter in the cases
        // above, so a complaint need not concern the room the pet is in.
        LowMeters(Constants.BEDROOM_ENERGY);
        _meters.Start();
        _meters.Game.Load(Constants.LIVINGROOM);

        OneCheck();

        Assert.Equal(["Put me to bed, I am sleepy!"], _balloon.Shown);
    }
}
