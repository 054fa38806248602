using Oralie.Engine;
using Oralie.Engine.Testing;

namespace Oralie.Engine.Tests.Animation;

/// <summary>A test game with one object carrying an animator and a <see cref="FrameHook"/>.</summary>
public sealed class AnimatorRig : IDisposable
{
    public AnimatorRig(AnimatorController controller)
    {
        Game = new TestGame();
        Game.Build(() =>
        {
            var go = new GameObject("pet");
            Animator = go.AddComponent<Animator>(a => a.Controller = controller);
            Hook = go.AddComponent<FrameHook>();
        });
    }

    public TestGame Game { get; }
    public Animator Animator { get; private set; } = null!;
    public FrameHook Hook { get; private set; } = null!;

    public string State(int layer = 0) => Animator.GetCurrentStateInfo(layer).Name;

    public void Step(int frames = 1, float seconds = TestGame.FrameSeconds) => Game.Step(frames, seconds);

    public int LogCount(string fragment) => Game.LogLines.Count(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// "Idle" (looping, 1 s) with triggers to "Jump" (hold, 0.5 s, back to Idle at its end) and
    /// "Wave"; from any state "Hit" leads to "Fall" (hold, 1 s, back to Idle).
    /// </summary>
    public static AnimatorController PetLike()
    {
        var c = new AnimatorController("pet");
        c.AddTrigger("Jump");
        c.AddTrigger("Wave");
        c.AddTrigger("Hit");
        c.AddTrigger("Land");
        var layer = c.AddLayer();
        var idle = layer.AddState("Idle", 1f, loop: true);
        var jump = layer.AddState("Jump", 0.5f);
        var wave = layer.AddState("Wave", 1f);
        var fall = layer.AddState("Fall", 1f);
        idle.AddTransition(jump).When("Jump");
        idle.AddTransition(wave).When("Wave");
        jump.AddTransition(idle).When("Land");
        jump.ReturnToDefault();
        wave.ReturnToDefault();
        fall.ReturnToDefault();
        layer.AddAnyStateTransition(fall).When("Hit");
        return c;
    }
}
