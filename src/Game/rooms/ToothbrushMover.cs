using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The toothbrush: a touch that has hit the brush brushes until every finger lifts. Each 5 s of
/// brushing adds 25 to the bathroom meter (the first full cycle of a visit also 5 coins while the
/// meter is below 95); foam starts half a second into a cycle; a sparkle follows a finished cycle.
/// </summary>
public sealed class ToothbrushMover : Behaviour
{
    public const string On = "On", Blend = "Blend";
    public const string ColliderName = "BoxCollider";
    public const float CycleSeconds = 5f, FoamAfter = 4.5f, BrushVolume = 0.8f, SparkleSeconds = 2f;
    public const int CycleRefill = 25, CycleCoins = 5;
    public const float ReferenceWidth = 1080f;

    public GameObject? coinStartPosition, coinEndPosition;
    public Animator? anim;
    public ParticleSystem? particlesToothpaste;
    public ParticleSystem? particlesBling;
    public AudioSource? audioSource;
    public Ray ray;
    public RaycastHit2D hit;
    public int layerMask = ~0;
    public bool isTouchingScreen;
    public bool isTouchingBrush;
    public bool areToothCleaned;
    public bool giveMoney;
    public float countDownTimer = CycleSeconds;
    public bool canEmitParticles;

    /// <summary>Half the brush zone's width in world units: the finger across it maps "Blend" to -1..1.</summary>
    public float blendHalfWidth = 6f;
    /// <summary>World x of the brush zone's middle (the pet's mouth).</summary>
    public float blendCentre;

    /// <summary>Set by the scene's controller: the pet brushes while a touch holds the brush.</summary>
    public Action<bool>? brushing;

    private readonly List<Collider2D> _hits = new();
    private bool _wasBrushing;
    private float _lastX;

    protected override void Update()
    {
        if (Input.TouchCount == 0)
        {
            anim?.SetBool(On, false);
            isTouchingScreen = false;
            isTouchingBrush = false;
            particlesToothpaste?.Stop();
            countDownTimer = CycleSeconds;
            if (areToothCleaned) StartSequence(Sparkle());
            if (audioSource != null) audioSource.Volume = 0f;
            canEmitParticles = false;
            SetBrushing(false);
            return;
        }
        isTouchingScreen = true;
        var touch = Input.GetTouch(0);
        if (touch.IsFinished) return;
        if (Camera.Main is not { } camera) return;
        ray = camera.ScreenPointToRay(new Vector3(touch.Position, 0f));
        // The camera looks straight down z, so the ray meets what lies under the finger's world point.
        _hits.Clear();
        Physics2D.OverlapPointAll(new Vector2(ray.Origin.X, ray.Origin.Y), _hits, layerMask);
        foreach (var collider in _hits)
            if (collider.GameObject.Name == ColliderName)
            {
                hit = new RaycastHit2D(collider, new Vector2(ray.Origin.X, ray.Origin.Y), Vector2.Zero, 0f, 0f);
                isTouchingBrush = true;
            }
        if (isTouchingBrush)
        {
            var world = camera.ScreenToWorldPoint(new Vector3(touch.Position, 9.18f));
            anim?.SetBool(On, true);
            anim?.SetFloat(Blend, Math.Clamp((world.X - blendCentre) / blendHalfWidth, -1f, 1f));
            if (countDownTimer < FoamAfter) canEmitParticles = true;
            // the foam's count is in pixels of the 1080-wide screen the numbers were made for
            float dx = (touch.Position.X - _lastX) * (ReferenceWidth / Math.Max(1, Screen.Width));
            if (canEmitParticles && particlesToothpaste != null)
                particlesToothpaste.Emit(Math.Abs((int)MathF.Round(dx % 20f, MidpointRounding.ToEven)));
            if (audioSource != null) audioSource.Volume = Prefs.GetInt(Constants.SOUND) == 1 ? BrushVolume : 0f;
            countDownTimer -= Time.DeltaTime;
            SetBrushing(true);
        }
        _lastX = touch.Position.X;
        if (countDownTimer <= 0f)
        {
            if (Meter(Constants.BATHROOM_ENERGY) < RewardBelow && !giveMoney)
            {
                giveMoney = true;
                PayCoinsQuietly(CycleCoins, coinStartPosition?.Transform);
            }
            AddEnergyDirect(Constants.BATHROOM_ENERGY, CycleRefill);
            areToothCleaned = true;
            countDownTimer = CycleSeconds;
        }
    }

    private void SetBrushing(bool on)
    {
        if (on == _wasBrushing) return;
        _wasBrushing = on;
        brushing?.Invoke(on);
    }

    private IEnumerator Sparkle()
    {
        areToothCleaned = false;
        particlesBling?.Play();
        yield return new WaitSeconds(SparkleSeconds);
        particlesBling?.Stop();
    }
}
