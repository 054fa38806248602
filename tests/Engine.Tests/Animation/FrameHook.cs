using Oralie.Engine;

namespace Oralie.Engine.Tests.Animation;

/// <summary>Runs test code at a behaviour's place in the frame, and records animation events.</summary>
public sealed class FrameHook : Behaviour
{
    public Action? OnUpdate { get; set; }
    public Action? OnLateUpdate { get; set; }
    public List<string> Calls { get; } = new();
    public int Ticks { get; private set; }

    protected override void Update() => OnUpdate?.Invoke();
    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    // Animation event receivers.
    public void Tick() => Ticks++;
    public void Footstep() => Calls.Add("Footstep@" + Time.FrameCount);
    public void Say(string line) => Calls.Add("Say:" + line);
    public void Explode() => throw new InvalidOperationException("boom");
    public void Wobble() => Tween.Scale(Transform, new System.Numerics.Vector3(2f, 2f, 1f), 0.5f);
}
