/*
 * Runs one platform from enabling to recycling. OnEnable reads the kind from the tag and, for
 * kinds 4 and 5, stores the centre and settings of the swing. Update first hands a platform left
 * below the floor to the game, then swings the moving kinds. The trigger answers a character that
 * is not rising by calling its jump, by letting the platform fall, or both.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>A platform: its kind from its tag, the bounce it gives, the swing of the moving kinds, and recycling below the floor.</summary>
public class Tile : Behaviour, ITriggerHandler2D
{
    public int tileType;
    public Sprite?[] mySprites = [];
    public System.Numerics.Vector3 startPosition;
    public float distance, speed;
    /// <summary>
    /// 1 moves toward positive X or Y, 0 toward negative.
    /// </summary>
    public int direction = 1;
    public SoundManager? SFXManager;
    public MiniGame4GameManager? Game;

    private SpriteRenderer? _renderer;
    public Rigidbody2D? Body { get; private set; }

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        Body = GetComponent<Rigidbody2D>();
    }

    protected override void OnEnable()
    {
        tileType = JumperTags.Parse(GameObject.Tag);
        if (_renderer != null && (uint)tileType < (uint)mySprites.Length) _renderer.Sprite = mySprites[tileType];
        if (tileType is 4 or 5 && Game != null)
        {
            // The swing is centred on the position at enabling, so the platform must be placed and
            // tagged before that.
            startPosition = Transform.Position;
            var settings = tileType == 4 ? Game.Advanced.movingTilesHorizontal : Game.Advanced.movingTilesVertical;
            speed = settings.speed;
            distance = settings.distance;
        }
    }

    protected override void Update()
    {
        if (Game != null && Game.FloorY > Transform.Position.Y + 1f)
        {
            Game.addInactiveTile(this);
            return;
        }
        if (tileType is not (4 or 5)) return;
        var p = Transform.Position;
        float step = speed * Time.DeltaTime * (direction == 1 ? 1f : -1f);
        if (tileType == 4) p.X += step; else p.Y += step;
        Transform.Position = p;
        // The offset is start minus current, so it turns negative while moving in the positive
        // direction. With start 1 and distance 2 the platform turns after passing 3, then again
        // after passing -1.
        float offset = tileType == 4 ? startPosition.X - p.X : startPosition.Y - p.Y;
        // Each direction tests only its own end, so the small overshoot past one end cannot flip
        // the direction back on the next frame.
        if (direction == 1 && offset < -distance) direction = 0;
        else if (direction == 0 && offset > distance) direction = 1;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.Name.Contains(JumperTags.Player, StringComparison.Ordinal)) return;
        var player = other.GameObject.GetComponent<Player>();
        // A rising character passes through from below; only a falling or resting one lands.
        if (player == null || player.Body is not { } body || body.Velocity.Y > 0f) return;
        switch (tileType)
        {
            case 1:
                // Kind 1 gives no bounce: the platform starts to fall and the character drops on
                // through.
                if (Body != null) Body.GravityScale = 1f;
                SFXManager?.setVolume(0.9f);
                SFXManager?.playSFX(2);
                break;
            case 2:
                // Kind 2 bounces once and then falls away itself.
                player.jump(1f);
                if (Body != null) Body.GravityScale = 1f;
                break;
            case 3:
                // Gives an impulse of 18 without boots, against 12 from the ordinary bounce.
                player.jump(1.5f);
                break;
            default:
                player.jump(1f);
                break;
        }
    }
}
