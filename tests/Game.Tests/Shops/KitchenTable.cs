using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Scenes;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// The kitchen with foods owned before it loads, laid out and settled; names of the foods in the
/// slots, the bite of a slot's food, and a finger dragging a piece about.
/// </summary>
internal sealed class KitchenTable : IDisposable
{
    public KitchenTable(int xp = Constants.GROWNUP_LEVEL_THRESHOLD, int seed = 7) => Room = new RoomGame(xp, seed);

    public RoomGame Room { get; }
    public FoodUtils Table => FoodUtils.Live!;
    public InputState Input => InputState.Of(Room.Game.Runtime);

    /// <summary>The first <paramref name="n"/> foods of the catalogue, in its order.</summary>
    public static string[] First(int n) => FoodCatalogue.Default.itemList.Take(n).Select(f => f.foodName).ToArray();

    public void Own(string food, int count) => Room.Prefs.SetInt(food, count);

    public int Count(string food) => Room.Prefs.GetInt(food);

    /// <summary>Owns the given foods (3 portions each unless told) and loads the kitchen until the table is laid and still.</summary>
    public void Load(IEnumerable<string> foods, int portions = 3)
    {
        foreach (var food in foods) Own(food, portions);
        Room.Load(Constants.KITCHENROOM);
        Settle();
    }

    public void Settle() => Room.Game.StepSeconds(2.5f);

    /// <summary>Left, middle, right: the food names on the table ("" for an empty slot).</summary>
    public string[] Shown => Table.foodOnPosition.Select(NameOf).ToArray();

    public static string NameOf(GameObject? food) => food.Alive() ? food!.GetComponent<Food>()?.foodName ?? "?" : "";

    public GameObject Slot(int slot) => Table.foodOnPosition[slot]!;

    public static FoodTouchFollower PieceOf(GameObject food) => food.Transform.GetChild(1).GameObject.GetComponent<FoodTouchFollower>()!;

    public static string CountText(GameObject food) => food.GetComponentInChildren<Text>(true)!.Content;

    /// <summary>A bite of the food in a slot, as a release on the mouth does it.</summary>
    public void Bite(GameObject food)
    {
        var piece = PieceOf(food);
        piece.EatFood();
        piece.didEat = false;
        piece.canMoveFood = true;
    }

    public Vector3 Point(int point) => Table.foodPositions[point]!.Transform.Position;

    public GameObject Mouth => Room.Game.Get(FoodTouchFollower.MouthName);
    public GameObject Range => Room.Game.Get(FoodTouchFollower.RangeName);

    public static Vector2 Screen(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Presses a food's piece and drags it to a world point in a few frames, still held.</summary>
    public void DragTo(GameObject food, Vector3 to, int steps = 8)
    {
        var from = PieceOf(food).Transform.Position;
        Room.Game.Step(Input.Press(Screen(from)));
        for (int i = 1; i <= steps; i++) Room.Game.Step(Input.MoveTo(Screen(Vector3.Lerp(from, to, i / (float)steps))));
        Room.Game.Step(2);
    }

    public void Release()
    {
        Room.Game.Step(Input.Release());
        Room.Game.Step();
    }

    public void Dispose() => Room.Dispose();

    public const string ShopButton = KitchenTableRecipe.ShopButtonName;
}
