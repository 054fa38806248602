using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>
/// The first-start cradle: the screen fades in on the baby frozen in its rocking cradle, the
/// cradle shakes now and then until the player taps, the tap plays the baby's cradle animation,
/// and at its end the screen fades out and the living room opens. Seeds the first 100 coins.
/// </summary>
public sealed class FirstStartScene : Behaviour
{
    public const int SeedCoins = 100;
    public const float FadeInSeconds = 6f;
    public const float FadeOutSeconds = 2f;
    public const float AfterTapSeconds = 1f;
    public const float EndEarly = 3f;
    public const float LoadAfterFadeSeconds = 2.5f;
    public const float FirstShakeSeconds = 2f;
    public const float ShakeEverySeconds = 4f;
    public const float ShakeSeconds = 1.1f;
    public static readonly Vector3 ShakeDegrees = new(2f, 2f, 2f);

    public static FirstStartScene? instance;

    public Image? fadeStart;
    public Animator? babyAnimator;
    public AudioSource? cradleMoving;
    public AudioSource? cradleShake;
    public bool canTouch;

    /// <summary>Whether this visit made the balance (a new player goes on to the tutorial).</summary>
    public bool seededCoins;

    /// <summary>The scene the end of the animation asked for, once it did.</summary>
    public string? leavingFor;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(Constants.COINS))
        {
            Prefs.SetInt(Constants.COINS, SeedCoins);
            seededCoins = true;
        }
        StartSequence(CradleSequence());
        StartSequence(ShakeCradle());
    }

    protected override void Update()
    {
        if (!canTouch || babyAnimator == null || !Input.GetMouseButtonDown(0)) return;
        // The press that closes the entrance ad lands on the ad, not on the cradle; a quick click
        // may have closed it already within this frame, so an ad up last frame counts too.
        if (AdOnScreen() || _adUpLastFrame) return;
        babyAnimator.Speed = 1f;
    }

    protected override void LateUpdate() => _adUpLastFrame = AdOnScreen();

    private bool _adUpLastFrame;

    private bool AdOnScreen() => GameObject.Runtime.GetService<AdNetworksStandIn>()?.Showing != null;

    private IEnumerator CradleSequence()
    {
        if (babyAnimator == null) yield break;
        babyAnimator.Speed = 0f;
        fadeStart?.CrossFadeAlpha(0f, FadeInSeconds, true);
        canTouch = true;
        while (!(babyAnimator.Speed > 0f)) yield return null;
        cradleMoving?.Play();
        yield return new WaitSeconds(AfterTapSeconds);
        float rest = babyAnimator.GetCurrentStateInfo(0).Length - EndEarly;
        if (rest > 0f) yield return new WaitSeconds(rest);
        fadeStart?.CrossFadeAlpha(1f, FadeOutSeconds, true);
        yield return new WaitSeconds(LoadAfterFadeSeconds);
        Prefs.SetInt(Constants.FIRST_START, 1);
        Leave();
    }

    /// <summary>A new player goes on to the guided living room; anyone else straight home.</summary>
    private void Leave()
    {
        string next = seededCoins ? Constants.TUTORIAL : Constants.LIVINGROOM;
        if (!GameObject.Runtime.Scenes.IsRegistered(next))
        {
            Log.Info($"Scene '{next}' is not in the game; going on to '{Constants.LIVINGROOM}'.");
            next = Constants.LIVINGROOM;
        }
        leavingFor = next;
        SceneLoadProgress.Begin(next);
    }

    private IEnumerator ShakeCradle()
    {
        yield return new WaitSeconds(FirstShakeSeconds);
        while (babyAnimator != null && babyAnimator.Speed == 0f)
        {
            cradleShake?.Play();
            Tween.ShakeRotation(babyAnimator.Transform, ShakeDegrees, ShakeSeconds);
            yield return new WaitSeconds(ShakeEverySeconds);
        }
    }
}
