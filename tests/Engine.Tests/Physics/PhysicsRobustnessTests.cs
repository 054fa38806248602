/*
 * Tests that bad input does not spoil the simulation, that equal seeds give equal results, and
 * that crowded scenes come to rest. The non-finite tests feed NaN or infinity through the body's
 * properties, methods or transform, then check both the log and the state after further steps. The
 * two pile tests place bodies with Chance, whose draws follow from the seed given to TestGame.
 * RunPile builds and runs a whole game per call, so its results can be compared between runs.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Physics;

public sealed class PhysicsRobustnessTests
{
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity, float.NaN)]
    public void Non_finite_velocity_is_reset_and_logged_and_does_not_spread(float x, float y)
    {
        using var game = new TestGame();
        Rigidbody2D bad = null!, neighbour = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            bad = PhysicsScene.Box("Bad", new Vector2(0f, 0.5f));
            // Rests on top of the bad box, so a NaN passed on through their contact would show up
            // here.
            neighbour = PhysicsScene.Box("Neighbour", new Vector2(0f, 1.5f));
        });
        game.Steps(10);

        bad.Velocity = new Vector2(x, y);
        // Read before the next step, so the value must be replaced on assignment and not later by
        // the simulation.
        Assert.Equal(Vector2.Zero, bad.Velocity);
        game.Steps(20);

        Assert.InRange(bad.Velocity.Length(), 0f, 1e-3f);
        Assert.True(game.Logged("Rigidbody2D on 'Bad' was given a non-finite velocity"));
        Assert.InRange(bad.Position().Y, 0.45f, 0.55f);
        Assert.InRange(neighbour.Position().Y, 1.45f, 1.55f);
        Assert.True(float.IsFinite(neighbour.Velocity.X) && float.IsFinite(neighbour.Velocity.Y));
    }

    [Fact]
    public void Non_finite_forces_moves_and_angular_velocity_are_refused()
    {
        using var game = new TestGame();
        Rigidbody2D body = null!;
        game.Build(() => body = PhysicsScene.Ball("Ball", new Vector2(0f, 5f)));

        body.AddForce(new Vector2(float.NaN, 1f));
        // The finite x part must be dropped together with the infinite y. If it were applied, the
        // ball would drift sideways and the check for x of exactly 0 would fail.
        body.AddImpulse(new Vector2(1f, float.PositiveInfinity));
        body.MovePosition(new Vector2(float.NaN, 0f));
        body.AngularVelocity = float.NaN;
        body.Mass = float.NaN;
        game.Steps(5);

        Assert.True(game.Logged("non-finite force"));
        Assert.True(float.IsFinite(body.Position().X) && float.IsFinite(body.Position().Y));
        Assert.Equal(0f, body.AngularVelocity);
        // The refused NaN leaves the mass at 1, the value the body had before.
        Assert.Equal(1f, body.Mass);
        Assert.Equal(0f, body.Position().X);
    }

    [Fact]
    public void A_body_teleported_to_a_non_finite_place_is_put_back_where_it_was_sound()
    {
        using var game = new TestGame();
        Rigidbody2D body = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            body = PhysicsScene.Box("Crate", new Vector2(3f, 0.5f));
        });
        // These steps give the body a sound position to fall back on before the transform is
        // spoiled.
        game.Steps(10);

        body.Transform.Position = new Vector3(float.NaN, 1f, 0f);
        game.Steps(10);

        Assert.Equal(3f, body.Position().X, 2);
        Assert.True(game.Logged("Rigidbody2D on 'Crate'"));
    }

    [Fact]
    public void Two_identical_runs_give_bit_identical_results()
    {
        var first = RunPile(seed: 7);
        var second = RunPile(seed: 7);

        Assert.Equal(first, second);
        // A different seed must give a different result; otherwise the equality above could hold
        // without the seed having any effect.
        Assert.NotEqual(first, RunPile(seed: 8));
    }

    /// <summary>A heap of mixed shapes dropped into a walled box; returns every body's final state.</summary>
    private static List<(float X, float Y, float Angle, float Vx, float Vy)> RunPile(int seed)
    {
        using var game = new TestGame(seed);
        var bodies = new List<Rigidbody2D>();
        game.Build(() =>
        {
            PhysicsScene.Ground(width: 12f);
            foreach (var x in new[] { -6f, 6f })
            {
                var wall = new GameObject("Wall");
                wall.Transform.Position = new Vector3(x, 5f, 0f);
                wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 10f));
            }
            for (int i = 0; i < 30; i++)
            {
                // Each body starts 0.6 above the one before, from y = 1 up to 18.4, and takes one
                // draw for its x and one for its angle. The shapes alternate by i % 3, which gives
                // ten of each kind.
                var go = new GameObject($"Body{i}");
                go.Transform.Position = new Vector3(Chance.Range(-5f, 5f), 1f + i * 0.6f, 0f);
                go.Transform.LocalEulerAngles = new Vector3(0f, 0f, Chance.Range(0f, 90f));
                switch (i % 3)
                {
                    case 0: go.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.6f, 0.4f)); break;
                    case 1: go.AddComponent<CircleCollider2D>(c => { c.Radius = 0.3f; c.SharedMaterial = new PhysicsMaterial2D(0.3f, 0.4f); }); break;
                    default: go.AddComponent<CapsuleCollider2D>(c => c.Size = new Vector2(0.3f, 0.8f)); break;
                }
                bodies.Add(go.AddComponent<Rigidbody2D>());
            }
        });
        game.Steps(300);
        // ToList reads the bodies now, while the game is still alive. A lazy query would read them
        // only after the game had been disposed.
        return bodies.Select(b => (b.Position().X, b.Position().Y, b.Rotation, b.Velocity.X, b.Velocity.Y)).ToList();
    }

    [Fact]
    public void A_pile_settles_inside_its_walls()
    {
        using var game = new TestGame(3);
        var bodies = new List<Rigidbody2D>();
        game.Build(() =>
        {
            PhysicsScene.Ground(width: 12f);
            foreach (var x in new[] { -3f, 3f })
            {
                var wall = new GameObject("Wall");
                wall.Transform.Position = new Vector3(x, 5f, 0f);
                wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 10f));
            }
            // Boxes and balls alternate, each 0.5 higher than the last, up to y = 20.5. They start
            // within 2 of the middle, so they drop between the walls even from above the walls'
            // top at 10.
            for (int i = 0; i < 40; i++)
                bodies.Add(i % 2 == 0
                    ? PhysicsScene.Box($"B{i}", new Vector2(Chance.Range(-2f, 2f), 1f + i * 0.5f), new Vector2(0.5f, 0.5f))
                    : PhysicsScene.Ball($"C{i}", new Vector2(Chance.Range(-2f, 2f), 1f + i * 0.5f), 0.25f));
        });

        game.Steps(600);

        foreach (var b in bodies)
        {
            var p = b.Position();
            // The walls' inner faces are at -2.75 and 2.75, so a centre beyond them has gone into
            // a wall. A body lying on the ground has its centre near 0.25, so the lower limit of
            // 0.2 allows a slight sinking in.
            Assert.InRange(p.X, -2.75f, 2.75f);
            Assert.InRange(p.Y, 0.2f, 10f);
            Assert.InRange(b.Velocity.Length(), 0f, 0.3f);
        }
    }
}
