/*
 * Checks that animators and tweens run without allocating managed memory once their first frames
 * are over, by driving the two systems directly and measuring a second run of frames.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Animation;

public sealed class AnimationAllocationTests
{
    [Fact]
    public void Running_animators_and_tweens_allocate_nothing_once_warm()
    {
        using var game = new TestGame();
        var c = new AnimatorController("busy");
        c.AddTrigger("Hit");
        var layer = c.AddLayer();
        var idle = layer.AddState("Idle", 0.5f, loop: true).AddEvent(0.25f, "Tick");
        var look = layer.AddState("Look", 0.3f);
        // Idle leaves at 0.9 of its 0.5 s, after its event at 0.25 s, so the measured frames cover
        // events, fades and returns.
        idle.AddTransition(look, 0.1f).AtExitTime(0.9f);
        look.ReturnToDefault(0.1f);
        // "Hit" is never set, so this transition is tested without firing.
        layer.AddAnyStateTransition("Look").When("Hit");
        var hooks = new List<FrameHook>();
        game.Build(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                var go = new GameObject("o" + i);
                go.AddComponent<Animator>(a => a.Controller = c);
                hooks.Add(go.AddComponent<FrameHook>());
                Tween.Move(go.Transform, new Vector3(1f, i, 0f), 0.3f).SetLoops(-1, LoopType.PingPong);
                Tween.RotateBy(go.Transform, 90f, 0.7f).SetLoops(-1);
            }
        });
        float value = 0f;
        Tween.Value(0f, 1f, 0.4f, v => value = v).SetLoops(-1, LoopType.PingPong);
        var animators = game.Runtime.GetSystem<AnimatorSystem>()!;
        var tweens = game.Runtime.GetSystem<TweenSystem>()!;

        // Calls just the two systems, which keeps the rest of the game's frame out of the
        // measurement.
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                game.Runtime.Time.Advance(TestGame.FrameSeconds);
                animators.AfterUpdate();
                tweens.AfterUpdate();
            }
        }

        // Warm-up: one-time allocations happen here, before measuring.
        Frames(120);
        long allocated = Allocations.SteadyState(() => Frames(120));
        // Guards against a hollow pass, since machines standing still would allocate nothing
        // either.
        Assert.True(hooks[0].Ticks > 4);
        Assert.Equal(0L, allocated);
    }
}
