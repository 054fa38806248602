/*
 * Gives the character a shield, boots or a lift when it touches the item, the kind being read from
 * the object's tag on enabling. Shield and boots are applied through Player and the item is handed
 * to the game at once. A lift instead keeps this item running: the trigger takes the character out
 * of physics, Update carries it up until the time is spent, and EndLift restores it. The jump flag
 * separates the two modes.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>
/// An item: type 3 a shield, 2 spring boots, any other a lift that carries the character up for its
/// seconds. A used lift stays hidden in place until the floor passes it.
/// </summary>
public class Powerup : Behaviour, ITriggerHandler2D
{
    public const int Shield = 3;
    public const int SpringBoots = 2;
    public const float LiftSpeed = 12f;
    /// <summary>The item looks the scene has: two lifts, the boots and the shield.</summary>
    public const int Looks = 4;

    public int itemType;
    public Sprite?[] mySprites = [];
    public GameObject?[] myObjects = [];
    public float[] itemPower = [];
    public bool jump;
    public Player? player;
    public SoundManager? SFXManager;
    public MiniGame4GameManager? Game;

    private SpriteRenderer? _renderer;
    /// <summary>
    /// Seconds of lift remaining, meaningful only while jump is true.
    /// </summary>
    private float _liftLeft;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        // The tag is read here, so it must be set before the object is enabled.
        itemType = JumperTags.Parse(GameObject.Tag);
        jump = false;
        if (_renderer != null)
        {
            // The cast to uint turns a negative type into a huge number, so one comparison rejects
            // both ends of the range.
            if ((uint)itemType < (uint)mySprites.Length) _renderer.Sprite = mySprites[itemType];
            _renderer.Visible = true;
        }
    }

    protected override void Update()
    {
        if (jump && player != null)
        {
            var p = player.Transform.Position;
            // Physics is off for the character during a lift, so it is moved by hand: 12 units a
            // second, or about 24 over the default two seconds.
            p.Y += LiftSpeed * Time.DeltaTime;
            player.Transform.Position = p;
            _liftLeft -= Time.DeltaTime;
            if (_liftLeft <= 0f) EndLift();
            // Leaving here keeps a working lift from being recycled, which would cut the ride
            // short.
            return;
        }
        if (Game != null && Game.FloorY > Transform.Position.Y + 1f) Game.addInactiveItem(this);
    }

    private void EndLift()
    {
        if (player != null)
        {
            // Undoes the trigger's changes. Without both steps the character would neither fall
            // nor touch platforms again.
            if (player.Body != null) player.Body.BodyType = RigidbodyType2D.Dynamic;
            if (player.Box != null) player.Box.Enabled = true;
        }
        if ((uint)itemType < (uint)myObjects.Length) myObjects[itemType]?.SetActive(false);
        jump = false;
        SFXManager?.stopSFX();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // A lift in progress ignores further touches, so its time cannot be restarted.
        if (jump) return;
        SFXManager?.setVolume(0.9f);
        if (!other.GameObject.Name.Contains(JumperTags.Player, StringComparison.Ordinal)) return;
        var who = other.GameObject.GetComponent<Player>();
        if (who == null) return;
        SFXManager?.playSFX(3);
        switch (itemType)
        {
            case Shield:
                who.switchOnShield();
                Game?.addInactiveItem(this);
                break;
            case SpringBoots:
                // Set apart from the call below, which shows the boots and starts their timer but
                // leaves this flag alone.
                who.isSpringBoot = true;
                who.switchOnSpringBoots(Game?.springBootsTime ?? 5f);
                Game?.addInactiveItem(this);
                break;
            default:
                SFXManager?.playSFX(1);
                player = who;
                if (who.Body != null)
                {
                    // The old speed is dropped before the switch to kinematic, so only Update
                    // moves the character during the ride.
                    who.Body.Velocity = System.Numerics.Vector2.Zero;
                    who.Body.BodyType = RigidbodyType2D.Kinematic;
                }
                // With its box off the character passes platforms without bouncing on them.
                if (who.Box != null) who.Box.Enabled = false;
                if ((uint)itemType < (uint)myObjects.Length) myObjects[itemType]?.SetActive(true);
                if (_renderer != null) _renderer.Visible = false;
                // A type with no entry in itemPower lifts for two seconds.
                _liftLeft = (uint)itemType < (uint)itemPower.Length ? itemPower[itemType] : 2f;
                jump = true;
                break;
        }
    }
}
