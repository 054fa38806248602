namespace Oralie.Engine;

/// <summary>
/// Makes the solid colliders on its object one-way platforms: bodies arriving from the open side
/// (within <see cref="SurfaceArc"/> of the object's up direction) land on them; bodies coming from
/// below or the sides pass through until they are clear of the platform again.
/// </summary>
public sealed class PlatformEffector2D : Behaviour
{
    public bool UseOneWay { get; set; } = true;

    /// <summary>Width in degrees of the solid side, centred on the object's up direction.</summary>
    public float SurfaceArc { get; set; } = 180f;

    /// <summary>Turns the solid side away from the object's up direction, in degrees.</summary>
    public float RotationalOffset { get; set; }

    internal override void InternalEnable() => PhysicsWorld.Of(GameObject.Runtime).MarkBodiesChanged();

    internal override void InternalDisable() => GameObject.Runtime.GetSystem<PhysicsWorld>()?.MarkBodiesChanged();
}
