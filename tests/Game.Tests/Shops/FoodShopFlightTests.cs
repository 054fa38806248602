using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Shops;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>
/// The flight's path: the waypoints at or below the copy, led by the one just before them; a
/// start above every waypoint begins at the first, and one below all of them goes straight to
/// the basket (both once ran off the ends of the waypoints).
/// </summary>
public sealed class FoodShopFlightTests
{
    public static TheoryData<float[], float, int[]> Paths => new()
    {
        // waypoint heights, the copy's height, the waypoints the path goes through
        { [4f, 2f, 0f, -2f, -4f], 3f, [0, 1, 2, 3, 4] },
        { [4f, 2f, 0f, -2f, -4f], 1f, [1, 2, 3, 4] },
        { [4f, 2f, 0f, -2f, -4f], 2f, [0, 1, 2, 3, 4] },
        { [4f, 2f, 0f, -2f, -4f], -3f, [3, 4] },
        { [4f, 2f, 0f, -2f, -4f], 5f, [0, 1, 2, 3, 4] },
        { [4f, 2f, 0f, -2f, -4f], -5f, [4] },
        { [0f, 3f, -1f, 2f, -4f], 1f, [0, 2, 4] },
        { [-4f], 1f, [0] },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_path_takes_the_waypoints_below_the_copy_led_by_the_one_before(float[] heights, float height, int[] expected)
    {
        using var game = new TestGame();
        var waypoints = heights.Select((y, i) =>
        {
            var t = new GameObject("W" + i).Transform;
            t.Position = new Vector3(i, y, 0f);
            return t;
        }).ToArray();

        var path = FoodShop.FlightPath(waypoints, height);

        Assert.Equal(expected.Select(i => waypoints[i].Position), path);
    }

    [Fact]
    public void No_waypoints_leave_the_copy_where_it_was_bought()
    {
        using var s = new FoodShopGame();
        s.Open();
        s.Shop.positions = [];
        s.Click("TabBabyFood");
        s.Buy("Milk Bottle");
        s.Land();
        var copy = Assert.Single(s.Shop.boughtFoodList);
        Assert.Equal(s.FoodButton("Milk Bottle").Transform.Position, copy.Transform.Position);
        Assert.Equal(1, s.Prefs.GetInt("Milk Bottle"));
    }

    [Fact]
    public void The_shops_first_waypoint_lies_above_every_food_button_and_the_basket_below_them()
    {
        using var s = new FoodShopGame();
        s.Open();
        var buttons = Oralie.Game.State.FoodCategories.All.SelectMany(s.Shop.ButtonsOf).ToList();
        Assert.All(buttons, b => Assert.InRange(b.Transform.Position.Y, s.Basket.Y, s.Shop.positions[0].Position.Y));
        Assert.All(buttons, b => Assert.True(FoodShop.FlightPath(s.Shop.positions, b.Transform.Position.Y).Count >= 3));
    }
}
