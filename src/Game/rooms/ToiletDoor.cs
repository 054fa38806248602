using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Rooms;

/// <summary>
/// The toilet's sliding door. It follows the finger along world x; let go before the entry line it
/// slides back shut, past it the pet goes in and the door slides fully open. While the pet is inside
/// it cannot be closed past the inside line.
/// </summary>
public sealed class ToiletDoor : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const string FullMessage = "Cant use toilet anymore";

    public static ToiletDoor? instance;

    /// <summary>The pet goes in once the door is left of this line.</summary>
    public float entryLine = -7.5f;
    /// <summary>Fully open: the door never goes further left.</summary>
    public float openLine = -15.5f;
    /// <summary>While the pet is inside the door may not be closed past this line.</summary>
    public float insideLine = -6.5f;
    /// <summary>Where the seat's own slide stops (the entry takes the door on from there).</summary>
    public float seatSlideLine = -12f;
    public float slideStep = 0.4f, entryStep = 0.2f, seatStep = 0.25f, stepSeconds = 0.01f;

    public Vector3 startPosition;
    public bool isInToilet;
    public bool blockUser;
    public Sequence? returnDoorSequence;
    public bool isSeatSlideActive;

    private bool _refusedThisPress;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => startPosition = Transform.Position;

    private static bool WindowShown => UIButtonHandler.Live?.isFurnitureUpgradeWindowOpen ?? false;

    private float X
    {
        get => Transform.Position.X;
        set
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(value, p.Y, p.Z);
        }
    }

    public void OnPointerDown(PointerEventData data)
    {
        _refusedThisPress = false;
        StopSequence(returnDoorSequence);
        returnDoorSequence = null;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!(Meter(Constants.BATHROOM_ENERGY) < RewardBelow))
        {
            // once per press: a drag sends many events
            if (!_refusedThisPress) OkBox(FullMessage);
            _refusedThisPress = true;
            return;
        }
        var room = ToiletRoom.instance;
        if (WindowShown || _asideForWindow || (room.Alive() && room!.isChangingDiaper) || blockUser || isInToilet) return;
        X = data.WorldPosition.X;
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!isInToilet) returnDoorSequence = StartSequence(ReturnDoorToStart());
        blockUser = false;
    }

    /// <summary>How fast the door slides aside for the furniture window and back (units a second).</summary>
    public float windowSlideSpeed = 40f;

    // The seat and the paper holder stand behind the shut door: while the furniture window is up the
    // door slides aside so the player sees what is browsed, and shuts again before the visit rules apply.
    private bool _asideForWindow;

    protected override void Update()
    {
        if (WindowShown)
        {
            if (isInToilet) return;
            _asideForWindow = true;
            StopSequence(returnDoorSequence);
            returnDoorSequence = null;
            X = MoveTowards(X, openLine, windowSlideSpeed * Time.DeltaTime);
            return;
        }
        if (_asideForWindow)
        {
            X = MoveTowards(X, startPosition.X, windowSlideSpeed * Time.DeltaTime);
            if (X == startPosition.X) _asideForWindow = false;
            return;
        }
        if (X < openLine) X = openLine;
        if (X < entryLine && !isInToilet) StartGoInsideToilet();
        if (X > insideLine && isInToilet)
        {
            blockUser = true;
            X = openLine;
        }
    }

    public void StartGoInsideToilet() => StartSequence(GoInsideToilet());

    public void OnButton_ToiletSeat()
    {
        if (Meter(Constants.BATHROOM_ENERGY) < RewardBelow)
        {
            if (!isSeatSlideActive) StartSequence(SeatSlide());
        }
        else OkBox(FullMessage);
    }

    /// <summary>Ends the door's part of a visit: the door shut again and held until the next release.</summary>
    public void GetOutOfToilet()
    {
        isInToilet = false;
        blockUser = true;
        Transform.Position = startPosition;
    }

    private IEnumerator ReturnDoorToStart()
    {
        blockUser = true;
        if (X < startPosition.X)
            while (X < startPosition.X)
            {
                yield return new WaitSeconds(stepSeconds);
                X += slideStep;
            }
        else
            while (X > startPosition.X)
            {
                yield return new WaitSeconds(stepSeconds);
                X -= slideStep;
            }
    }

    private IEnumerator GoInsideToilet()
    {
        isInToilet = true;
        blockUser = true;
        StopSequence(returnDoorSequence);
        yield return WaitEndOfFrame.Instance;
        while (X > openLine)
        {
            yield return new WaitSeconds(stepSeconds);
            X -= entryStep;
        }
        ToiletRoom.instance?.UseToilet();
    }

    private IEnumerator SeatSlide()
    {
        isSeatSlideActive = true;
        while (X > seatSlideLine)
        {
            yield return new WaitSeconds(stepSeconds);
            X -= seatStep;
        }
        isSeatSlideActive = false;
    }

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
