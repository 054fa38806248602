using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.State;

/// <summary>
/// One flying coin: it scatters a little from where it was made, then flies to the coin counter
/// and vanishes there, spinning all the while.
/// </summary>
public class Coin : Behaviour
{
    public const float ScatterSpeed = 5f;
    public const float FlightSpeed = 20f;
    public const float FlightDelay = 0.5f;
    public const float ArrivalDistance = 0.1f;

    private static readonly WaitSeconds FlightWait = new(FlightDelay);

    /// <summary>Spin factor by seconds since the coin was made; degrees per step are this times 20 to 29.</summary>
    public Func<float, float> rotationSpeed = DefaultSpin;

    public Transform trans = null!;

    /// <summary>Game time in seconds when the coin was made.</summary>
    public float startTime;

    protected override void Awake()
    {
        trans = Transform;
        startTime = Time.TimeSinceStart;
        if (Prefs.GetInt(Constants.SOUND) == 1 && GetComponent<AudioSource>() is { } ding) ding.Play();
    }

    /// <summary>Starts the scatter towards <paramref name="endPosition"/>.</summary>
    public void StartMove(Vector3 endPosition) => StartSequence(StartToMove(endPosition));

    /// <summary>Starts the flight to the counter at <paramref name="endPosition"/>.</summary>
    public void MovePosition(Vector3 endPosition) => StartSequence(MoveToPosition(endPosition));

    private IEnumerator StartToMove(Vector3 target)
    {
        while (Vector3.Distance(trans.Position, target) > ArrivalDistance)
        {
            trans.Position = MoveTowards(trans.Position, target, ScatterSpeed * Time.DeltaTime);
            yield return null;
        }
    }

    private IEnumerator MoveToPosition(Vector3 target)
    {
        yield return FlightWait;
        while (Vector3.Distance(trans.Position, target) > ArrivalDistance)
        {
            trans.Position = MoveTowards(trans.Position, target, FlightSpeed * Time.DeltaTime);
            yield return null;
        }
        Destroy(GameObject);
    }

    protected override void FixedUpdate()
    {
        float factor = rotationSpeed(Time.TimeSinceStart - startTime);
        trans.Rotate(new Vector3(0f, 0f, factor * Chance.Range(20, 29)));
    }

    /// <summary>A step of at most <paramref name="maxDistance"/> towards the target, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        if (distance <= maxDistance || distance == 0f) return target;
        return current + delta / distance * maxDistance;
    }

    // Fast at first, settling to a gentle turn by the time the coin reaches the counter.
    private static float DefaultSpin(float seconds) => MathF.Max(0.25f, 1f - 0.5f * seconds);
}
