/*
 * Moves the jumper's character sideways by tilt and sends it upward on request. Start measures the
 * camera view once, and Update uses those borders to wrap the character from one side to the
 * other. Platforms call jump from their own triggers, while this class's trigger handles the start
 * platform and the floor that ends the game. Items switch the shield and boots on. The boots end
 * by a timed sequence, and losing the shield starts a blink during which isIndestructable stays
 * true.
 */
using System.Collections;
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>
/// The bouncing character: steered by the tilt, wrapping at the sides, bounced by platforms, with a
/// shield bubble, spring boots and two lift effects as children.
/// </summary>
public class Player : Behaviour, ITriggerHandler2D
{
    public const float BounceImpulse = 12f;
    public const float BootsFactor = 1.7f;
    public const float TiltFactor = 0.7f;
    public const float TurnThreshold = 0.07f;
    public static readonly Vector2 FeetOffset = new(0f, -0.5f);
    public static readonly Vector2 BootsOffset = new(0f, -0.8f);

    public GameObject? shieldBubble, springBoots, jumpBlue, jumpOrange;
    public SoundManager? SFXManager;
    public float leftBorder, rightBorder;
    public Vector3 initScale;
    public bool isSpringBoot;
    public bool isIndestructable;
    public MiniGame4GameManager? Game;

    public Rigidbody2D? Body { get; private set; }
    public BoxCollider2D? Box { get; private set; }
    /// <summary>
    /// Read from the bubble's own active state, so there is no second flag to keep in step.
    /// </summary>
    public bool ShieldOn => shieldBubble != null && shieldBubble.ActiveSelf;

    private SpriteRenderer? _renderer;
    private Sequence? _boots;

    protected override void Awake()
    {
        Body = GetComponent<Rigidbody2D>();
        Box = GetComponent<BoxCollider2D>();
        _renderer = GetComponent<SpriteRenderer>();
    }

    protected override void Start()
    {
        initScale = Transform.LocalScale;
        if (Camera.Main is { } cam)
        {
            var view = cam.WorldViewBounds;
            // Half the drawn width, so the sprite's edge and not its centre meets the border: a
            // sprite 1.2 wide at scale 0.5 gives 0.3. Abs keeps it positive for a mirrored scale.
            float half = _renderer?.Sprite is { } s ? s.WorldSize.X * MathF.Abs(initScale.X) / 2f : 0.5f;
            leftBorder = view.X + half;
            rightBorder = view.X + view.Width - half;
        }
    }

    public void jump(float x)
    {
        // Items and breaking platforms set 0.9 for their own sounds, so the volume is set again
        // before each jump sound.
        SFXManager?.setVolume(0.2f);
        SFXManager?.playSFX(isSpringBoot ? 4 : 0);
        if (Body == null) return;
        // Clearing the fall speed first makes the bounce height independent of how far the
        // character fell. With x = 1.5 the impulse is 18, or 30.6 with boots.
        Body.Velocity = Vector2.Zero;
        Body.AddImpulse(new Vector2(0f, x * BounceImpulse * (isSpringBoot ? BootsFactor : 1f)));
    }

    protected override void Update()
    {
        if (Game == null || Game.isGameOver || Game.isGamePaused) return;
        float ax = Input.Acceleration.X;
        var p = Transform.LocalPosition;
        float target = p.X + TiltFactor * ax;
        // The sideways step is capped at half of TimeSinceStart. At full tilt (1.0) the wanted
        // step is 0.7, so at 1 s it is cut to 0.5 and from 1.4 s it passes whole.
        float most = 0.5f * Time.TimeSinceStart;
        p.X = MathF.Abs(target - p.X) <= most ? target : p.X + MathF.Sign(target - p.X) * most;
        // Between the two thresholds neither branch runs, so the character keeps its last facing
        // and does not flicker around level.
        if (ax < -TurnThreshold) Transform.LocalScale = initScale with { X = -initScale.X };
        else if (ax > TurnThreshold) Transform.LocalScale = initScale;
        // The character must be a full unit past a border before it wraps, and it lands on the
        // opposite border itself, which is inside that side's limit, so it does not wrap straight
        // back.
        if (p.X < leftBorder - 1f) p.X = rightBorder;
        else if (p.X > rightBorder + 1f) p.X = leftBorder;
        p.Z = 0f;
        Transform.LocalPosition = p;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.GameObject.Name;
        // The start platform bounces at any vertical speed, but the floor counts only when the
        // character is not rising.
        if (name.Contains(JumperTags.StartPlatform, StringComparison.Ordinal)) jump(1f);
        else if (name.Contains(JumperTags.Floor, StringComparison.Ordinal) && Body != null && Body.Velocity.Y <= 0f)
        {
            GameObject.SetActive(false);
            Game?.endGame();
        }
    }

    public void switchOnShield() => shieldBubble?.SetActive(true);

    public void switchOffShield()
    {
        shieldBubble?.SetActive(false);
        if (Box != null) Box.Enabled = true;
        Time.TimeScale = 1f;
        // Set before the blink starts; Blink clears it after ten rounds of 0.2 s, about two
        // seconds.
        setIndestructable(true);
        StartSequence(Blink());
    }

    private IEnumerator Blink()
    {
        for (int i = 0; i < 10; i++)
        {
            if (_renderer != null) _renderer.Visible = true;
            yield return new WaitSeconds(0.1f);
            if (_renderer != null) _renderer.Visible = false;
            yield return new WaitSeconds(0.1f);
        }
        // Each round ends hidden, so the sprite has to be shown once more here.
        if (_renderer != null) _renderer.Visible = true;
        setIndestructable(false);
    }

    public void setIndestructable(bool state) => isIndestructable = state;

    /// <summary>
    /// Handles the look, the lowered box and the timer only. The caller sets isSpringBoot, which is
    /// what strengthens the jump.
    /// </summary>
    public void switchOnSpringBoots(float seconds)
    {
        springBoots?.SetActive(true);
        if (Box != null) Box.Offset = BootsOffset;
        Time.TimeScale = 1f;
        // A second pair replaces the running timer; otherwise the first timer would take the new
        // boots off early.
        if (_boots != null) StopSequence(_boots);
        _boots = StartSequence(BootsOff(seconds));
    }

    private IEnumerator BootsOff(float seconds)
    {
        yield return new WaitSeconds(seconds);
        switchOffSpringBoots();
    }

    public void switchOffSpringBoots()
    {
        springBoots?.SetActive(false);
        if (Box != null) Box.Offset = FeetOffset;
        isSpringBoot = false;
    }

    /// <summary>
    /// A name containing "j2" picks the blue effect and any other name the orange one; switchOff
    /// must use the same test to hide what this showed.
    /// </summary>
    public void switchOn(string name) => (name.Contains("j2", StringComparison.Ordinal) ? jumpBlue : jumpOrange)?.SetActive(true);

    public void switchOff(string name) => (name.Contains("j2", StringComparison.Ordinal) ? jumpBlue : jumpOrange)?.SetActive(false);
}
