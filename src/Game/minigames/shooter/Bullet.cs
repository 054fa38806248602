using Oralie.Engine;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The character's bullet: flies along its heading and stops at the first bug it touches.</summary>
public class Bullet : Behaviour, ISpriteCollision
{
    public float speed = 1000f;

    protected override void Update()
    {
        var p = SpriteKit.Position2D(Transform) + SpriteKit.Heading(Transform) * speed * Time.DeltaTime;
        SpriteKit.SetPosition2D(Transform, p);
        if (SpriteKit.IsOutOfView(p, 40f)) SpriteKit.Destroy(GameObject);
    }

    public void OnSpriteCollision(SpriteCollider own, SpriteCollider other)
    {
        if (!other.GameObject.CompareTag(GameHandler.EnemyTag)) return;
        SpriteKit.Destroy(GameObject);
        other.GetComponent<Enemy>()?.EnemyHitByBullet();
    }
}
