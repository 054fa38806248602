using Oralie.Engine;

namespace Oralie.Game.Minigames.Sprites;

/// <summary>A round collidable area of a sprite, live while its object is active.</summary>
public class SpriteCollider : Behaviour
{
    public float radius = 20f;

    /// <summary>The sprite touched last (the owner reads it in its callback).</summary>
    public SpriteCollider? collisionObject;

    private ISpriteCollision? _owner;

    protected override void Awake() => _owner = GetComponent<ISpriteCollision>();

    protected override void OnEnable() => SpriteWorld.instance?.Add(this);

    protected override void OnDisable() => SpriteWorld.instance?.Remove(this);

    protected override void OnDestroy() => SpriteWorld.instance?.Remove(this);

    internal void Tell(SpriteCollider other)
    {
        if (!IsActiveAndEnabled) return;
        collisionObject = other;
        _owner?.OnSpriteCollision(this, other);
    }
}
