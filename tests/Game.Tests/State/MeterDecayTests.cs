/*
 * Checks how the energy meters lose and gain points with time and how refills are saved. Most
 * tests seed values and time stamps, start the handler, whose first pass settles the time away,
 * and then compare the saved value with the one in memory. Later passes come from moving the wall
 * clock and stepping frames; frames alone do not move the wall clock. The living room and stage
 * meters lose a point per two minutes, the other five one per minute. Seeding must precede the
 * start, because the handler reads the saved state when it is created.
 */
using Oralie.Engine.Testing;
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class MeterDecayTests : IDisposable
{
    private readonly MeterGame _meters = new();

    public void Dispose() => _meters.Dispose();

    [Theory]
    // Living room: 2 minutes per point; steps round half to even.
    [InlineData(3.0, 2)]   // 1.5 -> 2
    [InlineData(5.0, 2)]   // 2.5 -> 2
    [InlineData(7.0, 4)]   // 3.5 -> 4
    [InlineData(2.25, 1)]  // 1.125 -> 1
    [InlineData(2.0, 0)]   // exactly one countdown is not yet due
    [InlineData(1.0, 0)]
    public void Time_away_is_applied_in_whole_rounded_steps(double minutesAway, int pointsLost)
    {
        _meters.Seed(Constants.LIVINGROOM_ENERGY, 80f, minutesAway);

        _meters.Start();

        // The time away is divided by the countdown and rounded, but only if it is longer than one
        // countdown: 2.25 minutes give 1.125 and cost one point, while exactly 2 cost none.
        Assert.Equal(80f - pointsLost, _meters.Saved(Constants.LIVINGROOM_ENERGY));
        Assert.Equal(80f - pointsLost, _meters.InMemory(Constants.LIVINGROOM_ENERGY));
    }

    [Fact]
    public void First_launch_without_keys_starts_every_meter_at_fifty_and_saves_it_with_a_stamp_of_now()
    {
        EnergyHandler handler = _meters.Start();

        // Compared position by position, so the handler's list must also keep the order of
        // AllMeters.
        Assert.Equal(MeterGame.AllMeters, handler.energyList.Select(e => e.energyValueString));
        foreach (string key in MeterGame.AllMeters)
        {
            Assert.Equal(50f, _meters.InMemory(key));
            Assert.Equal(50f, _meters.Saved(key));
            Assert.Equal(MeterStamp.Write(_meters.Clock.UtcNow), _meters.SavedStamp(key));
        }
    }

    [Fact]
    public void Ninety_minutes_away_costs_two_minute_meters_45_points_and_empties_one_minute_meters()
    {
        _meters.SeedAll(50f, 90);

        _meters.Start();

        // 90 / 2 = 45 points off 50 leaves 5; the one-minute meters would lose 90 and are held at
        // 0.
        Assert.Equal(5f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
        Assert.Equal(5f, _meters.Saved(Constants.STAGEROOM_ENERGY));
        foreach (string key in new[] { Constants.KITCHENROOM_ENERGY, Constants.BEDROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY })
            Assert.Equal(0f, _meters.Saved(key));
    }

    [Fact]
    public void A_pass_exactly_one_countdown_after_a_step_is_not_due_but_fifteen_seconds_later_it_is()
    {
        _meters.Start();

        _meters.NextPassAfter(TimeSpan.FromMinutes(2));
        Assert.Equal(50f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
        // The same two minutes are two countdowns for the kitchen, which is past due and loses
        // both points.
        Assert.Equal(48f, _meters.Saved(Constants.KITCHENROOM_ENERGY));

        _meters.NextPassAfter(TimeSpan.FromSeconds(15));
        // The first pass left the living room countdown running, so 2:15 have gone by: 1.125
        // rounds to one point.
        Assert.Equal(49f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    [Fact]
    public void The_time_beyond_whole_steps_is_dropped_so_the_next_point_falls_a_full_countdown_later()
    {
        _meters.Start();
        _meters.NextPassAfter(TimeSpan.FromSeconds(135)); // 2:15 -> one point, countdown restarts
        Assert.Equal(49f, _meters.Saved(Constants.LIVINGROOM_ENERGY));

        _meters.NextPassAfter(TimeSpan.FromSeconds(105)); // 1:45 since the step
        // Had the step not restarted the countdown, this pass would find 4:00 since the start and
        // take two more points.
        Assert.Equal(49f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
        _meters.NextPassAfter(TimeSpan.FromSeconds(30));  // 2:15 since the step
        Assert.Equal(48f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    [Theory]
    [InlineData(95f, 3.0, 98f)]
    [InlineData(95f, 10.0, 100f)]
    [InlineData(100f, 30.0, 100f)]
    public void While_the_pet_sleeps_the_bedroom_meter_rises_and_stops_at_100(float start, double minutesAway, float expected)
    {
        // Set before the start, since the first pass already has to know that the pet sleeps.
        _meters.Game.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _meters.Seed(Constants.BEDROOM_ENERGY, start, minutesAway);
        _meters.Seed(Constants.BATHROOM_ENERGY, 50f, minutesAway);

        _meters.Start();

        // The bedroom gains at the rate it would otherwise lose: 95 + 3 = 98, while 95 + 10 is
        // held at 100. The bathroom meter shows that sleep does not turn the others round.
        Assert.Equal(expected, _meters.Saved(Constants.BEDROOM_ENERGY));
        Assert.Equal(50f - (float)minutesAway, _meters.Saved(Constants.BATHROOM_ENERGY));
    }

    [Fact]
    public void The_awake_bedroom_meter_falls_like_the_others()
    {
        _meters.Seed(Constants.BEDROOM_ENERGY, 50f, 3);

        _meters.Start();

        Assert.Equal(47f, _meters.Saved(Constants.BEDROOM_ENERGY));
    }

    [Theory]
    [InlineData(200f, 100f)]
    [InlineData(-200f, 0f)]
    [InlineData(25f, 75f)]
    [InlineData(-25f, 25f)]
    public void AddEnergy_clamps_memory_and_save_to_0_to_100(float amount, float expected)
    {
        EnergyHandler handler = _meters.Start();

        // The meter starts at 50, so 200 would give 250 and is held at 100, and -200 would give
        // -150 and is held at 0.
        handler.AddEnergy(Constants.GYMROOM_ENERGY, amount);

        Assert.Equal(expected, _meters.InMemory(Constants.GYMROOM_ENERGY));
        Assert.Equal(expected, _meters.Saved(Constants.GYMROOM_ENERGY));
    }

    [Fact]
    public void AddEnergy_moves_the_saved_stamp_but_not_the_running_countdown()
    {
        EnergyHandler handler = _meters.Start();
        _meters.Clock.Advance(TimeSpan.FromSeconds(105));
        handler.AddEnergy(Constants.LIVINGROOM_ENERGY, 10f); // 30 s before the next point

        Assert.Equal(MeterStamp.Write(_meters.Clock.UtcNow), _meters.SavedStamp(Constants.LIVINGROOM_ENERGY));
        _meters.NextPassAfter(TimeSpan.FromSeconds(30)); // 2:15 since the countdown began
        // 50 + 10 - 1 = 59. Had the refill restarted the countdown, only 30 s would have passed
        // and the meter would still show 60.
        Assert.Equal(59f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    [Fact]
    public void After_a_restart_the_countdown_starts_from_the_refill()
    {
        EnergyHandler handler = _meters.Start();
        _meters.Clock.Advance(TimeSpan.FromSeconds(105));
        handler.AddEnergy(Constants.LIVINGROOM_ENERGY, 10f);
        // A new Energy loads the saved value and stamp for its key, which stands for a restart
        // without a second handler. The 105 s that ran before the refill no longer count, as the
        // stamp is all that was kept.
        var restarted = new EnergyHandler.Energy(Constants.LIVINGROOM_ENERGY, 2);

        Assert.Equal(_meters.Clock.UtcNow, restarted.date);
        Assert.Equal(60f, restarted.energyValue);
    }

    [Fact]
    public void AddEnergy_for_an_unknown_key_changes_only_that_key_and_its_stamp()
    {
        EnergyHandler handler = _meters.Start();

        handler.AddEnergy("moonEnergy", 30f);

        // A key without a saved value counts from 0 here, not from the 50 that the handler's own
        // meters start with.
        Assert.Equal(30f, _meters.Saved("moonEnergy"));
        // The suffix is spelled out so that a change to the constant, which would orphan saved
        // stamps, fails here.
        Assert.True(_meters.Game.Prefs.HasKey("moonEnergy_Time"));
        Assert.All(MeterGame.AllMeters, key => Assert.Equal(50f, _meters.InMemory(key)));
    }

    [Fact]
    public void A_decay_step_asks_a_live_hud_to_redraw_and_skips_a_dead_one()
    {
        _meters.Start();
        UIButtonHandler hud = null!;
        _meters.Game.Build(() => hud = new GameObject("HUD").AddComponent<UIButtonHandler>());

        _meters.NextPassAfter(TimeSpan.FromMinutes(3));
        Assert.True(hud.updateButtonsTrigger);

        // Cleared by hand, so that a true value below could only come from the second pass.
        hud.updateButtonsTrigger = false;
        EngineObject.Destroy(hud.GameObject);
        // A frame is run so that the destruction is complete before the next pass looks for a HUD.
        _meters.Game.Step();
        _meters.NextPassAfter(TimeSpan.FromMinutes(3));
        Assert.False(hud.updateButtonsTrigger);
        // Each pass finds 3 / 2 = 1.5 countdowns, rounded to 2 points: 50, 48, 46. The meter goes
        // on falling without a HUD.
        Assert.Equal(46f, _meters.Saved(Constants.LIVINGROOM_ENERGY));
    }

    [Fact]
    public void A_refill_goes_through_a_live_hud_or_plainly_to_the_meter()
    {
        EnergyHandler handler = _meters.Start();
        RecordingHud hud = null!;
        _meters.Game.Build(() => hud = new GameObject("HUD").AddComponent<RecordingHud>());

        EnergyHandler.AddEnergyThroughHud(Constants.GYMROOM_ENERGY, null, 20f);
        Assert.Equal((Constants.GYMROOM_ENERGY, 20f), Assert.Single(hud.Refills));
        // The recording HUD does not pass the refill on, so an unchanged 50 shows that the handler
        // left the work to the HUD instead of adding it as well.
        Assert.Equal(50f, _meters.Saved(Constants.GYMROOM_ENERGY));

        EngineObject.Destroy(hud.GameObject);
        _meters.Game.Step();
        EnergyHandler.AddEnergyThroughHud(Constants.GYMROOM_ENERGY, null, 20f);
        Assert.Single(hud.Refills);
        // With the HUD gone the refill reaches the meter directly: 50 + 20 = 70, saved and in
        // memory.
        Assert.Equal(70f, _meters.Saved(Constants.GYMROOM_ENERGY));
        Assert.Equal(70f, handler.Find(Constants.GYMROOM_ENERGY)!.energyValue);
    }

    private sealed class RecordingHud : UIButtonHandler
    {
        public readonly List<(string, float)> Refills = new();
        /// <summary>
        /// Leaves out the base call on purpose of the test above: the refill is noted and no meter
        /// changes.
        /// </summary>
        public override void AddEnergy(string energyName, GameObject? energyButton, float amountOfEnergy) => Refills.Add((energyName, amountOfEnergy));
    }

    [Theory]
    [InlineData(10)]  // nothing due
    [InlineData(150)] // every meter due: values and stamps saved
    public void A_decay_pass_allocates_nothing(int secondsBetweenPasses)
    {
        EnergyHandler handler = _meters.Start();
        TimeSpan monotonic = _meters.Clock.Monotonic.Elapsed;
        DateTime wall = _meters.Clock.UtcNow;
        int pass = 0;
        void Pass()
        {
            // Counted from the fixed start, not from the last pass: at 150 s apart the third pass
            // lies 450 s after it. Both clocks get the same offset, so they agree on the time
            // passed.
            var since = TimeSpan.FromSeconds(secondsBetweenPasses * ++pass);
            handler.DecayPass(monotonic + since, wall + since);
        }
        // The first call may allocate for one-time work such as compiling, so it is kept out of
        // the measurement.
        Pass(); // warm

        Assert.Equal(0, Allocations.SteadyState(() => { for (int i = 0; i < 10; i++) Pass(); }));
    }

    [Theory]
    [InlineData(float.NaN, 0.0, 0f)]
    [InlineData(float.PositiveInfinity, 0.0, 100f)]
    [InlineData(float.NegativeInfinity, 0.0, 0f)]
    [InlineData(1e30f, 0.0, 100f)]
    [InlineData(-50f, 0.0, 0f)]
    [InlineData(150f, 0.0, 100f)]
    [InlineData(150f, 10.0, 90f)]     // held to 100 before the time away is taken off
    [InlineData(int.MaxValue, 0.0, 100f)] // saved as a whole number
    [InlineData(70, 3.0, 67f)]
    [InlineData(-5, 0.0, 0f)]
    [InlineData("75", 0.0, 0f)]         // saved as text: unreadable, an empty meter
    [InlineData("full", 0.0, 0f)]
    public void A_saved_value_out_of_range_or_of_another_kind_is_held_to_0_to_100_and_saved_so(object saved, double minutesAgo, float expected)
    {
        // Seeding writes the time stamp; the value is then replaced below by one of the kind under
        // test.
        _meters.Seed(Constants.KITCHENROOM_ENERGY, 50f, minutesAgo);
        // The boxed type of the test data picks the setter: 70 is saved as an int, 150f as a float
        // and "75" as a string. For 150f after 10 minutes, the value is first held to 100 and then
        // loses 10, giving 90; the other order would give 100.
        switch (saved)
        {
            case float f: _meters.Game.Prefs.SetFloat(Constants.KITCHENROOM_ENERGY, f); break;
            case int i: _meters.Game.Prefs.SetInt(Constants.KITCHENROOM_ENERGY, i); break;
            case string t: _meters.Game.Prefs.SetString(Constants.KITCHENROOM_ENERGY, t); break;
        }

        _meters.Start();

        Assert.Equal(expected, _meters.InMemory(Constants.KITCHENROOM_ENERGY));
        // No expected value equals the NaN default, so a key that is missing cannot pass as a
        // meter.
        Assert.Equal(expected, _meters.Game.Prefs.GetFloat(Constants.KITCHENROOM_ENERGY, float.NaN)); // what the HUD reads
    }

    [Fact]
    public void A_damaged_value_reads_as_an_empty_meter()
    {
        _meters.Game.Prefs.SetFloat(Constants.GYMROOM_ENERGY, float.NaN);

        _meters.Start();

        // A damaged value is not treated like a missing one, which would have started at 50.
        Assert.Equal(0f, _meters.Saved(Constants.GYMROOM_ENERGY));
        Assert.Equal(0f, _meters.InMemory(Constants.GYMROOM_ENERGY));
    }
}
