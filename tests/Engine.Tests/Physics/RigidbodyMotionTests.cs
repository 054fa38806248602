/*
 * Tests how a Rigidbody2D moves: free fall, time scale, drag, bouncing, friction, kinematic
 * motion, teleporting, rotation and fast movement. Each test builds a scene, sets velocities or
 * materials, advances it and compares the result with values worked out from simple mechanics.
 * Most of them use Steps, where one frame is one physics step of 0.02 s; the two clock tests use
 * StepSeconds, where frames and physics steps differ. The ranges allow for motion in discrete
 * steps and for small sinking at contacts.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Physics;

public sealed class RigidbodyMotionTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0f)]
    public void Falling_body_covers_the_distance_of_free_fall(float gravityScale)
    {
        using var game = new TestGame();
        Rigidbody2D body = null!;
        game.Build(() => body = PhysicsScene.Ball("Ball", new Vector2(0f, 100f)));
        body.GravityScale = gravityScale;

        game.Steps(50); // one second

        float fallen = 100f - body.Position().Y;
        float expected = 0.5f * 9.81f * gravityScale;
        // Discrete steps miss the exact 4.905 by about 2%: with the velocity updated before the
        // position, 50 steps give 9.81 * 0.0004 * 1275 = 5.00. The extra 0.01 keeps the range from
        // having no width when the scale is 0.
        Assert.InRange(fallen, expected * 0.97f - 0.01f, expected * 1.03f + 0.01f);
        Assert.Equal(-9.81f * gravityScale, body.Velocity.Y, 2);
        Assert.Equal(50, game.Runtime.GetSystem<PhysicsWorld>()!.StepCount);
    }

    [Fact]
    public void Steps_follow_the_fixed_clock_not_the_frame_rate()
    {
        using var game = new TestGame();
        Rigidbody2D body = null!;
        game.Build(() => body = PhysicsScene.Ball("Ball", new Vector2(0f, 100f)));

        game.StepSeconds(1f); // 60 frames of 1/60 s

        var world = game.Runtime.GetSystem<PhysicsWorld>()!;
        // Sixty frames of 1/60 s add up to one second only within rounding, so the last of the 50
        // steps may still be due.
        Assert.InRange(world.StepCount, 49, 50);
        Assert.InRange(100f - body.Position().Y, 4.7f, 5.1f);
    }

    [Fact]
    public void Slow_motion_slows_the_fall_with_it()
    {
        using var game = new TestGame();
        Rigidbody2D body = null!;
        game.Build(() => body = PhysicsScene.Ball("Ball", new Vector2(0f, 100f)));
        game.Runtime.Time.TimeScale = 0.5f;

        game.StepSeconds(1f); // half a second of game time

        Assert.InRange(100f - body.Position().Y, 1.1f, 1.35f); // free fall over 0.5 s: 1.23
        // Half a second is 25 steps, which give a speed of 4.905. With 24 it would be 4.71, which
        // differs at one decimal, so a missing step fails here.
        Assert.Equal(-9.81f * 0.5f, body.Velocity.Y, 1);
    }

    [Fact]
    public void Drag_slows_a_sliding_body_and_gravity_changes_with_the_world_setting()
    {
        using var game = new TestGame();
        Rigidbody2D free = null!, damped = null!;
        game.Build(() =>
        {
            free = PhysicsScene.Ball("Free", new Vector2(0f, 0f));
            damped = PhysicsScene.Ball("Damped", new Vector2(0f, 10f));
        });
        Physics2D.Gravity = Vector2.Zero;
        free.Velocity = new Vector2(5f, 0f);
        damped.Velocity = new Vector2(5f, 0f);
        damped.Drag = 2f;

        game.Steps(50);

        Assert.Equal(5f, free.Velocity.X, 3);
        Assert.InRange(damped.Velocity.X, 0.5f, 0.8f); // 5 / (1.04)^50
        // The speed shrinks by about 4% per step, so the distances form a geometric series with a
        // sum of about 2.15.
        Assert.InRange(damped.Position().X, 1.5f, 2.5f);
    }

    [Theory]
    [InlineData(1f, 0.85f, 1.02f)]
    [InlineData(0.5f, 0.2f, 0.3f)]
    [InlineData(0f, 0f, 0.02f)]
    public void Bounce_height_follows_bounciness(float bounciness, float minRatio, float maxRatio)
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        const float drop = 4f;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            ball = PhysicsScene.Ball("Ball", new Vector2(0f, drop + 0.5f), bounciness: bounciness);
        });

        // Fall, hit the ground, then note the highest point of the way back up.
        Assert.True(game.StepUntil(() => ball.Velocity.Y > 0f || ball.Position().Y < 0.6f, 200, PhysicsScene.Dt));
        // The result is not checked, because a ball without bounce may never move upward.
        game.StepUntil(() => ball.Velocity.Y > 0f, 20, PhysicsScene.Dt);
        float apex = ball.Position().Y;
        // Follows the ball up to its first step without upward speed. If it is not rising, the
        // loop does not run and the apex stays at the height where the wait ended.
        for (int i = 0; i < 100 && ball.Velocity.Y > 0f; i++) { game.Steps(1); apex = MathF.Max(apex, ball.Position().Y); }

        // The radius is taken off, so both heights are measured from the ball's lower edge. Height
        // goes with the square of speed: bounciness 0.5 returns half the speed and so about a
        // quarter of the height.
        float ratio = (apex - 0.5f) / drop;
        Assert.InRange(ratio, minRatio, maxRatio);
    }

    [Fact]
    public void Elastic_ball_keeps_its_height_over_many_bounces()
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        const float drop = 3f;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            ball = PhysicsScene.Ball("Ball", new Vector2(0f, drop + 0.5f), bounciness: 1f);
        });
        var apexes = new List<float>();
        float apex = 0f;
        bool rising = false;
        for (int i = 0; i < 600; i++)
        {
            game.Steps(1);
            // While the ball rises, the highest point is kept; the first step without upward speed
            // stores it and resets the state. The opening drop is not counted, because rising is
            // still false then.
            if (ball.Velocity.Y > 0f) { rising = true; apex = MathF.Max(apex, ball.Position().Y); }
            else if (rising) { apexes.Add(apex - 0.5f); rising = false; apex = 0f; }
        }

        // Falling 3 units takes about 0.78 s, so a full bounce takes about 1.56 s and the 12 s run
        // has room for about seven.
        Assert.True(apexes.Count >= 5, $"only {apexes.Count} bounces");
        // The upper limit is tight so that a ball gaining energy from bounce to bounce fails.
        foreach (var h in apexes) Assert.InRange(h, drop * 0.9f, drop * 1.01f);
    }

    [Fact]
    public void Resting_box_and_stack_stay_put()
    {
        using var game = new TestGame();
        var boxes = new Rigidbody2D[3];
        game.Build(() =>
        {
            PhysicsScene.Ground();
            for (int i = 0; i < boxes.Length; i++) boxes[i] = PhysicsScene.Box($"Box{i}", new Vector2(0f, 0.5f + i * 1.0f));
        });

        game.Steps(250);

        for (int i = 0; i < boxes.Length; i++)
        {
            var p = boxes[i].Position();
            // A centre may sink by up to 0.03 but rise by just 0.01, so a stack that pushes itself
            // apart fails.
            Assert.InRange(p.Y, 0.5f + i - 0.03f, 0.5f + i + 0.01f);
            Assert.InRange(p.X, -0.01f, 0.01f);
            Assert.InRange(boxes[i].Velocity.Length(), 0f, 0.05f);
            Assert.InRange(MathF.Abs(boxes[i].Rotation), 0f, 0.5f);
        }
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0f, false)]
    public void Friction_stops_a_sliding_box(float friction, bool stops)
    {
        using var game = new TestGame();
        Rigidbody2D box = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            box = PhysicsScene.Box("Box", new Vector2(-10f, 0.5f));
        });
        var material = new PhysicsMaterial2D(friction, 0f);
        box.SharedMaterial = material;
        // Both surfaces get the same material, so a mean, a minimum or a maximum of the two values
        // gives the same friction.
        game.Get("Ground").GetComponent<BoxCollider2D>()!.SharedMaterial = material;
        // Lets the box settle on the ground before it is pushed.
        game.Steps(5);
        box.Velocity = new Vector2(4f, 0f);

        game.Steps(100);

        // Friction 0.6 slows the box by about 5.9 per second, so it stops after some 0.7 s of the
        // two. Without friction it slides 8 units, from -10 to -2, and is still on the ground.
        if (stops) Assert.InRange(box.Velocity.X, -0.01f, 0.01f);
        else Assert.Equal(4f, box.Velocity.X, 2);
    }

    [Fact]
    public void Kinematic_body_moves_by_velocity_and_pushes_a_dynamic_one()
    {
        using var game = new TestGame();
        Rigidbody2D pusher = null!, crate = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            // Set at y = 0.6, its lower edge is 0.1 above the ground, so it touches nothing but
            // the crate.
            pusher = PhysicsScene.Box("Pusher", new Vector2(-3f, 0.6f), new Vector2(1f, 1f), RigidbodyType2D.Kinematic);
            crate = PhysicsScene.Box("Crate", new Vector2(0f, 0.5f));
        });
        pusher.Velocity = new Vector2(2f, 0f);

        game.Steps(100); // two seconds: the pusher travels 4 units

        Assert.Equal(1f, pusher.Position().X, 3);
        Assert.Equal(0.6f, pusher.Position().Y, 4);
        // The pusher's front face ends at 1.5 and the crate is 1 wide, so a crate touching it has
        // its centre at 2.0.
        Assert.InRange(crate.Position().X, 1.95f, 2.2f); // pushed ahead of the pusher's face
    }

    [Fact]
    public void Kinematic_move_position_reaches_the_target_and_gravity_leaves_it_alone()
    {
        using var game = new TestGame();
        Rigidbody2D lift = null!;
        game.Build(() => lift = PhysicsScene.Box("Lift", new Vector2(0f, 0f), type: RigidbodyType2D.Kinematic));

        lift.MovePosition(new Vector2(1f, 2f));
        game.Steps(1);
        Assert.Equal(new Vector2(1f, 2f), lift.Position());
        // More steps show that the move leaves no speed behind and that gravity does not pull the
        // lift down.
        game.Steps(10);
        Assert.Equal(new Vector2(1f, 2f), lift.Position());
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body()
    {
        using var game = new TestGame();
        Rigidbody2D body = null!;
        game.Build(() => body = PhysicsScene.Ball("Ball", new Vector2(0f, 10f)));
        body.GravityScale = 0f;
        body.Velocity = new Vector2(1f, 0f);
        game.Steps(10);

        body.Transform.Position = new Vector3(-5f, 3f, 2f);
        game.Steps(1);

        // The velocity survives the teleport: one step at speed 1 adds 0.02 to the new x. The z
        // value is left as it was set.
        Assert.Equal(-5f + 0.02f, body.Position().X, 4);
        Assert.Equal(3f, body.Position().Y, 4);
        Assert.Equal(2f, body.Transform.Position.Z);
    }

    [Fact]
    public void A_box_landing_on_its_corner_turns_unless_rotation_is_frozen()
    {
        using var game = new TestGame();
        Rigidbody2D tumbling = null!, frozen = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            tumbling = PhysicsScene.Box("Tumbling", new Vector2(-5f, 2f));
            frozen = PhysicsScene.Box("Frozen", new Vector2(5f, 2f));
        });
        tumbling.Rotation = 30f;
        frozen.Rotation = 30f;
        frozen.FreezeRotation = true;

        game.Steps(150);

        // The free box falls flat on a side (a multiple of 90 degrees); the frozen one keeps its tilt.
        float settled = ((tumbling.Rotation % 90f) + 90f) % 90f;
        Assert.True(settled < 1f || settled > 89f, $"settled at {tumbling.Rotation}");
        Assert.InRange(tumbling.Position().Y, 0.45f, 0.52f);
        Assert.Equal(30f, frozen.Rotation, 3);
        Assert.Equal(0f, frozen.AngularVelocity);
    }

    [Fact]
    public void Capsule_rests_on_an_edge_line_and_a_slope_lets_a_ball_roll_down()
    {
        using var game = new TestGame();
        Rigidbody2D capsule = null!, ball = null!;
        game.Build(() =>
        {
            var line = new GameObject("Line");
            // The line is level up to x = 0 and then drops 1 for every 2 units. At the ball's x of
            // 4 it is at y = -2, so the ball starts just above the slope.
            line.AddComponent<EdgeCollider2D>(e => e.Points = new[] { new Vector2(-20f, 0f), new Vector2(0f, 0f), new Vector2(20f, -10f) });
            var cgo = new GameObject("Capsule");
            cgo.Transform.Position = new Vector3(-5f, 3f, 0f);
            cgo.AddComponent<CapsuleCollider2D>(c => c.Size = new Vector2(0.5f, 1.5f));
            // Frozen so that the upright capsule can't topple; its centre then rests at half its
            // height, 0.75.
            capsule = cgo.AddComponent<Rigidbody2D>(b => b.FreezeRotation = true);
            ball = PhysicsScene.Ball("Ball", new Vector2(4f, -1.5f), 0.25f);
        });

        game.Steps(150);

        Assert.InRange(capsule.Position().Y, 0.73f, 0.76f);
        Assert.InRange(capsule.Position().X, -5.01f, -4.99f);
        Assert.True(ball.Position().X > 8f, $"ball at {ball.Position()}");
        Assert.True(ball.Velocity.X > 0f);
    }

    [Fact]
    public void Ball_thrown_fast_at_a_thin_wall_does_not_pass_through()
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        game.Build(() =>
        {
            var wall = new GameObject("Wall");
            wall.Transform.Position = new Vector3(5f, 0f, 0f);
            wall.AddComponent<EdgeCollider2D>(e => e.Points = new[] { new Vector2(0f, -5f), new Vector2(0f, 5f) });
            ball = PhysicsScene.Ball("Ball", Vector2.Zero, 0.1f);
        });
        ball.GravityScale = 0f;
        // The ball is 0.2 wide and the wall has no thickness. Checked only at the ends of steps,
        // the ball would go from 4.8 to 6.0 without touching the wall, so the path between them
        // has to be tested too.
        ball.Velocity = new Vector2(60f, 0f); // 1.2 units per step

        game.Steps(20);

        Assert.True(ball.Position().X < 5f, $"ball at {ball.Position()}");
    }
}
