/*
 * Tests the sprite layer by itself, in a small world built by hand: a camera, a SpriteWorld and
 * one prototype whose template makes sprites with a renderer, a contact log and a collider. The
 * tests take sprites from the prototype with Create, place and turn them through SpriteKit, step
 * the game, and check what the world and the components did. Pooling is on unless a test turns it
 * off, so a sprite given back is normally switched off and kept for reuse.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames.Sprites;
using Xunit;

namespace Oralie.Game.Tests.Minigames;

/// <summary>The arcade games' sprite layer: pooled prototypes, headings and turning, the view test, contacts and flip-books.</summary>
public sealed class SpriteLayerTests : IDisposable
{
    private readonly TestGame _game = new();
    private SpritePrototype _prototype = null!;
    private SpriteWorld _world = null!;

    public SpriteLayerTests()
    {
        _game.Build(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            // The view test depends on this size: 640 units is half the height of the view.
            camera.AddComponent<Camera>(c => c.OrthographicSize = 640f);
            _world = new GameObject("SpriteWorld").AddComponent<SpriteWorld>();
            var template = new Template("dot", go =>
            {
                go.Tag = "Dot";
                go.AddComponent<SpriteRenderer>();
                go.AddComponent<ContactLog>();
                go.AddComponent<SpriteCollider>(c => c.radius = 10f);
            });
            _prototype = new GameObject("dot").AddComponent<SpritePrototype>(p => p.template = template);
        });
        // Lets the new objects start before they are used. Pooling is set only afterwards, so
        // start-up cannot overwrite it.
        _game.Step();
        _world.pooling = true;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sprite_given_back_is_reused_and_takes_the_prototypes_current_placement()
    {
        Assert.True(SpriteWorld.IsReady);
        var first = _prototype.Create();
        SpriteKit.Destroy(first);
        SpriteKit.Destroy(first); // twice is harmless
        Assert.False(first.ActiveSelf);
        // One and not two: a sprite listed twice as free would later be handed to two callers at
        // once.
        Assert.Equal(1, _prototype.FreeCount);
        // The prototype is changed while the sprite lies in the pool, so the new placement can
        // reach it only if Create copies it again on reuse.
        _prototype.Transform.Position = new Vector3(5f, 6f, 0f);
        SpriteKit.SetRotation(_prototype.Transform, 90f);
        _prototype.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var again = _prototype.Create();
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(5f, 6f, 0f), again.Transform.Position);
        Assert.Equal(90f, SpriteKit.Rotation(again.Transform), 3);
        Assert.Equal(new Vector3(2f, 2f, 1f), again.Transform.LocalScale);
        Assert.Equal(0, _prototype.FreeCount);
    }

    [Fact]
    public void A_delayed_give_back_waits_and_with_pooling_off_sprites_are_destroyed()
    {
        var sprite = _prototype.Create();
        // The checks at 0.25 and about 0.35 seconds lie on either side of the 0.3 second delay.
        SpriteKit.Destroy(sprite, 0.3f);
        _game.StepSeconds(0.25f);
        Assert.True(sprite.ActiveSelf);
        _game.StepSeconds(0.1f);
        Assert.False(sprite.ActiveSelf);
        Assert.Equal(1, _prototype.FreeCount);

        // Switching pooling off changes only the giving back. Create still hands out the sprite
        // that is already free, but after that it is destroyed and not kept.
        _world.pooling = false;
        var other = _prototype.Create();
        Assert.Same(sprite, other);
        SpriteKit.Destroy(other);
        _game.Step();
        Assert.True(other.IsDestroyed);
        Assert.Equal(0, _prototype.FreeCount);
    }

    /// <summary>
    /// Angles are brought into one turn: -90 + 360 = 270 and 450 - 360 = 90. The heading is (-sin,
    /// cos) of the angle, so 0 points up, 90 left and 270 right.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f, 1f, 0f)]
    [InlineData(450f, 90f, -1f, 0f)]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(180f, 180f, 0f, -1f)]
    public void Rotations_wrap_into_a_turn_and_the_heading_is_the_up_direction(float set, float wrapped, float hx, float hy)
    {
        var t = _prototype.Create().Transform;
        SpriteKit.SetRotation(t, set);
        Assert.Equal(wrapped, SpriteKit.Rotation(t), 2);
        var heading = SpriteKit.Heading(t);
        Assert.Equal(hx, heading.X, 4);
        Assert.Equal(hy, heading.Y, 4);
    }

    [Fact]
    public void Turning_toward_a_point_points_the_heading_at_it_and_the_view_test_uses_the_camera()
    {
        var t = _prototype.Create().Transform;
        SpriteKit.SetPosition2D(t, new Vector2(-100f, -100f));
        // The offset to the target is (300, 400) with length 500, so the unit heading is (0.6,
        // 0.8).
        SpriteKit.RotateToward(t, new Vector2(200f, 300f));
        var heading = SpriteKit.Heading(t);
        Assert.Equal(0.6f, heading.X, 4);
        Assert.Equal(0.8f, heading.Y, 4);
        // 1080 x 1920 screen, 640 units half height: 720 x 1280 units
        Assert.False(SpriteKit.IsOutOfView(new Vector2(359f, 639f)));
        // One unit beyond the half width of 360; the next check is one unit beyond the half height
        // of 640.
        Assert.True(SpriteKit.IsOutOfView(new Vector2(361f, 0f)));
        Assert.True(SpriteKit.IsOutOfView(new Vector2(0f, -641f)));
        // A positive margin widens the view on each side: 360 + 50 = 410, so 400 is still inside.
        Assert.False(SpriteKit.IsOutOfView(new Vector2(400f, 0f), margin: 50f));
    }

    [Fact]
    public void Touching_sprites_are_both_told_each_frame_and_only_live_ones_count_by_tag()
    {
        var a = _prototype.Create();
        var b = _prototype.Create();
        var far = _prototype.Create();
        a.Name = "a";
        b.Name = "b";
        SpriteKit.SetPosition2D(a.Transform, new Vector2(0f, 0f));
        // The colliders have radius 10, so sprites touch when their centres are less than 20
        // apart. At 15 these two overlap, while the third at 200 reaches neither.
        SpriteKit.SetPosition2D(b.Transform, new Vector2(15f, 0f));
        SpriteKit.SetPosition2D(far.Transform, new Vector2(200f, 0f));
        _game.Step();
        Assert.Equal(new[] { "b" }, a.GetComponent<ContactLog>()!.Touched);
        Assert.Equal(new[] { "a" }, b.GetComponent<ContactLog>()!.Touched);
        Assert.Empty(far.GetComponent<ContactLog>()!.Touched);
        Assert.Same(a.GetComponent<SpriteCollider>(), b.GetComponent<SpriteCollider>()!.collisionObject);
        Assert.Equal(3, _world.CountWithTag("Dot"));
        SpriteKit.Destroy(b);
        _game.Step();
        Assert.Equal(2, _world.CountWithTag("Dot"));
        // Still just the contact from the first frame: a sprite that has been given back must
        // cause no new one, although it was not moved away.
        Assert.Single(a.GetComponent<ContactLog>()!.Touched);
        _world.DestroyAllWithTag("Dot");
        Assert.Equal(0, _world.CountWithTag("Dot"));
    }

    [Fact]
    public void Flip_books_restart_when_played_once_keep_running_when_looped_and_can_follow_an_animator()
    {
        var sprites = Enumerable.Range(0, 4).Select(i => new Sprite(new Texture2D(4, 4, "f" + i))).ToArray();
        var go = _prototype.Create();
        var renderer = go.GetComponent<SpriteRenderer>()!;
        var frames = go.AddComponent<SpriteFrames>();
        // Ten pictures a second means 0.1 seconds each. After 0.15 seconds the two-picture walk
        // shows its second, and after 0.25 it has wrapped round to its first.
        frames.Add("walk", sprites[..2], 10f);
        frames.Add("die", sprites[2..], 10f);

        frames.PlayLoop("walk");
        _game.StepSeconds(0.15f);
        Assert.Same(sprites[1], renderer.Sprite);
        frames.PlayLoop("walk"); // already looping: no restart
        Assert.Same(sprites[1], renderer.Sprite);
        _game.StepSeconds(0.1f);
        Assert.Same(sprites[0], renderer.Sprite);

        frames.Play("die");
        Assert.Same(sprites[2], renderer.Sprite);
        // The book lasts 0.2 seconds, so this runs well past its end.
        _game.StepSeconds(0.5f);
        Assert.Same(sprites[3], renderer.Sprite); // rests on its last frame
        // Unlike PlayLoop, Play starts over even when the same book is already current.
        frames.Play("die");
        Assert.Same(sprites[2], renderer.Sprite);

        var controller = new AnimatorController("bug");
        controller.AddTrigger("Die");
        var layer = controller.AddLayer();
        layer.AddState("walk", 1f, loop: true);
        layer.AddAnyStateTransition("die").When("Die");
        layer.AddState("die", 0.2f);
        var animator = go.AddComponent<Animator>(a => a.Controller = controller);
        // From here the animator's state chooses the book, so the state names have to match the
        // names given to Add.
        frames.follow = animator;
        // Two frames let the animator enter its state and the flip-book follow it, whichever of
        // them is updated first.
        _game.Step(2);
        Assert.Equal("walk", frames.Current);
        animator.SetTrigger("Die");
        _game.Step(2);
        Assert.Equal("die", frames.Current);
    }
}
