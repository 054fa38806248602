/*
 * Checks where bought copies land in the basket and how they get there. LandingOffset turns the
 * portion's number within the open panel into a random offset, and the first test samples it
 * directly. The other tests buy through the shop and compare the landed copies with the basket's
 * position. The number restarts when a panel is closed, while the saved portions go on counting.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Oralie.Game.Shops;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>One panel's purchases pile up in rows in the basket; a closed panel's pile is gone.</summary>
public sealed class FoodShopPileTests
{
    [Theory]
    [InlineData(1, 0.55f, 0f)]
    [InlineData(12, 0.55f, 0f)]
    [InlineData(13, 0.55f, 0.45f)]
    [InlineData(15, 0.55f, 0.45f)]
    [InlineData(16, 0.85f, 0.65f)]
    [InlineData(23, 0.85f, 0.65f)]
    [InlineData(24, 0.85f, 0.75f)]
    [InlineData(60, 0.85f, 0.75f)]
    public void The_nth_portion_lands_in_its_row(int n, float halfWidth, float lift)
    {
        // Seeding with n makes the random offsets repeat from run to run, so a failing row can be
        // reproduced.
        using var game = new TestGame(seed: n);
        float minX = 1f, maxX = -1f;
        for (int i = 0; i < 400; i++)
        {
            Vector3 offset = FoodShop.LandingOffset(n);
            Assert.InRange(offset.X, -halfWidth, halfWidth);
            // Height strays by at most 0.1 around the row's lift: portion 13, with lift 0.45,
            // lands between 0.35 and 0.55.
            Assert.InRange(offset.Y, lift - 0.1f, lift + 0.1f);
            minX = MathF.Min(minX, offset.X);
            maxX = MathF.Max(maxX, offset.X);
        }
        // Guards against a constant offset, which would pass the range checks. For half width 0.55
        // the row is 1.1 wide, and the 400 samples must span more than 0.55 of it.
        Assert.True(maxX - minX > halfWidth, "the pile spreads over the row");
    }

    [Fact]
    public void The_thirteenth_purchase_lands_a_row_higher_and_a_reopened_panel_starts_low_again()
    {
        using var s = new FoodShopGame(coins: 1000);
        s.Open();
        s.Click("TabBabyFood");
        s.Buy("Milk Bottle", 13);
        s.Land();

        var heights = s.Shop.boughtFoodList.Select(c => c.Transform.Position.Y - s.Basket.Y).ToList();
        // Portions 1 to 12 have lift 0. The extra 0.001 allows for float rounding when the
        // basket's height is subtracted.
        Assert.All(heights.Take(12), y => Assert.InRange(y, -0.101f, 0.101f));
        Assert.InRange(heights[12], 0.349f, 0.551f);

        // Closing the panel empties the pile, so the next bottle is portion 1 again and lands low,
        // although it is the 14th saved.
        s.Click("ButtonBack");
        s.Click("TabBabyFood");
        s.Buy("Milk Bottle");
        s.Land();

        var again = Assert.Single(s.Shop.boughtFoodList);
        Assert.InRange(again.Transform.Position.Y - s.Basket.Y, -0.101f, 0.101f);
        Assert.Equal(14, s.Prefs.GetInt("Milk Bottle"));
    }

    [Fact]
    public void A_copy_starts_on_its_button_tilted_at_most_25_degrees_and_flies_down_into_the_basket()
    {
        using var s = new FoodShopGame();
        s.Open();
        s.Click("TabBabyFood");
        var button = s.FoodButton("Rice Cereal");
        s.Buy("Rice Cereal");
        var copy = s.Shop.boughtFoodList[0];

        Assert.Equal(button.Transform.Position, copy.Transform.Position);
        float tilt = copy.Transform.EulerAngles.Z;
        // Euler angles may come back as 0 to 360, so a tilt to the other side is folded below
        // zero: 340 becomes -20.
        if (tilt > 180f) tilt -= 360f;
        Assert.InRange(tilt, -25.01f, 25.01f);
        s.Game.StepSeconds(FoodShop.FlightSeconds / 2f);
        Assert.NotEqual(button.Transform.Position, copy.Transform.Position);
        s.Land();
        Assert.True(copy.Transform.Position.Y < button.Transform.Position.Y);
        Assert.InRange(copy.Transform.Position.Y - s.Basket.Y, -0.101f, 0.101f);
    }
}
