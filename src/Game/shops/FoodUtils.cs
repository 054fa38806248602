using System.Collections;
using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Foods;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// The kitchen table: the owned foods, three at a time, each with its owned count. With four or
/// more the slots show consecutive foods of <see cref="ownedFood"/> in falling order from left to
/// right (the list used in a circle); the arrows scroll through them. A food eaten up leaves and
/// the next slides in; an empty table offers the food shop.
/// </summary>
public sealed class FoodUtils : Behaviour
{
    public const int SlotCount = 3;
    public const int PointCount = 5;

    public static FoodUtils? instance;

    public static FoodUtils? Live => instance.Alive() ? instance : null;

    public InventoryFoodList inventoryFoodList = FoodCatalogue.Default;
    public Template? foodTemplate = TableFoodTemplate.Default;
    public GameObject? foodsParent;

    /// <summary>0: entry beyond the left slot; 1, 2, 3: left, middle, right slot; 4: entry beyond the right slot.</summary>
    public GameObject?[] foodPositions = new GameObject?[PointCount];

    public GameObject? buttonFoodShopNoMoreFood;
    public List<InventoryFood> ownedFood = new();

    /// <summary>The right slot's entry while <see cref="isLeftPressed"/>, else the left slot's.</summary>
    public int currentFoodPointer;

    public bool isLeftPressed;

    /// <summary>The foods in the left (0), middle (1) and right (2) slots.</summary>
    public GameObject?[] foodOnPosition = new GameObject?[SlotCount];

    /// <summary>The arrow buttons: drawn faint while there are too few foods to scroll through.</summary>
    public GameObject?[] arrows = Array.Empty<GameObject?>();

    public const float FaintArrowAlpha = 0.4f;

    public float moveSeconds = 1f;
    public float entryGap = 0.275f;
    public float leaveSeconds = 2f;

    /// <summary>False while the table is being laid at the start: nothing on it may move then.</summary>
    public bool IsTableLaid { get; private set; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        instance = this;
        ownedFood = new List<InventoryFood>();
        foreach (var food in inventoryFoodList.itemList)
            if (Prefs.GetInt(food.foodName, 0) > 0) ownedFood.Add(food);
        foodOnPosition = new GameObject?[SlotCount];
        ShowArrows();
        if (ownedFood.Count == 0)
        {
            buttonFoodShopNoMoreFood?.SetActive(true);
            IsTableLaid = true;
            return;
        }
        StartSequence(PositionFoodOnTable());
    }

    private IEnumerator PositionFoodOnTable()
    {
        yield return null;
        buttonFoodShopNoMoreFood?.SetActive(false);
        int n = Math.Min(ownedFood.Count, SlotCount);
        for (int i = 0; i < n; i++)
        {
            yield return new WaitSeconds(entryGap);
            var food = MakeFood(ownedFood[currentFoodPointer], 0);
            currentFoodPointer++;
            MoveTo(food, 3 - i);
            foodOnPosition[2 - i] = food;
        }
        currentFoodPointer--;
        IsTableLaid = true;
    }

    // ----- arrows -----

    public void OnButtonRightArrow()
    {
        if (!CanScroll) return;
        var (left, middle, right) = (foodOnPosition[0]!, foodOnPosition[1]!, foodOnPosition[2]!);
        MoveTo(left, 0);
        MoveTo(middle, 1);
        MoveTo(right, 2);
        Leave(left);
        foodOnPosition[0] = middle;
        foodOnPosition[1] = right;
        currentFoodPointer -= isLeftPressed ? 1 : 3;
        if (currentFoodPointer < 0) currentFoodPointer += ownedFood.Count;
        var entering = MakeFood(ownedFood[currentFoodPointer], 4);
        MoveTo(entering, 3);
        foodOnPosition[2] = entering;
        isLeftPressed = true;
    }

    public void OnButtonLeftArrow()
    {
        if (!CanScroll) return;
        var (left, middle, right) = (foodOnPosition[0]!, foodOnPosition[1]!, foodOnPosition[2]!);
        MoveTo(right, 4);
        MoveTo(middle, 3);
        MoveTo(left, 2);
        Leave(right);
        foodOnPosition[2] = middle;
        foodOnPosition[1] = left;
        currentFoodPointer += isLeftPressed ? 3 : 1;
        if (currentFoodPointer > ownedFood.Count - 1) currentFoodPointer -= ownedFood.Count;
        var entering = MakeFood(ownedFood[currentFoodPointer], 0);
        MoveTo(entering, 1);
        foodOnPosition[0] = entering;
        isLeftPressed = false;
    }

    /// <summary>Arrows work with four or more foods on a laid table (every slot holds a food then).</summary>
    private bool CanScroll => IsTableLaid && ownedFood.Count >= 4
        && foodOnPosition[0].Alive() && foodOnPosition[1].Alive() && foodOnPosition[2].Alive();

    // ----- a bite -----

    /// <summary>After a bite: one portion fewer; a food eaten up leaves the table and the next comes in.</summary>
    public void CharacterAteFood(GameObject eatenFood)
    {
        var food = eatenFood.GetComponent<Food>();
        if (food == null) return;
        int count = Prefs.GetInt(food.foodName, 0) - 1;
        Prefs.SetInt(food.foodName, count);
        if (count >= 1)
        {
            SetCount(eatenFood, count);
        }
        else
        {
            RunOut(eatenFood, food.foodName);
            GameObject.Destroy(eatenFood);
        }
        if (ownedFood.Count == 0) buttonFoodShopNoMoreFood?.SetActive(true);
        ShowArrows();
    }

    private void ShowArrows()
    {
        float alpha = ownedFood.Count >= 4 ? 1f : FaintArrowAlpha;
        foreach (var arrow in arrows)
            if (arrow.Alive() && arrow!.GetComponent<Image>() is { } image) image.Color = new Color(1f, 1f, 1f, alpha);
    }

    private void RunOut(GameObject eatenFood, string foodName)
    {
        int e = ownedFood.FindIndex(r => r.foodName == foodName);
        if (e < 0) return;
        // The slot is the one that holds this very object: while foods slide their x says little.
        int slot = Array.IndexOf(foodOnPosition, eatenFood);
        if (slot < 0)
        {
            // Eaten on its way off the table: the foods shown stay, the pointer keeps to its entry.
            ownedFood.RemoveAt(e);
            if (e < currentFoodPointer) currentFoodPointer--;
            return;
        }
        if (ownedFood.Count <= SlotCount)
        {
            ownedFood.RemoveAt(e);
            foodOnPosition[slot] = null;
            return;
        }
        int c;
        switch (slot)
        {
            case 2:
                c = -1;
                break;
            case 1:
                MoveTo(foodOnPosition[2]!, 2);
                foodOnPosition[1] = foodOnPosition[2];
                c = -2;
                break;
            default:
                MoveTo(foodOnPosition[1]!, 1);
                MoveTo(foodOnPosition[2]!, 2);
                foodOnPosition[0] = foodOnPosition[1];
                foodOnPosition[1] = foodOnPosition[2];
                c = -3;
                break;
        }
        ownedFood.RemoveAt(e);
        currentFoodPointer = e + c;
        if (currentFoodPointer < 0) currentFoodPointer += ownedFood.Count;
        isLeftPressed = true;
        var entering = MakeFood(ownedFood[currentFoodPointer], 4);
        MoveTo(entering, 3);
        foodOnPosition[2] = entering;
    }

    // ----- the table's objects -----

    /// <summary>A table food for a record at point <paramref name="point"/>.</summary>
    public GameObject MakeFood(InventoryFood record, int point)
    {
        var template = foodTemplate ?? TableFoodTemplate.Default;
        var go = GameObject.Instantiate(template, PointPosition(point), foodsParent?.Transform);
        go.Transform.Rotation = System.Numerics.Quaternion.Identity;
        go.AddComponent<Food>(f => f.initializeFood(record.foodName, record.price, record.energyFillAmount));
        if (go.Transform.ChildCount > 1)
        {
            var picture = Resources.Load<Sprite>(record.spriteFood);
            if (picture == null) Log.Warn($"No picture at '{record.spriteFood}' for the table's {record.foodName}.");
            TableFoodTemplate.ShowPicture(go.Transform.GetChild(1).GameObject, picture);
        }
        SetCount(go, Prefs.GetInt(record.foodName, 0));
        return go;
    }

    private static void SetCount(GameObject food, int count)
    {
        if (food.GetComponentInChildren<Text>(true) is { } text) text.Content = count.ToString(CultureInfo.InvariantCulture);
    }

    public System.Numerics.Vector3 PointPosition(int point)
    {
        var at = point >= 0 && point < foodPositions.Length ? foodPositions[point] : null;
        return at.Alive() ? at!.Transform.Position : Transform.Position;
    }

    private void MoveTo(GameObject food, int point) => Tween.Move(food.Transform, PointPosition(point), moveSeconds);

    /// <summary>A food sliding off goes once it is out of sight.</summary>
    private void Leave(GameObject food) => GameObject.Destroy(food, leaveSeconds);
}
