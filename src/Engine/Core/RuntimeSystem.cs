namespace Oralie.Engine;

/// <summary>
/// A piece of the platform that runs at fixed points of every frame (input, physics, animators,
/// tweens, audio). Registered once on the runtime.
/// </summary>
public abstract class RuntimeSystem
{
    public Runtime Runtime { get; internal set; } = null!;

    /// <summary>Sort key within a phase; lower runs first.</summary>
    public virtual int Order => 0;

    /// <summary>Before any callback of the frame (input is read here).</summary>
    public virtual void BeginFrame() { }

    /// <summary>Each fixed step, after the behaviours' FixedUpdate.</summary>
    public virtual void FixedStep(float dt) { }

    /// <summary>After Update and the sequences: animators and tweens advance here.</summary>
    public virtual void AfterUpdate() { }

    /// <summary>After LateUpdate, before drawing.</summary>
    public virtual void BeforeDraw() { }

    /// <summary>At the very end of the frame, after destruction.</summary>
    public virtual void EndFrame() { }

    /// <summary>Before the objects of the old scene are destroyed.</summary>
    public virtual void SceneUnloading() { }

    /// <summary>When the runtime shuts down.</summary>
    public virtual void Shutdown() { }
}
