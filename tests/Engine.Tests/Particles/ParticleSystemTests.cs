/*
 * Checks the life of particles from emission to death: rates, bursts, delays, caps, movement,
 * curves, shapes, seeding and registration. Most tests configure a system through Emitter, advance
 * it, and count particles or read them through GetParticles. Time moves in two ways: StepSeconds
 * runs the whole game, while Simulate advances one system by an exact amount. Tests that need a
 * known number of particles turn PlayOnAwake off and call Emit. The caps are also shared between
 * systems through ParticleRegistry, one per game runtime.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// Passes the setup to AddComponent inside Build, so the settings are in place before the
    /// test's first step. The local is filled by the time Build returns.
    /// </summary>
    private static ParticleSystem Emitter(TestGame game, Action<ParticleSystem> setup, string name = "Emitter")
    {
        ParticleSystem system = null!;
        game.Build(() => system = new GameObject(name).AddComponent(setup));
        return system;
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(50f)]
    [InlineData(333f)]
    public void Rate_emits_that_many_particles_per_second(float rate)
    {
        using var game = new TestGame();
        var system = Emitter(game, p => { p.RateOverTime = rate; p.StartLifetime = 10f; });

        game.StepSeconds(1f);

        // One particle less is allowed, because adding up fractions per frame can leave the last
        // one just short of due. A 10 second lifetime means none has died yet.
        Assert.InRange(system.ParticleCount, (int)rate - 1, (int)rate);
    }

    [Fact]
    public void Bursts_fire_at_their_times_in_every_cycle()
    {
        using var game = new TestGame();
        var system = Emitter(game, p =>
        {
            p.RateOverTime = 0f;
            p.Duration = 1f;
            p.StartLifetime = 10f;
            p.Bursts.Add(new ParticleBurst(0f, 30));
            // Fires 5 particles at 0.5, 0.6 and 0.7 seconds, 15 in each cycle of the system.
            p.Bursts.Add(new ParticleBurst(0.5f, 5, Cycles: 3, Interval: 0.1f));
        });

        game.StepSeconds(0.25f);
        Assert.Equal(30, system.ParticleCount);
        game.StepSeconds(0.5f);
        // At 0.75 seconds all three small bursts are out: 30 + 15 = 45.
        Assert.Equal(45, system.ParticleCount);
        game.StepSeconds(0.5f); // into the second cycle
        // At 1.25 seconds the burst at time 0 has fired again, 45 + 30 = 75; the small ones are
        // not due until 1.5.
        Assert.Equal(75, system.ParticleCount);

        // Emit adds its particles at once, outside the schedule and without a step.
        system.Emit(7);
        Assert.Equal(82, system.ParticleCount);
    }

    [Fact]
    public void Stop_ends_emission_and_live_particles_finish_their_lives()
    {
        using var game = new TestGame();
        var system = Emitter(game, p => { p.RateOverTime = 100f; p.StartLifetime = 0.6f; });
        game.StepSeconds(0.5f);
        int live = system.ParticleCount;
        // 100 a second for half a second gives about 50, and none has reached the 0.6 second
        // lifetime.
        Assert.InRange(live, 49, 50);

        system.Stop();
        Assert.False(system.IsPlaying);
        Assert.True(system.IsAlive);
        // At 0.75 seconds the particles born in the first 0.15 are gone and the later ones are
        // still flying.
        game.StepSeconds(0.25f);
        Assert.InRange(system.ParticleCount, 1, live - 1); // none new, the oldest gone
        // The last particle was born by 0.5 and dies by 1.1; the clock is now at 1.55, so the
        // system is no longer alive.
        game.StepSeconds(0.8f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);

        system.Play();
        game.StepSeconds(0.2f);
        Assert.True(system.ParticleCount > 0);
        // With clear the particles go at once, unlike the plain Stop above, which let them finish.
        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_not_before()
    {
        using var game = new TestGame();
        var system = Emitter(game, p => { p.PlayOnAwake = false; p.StartLifetime = 0.5f; });
        game.Step();
        Assert.False(system.IsPlaying);

        system.Emit(20);
        // The two calls reach 0.49 and 0.51 seconds, one on each side of the 0.5 second lifetime.
        system.Simulate(0.49f);
        Assert.Equal(20, system.ParticleCount);
        system.Simulate(0.02f);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void A_system_that_does_not_loop_emits_for_its_duration_then_stops_playing()
    {
        using var game = new TestGame();
        var system = Emitter(game, p => { p.Looping = false; p.Duration = 1f; p.RateOverTime = 20f; p.StartLifetime = 0.5f; });

        // Emission ended at 1 second. Those born after 0.7 still live, about 0.3 * 20 = 6, and
        // they keep IsPlaying true although IsEmitting is false.
        game.StepSeconds(1.2f);
        Assert.True(system.IsPlaying);
        Assert.False(system.IsEmitting);
        int left = system.ParticleCount;
        Assert.InRange(left, 1, 10);
        // At 1.7 seconds even the last particle, born by 1.0, is past its half second, and with it
        // the playing state ends.
        game.StepSeconds(0.5f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Start_delay_holds_back_the_first_emission()
    {
        using var game = new TestGame();
        // The burst's time 0 counts from the end of the delay, so it is missing at 0.4 seconds and
        // there at 0.6.
        var system = Emitter(game, p => { p.StartDelay = 0.5f; p.RateOverTime = 0f; p.Bursts.Add(new ParticleBurst(0f, 10)); });

        game.StepSeconds(0.4f);
        Assert.Equal(0, system.ParticleCount);
        game.StepSeconds(0.2f);
        Assert.Equal(10, system.ParticleCount);
    }

    [Fact]
    public void Caps_hold_per_system_and_over_all_systems()
    {
        using var game = new TestGame();
        var systems = new List<ParticleSystem>();
        for (int i = 0; i < 3; i++)
            systems.Add(Emitter(game, p => { p.MaxParticles = 35_000; p.RateOverTime = 0f; p.StartLifetime = 100f; }, $"Rain{i}"));
        Assert.True(game.Logged("asked for 35000 particles; capped at 20000"));
        Assert.Equal(ParticleSystem.MaxParticlesPerSystem, systems[0].MaxParticles);

        systems[0].Emit(30_000);
        Assert.Equal(20_000, systems[0].ParticleCount);
        systems[1].Emit(20_000);
        systems[2].Emit(20_000);
        // Two full systems hold 40000 between them, so the third gets just what is left of the
        // shared limit.
        Assert.Equal(ParticleRegistry.MaxLiveParticles - 40_000, systems[2].ParticleCount);
        Assert.Equal(ParticleRegistry.MaxLiveParticles, ParticleRegistry.Of(game.Runtime).LiveParticles);

        // Clearing gives 20000 places back to the shared limit, which lets the third system fill
        // up to its own.
        systems[0].Clear();
        systems[2].Emit(20_000);
        Assert.Equal(20_000, systems[2].ParticleCount);

        // Lowering the limit also removes live particles beyond it. The total becomes 0 + 100 +
        // 20000 = 20100.
        systems[1].MaxParticles = 100;
        Assert.Equal(100, systems[1].ParticleCount);
        Assert.Equal(20_100, ParticleRegistry.Of(game.Runtime).LiveParticles);
    }

    [Fact]
    public void Speed_gravity_and_rotation_move_each_particle()
    {
        using var game = new TestGame();
        var system = Emitter(game, p =>
        {
            p.PlayOnAwake = false;
            // With no radius and no cone angle the particle starts at the emitter and flies
            // straight up, so X stays 0.
            p.ShapeRadius = 0f;
            p.ConeAngle = 0f;
            p.StartSpeed = 5f;
            p.GravityModifier = 1f;
            p.RotationSpeed = 90f;
            p.StartRotation = 10f;
        });
        game.Step();
        system.Emit(1);

        for (int i = 0; i < 50; i++) system.Simulate(0.01f);

        var view = system.GetParticles();
        Assert.Equal(0f, view.Positions[0].X, 4);
        // The exact height after half a second is 2.5 - 1.226 = 1.274. Moving in steps of 0.01 may
        // end slightly below that, so the range opens downwards by 0.06.
        Assert.InRange(view.Positions[0].Y, 5f * 0.5f - 0.5f * 9.81f * 0.25f - 0.06f, 5f * 0.5f - 0.5f * 9.81f * 0.25f);
        // 10 degrees at the start plus 90 a second for half a second is 55.
        Assert.Equal(55f, view.Rotations[0], 2);
    }

    [Fact]
    public void Colour_and_size_follow_their_curves_over_life()
    {
        using var game = new TestGame();
        var system = Emitter(game, p =>
        {
            p.PlayOnAwake = false;
            p.StartLifetime = 2f;
            p.StartSize = 0.8f;
            p.StartColor = new Color(1f, 0.5f, 0f);
            p.ColorOverLifetime = ParticleGradient.FadeOut(Color.White);
            p.SizeOverLifetime = new ParticleCurve((0f, 1f), (0.5f, 2f), (1f, 0f));
        });
        game.Step();
        system.Emit(1);

        Assert.Equal(1f, system.GetParticles().Colors[0].A);
        // A quarter of the 2 second life: alpha fades to 0.75, and the size curve is halfway from
        // 1 to 2, giving 0.8 * 1.5. Green stays 0.5 because the gradient multiplies the start
        // colour.
        system.Simulate(0.5f);
        var view = system.GetParticles();
        Assert.Equal(0.75f, view.Colors[0].A, 4);
        Assert.Equal(0.5f, view.Colors[0].G, 4);
        Assert.Equal(0.8f * 1.5f, view.Sizes[0], 4);
        // Now at three quarters of the life: alpha is 0.25, and the curve is halfway from 2 to 0,
        // so the factor is 1 and the size is the starting 0.8.
        system.Simulate(1f);
        view = system.GetParticles();
        Assert.Equal(0.25f, view.Colors[0].A, 4);
        Assert.Equal(0.8f, view.Sizes[0], 4);
    }

    [Fact]
    public void World_particles_stay_behind_when_the_emitter_moves_and_local_ones_follow()
    {
        using var game = new TestGame();
        ParticleSystem world = null!, local = null!;
        game.Build(() =>
        {
            var emitter = new GameObject("Emitter");
            emitter.Transform.Position = new Vector3(1f, 2f, 3f);
            // Zero speed and a point shape leave the particle where it was born, so a change of
            // position can come only from the emitter.
            world = emitter.AddComponent<ParticleSystem>(p => { p.PlayOnAwake = false; p.StartSpeed = 0f; p.Shape = ParticleShape.Point; p.SimulationSpace = ParticleSimulationSpace.World; });
            local = emitter.AddComponent<ParticleSystem>(p => { p.PlayOnAwake = false; p.StartSpeed = 0f; p.Shape = ParticleShape.Point; });
        });
        game.Step();
        world.Emit(1);
        local.Emit(1);

        // Both systems sit on the same object, so this moves the local one as well.
        world.Transform.Position = new Vector3(5f, 5f, 3f);
        game.Step();

        Assert.Equal(new Vector2(1f, 2f), world.GetParticles().WorldPosition(0));
        Assert.Equal(new Vector2(5f, 5f), local.GetParticles().WorldPosition(0));
        Assert.Equal(3f, local.GetParticles().Z);
    }

    [Theory]
    [InlineData(ParticleShape.Circle)]
    [InlineData(ParticleShape.Box)]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Point)]
    public void Shapes_place_and_aim_new_particles(ParticleShape shape)
    {
        using var game = new TestGame();
        var system = Emitter(game, p =>
        {
            p.PlayOnAwake = false;
            p.Shape = shape;
            p.ShapeRadius = 2f;
            p.EmitFromEdge = true;
            p.BoxSize = new Vector2(4f, 1f);
            p.ConeAngle = 20f;
            // After the 0.1 seconds simulated below, a particle has flown between 0.1 and 0.3
            // units; the ranges in each case build on that.
            p.StartSpeed = MinMaxFloat.Between(1f, 3f);
        });
        game.Step();
        system.Emit(200);
        system.Simulate(0.1f);

        var view = system.GetParticles();
        // Holds the quarter turns seen so far, and is filled by the Point case alone.
        var spread = new HashSet<int>();
        for (int i = 0; i < view.Count; i++)
        {
            var p = view.Positions[i];
            switch (shape)
            {
                case ParticleShape.Circle:
                    // Started on the rim, flying straight out: 2 + speed * 0.1 from the centre.
                    Assert.InRange(p.Length(), 2.1f - 1e-3f, 2.3f + 1e-3f);
                    break;
                case ParticleShape.Box:
                    Assert.InRange(p.X, -2f, 2f);
                    // Box particles start up to 0.5 above or below the centre and all fly upwards,
                    // which adds 0.1 to 0.3 to Y. X stays within half the width of 4.
                    Assert.InRange(p.Y, -0.5f + 0.1f - 1e-4f, 0.5f + 0.3f + 1e-4f);
                    break;
                case ParticleShape.Cone:
                    // The start lies within radius 2, and the tilt adds at most 0.3 * sin(20
                    // degrees) sideways. 0.35 radians is just over 20 degrees.
                    Assert.InRange(p.X, -2f - 0.3f * MathF.Sin(0.35f) - 1e-3f, 2f + 0.3f * MathF.Sin(0.35f) + 1e-3f);
                    // The lowest is the slowest particle at full tilt, the highest the fastest one
                    // going straight up.
                    Assert.InRange(p.Y, 0.1f * MathF.Cos(0.35f) - 1e-3f, 0.3f + 1e-4f);
                    break;
                default:
                    Assert.InRange(p.Length(), 0.1f - 1e-3f, 0.3f + 1e-3f);
                    // Atan2 plus pi runs from 0 to two pi; dividing by a quarter turn numbers the
                    // quadrants. An angle of 100 degrees gives 280 / 90, so 3.
                    spread.Add((int)MathF.Floor((MathF.Atan2(p.Y, p.X) + MathF.PI) / (MathF.PI / 2f)));
                    break;
            }
        }
        if (shape == ParticleShape.Point) Assert.True(spread.Count >= 4, "points fly in every direction");
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_the_game_random_is_untouched()
    {
        // Plays half a second with random speeds and sizes, then makes one draw from the game's
        // random. The positions are copied out before the game is disposed.
        static (Vector2[] Positions, int GameDraw) Run()
        {
            using var game = new TestGame(seed: 5);
            var system = Emitter(game, p => { p.StartSpeed = MinMaxFloat.Between(1f, 4f); p.StartSize = MinMaxFloat.Between(0.1f, 0.3f); p.RateOverTime = 200f; });
            game.StepSeconds(0.5f);
            return (system.GetParticles().Positions.ToArray(), Chance.Range(0, 1_000_000));
        }

        var a = Run();
        var b = Run();
        Assert.Equal(a.Positions, b.Positions);
        using var plain = new TestGame(seed: 5);
        // A game with the same seed and no particles must give the same first draw, which shows
        // that the particles took none from the game's random.
        Assert.Equal(Chance.Range(0, 1_000_000), a.GameDraw);
    }

    [Fact]
    public void A_running_system_does_not_allocate_per_frame()
    {
        using var game = new TestGame();
        var system = Emitter(game, p =>
        {
            p.MaxParticles = 5000;
            p.RateOverTime = 2000f;
            p.StartLifetime = 1f;
            p.ColorOverLifetime = ParticleGradient.FadeOut(Color.White);
            p.SizeOverLifetime = ParticleCurve.Linear(1f, 0f);
            p.GravityModifier = 0.5f;
        });
        // Two seconds is twice the lifetime, so births and deaths balance before the measuring
        // starts.
        for (int i = 0; i < 120; i++) system.Simulate(1f / 60f); // grows to its working size

        long allocated = Allocations.SteadyState(() => { for (int i = 0; i < 30; i++) system.Simulate(1f / 60f); });

        Assert.Equal(0, allocated);
        // About 2000 a second living 1 second each: this shows that the zero was measured on a
        // busy system and not on an empty one.
        Assert.InRange(system.ParticleCount, 1900, 2100);
    }

    [Fact]
    public void Deactivating_the_object_clears_it_and_activating_plays_again()
    {
        using var game = new TestGame();
        var system = Emitter(game, p => p.RateOverTime = 100f);
        game.StepSeconds(0.3f);
        Assert.True(system.ParticleCount > 0);
        Assert.Contains(system, ParticleRegistry.Of(game.Runtime).Active);

        // Deactivating must also take the system off the registry and give back its share of the
        // live count, or hidden objects would use up the shared limit.
        system.GameObject.SetActive(false);
        Assert.Equal(0, system.ParticleCount);
        Assert.Equal(0, ParticleRegistry.Of(game.Runtime).LiveParticles);
        Assert.DoesNotContain(system, ParticleRegistry.Of(game.Runtime).Active);

        // No call to Play follows: activation itself has to start the emission again.
        system.GameObject.SetActive(true);
        game.StepSeconds(0.3f);
        Assert.True(system.IsPlaying);
        Assert.True(system.ParticleCount > 0);
    }
}
