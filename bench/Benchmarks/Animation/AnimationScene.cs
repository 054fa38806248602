/*
 * Builds a repeatable animation load and keeps it going for the benchmarks. The constructor makes
 * 300 objects, gives the first 200 an animator on one shared controller, puts endless tweens on
 * all 300, and then steps the game 120 frames so that measuring starts in steady state. Callers
 * then either run the two animation systems alone through AdvanceAnimation or run whole frames
 * through Game. The scene owns its game, so disposing the scene disposes the game.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;

namespace Oralie.Benchmarks.Animation;

/// <summary>
/// 200 animators on a pet-like two-layer controller that keeps cycling through exit-time
/// transitions, cross-fades and an event per loop, and 500 endless tweens on 300 objects.
/// </summary>
public sealed class AnimationScene : IDisposable
{
    public const int Animators = 200;
    /// <summary>
    /// Has to equal one move tween per object plus one more per animator: 300 + 200 = 500. Changing
    /// either count alone makes the constructor throw.
    /// </summary>
    public const int Tweens = 500;
    public const float Frame = 1f / 60f;

    public AnimationScene()
    {
        Game = new TestGame(seed: 7);
        var controller = PetController();
        var random = new Random(7);
        Game.Build(() =>
        {
            for (int i = 0; i < 300; i++)
            {
                var go = new GameObject("o" + i);
                go.Transform.Position = new Vector3(i % 20, i / 20, 0f);
                if (i >= Animators) continue;
                var animator = go.AddComponent<Animator>(a => a.Controller = controller);
                go.AddComponent<BlinkReceiver>();
                // Random start phases spread the exit-time transitions and events over different
                // frames; the fixed seed gives the same spread on every run.
                animator.Play("Idle", 0, (float)random.NextDouble());
                animator.SetLayerWeight(1, 0.5f);
            }
        });
        int tweens = 0;
        for (int i = 0; i < 300; i++)
        {
            var t = Game.Get("o" + i).Transform;
            // Durations go from 0.5 s to 1.1 s in seven steps (i = 6 gives 0.5 + 0.6), so the
            // tweens don't all turn round in the same frame.
            Tween.Move(t, t.Position + new Vector3(0f, 1f, 0f), 0.5f + i % 7 * 0.1f, Ease.InOutSine).SetLoops(-1, LoopType.PingPong);
            tweens++;
            if (i >= Animators) continue;
            if (i % 2 == 0) Tween.Scale(t, new Vector3(1.2f, 0.8f, 1f), 0.4f).SetLoops(-1, LoopType.PingPong);
            else Tween.RotateBy(t, 360f, 2f, Ease.Linear).SetLoops(-1);
            tweens++;
        }
        if (tweens != Tweens) throw new InvalidOperationException($"{tweens} tweens");
        AnimatorSystem = Game.Runtime.GetSystem<AnimatorSystem>()!;
        TweenSystem = Game.Runtime.GetSystem<TweenSystem>()!;
        Game.Step(120, Frame); // past the first transitions, events and any growth of buffers
    }

    public TestGame Game { get; }
    public AnimatorSystem AnimatorSystem { get; }
    public TweenSystem TweenSystem { get; }

    /// <summary>The animator and tween phase of one frame, with the clock moved as a frame would.</summary>
    public void AdvanceAnimation()
    {
        // The systems are called directly here, without the frame loop, so the clock has to be
        // moved by hand before them.
        Game.Runtime.Time.Advance(Frame);
        AnimatorSystem.AfterUpdate();
        TweenSystem.AfterUpdate();
    }

    public void Dispose() => Game.Dispose();

    private static AnimatorController PetController()
    {
        var c = new AnimatorController("bench-pet");
        c.AddTrigger("Hit");
        c.AddFloat("Speed");
        c.AddBool("Sleep");
        var body = c.AddLayer();
        var idle = body.AddState("Idle", 1f, loop: true).AddEvent(0.5f, "Blink");
        var look = body.AddState("Look", 0.5f);
        var walk = body.AddState("Walk", 0.8f, loop: true);
        var sleep = body.AddState("Sleep", 2f, loop: true);
        body.AddState("Fall", 1f).ReturnToDefault(0.1f);
        idle.AddTransition(walk, 0.1f).When("Speed", AnimatorConditionMode.Greater, 0.5f);
        idle.AddTransition(sleep, 0.2f).When("Sleep", true);
        // Nothing in this class sets Speed, Sleep or Hit, so this exit-time transition is what
        // keeps the body layer cycling: Idle to Look, then back by ReturnToDefault.
        idle.AddTransition(look, 0.1f).AtExitTime(0.95f);
        look.ReturnToDefault(0.15f);
        walk.AddTransition(idle, 0.1f).When("Speed", AnimatorConditionMode.Less, 0.5f);
        sleep.AddTransition(idle, 0.2f).When("Sleep", false);
        body.AddAnyStateTransition("Fall", 0.05f).When("Hit");
        var eat = c.AddLayer("Eat", 0.5f);
        eat.AddState("Chew", 0.6f, loop: true);
        return c;
    }

    public sealed class BlinkReceiver : Behaviour
    {
        public int Blinks { get; private set; }
        /// <summary>
        /// The name matches the "Blink" event on the Idle state; rename both together.
        /// </summary>
        public void Blink() => Blinks++;
    }
}
