/*
 * Checks frame time, fixed steps, random draws and the wall clock through the static views a
 * TestGame stands behind. Game time moves only when a test calls Step, and the wall clock is moved
 * on by AdvanceClock, so no test waits for real time. xUnit builds a new instance for each test
 * case, which gives each one a fresh game with seed 42. FixedCounter is the measuring tool for the
 * fixed-step tests.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Core;

public sealed class TimeAndChanceTests : IDisposable
{
    private readonly TestGame _game = new(seed: 42);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stall_is_capped_so_game_timers_do_not_jump()
    {
        // A single frame of 5 s: DeltaTime is cut to the maximum, while the unscaled and real
        // times keep the full 5.
        _game.Step(1, 5f);
        Assert.Equal(GameTime.MaximumDeltaTime, Time.DeltaTime, 5);
        Assert.Equal(5f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(5f, Time.RealTimeSinceStart, 5);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_stop_at_scale_zero()
    {
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        _game.Step(1);
        // Steps run by the warm-up frame must not count towards the measured second.
        counter.Count = 0;
        _game.Step(50, 0.02f);
        // 50 frames of 0.02 s make 1 s, so about 50 steps; one either way allows for float
        // rounding.
        Assert.InRange(counter.Count, 49, 51);
        Time.TimeScale = 0f;
        counter.Count = 0;
        _game.Step(50, 0.02f);
        Assert.Equal(0, counter.Count);
    }

    /// <summary>A real second at 60 frames: one step per 0.02 s of game time, each step 0.02 s long.</summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 25)]
    [InlineData(1f, 50)]
    [InlineData(2f, 100)]
    public void Each_fixed_step_is_a_fiftieth_of_a_second_of_game_time(float scale, int steps)
    {
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        _game.Step(1);
        counter.Count = 0;
        float fixedTime = _game.Runtime.Time.FixedTime;
        Time.TimeScale = scale;

        _game.Step(60);

        // At scale 0.5 the 60 frames give 0.5 s of game time, and 0.5 / 0.02 = 25 steps. The scale
        // changes how many steps run, not their length.
        Assert.Equal(steps, counter.Count);
        Assert.Equal(steps * 0.02f, _game.Runtime.Time.FixedTime - fixedTime, 3);
        Assert.All(counter.StepLengths, dt => Assert.Equal(0.02f, dt, 5));
    }

    [Fact]
    public void Ranges_include_both_ends_and_exclusive_excludes_the_top()
    {
        var seen = new HashSet<int>();
        var exclusive = new HashSet<int>();
        // With 2000 draws over at most five values, missing one is practically impossible, and the
        // fixed seed makes the result repeatable.
        for (int i = 0; i < 2000; i++) { seen.Add(Chance.Range(10, 14)); exclusive.Add(Chance.RangeExclusive(0, 3)); }
        Assert.Equal(new[] { 10, 11, 12, 13, 14 }, seen.Order().ToArray());
        Assert.Equal(new[] { 0, 1, 2 }, exclusive.Order().ToArray());
        for (int i = 0; i < 1000; i++) Assert.InRange(Chance.Range(0.5f, 1.5f), 0.5f, 1.5f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var first = Enumerable.Range(0, 10).Select(_ => Chance.Range(0, 1000)).ToArray();
        // Chance is static, so making a second game with the same seed restarts the draws from the
        // beginning.
        using var again = new TestGame(seed: 42);
        var second = Enumerable.Range(0, 10).Select(_ => Chance.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
    }

    [Fact]
    public void Wall_clock_is_the_fake_one_in_its_zone()
    {
        _game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        Assert.Equal(TestGame.DefaultStartUtc, WallClock.UtcNow);
        Assert.Equal(TestGame.DefaultStartUtc.AddHours(2), WallClock.Now, TimeSpan.Zero);
        _game.AdvanceClock(TimeSpan.FromMinutes(90));
        Assert.Equal(TestGame.DefaultStartUtc.AddMinutes(90), WallClock.UtcNow);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Count;
        public readonly List<float> StepLengths = new();

        protected override void FixedUpdate()
        {
            Count++;
            // Inside FixedUpdate, DeltaTime is the length of the fixed step and not of the frame.
            StepLengths.Add(Time.DeltaTime);
        }
    }
}
