/*
 * Turns pointer events into movement for three kinds of prop, with the Gizmo field choosing the
 * branch in each handler. Start records the resting place, which the sponge and towel glide back
 * to on release. The ball instead leaves with the last drag step as its velocity, and physics
 * takes over from there. Collisions matter only for the ball, and timeSincePlayed, advanced in
 * Update, spaces them out.
 */
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Hud;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// A prop the finger drags: the sponge (only in the shower; it soaps the blobs it touches and starts
/// the bubbles), the towel (stars once the pet is clean) and the living room's ball, which is thrown
/// on release, bounces with a knock and now and then drops a coin.
/// </summary>
public sealed class GizmoTouchFollower : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, ICollisionHandler2D
{
    public gizmo Gizmo;
    public ParticleSystem? Stars;
    public Vector3 originalPosition, originalRotation;
    public Vector3 rotation;
    public Rigidbody2D? rigid;
    public Transform? trans;
    public Vector3 gameObjectSreenPoint;
    public Vector3 mousePreviousLocation, mouseCurLocation;
    /// <summary>
    /// The pointer's movement between the last two drag events, in the units of data.Position, not
    /// a total over the whole drag.
    /// </summary>
    public Vector3 force;
    public float topSpeed = 10f;
    public float extraGravity = 30f;
    public float timeSincePlayed;
    /// <summary>
    /// Base of the power that turns impact speed into loudness; above 1, faster hits are louder.
    /// </summary>
    public float volumeLevel = 1.1f;
    public float returnSpeed = 50f;
    public float starsSeconds = 3f;
    public float hitSoundGap = 0.15f;
    public int coinOneIn = 40;

    private AudioSource? _audioSource;
    private Sequence? _moveBack;

    protected override void Start()
    {
        trans = Transform;
        rigid = GetComponent<Rigidbody2D>();
        originalPosition = Transform.Position;
        originalRotation = Transform.LocalEulerAngles;
        _audioSource = GetComponent<AudioSource>();
    }

    protected override void Update() => timeSincePlayed += Time.DeltaTime;

    protected override void FixedUpdate()
    {
        if (Gizmo != gizmo.Ball || rigid == null) return;
        // Adds to the downward speed on each physics step: at 30, half a second of falling adds 15
        // units per second.
        rigid.Velocity += new Vector2(0f, -extraGravity * Time.FixedDeltaTime);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (Gizmo != gizmo.Ball) return;
        gameObjectSreenPoint = new Vector3(data.Position, 0f);
        // Gives the first drag event a starting point, so its step is measured from the press and
        // not from where the last throw ended.
        mousePreviousLocation = new Vector3(data.Position, 0f);
        // A press starts a new throw: a tap must not leave at the last throw's speed.
        force = Vector3.Zero;
    }

    public void OnDrag(PointerEventData data)
    {
        // A missing bathroom counts as not showering, so the sponge stays put then as well.
        if (Gizmo == gizmo.Sponge && BathRoom.Live?.isInShower != true) return;
        mouseCurLocation = new Vector3(data.Position, 0f);
        force = mouseCurLocation - mousePreviousLocation;
        mousePreviousLocation = mouseCurLocation;
        var at = data.WorldPosition;
        // Keeps the prop's own depth, since the pointer supplies only X and Y.
        var position = new Vector3(at.X, at.Y, Transform.Position.Z);
        if (rigid != null && Gizmo == gizmo.Sponge) rigid.MovePosition(at);
        Transform.Position = position;
        // Cancels the speed gathered from gravity since the last drag event, so the ball follows
        // the finger.
        if (Gizmo == gizmo.Ball && rigid != null) rigid.Velocity = Vector2.Zero;
        if (Gizmo != gizmo.Sponge) return;
        // Tilts the sponge by its place in the world: at X 2, Y -1 it becomes 2.5 degrees about X
        // and 3 about Y.
        rotation = new Vector3(-2.5f * position.Y, 1.5f * position.X, 0f);
        Transform.LocalEulerAngles = rotation;
        // Drag events come in quick succession, so the bubbles and the scrubbing sound start only
        // when not already playing.
        if (BathRoom.Live?.bubbleParticlesVFX is { IsPlaying: false } bubbles) bubbles.Play();
        if (Prefs.GetInt(Constants.SOUND) == 1 && _audioSource is { IsPlaying: false } scrub) scrub.Play();
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (Gizmo == gizmo.Ball)
        {
            // Caps the speed but keeps the direction: a last step of (30, 40) has length 50 and
            // becomes (6, 8) at a topSpeed of 10. The length check also keeps a zero step away
            // from Normalize.
            var throwForce = force.Length() > topSpeed ? Vector3.Normalize(force) * topSpeed : force;
            if (rigid != null) rigid.Velocity = new Vector2(throwForce.X, throwForce.Y);
            // Paid on each release of the ball, a plain tap included.
            AddEnergy(Constants.LIVINGROOM_ENERGY, UIButtonHandler.Live?.livingRoomButton, Chance.Range(1, 2));
            return;
        }
        // A return still under way is stopped first, so two sequences never move the prop
        // together.
        StopSequence(_moveBack);
        _moveBack = StartSequence(MoveBack());
        _audioSource?.Stop();
        if (Gizmo == gizmo.Towel && ShowerTouchFollower.instance.Alive() && ShowerTouchFollower.instance!.isSoapClear && Stars != null)
            StartSequence(ShowStars());
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (Gizmo != gizmo.Ball || timeSincePlayed <= hitSoundGap) return;
        if (Prefs.GetInt(Constants.SOUND) == 1 && _audioSource != null && Sounds?.ballHit is { } hit)
        {
            float speed = rigid?.Velocity.Length() ?? 0f;
            _audioSource.Pitch = Chance.Range(0.85f, 1.15f);
            // With a base of 1.1, speeds up to about 7 stay at the 0.2 floor, 10 gives about 0.26,
            // and the 0.8 ceiling is reached near 22.
            float volume = Math.Clamp(MathF.Pow(volumeLevel, speed) / 10f, 0.2f, 0.8f);
            _audioSource.PlayOneShot(hit, volume);
        }
        // Reset even when sound is off, because the gap also limits how often a bounce can draw
        // for a coin.
        timeSincePlayed = 0f;
        // A single value of the draw pays, so a coinOneIn of 7 or less would put it out of range
        // and no coin would drop.
        if (Chance.Range(0, coinOneIn - 1) == 7)
        {
            Wallet.Pay(1, Transform);
            AddXp(1);
        }
    }

    private IEnumerator MoveBack()
    {
        var box = GetComponent<BoxCollider2D>();
        // Off during the glide so the prop cannot touch anything on its way; the last line turns
        // it on again. A return that replaces a stopped one does the same, so the collider still
        // comes back.
        if (box != null) box.Enabled = false;
        Transform.LocalEulerAngles = originalRotation;
        // Ends within 0.1 of the resting place without snapping onto it.
        while (Vector3.Distance(Transform.Position, originalPosition) > 0.1f)
        {
            Transform.Position = ShowerTouchFollower.MoveTowards(Transform.Position, originalPosition, returnSpeed * Time.DeltaTime);
            yield return null;
        }
        if (box != null) box.Enabled = true;
    }

    private IEnumerator ShowStars()
    {
        Stars!.Play();
        yield return new WaitSeconds(starsSeconds);
        Stars.EmissionEnabled = false;
        Stars.Stop();
        // Emission goes back on after the stop so the next Play can show stars again.
        Stars.EmissionEnabled = true;
    }
}
