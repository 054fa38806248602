using System.Collections;
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>
/// The runner: stays in place, jumps with one step of upward force and slides under the hanging
/// bar for 1.5 s. Requests are static so the controls and keys reach it; a run starts them clean.
/// </summary>
public class PlayerControl : Behaviour
{
    public const string GroundLayer = "Ground";
    public const string GroundCheckName = "groundCheck";
    public const float RunSpeed = -5f;
    public const float SlideSeconds = 1.5f;
    public const string JumpTrigger = "Jump", SlideTrigger = "Slide", DeadTrigger = "Dead";
    public const string RunState = "Run", JumpState = "Jump", SlideState = "Slide", DeadState = "Dead";

    public static float speed = RunSpeed;
    public static bool grounded, jump, slide;
    /// <summary>Kept static beside the requests so a new run can clear a slide left running.</summary>
    public static bool sliding;

    public Transform? groundCheck;
    public float jumpForce = 450f;
    public bool isSoundMuted;
    public Animator? anim;

    private Rigidbody2D? _body;
    private int _groundMask;

    /// <summary>A leftover jump or slide from the last run must not fire as the next begins.</summary>
    public static void ResetRun()
    {
        jump = false;
        slide = false;
        grounded = false;
        sliding = false;
        speed = RunSpeed;
    }

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        anim ??= GetComponent<Animator>();
        groundCheck ??= Transform.Find(GroundCheckName);
        _groundMask = LayerMask.GetMask(GroundLayer);
    }

    protected override void Start() => isSoundMuted = MathRunnerKeys.Muted;

    protected override void Update()
    {
        if (groundCheck != null)
        {
            var from = Transform.Position;
            var to = groundCheck.Position;
            grounded = Physics2D.Linecast(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), _groundMask).Collider != null;
        }
        if (GameScene.playerDead && anim != null && anim.GetCurrentStateInfo(0).Name != DeadState) anim.SetTrigger(DeadTrigger);
    }

    protected override void FixedUpdate()
    {
        if (jump && !sliding)
        {
            anim?.SetTrigger(JumpTrigger);
            if (!isSoundMuted) GameScene.Play(GameScene.jumpSource);
            _body?.AddForce(new Vector2(0f, jumpForce), ForceMode2D.Force);
            jump = false;
        }
        if (slide && !sliding)
        {
            if (GameScene.obsUpCollider != null) GameScene.obsUpCollider.Enabled = false;
            anim?.SetTrigger(SlideTrigger);
            sliding = true;
            if (!isSoundMuted) GameScene.Play(GameScene.slideSource);
            slide = false;
            StartSequence(EndSlide());
        }
    }

    private static IEnumerator EndSlide()
    {
        yield return new WaitSeconds(SlideSeconds);
        if (GameScene.obsUpCollider.Alive()) GameScene.obsUpCollider.Enabled = true;
        sliding = false;
    }

    /// <summary>Jump and slide are asked for only on the ground, while the run lives.</summary>
    public static void RequestJump()
    {
        if (!GameScene.playerDead && grounded) jump = true;
    }

    public static void RequestSlide()
    {
        if (!GameScene.playerDead && grounded) slide = true;
    }
}
