/*
 * Opens the shop and checks when the kitchen load held in s.Shop.asynch may take over. The load is
 * prepared while the shop stays the active scene, with AllowSceneActivation false. A ButtonBack
 * press made on the tab list releases it, and the next frame shows the kitchen; the same press
 * made inside a panel only closes that panel.
 */
using Oralie.Engine;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The kitchen loads behind the shop from its first frame and takes over only when the tab list closes.</summary>
public sealed class FoodShopKitchenTests
{
    [Fact]
    public void The_kitchen_is_ready_behind_the_shop_and_waits()
    {
        using var s = new FoodShopGame();
        s.Open();
        s.Game.Step(120);
        Assert.Equal(Constants.FOOD_SHOP, s.Game.Scenes.ActiveSceneName);
        var load = s.Shop.asynch!;
        Assert.Equal(Constants.KITCHENROOM, load.SceneName);
        Assert.True(load.IsPrepared);
        Assert.False(load.AllowSceneActivation);
    }

    [Fact]
    public void Back_from_a_panel_stays_in_the_shop_and_back_from_the_tab_list_shows_the_kitchen()
    {
        using var s = new FoodShopGame();
        s.Open();
        s.Click("TabBabyFood");
        s.Click("ButtonBack");
        s.Game.Step(5);
        Assert.Equal(Constants.FOOD_SHOP, s.Game.Scenes.ActiveSceneName);
        // The first ButtonBack was spent on closing the baby food panel, so the load must still be
        // held back after five more frames.
        Assert.False(s.Shop.asynch!.AllowSceneActivation);

        s.Click("ButtonBack");
        s.Game.Step();
        Assert.Equal(Constants.KITCHENROOM, s.Game.Scenes.ActiveSceneName);
        Assert.NotNull(s.Game.Find(FoodShopGame.StandInKitchenObject));
    }

    [Fact]
    public void The_real_kitchen_takes_over_from_the_shop_with_its_room_drawn_ahead()
    {
        using var s = new FoodShopGame(realKitchen: true);
        s.Open();
        s.Game.Step(3);
        // Prepared before the press, so the single step after it has only the activation left to
        // do.
        Assert.True(s.Shop.asynch!.IsPrepared);
        s.Click("ButtonBack");
        s.Game.Step();
        Assert.Equal(Constants.KITCHENROOM, s.Game.Scenes.ActiveSceneName);
        Assert.NotNull(s.Game.Find("KitchenRoom"));
    }
}
