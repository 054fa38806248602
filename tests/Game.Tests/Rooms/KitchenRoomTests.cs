/*
 * Checks the kitchen's button panel: what its buttons open, and that it disappears behind the
 * potion cabinet and the furniture window and returns after them. The HUD and the room hold the
 * same panel object, so hiding it through either one shows in both.
 */
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The kitchen's own panel: the food shop opens straight away in any state, the cabinet and the window hide the panel.</summary>
public sealed class KitchenRoomTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_food_shop_opens_at_once_also_while_the_pet_sleeps(bool asleep)
    {
        if (asleep) _r.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        _r.Load(Constants.KITCHENROOM);
        _r.Game.Register(Constants.FOOD_SHOP, _ => { });

        _r.Click("ButtonFoodShop");
        // The shop is not opened through the HUD's asynchronous load, so that stays null; ending
        // the frame and stepping one more is enough for the scene to change.
        Assert.Null(_r.Hud.async);
        _r.Game.Runtime.EndFrame();
        _r.Game.Step();
        Assert.Equal(Constants.FOOD_SHOP, _r.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_food_shop_button_opens_the_real_shop()
    {
        _r.Load(Constants.KITCHENROOM);
        _r.Click("ButtonFoodShop");
        Assert.True(_r.Game.StepUntil(() => _r.Game.Scenes.ActiveSceneName == Constants.FOOD_SHOP, 10));
    }

    [Fact]
    public void The_cabinet_and_the_furniture_window_hide_the_kitchens_panel_and_give_it_back()
    {
        _r.Load(Constants.KITCHENROOM);
        var kitchen = _r.Controller<KitchenRoom>();
        Assert.Same(kitchen.panelButtons, _r.Hud.kitchenPanelButtons);
        // The cabinet's button sits in the panel it hides. That is why the closing calls below go
        // to the room's handlers and not to the hidden button.
        Assert.Same(kitchen.panelButtons, _r.Game.Get("PotionCabinetButton").Transform.Parent!.GameObject);

        _r.Click("PotionCabinetButton");
        Assert.True(_r.Hud.isPotionCabinetOpen);
        Assert.False(kitchen.panelButtons!.ActiveSelf);
        kitchen.OnButton_PotionShop();
        Assert.True(kitchen.panelButtons.ActiveSelf);

        kitchen.OnButton_FurnitureButton();
        Assert.True(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.False(kitchen.panelButtons.ActiveSelf);
        kitchen.OnButton_FurnitureButton();
        Assert.True(kitchen.panelButtons.ActiveSelf);
    }
}
