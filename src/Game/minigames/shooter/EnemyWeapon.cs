using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>A bug's shot: flies at the character and costs a half-heart (a spider's, two) when it arrives.</summary>
public class EnemyWeapon : Behaviour, ISpriteCollision
{
    public const float HitRing = 10f;

    public float speed = 300f;
    public bool isSpider;
    /// <summary>The two looks of a shot (set in the scene, so firing never builds a name to look one up).</summary>
    public Sprite? shotSprite, spiderShotSprite;
    private SpriteRenderer? _renderer;
    private Transform? _player;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void OnEnable() => SetKind(false);

    public void SetSpider() => SetKind(true);

    private void SetKind(bool spider)
    {
        isSpider = spider;
        if (_renderer != null && (spider ? spiderShotSprite : shotSprite) is { } look) _renderer.Sprite = look;
    }

    /// <summary>Called once the shot is placed and aimed.</summary>
    public void Fired() => SoundManagerScene.Live?.PlayEnemyWeapon();

    protected override void Update()
    {
        _player ??= GameObject.FindWithTag(CharacterController.PlayerTag)?.Transform;
        var from = SpriteKit.Position2D(Transform);
        var to = from + SpriteKit.Heading(Transform) * speed * Time.DeltaTime;
        if (_player != null)
        {
            // The whole stretch flown this frame is tested, so a long frame cannot carry a shot past the ring.
            var target = SpriteKit.Position2D(_player);
            if (Vector2.Distance(from, target) < HitRing || DistanceToSegment(target, from, to) < HitRing)
            {
                var health = HealthBar.Live;
                if (isSpider) health?.UpdateScore1();
                else health?.UpdateScore();
                SpriteKit.Destroy(GameObject);
                return;
            }
        }
        SpriteKit.SetPosition2D(Transform, to);
        if (SpriteKit.IsOutOfView(to, 200f)) SpriteKit.Destroy(GameObject);
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    public void OnSpriteCollision(SpriteCollider own, SpriteCollider other)
    {
        if (other.GameObject.CompareTag(GameHandler.BulletTag)) SpriteKit.Destroy(GameObject);
    }
}
