/*
 * Puts a finger on a bare canvas with a button to its left and a disabled one inside a holder to
 * its right, then checks the glides and the tap flag over stepped time. The constructor builds
 * this and runs one frame before each test. Glides are judged by distance on the screen, from
 * FingerAt to the Middle of a control, and mostly as a share of the whole way.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Hud;
using Oralie.Game.Startup;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>The finger on its own: gliding to controls in a second, replacing a glide, and its tap bool.</summary>
public sealed class FingerMoveTests : IDisposable
{
    private readonly TestGame _game = new();
    private FingerMove _finger = null!;
    private Button _left = null!, _right = null!;
    private GameObject _holder = null!;

    public FingerMoveTests()
    {
        _game.Build(() =>
        {
            var canvas = UiFactory.Canvas("Canvas");
            _left = UiFactory.Button(canvas.Transform, "Left", new Vector2(100f, 100f), new Vector2(-300f, 0f));
            _holder = UiFactory.Rect(canvas.Transform, "Holder", new Vector2(100f, 100f), new Vector2(300f, 400f)).GameObject;
            _right = UiFactory.Button(_holder.Transform, "Right", new Vector2(100f, 100f));
            // Starts disabled and sits inside the holder, so that the glide to the holder can show
            // that MoveToObject enables a button found below its target.
            _right.Interactable = false;
            var go = UiFactory.Rect(canvas.Transform, "Finger", Vector2.Zero).GameObject;
            var anim = go.AddComponent<Animator>(a => a.Controller = FingerAnimations.Controller);
            _finger = go.AddComponent<FingerMove>(f => f.anim = anim);
        });
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private Vector2 FingerAt => new(_finger.Transform.Position.X, _finger.Transform.Position.Y);

    private static Vector2 Middle(Component c) => c.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;

    [Fact]
    public void A_glide_takes_a_second_eases_out_and_ends_on_the_middle_of_the_control()
    {
        var from = FingerAt;
        float way = Vector2.Distance(from, Middle(_left));
        _finger.Glide(_left.GameObject);
        _game.StepSeconds(0.3f);
        // Exponential ease-out: seven eighths of the way after three tenths of the second.
        Assert.Equal(1f - MathF.Pow(2f, -3f), Vector2.Distance(from, FingerAt) / way, 2);
        // Now 0.8 s in, the ease-out has 2^-8, or 1/256, of the way left: little, but still more
        // than the half unit that counts as arrived.
        _game.StepSeconds(0.5f);
        Assert.True(Vector2.Distance(FingerAt, Middle(_left)) > 0.5f); // not there before the second is up
        _game.StepSeconds(0.25f);
        Assert.True(Vector2.Distance(FingerAt, Middle(_left)) < 0.5f);
        Assert.False(_finger.IsMoving);
    }

    [Fact]
    public void A_later_glide_replaces_a_running_one_from_where_the_finger_got_to()
    {
        _finger.Glide(_left.GameObject);
        _game.StepSeconds(0.5f);
        // Half the time, not half the way: after 0.5 s the ease-out has covered 1 - 2^-5, or
        // 31/32.
        var halfway = FingerAt;
        _finger.MoveToObject(_holder);
        _game.Step();
        // One frame of the new glide: a tenth of the new way from where the first one got to.
        float newWay = Vector2.Distance(halfway, Middle(_holder.GetComponent<RectTransform>()!));
        // The ease-out covers 1 - 2^(-1/6), about 0.11, of its way in a sixtieth of a second.
        // Measured from where the finger was, a jump back to the old start would fall outside the
        // range.
        Assert.InRange(Vector2.Distance(FingerAt, halfway), 0.05f * newWay, 0.15f * newWay);
        _game.StepSeconds(1.05f);
        Assert.True(Vector2.Distance(FingerAt, Middle(_holder.GetComponent<RectTransform>()!)) < 0.5f);
        // MoveToObject also makes the button among the target's children usable.
        Assert.True(_right.Interactable);
    }

    [Fact]
    public void Tapping_starts_and_stops_after_its_delays()
    {
        _finger.StartTapping(0.5f);
        // The flag is read at 0.4 s and again at 0.6 s, on both sides of the 0.5 s delay.
        _game.StepSeconds(0.4f);
        Assert.False(_finger.anim!.GetBool(FingerAnimations.Tap));
        _game.StepSeconds(0.2f);
        Assert.True(_finger.anim.GetBool(FingerAnimations.Tap));
        // The animator needs some frames to follow the flag into its state, so flag and state are
        // checked apart.
        _game.Step(3);
        Assert.True(_finger.anim.GetCurrentStateInfo(0).IsName(FingerAnimations.Tapping));
        _finger.StopTapping(0f);
        _game.Step(3);
        Assert.False(_finger.anim.GetBool(FingerAnimations.Tap));
        Assert.True(_finger.anim.GetCurrentStateInfo(0).IsName(FingerAnimations.Point));
    }
}
