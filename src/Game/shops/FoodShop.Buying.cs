using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>A press on a food button: the purchase, and the copy that flies into the basket.</summary>
public sealed partial class FoodShop
{
    public const float FlightSeconds = 1.25f;
    public const float MaxTilt = 25f;
    public const int MinSortingOrder = 1;
    public const int MaxSortingOrder = 8;

    /// <summary>Buys one portion of the pressed food button's food.</summary>
    public void OnButton_BuyFood()
    {
        var pressed = Button.Current?.GameObject ?? EventSystem.Current?.CurrentSelectedGameObject;
        if (pressed?.GetComponent<Food>() is not { } food)
        {
            Log.Warn("A food button was pressed that holds no food; nothing bought.");
            return;
        }
        PlayBuySound();
        int coins = Prefs.GetInt(Constants.COINS);
        if (coins < food.price)
        {
            ShowMessage(NotEnoughCoinsMessage + food.foodName);
            return;
        }
        coins -= food.price;
        Prefs.SetInt(Constants.COINS, coins);
        ShowCoins(coins);
        Prefs.SetInt(food.foodName, Prefs.GetInt(food.foodName) + 1);
        boughtFood += 1;

        if (flyingFoodTemplate == null) return;
        var copy = GameObject.Instantiate(flyingFoodTemplate, pressed.Transform.Position);
        copy.Transform.Rotation = Quaternion.Identity;
        copy.Transform.Rotate(new Vector3(0f, 0f, Chance.Range(-MaxTilt, MaxTilt)));
        if (copy.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = pressed.GetComponent<Image>()?.Sprite;
            renderer.SortingOrder = Chance.Range(MinSortingOrder, MaxSortingOrder);
        }
        boughtFoodList.Add(copy);

        var path = FlightPath(positions, copy.Transform.Position.Y);
        if (path.Count == 0) return; // no waypoints at all: the copy stays where it was bought
        path[^1] += LandingOffset(boughtFood);
        Tween.MovePath(copy.Transform, path, FlightSeconds, Ease.OutBounce);
    }

    /// <summary>
    /// The waypoints at or below <paramref name="height"/>, in order, led by the waypoint just before
    /// the first of them. The first joining waypoint may have none before it (the path starts
    /// there), and when none joins the flight goes straight to the last waypoint, the basket's.
    /// </summary>
    public static List<Vector3> FlightPath(IReadOnlyList<Transform> waypoints, float height)
    {
        var path = new List<Vector3>();
        for (int i = 0; i < waypoints.Count; i++)
        {
            var point = waypoints[i].Position;
            if (point.Y > height) continue;
            if (path.Count == 0 && i > 0) path.Add(waypoints[i - 1].Position);
            path.Add(point);
        }
        if (path.Count == 0 && waypoints.Count > 0) path.Add(waypoints[^1].Position);
        return path;
    }

    /// <summary>Where the n-th portion of a panel lands, from the basket's waypoint: the pile grows in rows.</summary>
    public static Vector3 LandingOffset(int n)
    {
        if (n <= 12) return new Vector3(Chance.Range(-0.55f, 0.55f), Chance.Range(-0.1f, 0.1f), 0f);
        if (n <= 15) return new Vector3(Chance.Range(-0.55f, 0.55f), 0.45f + Chance.Range(-0.1f, 0.1f), 0f);
        if (n <= 23) return new Vector3(Chance.Range(-0.85f, 0.85f), 0.65f + Chance.Range(-0.1f, 0.1f), 0f);
        return new Vector3(Chance.Range(-0.85f, 0.85f), 0.75f + Chance.Range(-0.1f, 0.1f), 0f);
    }
}
