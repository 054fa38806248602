using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Foods;
using Oralie.Game.Content.Pet;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using static Oralie.Game.Rooms.RoomActivities;

namespace Oralie.Game.Shops;

/// <summary>
/// The piece of a table food the finger drags to the pet's mouth. Near the mouth ("Range") the pet
/// opens its mouth the more the closer the food comes; let go on the mouth ("Collider") it eats a
/// portion, or refuses one when its kitchen meter is full.
/// </summary>
public sealed class FoodTouchFollower : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, ITriggerHandler2D
{
    public const string MouthName = "Collider";
    public const string RangeName = "Range";
    public const string ShowFoodTrigger = "ShowFood";

    /// <summary>The mouth is wide open at the middle of "Range" and closed from this many of its radii.</summary>
    public const float ClosedAtRadii = 1f;
    public const float OpenTime = 0.05f;
    public const float BiteStartTime = 0.1f;

    public bool didEat;
    public bool isMouseClicked;
    public bool isInEatRange;
    public bool canMoveFood = true;
    public int randNo;

    private SpriteRenderer? _picture;

    protected override void Awake() => _picture = GetComponent<SpriteRenderer>();

    /// <summary>The table food this piece belongs to.</summary>
    public GameObject? FoodObject => Transform.Parent?.GameObject;

    // The form the player sees eats: a baby in the kitchen chews and refuses itself instead of the
    // hidden grown-up doing it out of sight.
    private static PetBody? Pet => CharacterBaby.OnScreen ? CharacterBaby.Live : Character.Live;

    /// <summary>Fades the eating layer of the form on screen; the baby's layer has no fade and switches at once.</summary>
    private static void EatingLayer(PetBody? pet, bool on)
    {
        if (pet is Character adult) adult.ChangeLayerState(on);
        else pet?.anim.SetLayerWeight(PetStateMachine.EatingLayerIndex, on ? 1f : 0f);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (_picture != null) _picture.SortingOrder = TableFoodTemplate.HeldOrder;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!MayMove) return;
        var at = data.WorldPosition;
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
    }

    /// <summary>The guards of a drag: a sleeping or busy pet, an open cabinet or level panel, a bite under way, a table still being laid.</summary>
    public bool MayMove
    {
        get
        {
            if (Prefs.GetInt(Constants.IS_SLEEPING) == 1 || !canMoveFood) return false;
            var hud = UIButtonHandler.Live;
            if (hud != null && (hud.isPotionCabinetOpen || Shown(hud.levelCompletedPanel) || Shown(hud.xpLevelPanel))) return false;
            if (Pet is { } pet)
            {
                var state = pet.anim.GetCurrentStateInfo(0);
                if (!state.IsName(Constants.IDLE) && !state.IsName(Constants.EAT)) return false;
            }
            return FoodUtils.Live?.IsTableLaid ?? true;
        }
    }

    private static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name == MouthName)
        {
            if (!didEat) isInEatRange = true;
        }
        else if (other.GameObject.Name == RangeName) EatingLayer(Pet, true);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Name == MouthName) isInEatRange = false;
        else if (other.GameObject.Name == RangeName) EatingLayer(Pet, false);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (other.GameObject.Name != RangeName || Pet is not { } pet) return;
        pet.anim.Play(Constants.EAT, PetStateMachine.EatingLayerIndex, MouthTime(Transform.Position, other));
    }

    /// <summary>
    /// How far the mouth opens for a piece at <paramref name="piece"/>: 0 (closed) from one radius of
    /// "Range" away, up to <see cref="OpenTime"/> of the eating clip at its middle.
    /// </summary>
    public static float MouthTime(Vector3 piece, Collider2D range)
    {
        var centre = range.WorldBounds.Center;
        float radius = MathF.Max(range.WorldBounds.Width, range.WorldBounds.Height) / 2f;
        float d = Vector2.Distance(new Vector2(piece.X, piece.Y), centre);
        float radii = radius > 0f ? d / radius : float.PositiveInfinity;
        return OpenTime - Math.Clamp(radii / ClosedAtRadii * OpenTime, 0f, OpenTime);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (Prefs.GetInt(Constants.IS_SLEEPING) != 1) EatingLayer(Pet, false);
        if (isInEatRange) EatFood();
        didEat = false;
        canMoveFood = true;
        Transform.LocalPosition = Vector3.Zero;
        if (_picture != null) _picture.SortingOrder = TableFoodTemplate.PieceOrder;
    }

    /// <summary>A bite: below a full kitchen meter the pet eats a portion, at 100 it refuses.</summary>
    public void EatFood()
    {
        canMoveFood = false;
        var pet = Pet;
        if (Meter(Constants.KITCHENROOM_ENERGY) < 100f)
        {
            didEat = true;
            EatingLayer(pet, false);
            var hud = UIButtonHandler.Live;
            var food = FoodObject?.GetComponent<Food>();
            AddEnergy(Constants.KITCHENROOM_ENERGY, hud?.kitchenRoomButton, food?.energyFillAmount ?? 0);
            if (Chance.Range(0, 4) == 3) AddXp(1);
            AddEnergy(Constants.BATHROOM_ENERGY, hud?.bathRoomButton, -Chance.Range(3, 5));
            pet?.anim.Play(Constants.EAT, 0, BiteStartTime);
            pet?.PlayCharacterSound(Sounds?.eat, 0f);
            if (FoodObject is { } eaten) FoodUtils.Live?.CharacterAteFood(eaten);
        }
        else
        {
            EatingLayer(pet, false);
            pet?.PlayAnimation(Constants.REFUSES_TO_EAT);
            pet?.PlayCharacterSound(Sounds?.refusesToEat, 0f);
        }
    }

    /// <summary>A fresh random food pops up on the piece (for the baby 1 to 6, for the grown-up 7 to 62).</summary>
    public void createNewFood()
    {
        didEat = false;
        if (_picture != null) _picture.Enabled = true;
        bool adult = Prefs.GetInt(Constants.XP_LEVEL) >= Constants.GROWNUP_LEVEL_THRESHOLD;
        randNo = adult ? Chance.Range(7, 62) : Chance.Range(1, 6);
        if (_picture != null && Resources.Load<Sprite>(ResourcePaths.FoodSprite(randNo)) is { } sprite) _picture.Sprite = sprite;
        GetComponent<Animator>()?.SetTrigger(ShowFoodTrigger);
        if (isMouseClicked && Prefs.GetInt(Constants.SOUND) == 1 && Sounds?.foodPopUp is { } pop)
            GetComponent<AudioSource>()?.PlayOneShot(pop);
        isMouseClicked = true;
    }
}
