/*
 * Checks which callbacks reach which objects when 2D colliders touch, overlap, part or are told to
 * ignore each other. Each test builds a small scene inside TestGame.Build, puts ContactRecorder
 * components on the objects of interest, advances with Steps and then reads the recorders'
 * journals. One count in Steps is one physics step of 0.02 s, so the expected positions and
 * callback counts follow from speed times 0.02. The two tests of a moving trigger visitor share
 * TriggerScene; the others build their own scenes, mainly from the PhysicsScene helpers.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Physics;

public sealed class ContactCallbackTests
{
    /// <summary>
    /// The zone spans x from -0.5 to 0.5 and the ball has radius 0.25, so they overlap while the
    /// ball's centre lies between -0.75 and 0.75. From its start at -2 the centre gets there on
    /// step 13, at -0.7, and is out again on step 28, at 0.8. The caller has to dispose the
    /// returned game.
    /// </summary>
    private static (TestGame Game, Rigidbody2D Mover, ContactRecorder OnMover, ContactRecorder OnZone, BoxCollider2D Zone) TriggerScene(RigidbodyType2D moverType)
    {
        var game = new TestGame();
        Rigidbody2D mover = null!;
        ContactRecorder onMover = null!, onZone = null!;
        BoxCollider2D zone = null!;
        game.Build(() =>
        {
            var z = new GameObject("Zone");
            zone = z.AddComponent<BoxCollider2D>(c => { c.Size = new Vector2(1f, 4f); c.IsTrigger = true; });
            onZone = z.AddComponent<ContactRecorder>();
            mover = PhysicsScene.Ball("Mover", new Vector2(-2f, 0f), 0.25f);
            mover.BodyType = moverType;
            onMover = mover.GameObject.AddComponent<ContactRecorder>();
        });
        // Without gravity the path stays level, so the horizontal speed alone decides the step
        // counts.
        mover.GravityScale = 0f;
        mover.Velocity = new Vector2(5f, 0f); // 0.1 per step: inside the zone for 15 steps
        return (game, mover, onMover, onZone, zone);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void Trigger_sends_enter_stays_and_exit_to_both_objects(RigidbodyType2D moverType)
    {
        var (game, _, onMover, onZone, _) = TriggerScene(moverType);
        // An element of a deconstructed tuple can't be declared with using, so a second variable
        // takes on the disposal.
        using var _game = game;

        game.Steps(60);

        // Fifteen overlapping steps give one enter and fourteen stays; the exit comes on the first
        // step apart.
        Assert.Equal(new[] { "TriggerEnter Zone", "TriggerStay Zone x14", "TriggerExit Zone" }, onMover.Folded());
        Assert.Equal(new[] { "TriggerEnter Mover", "TriggerStay Mover x14", "TriggerExit Mover" }, onZone.Folded());
        Assert.Empty(onMover.Collisions);
    }

    [Fact]
    public void Disabling_a_collider_inside_a_trigger_sends_exit_once()
    {
        var (game, mover, onMover, onZone, zone) = TriggerScene(RigidbodyType2D.Dynamic);
        using var _game = game;
        // After 16 steps the centre is at -0.4, inside the zone, and the enter has been sent.
        game.Steps(16);
        Assert.Contains("TriggerEnter Zone", onMover.Journal);

        zone.Enabled = false;
        game.Steps(30);

        Assert.Equal("TriggerExit Zone", onMover.Journal[^1]);
        Assert.Single(onMover.Journal, l => l == "TriggerExit Zone");
        Assert.Equal("TriggerExit Mover", onZone.Journal[^1]);
        // 46 steps of 0.1 carry the centre from -2 to 2.6. The mover has therefore also left the
        // zone's area, and the single exit shows that this later departure sends no second one.
        Assert.True(mover.Position().X > 2f);
    }

    [Fact]
    public void Collision_callbacks_carry_the_other_collider_the_impact_speed_and_contacts()
    {
        using var game = new TestGame();
        ContactRecorder onBall = null!, onGround = null!;
        game.Build(() =>
        {
            onGround = PhysicsScene.Ground().AddComponent<ContactRecorder>();
            onBall = PhysicsScene.Ball("Ball", new Vector2(0f, 2.5f), bounciness: 0.5f).GameObject.AddComponent<ContactRecorder>();
        });

        game.Steps(150);

        var enter = onBall.Collisions.First(c => c.Kind == "CollisionEnter");
        Assert.Equal("Ground", enter.Other.Name);
        // The ball's lower edge starts 2 units above the ground, so the impact speed is the square
        // root of 2gh, about 6.26. The 7% margin leaves room for motion in discrete steps.
        float impact = MathF.Sqrt(2f * 9.81f * 2f);
        Assert.InRange(enter.RelativeVelocity.Length(), impact * 0.93f, impact * 1.07f);
        Assert.True(enter.RelativeVelocity.Y > 0f, "ground's velocity relative to the falling ball points up");
        Assert.NotEmpty(enter.Contacts);
        Assert.InRange(enter.Contacts[0].Normal.Y, 0.99f, 1f); // from the ground toward the ball
        Assert.Equal(0f, enter.Contacts[0].Point.Y, 1);

        var groundEnter = onGround.Collisions.First(c => c.Kind == "CollisionEnter");
        Assert.Equal("Ball", groundEnter.Other.Name);
        // The ground gets the same contact mirrored: the other collider is now the ball, and the
        // normal points down, away from it.
        Assert.InRange(groundEnter.Contacts[0].Normal.Y, -1f, -0.99f);

        // A bounce: it leaves the ground again, comes back, and finally rests there.
        var kinds = onBall.Folded();
        Assert.Equal("CollisionEnter Ground", kinds[0]);
        Assert.Contains("CollisionExit Ground", kinds);
        // Only the start is compared, because Folded adds a run count such as " x20" that depends
        // on when the ball comes to rest.
        Assert.StartsWith("CollisionStay Ground", kinds[^1]);
    }

    [Fact]
    public void Callbacks_reach_handlers_on_the_body_object_for_a_child_collider()
    {
        using var game = new TestGame();
        ContactRecorder onBody = null!, onChild = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            var root = new GameObject("Player");
            root.Transform.Position = new Vector3(0f, 1f, 0f);
            root.AddComponent<Rigidbody2D>();
            onBody = root.AddComponent<ContactRecorder>();
            var feet = new GameObject("Feet", root.Transform);
            // The feet's box is 0.5 high and centred 0.25 below the root, so its lower edge is 0.5
            // below the root. That is why the player comes to rest at y = 0.5.
            feet.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
            feet.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 0.5f));
            onChild = feet.AddComponent<ContactRecorder>();
        });

        game.Steps(40);

        Assert.Equal("CollisionEnter Ground", onBody.Journal[0]);
        Assert.Equal("CollisionEnter Ground", onChild.Journal[0]);
        Assert.Equal(0.5f, game.Get("Player").Transform.Position.Y, 1);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear()
    {
        using var game = new TestGame();
        ContactRecorder recorder = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            var ball = PhysicsScene.Ball("Ball", new Vector2(0f, 0.6f)).GameObject;
            // Both handlers sit on the same object, so the recorder hears the collision only if
            // the exception from this one does not end the delivery.
            ball.AddComponent<ThrowingHandler>();
            recorder = ball.AddComponent<ContactRecorder>();
        });

        game.Steps(15);

        Assert.True(game.Logged("ThrowingHandler on 'Ball' failed"));
        Assert.Equal("CollisionEnter Ground", recorder.Journal[0]);
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_and_collide_again_when_restored()
    {
        using var game = new TestGame();
        Rigidbody2D ghost = null!, solid = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground().Layer = 8;
            ghost = PhysicsScene.Ball("Ghost", new Vector2(-2f, 1f));
            ghost.GameObject.Layer = 9;
            solid = PhysicsScene.Ball("Solid", new Vector2(2f, 1f));
        });
        Physics2D.IgnoreLayerCollision(8, 9);
        // Asked with the layers swapped, to show that the setting holds for the pair and not for
        // one order of it.
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 8));

        game.Steps(50);
        Assert.True(ghost.Position().Y < -1f);
        Assert.Equal(0.5f, solid.Position().Y, 1);

        Physics2D.IgnoreLayerCollision(8, 9, false);
        // After a second of free fall the ghost is far below the ground, so it must be lifted back
        // above it and lose its speed before the restored pair can stop it.
        ghost.Transform.Position = new Vector3(-2f, 1f, 0f);
        ghost.Velocity = Vector2.Zero;
        game.Steps(50);
        Assert.Equal(0.5f, ghost.Position().Y, 1);
    }

    [Fact]
    public void Static_and_kinematic_colliders_alone_do_not_collide_but_triggers_still_fire()
    {
        using var game = new TestGame();
        Rigidbody2D platform = null!;
        ContactRecorder onPlatform = null!;
        game.Build(() =>
        {
            PhysicsScene.Ground();
            platform = PhysicsScene.Box("Platform", new Vector2(0f, 1f), type: RigidbodyType2D.Kinematic);
            onPlatform = platform.GameObject.AddComponent<ContactRecorder>();
            var coin = new GameObject("Coin");
            coin.Transform.Position = new Vector3(0f, -1.5f, 0f);
            // The coin's top is at y = -1.2. The platform's lower edge starts at 0.5 and drops
            // 0.04 per step, so it reaches the coin on step 43 of the 50, after crossing the
            // ground.
            coin.AddComponent<CircleCollider2D>(c => { c.Radius = 0.3f; c.IsTrigger = true; });
        });
        platform.Velocity = new Vector2(0f, -2f);

        game.Steps(50);

        Assert.Equal(-1f, platform.Position().Y, 3); // straight through the ground
        Assert.DoesNotContain(onPlatform.Journal, l => l.StartsWith("Collision"));
        Assert.Contains("TriggerEnter Coin", onPlatform.Journal);
    }

    /// <summary>
    /// Fails on the first contact. It implements just the enter callback, since the interface does
    /// not demand the others.
    /// </summary>
    private sealed class ThrowingHandler : Behaviour, ICollisionHandler2D
    {
        public void OnCollisionEnter2D(Collision2D collision) => throw new InvalidOperationException("boom");
    }
}
