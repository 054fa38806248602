/*
 * Gives a health pack its short life. Enabling it restarts the age and sounds its arrival, each
 * update pulses the scale and counts the age, and either a bullet's touch or the age limit passes
 * it to SpriteKit.Destroy.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>A health pack: shoot it for a heart; left alone it vanishes after 5 s.</summary>
public class HealthPack : Behaviour, ISpriteCollision
{
    public const float LifeSeconds = 5f;

    public SpriteRenderer? sprite;
    /// <summary>Sparkles when the pack is picked up (optional).</summary>
    public ParticleSystem? pickUp;
    private float _age;
    private Vector3 _scale = Vector3.One;

    protected override void Awake()
    {
        sprite ??= GetComponent<SpriteRenderer>();
        // The base scale is read once, and Update multiplies this value instead of the current
        // scale, so the pulse cannot compound.
        _scale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        // A pooled pack can return with its old age; without this restart it would vanish on its
        // first update.
        _age = 0f;
        SoundManagerScene.Live?.PlayWhenHealthPackAppears();
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        // Swings between 0.88 and 1.12, one beat in about 0.79 s (2π / 8).
        float pulse = 1f + 0.12f * MathF.Sin(_age * 8f);
        Transform.LocalScale = _scale * pulse;
        if (_age >= LifeSeconds) SpriteKit.Destroy(GameObject);
    }

    public void OnSpriteCollision(SpriteCollider own, SpriteCollider other)
    {
        if (!other.GameObject.CompareTag(GameHandler.BulletTag)) return;
        HealthBar.Live?.AddHealth();
        if (pickUp != null)
        {
            pickUp.Transform.Position = Transform.Position;
            pickUp.Emit(20);
        }
        SpriteKit.Destroy(GameObject);
    }
}
