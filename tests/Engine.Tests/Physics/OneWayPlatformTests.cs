/*
 * Tests a platform with a PlatformEffector2D, which is solid from one side and lets bodies through
 * from the others. Scene builds the platform and a player box at a chosen start; each test then
 * sets the player's velocity where it needs one, steps, and checks where the player ended up. The
 * platform spans y from 2.8 to 3.2 and x from -2 to 2, and there is no ground, so a player that
 * misses it keeps falling.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Physics;

public sealed class OneWayPlatformTests
{
    private static TestGame Scene(out Rigidbody2D player, out ContactRecorder recorder, Vector2 start)
    {
        var game = new TestGame();
        // Lambdas can't capture out parameters, so the scene fills these locals and they are
        // copied out after Build.
        Rigidbody2D p = null!;
        ContactRecorder r = null!;
        game.Build(() =>
        {
            var platform = new GameObject("platform");
            platform.Transform.Position = new Vector3(0f, 3f, 0f);
            platform.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(4f, 0.4f));
            platform.AddComponent<PlatformEffector2D>();
            p = PhysicsScene.Box("Player", start, new Vector2(0.6f, 1f));
            p.FreezeRotation = true;
            r = p.GameObject.AddComponent<ContactRecorder>();
        });
        player = p;
        recorder = r;
        return game;
    }

    [Fact]
    public void Jumping_from_below_passes_up_through_and_lands_on_top()
    {
        using var game = Scene(out var player, out var recorder, new Vector2(0f, 1f));
        player.Velocity = new Vector2(0f, 10f); // apex about 5.1 units up

        game.Steps(150);

        // The platform's top is at 3.2 and the player is 1 high, so its centre rests at 3.7.
        Assert.InRange(player.Position().Y, 3.2f + 0.5f - 0.02f, 3.2f + 0.5f + 0.01f);
        Assert.Equal("CollisionEnter platform", recorder.Journal[0]);
        Assert.True(recorder.Collisions[0].RelativeVelocity.Y > 0f, "it landed while falling");
    }

    [Fact]
    public void Falling_from_above_lands_and_a_weak_jump_falls_back_through()
    {
        using (var game = Scene(out var player, out _, new Vector2(1f, 6f)))
        {
            game.Steps(100);
            Assert.InRange(player.Position().Y, 3.68f, 3.71f);
        }
        using (var game = Scene(out var player, out var recorder, new Vector2(0f, 1f)))
        {
            // The centre peaks near 2.83, with the feet at about 2.33, still below the top. The
            // empty journal shows that overlapping on the way up and down sends no collision
            // callback.
            player.Velocity = new Vector2(0f, 6f); // apex about 2.8: reaches into the platform, not above it
            game.Steps(150);
            Assert.True(player.Position().Y < 0f);
            Assert.Empty(recorder.Journal);
        }
    }

    [Fact]
    public void Side_arrivals_pass_and_a_turned_arc_changes_the_solid_side()
    {
        using var game = Scene(out var player, out _, new Vector2(-4f, 3f));
        player.GravityScale = 0f;
        player.Velocity = new Vector2(5f, 0f);
        game.Steps(100);
        Assert.True(player.Position().X > 5f, "walked through the platform's end");

        // Solid side turned to face left: the same walk is now stopped.
        var effector = game.Get("platform").GetComponent<PlatformEffector2D>()!;
        // A quarter turn moves the solid side from up to left. The player, 0.6 wide, then stops
        // with its centre 0.3 before the left end at -2, at about -2.3.
        effector.RotationalOffset = 90f;
        effector.SurfaceArc = 90f;
        player.Transform.Position = new Vector3(-4f, 3f, 0f);
        player.Velocity = new Vector2(5f, 0f);
        game.Steps(100);
        Assert.InRange(player.Position().X, -2.32f, -2.28f);
    }
}
