/*
 * Moves one pooled enemy from side to side around the point where it was enabled, and handles its
 * contact with the player. MiniGame4GameManager sets tag and position and then activates it, so
 * OnEnable can derive look, speed and range. Once the floor has passed it, Update hands it back to
 * the pool; a touch without a shield ends the run through endGame.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>A patrolling enemy: it swings sideways, turns to face its way, hums, and ends the run on touch unless the shield takes it.</summary>
public class MiniGame4Enemy : Behaviour, ITriggerHandler2D
{
    public const int Looks = 2;
    public const float TurnScale = 1.4f;

    public int enemyType;
    public Sprite?[] mySprites = [];
    public float[] enemySpeed = [1f, 1.6f];
    public float[] enemyDistance = [1f, 1.5f];
    public System.Numerics.Vector3 startPosition;
    public float speed, distance;
    public int direction = 1;
    public MiniGame4GameManager? Game;

    private SpriteRenderer? _renderer;
    private AudioSource? _hum;

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _hum = GetComponent<AudioSource>();
    }

    protected override void OnEnable()
    {
        startPosition = Transform.Position;
        // With the default arrays, tag "1" gives speed 1.6 and range 1.5. The unsigned casts below
        // also reject negative kinds, and an index past an array leaves the earlier value.
        enemyType = JumperTags.Parse(GameObject.Tag);
        if (_renderer != null && (uint)enemyType < (uint)mySprites.Length) _renderer.Sprite = mySprites[enemyType];
        if ((uint)enemyType < (uint)enemySpeed.Length) speed = enemySpeed[enemyType];
        if ((uint)enemyType < (uint)enemyDistance.Length) distance = enemyDistance[enemyType];
        if (_hum != null && Game is { isGameOver: false }) _hum.Play();
    }

    protected override void OnDisable() => _hum?.Stop();

    /// <summary>
    /// Disabling the source, rather than stopping it, also keeps pooled enemies quiet if they are
    /// placed after the end.
    /// </summary>
    public void Silence()
    {
        if (_hum != null) _hum.Enabled = false;
    }

    protected override void Update()
    {
        if (Game != null && Game.FloorY > Transform.Position.Y + 1f)
        {
            Game.addInactiveEnemy(this);
            return;
        }
        var p = Transform.Position;
        p.X += speed * Time.DeltaTime * (direction == 1 ? 1f : -1f);
        Transform.Position = p;
        // Negative means right of the start. With a start of 0.5 and a range of 1 it turns left
        // beyond 1.5 and right again below -0.5; testing direction too prevents a second flip
        // while still outside.
        float offset = startPosition.X - p.X;
        if (direction == 1 && offset < -distance)
        {
            direction = 0;
            Transform.LocalScale = new System.Numerics.Vector3(-TurnScale, TurnScale, TurnScale);
        }
        else if (direction == 0 && offset > distance)
        {
            direction = 1;
            Transform.LocalScale = new System.Numerics.Vector3(TurnScale, TurnScale, TurnScale);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.GameObject.Name;
        if (name.Contains(JumperTags.Bubble, StringComparison.Ordinal))
        {
            other.GameObject.GetComponentInParent<Player>()?.switchOffShield();
            return;
        }
        if (!name.Contains(JumperTags.Player, StringComparison.Ordinal)) return;
        var player = other.GameObject.GetComponent<Player>();
        if (player == null || player.isIndestructable) return;
        // The bubble and the body may touch in the same step: while the shield shows, it takes the hit.
        if (player.ShieldOn)
        {
            player.switchOffShield();
            return;
        }
        if (player.Body != null)
        {
            // Stops the player dead, then lets it fall at three times normal gravity; with the box
            // off, that collider makes no more contacts.
            player.Body.Velocity = System.Numerics.Vector2.Zero;
            player.Body.GravityScale = 3f;
        }
        if (player.Box != null) player.Box.Enabled = false;
        Game?.endGame();
    }
}
