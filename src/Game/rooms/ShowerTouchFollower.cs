/*
 * Turns a press, drag and release of the shower head into rinsing, payment and the end of the
 * shower. Pressing starts the water and notes whether soap was present, dragging clears the soapy
 * flag on blobs near the head's x, and releasing checks the blobs again, pays and sends the head
 * gliding home. isSoapClear is shared with Paste, which sets it false through instance when the
 * sponge touches a blob.
 */
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The shower head: dragged over the pet it rinses every soap blob below it; released with no soap
/// left after a rinse that began with soap, it pays the reward, and a full meter ends the shower.
/// </summary>
public sealed class ShowerTouchFollower : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public static ShowerTouchFollower? instance;

    /// <summary>The head stays above the pet: world y never below this.</summary>
    public float lowestY = 9f;
    /// <summary>A blob is rinsed when its world x is nearer than this to the head's.</summary>
    public float rinseReach = 0.5f;
    public float returnSpeed = 50f;
    public float closeDelay = 0.5f;
    public int rewardCoins = 5;
    public int rewardXpMin = 2, rewardXpMax = 3;
    public int refillMin = 20, refillMax = 29;

    public Vector3 originalPosition;
    public GameObject? ShowerWater;
    public float myX;
    public bool isSoapClear = true;
    public bool rewardEnergy;

    private AudioSource? _audio;
    private Sequence? _moveBack;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        instance = this;
        originalPosition = Transform.Position;
        _audio = GetComponent<AudioSource>();
    }

    private ParticleSystem? Water => ShowerWater.Alive() ? ShowerWater!.GetComponent<ParticleSystem>() : null;

    private static List<Animator> Blobs => BathRoom.Live?.mySoap ?? new List<Animator>();

    public void OnPointerDown(PointerEventData data)
    {
        // The glide home from the last release would otherwise keep moving the head against the
        // finger.
        StopSequence(_moveBack);
        if (Water is { } water)
        {
            water.EmissionEnabled = true;
            water.Play();
        }
        if (Prefs.GetInt(Constants.SOUND) == 1) _audio?.Play();
        // Taken before the rinse, because the release overwrites isSoapClear. After a paid rinse
        // the next press finds it true and earns nothing until the sponge adds soap.
        rewardEnergy = !isSoapClear;
    }

    public void OnDrag(PointerEventData data)
    {
        var at = data.WorldPosition;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(at.X, MathF.Max(at.Y, lowestY), z);
        myX = Transform.Position.X;
        if (Character.Live == null) return;
        // Only x is compared, so height does not matter: with the head at x 2, a blob at 2.4 is
        // rinsed and one at 2.5 is not.
        foreach (var blob in Blobs)
            if (blob.Alive() && MathF.Abs(blob.Transform.Position.X - myX) < rinseReach) blob.SetBool(Paste.State, false);
    }

    public void OnPointerUp(PointerEventData data)
    {
        _audio?.Stop();
        // The first soapy blob settles the answer as false. With no live blob to check, the flag
        // keeps its earlier value.
        foreach (var blob in Blobs)
        {
            if (!blob.Alive()) continue;
            if (blob.GetBool(Paste.State))
            {
                isSoapClear = false;
                break;
            }
            isSoapClear = true;
        }
        if (isSoapClear)
        {
            BathRoom.Live?.bubbleParticlesVFX?.Stop();
            if (rewardEnergy)
            {
                if (Meter(Constants.BATHROOM_ENERGY) < RewardBelow)
                {
                    PayCoins(rewardCoins);
                    AddXp(Chance.Range(rewardXpMin, rewardXpMax));
                }
                AddEnergy(Constants.BATHROOM_ENERGY, UIButtonHandler.Live?.bathRoomButton, Chance.Range(refillMin, refillMax));
            }
            // Read again after the refill and outside the reward test, so a release that earned
            // nothing also ends the shower when the meter is full.
            if (Meter(Constants.BATHROOM_ENERGY) >= 100f)
            {
                if (BathRoom.Live is { } bath) bath.isInShower = false;
                // Drops a close still pending from an earlier release, so the delay starts anew
                // and the close runs once.
                CancelInvoke();
                Invoke(nameof(CloseShowerDelay), closeDelay);
            }
        }
        if (Water is { } water) water.EmissionEnabled = false;
        _moveBack = StartSequence(MoveToPosition());
    }

    public void CloseShowerDelay() => BathRoom.Live?.OnButton_CloseShower();

    private IEnumerator MoveToPosition()
    {
        while (Vector3.Distance(Transform.Position, originalPosition) > 0.1f)
        {
            Transform.Position = MoveTowards(Transform.Position, originalPosition, returnSpeed * Time.DeltaTime);
            yield return null;
        }
    }

    internal static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        float len = d.Length();
        // A step of 4 over a distance of 10 moves 4 along the line; over a distance of 3 it
        // returns the target, so the head cannot overshoot.
        return len <= step || len == 0f ? to : from + d / len * step;
    }
}
