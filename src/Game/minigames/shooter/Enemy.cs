/*
 * Drives one bug from its walk to its death. FixedUpdate moves it along its heading until it is
 * within StopDistance of the player, then fires whenever isShooting is false. Update runs the
 * countdown that clears that flag, so the two methods take turns through isShooting and
 * _clearShootingIn. Bullet calls EnemyHitByBullet, which counts hits and, at hitToDie, scores,
 * plays the death and destroys the object after a delay.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>
/// A bug: walks toward the character until 220 units away, then fires a shot about 0.5 s after
/// arriving and one a second after that. One bullet (by default) squashes it for a point.
/// </summary>
public class Enemy : Behaviour
{
    public const float StopDistance = 220f;
    public const float DieSeconds = 0.3f;

    public BugKind kind;
    public SpriteFrames? sprite;
    public float speed = 300f;
    public int hitToDie = 1;
    public SpritePrototype? weapon;
    public int totalHitted;
    public bool EnemyProtected;
    /// <summary>
    /// True while the next shot must wait, not while one is being fired.
    /// </summary>
    public bool isShooting;
    public bool reached;
    public bool kill;
    /// <summary>A burst of goo where a bug is squashed (optional).</summary>
    public ParticleSystem? splat;

    /// <summary>
    /// Seconds until isShooting is cleared; a negative value means no countdown is running.
    /// </summary>
    private float _clearShootingIn = -1f;
    private Transform? _player;

    protected override void Awake() => sprite ??= GetComponent<SpriteFrames>();

    protected override void OnEnable()
    {
        // Pooled bugs come back fresh.
        isShooting = true;
        // Together with isShooting set to true, this selects the arrival branch in FixedUpdate,
        // which starts the first countdown.
        reached = false;
        kill = false;
        totalHitted = 0;
        _clearShootingIn = -1f;
    }

    public void Walk() => sprite?.PlayLoop("anim");

    protected override void Update()
    {
        if (_clearShootingIn < 0f) return;
        _clearShootingIn -= Time.DeltaTime;
        if (_clearShootingIn <= 0f)
        {
            _clearShootingIn = -1f;
            isShooting = false;
        }
    }

    protected override void FixedUpdate()
    {
        if (kill || EnemyProtected) return;
        _player ??= GameObject.FindWithTag(CharacterController.PlayerTag)?.Transform;
        if (_player == null) return;
        var at = SpriteKit.Position2D(Transform);
        var target = SpriteKit.Position2D(_player);
        if (Vector2.Distance(at, target) > StopDistance)
        {
            // Nothing in this class turns the bug, so it must already face the player when it
            // starts to walk.
            SpriteKit.SetPosition2D(Transform, at + SpriteKit.Heading(Transform) * speed * Time.DeltaTime);
            return;
        }
        sprite?.Play("stopAnim");
        if (isShooting && !reached)
        {
            reached = true;
            // Arriving at time 0 starts a 0.5 s wait; the first shot comes at about 0.5 s, the
            // next at about 1.5 s, then 2.5 s, each on the first physics step after Update clears
            // isShooting.
            _clearShootingIn = 0.5f;
        }
        else if (!isShooting && reached)
        {
            isShooting = true;
            if (weapon != null)
            {
                var shot = weapon.Create();
                var p = Transform.Position;
                // The shot starts at the bug's x and y but keeps its own depth.
                shot.Transform.Position = new Vector3(p.X, p.Y, shot.Transform.Position.Z);
                var shotScript = shot.GetComponent<EnemyWeapon>();
                if (kind == BugKind.Spider) shotScript?.SetSpider();
                SpriteKit.RotateToward(shot.Transform, target);
                shotScript?.Fired();
            }
            // The wait restarts even when there is no weapon to fire.
            _clearShootingIn = 1f;
        }
    }

    public void EnemyHitByBullet()
    {
        if (EnemyProtected) return;
        totalHitted++;
        SoundManagerScene.Live?.PlayEnemyHit();
        // Testing for the exact count lets a bug die once: with hitToDie 1, a second bullet during
        // the 0.3 s death makes the total 2 and returns here, without another point.
        if (totalHitted != hitToDie) return;
        Score.Live?.UpDateScore();
        sprite?.Play("die");
        // Stops walking and shooting while the death animation has its DieSeconds to play.
        kill = true;
        SoundManagerScene.Live?.PlayEnemyDie();
        if (splat != null)
        {
            splat.Transform.Position = Transform.Position;
            splat.Emit(16);
        }
        SpriteKit.Destroy(GameObject, DieSeconds);
    }
}
