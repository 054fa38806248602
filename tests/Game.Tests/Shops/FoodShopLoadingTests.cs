/*
 * Checks who draws the shop's and the foods' pictures and how long ArtCache keeps them. The first
 * test swaps in hand-run workers, so the queued jobs, their run and the frame that builds the
 * scene become separate steps that can be examined in turn. The others enter the shop through the
 * kitchen's button, and leave it for the gym to see which pictures stay cached.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Foods;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The shop's pictures, its foods and its sounds are made by the load's workers, not in the frame that builds it.</summary>
public sealed class FoodShopLoadingTests
{
    [Fact]
    public void Opening_the_shop_leaves_its_pictures_and_the_foods_to_the_workers()
    {
        using var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        game.Register(Constants.KITCHENROOM, _ => new GameObject("KitchenStandIn"));
        game.Load(Constants.KITCHENROOM);
        // ArtCache is static, so pictures drawn by an earlier test could still be there and leave
        // the workers nothing to draw. Both groups are dropped before the load is started.
        ArtCache.Forget(FoodShopArt.KeyPrefix);
        ArtCache.Forget(FoodPictures.KeyPrefix);
        var workers = new ManualLoadWorkers();
        game.Scenes.Workers = workers;

        SceneLoader.LoadSceneAsync(Constants.FOOD_SHOP);
        game.Step();
        // Nothing has run yet: the jobs wait until RunAll, so the queue can be counted first. It
        // must hold at least one job per food picture.
        Assert.True(workers.Pending >= FoodPictures.Count);
        workers.RunAll();
        Assert.True(ArtCache.Contains(FoodShopArt.KeyPrefix + "Backdrop"));
        var drawnWhileBuilding = new List<string>();
        bool building = true;
        // Notes keys only until SceneLoaded turns building false, so art drawn after the scene is
        // up is not counted. The lock keeps the list sound if Drawn is raised on several threads.
        void Record(string key) { if (building) lock (drawnWhileBuilding) drawnWhileBuilding.Add(key); }
        ArtCache.Drawn += Record;
        game.Scenes.SceneLoaded += _ => building = false;
        try { game.Step(); }
        finally { ArtCache.Drawn -= Record; }

        Assert.Equal(Constants.FOOD_SHOP, game.Scenes.ActiveSceneName);
        Assert.DoesNotContain(drawnWhileBuilding, key => key.StartsWith(FoodShopArt.KeyPrefix, StringComparison.Ordinal)
            || key.StartsWith(FoodPictures.KeyPrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void The_kitchens_food_shop_button_opens_the_shop()
    {
        using var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        game.Load(Constants.KITCHENROOM);
        game.Get("ButtonFoodShop").GetComponent<Button>()!.Click();
        Assert.True(game.StepUntil(() => game.Scenes.ActiveSceneName == Constants.FOOD_SHOP, 10));
        Assert.NotNull(game.Runtime.FindComponent<Oralie.Game.Shops.FoodShop>(false));
    }

    [Fact]
    public void The_shops_pictures_are_let_go_once_it_is_left_and_the_foods_are_kept()
    {
        using var game = new TestGame();
        GameScenes.RegisterAll(game.Scenes);
        game.Load(Constants.FOOD_SHOP);
        Assert.True(ArtCache.Contains(FoodShopArt.KeyPrefix + "Backdrop"));
        game.Load(Constants.GYMROOM);
        Assert.False(ArtCache.Contains(FoodShopArt.KeyPrefix + "Backdrop"));
        Assert.True(ArtCache.Contains(FoodPictures.KeyOf(1)));
    }
}
