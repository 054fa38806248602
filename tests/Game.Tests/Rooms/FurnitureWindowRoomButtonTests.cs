using Oralie.Engine;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>
/// The room buttons a room hides while its furniture window is open come back however the window
/// is closed: by the room's furniture button or by the window's own close button.
/// </summary>
public sealed class FurnitureWindowRoomButtonTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    /// <summary>The bedroom's wardrobe button and the toilet's way back to the bathroom.</summary>
    private GameObject RoomButton(string scene) => scene switch
    {
        Constants.BEDROOM => _r.Controller<BedRoom>().buttonWardrobe!,
        Constants.TOILETROOM => _r.Controller<ToiletRoom>().buttonBathroom!,
        _ => throw new ArgumentOutOfRangeException(nameof(scene)),
    };

    /// <summary>The HUD's furniture button, which the room binds to its own handler (hidden with the HUD while the window is open).</summary>
    private void ClickFurnitureButton()
    {
        var button = _r.Hud.furnitureButton!;
        if (button.ActiveInHierarchy) button.GetComponent<Button>()!.Click();
        else if (_r.Game.Scenes.ActiveSceneName == Constants.BEDROOM) _r.Controller<BedRoom>().OnButton_FurnitureButton();
        else _r.Controller<ToiletRoom>().OnButton_FurnitureButton();
        _r.Game.Step(2);
    }

    [Theory]
    [InlineData(Constants.BEDROOM, false)]
    [InlineData(Constants.BEDROOM, true)]
    [InlineData(Constants.TOILETROOM, false)]
    [InlineData(Constants.TOILETROOM, true)]
    public void The_room_button_hides_with_the_window_open_and_comes_back_when_it_closes(string scene, bool byCloseButton)
    {
        _r.Load(scene);
        var button = RoomButton(scene);
        Assert.True(button.ActiveSelf);

        ClickFurnitureButton();
        Assert.True(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.False(button.ActiveSelf);

        if (byCloseButton)
        {
            _r.Click(FurnitureShopWindow.CloseButtonName);
            _r.Game.Step(2);
        }
        else ClickFurnitureButton();
        Assert.False(_r.Hud.isFurnitureUpgradeWindowOpen);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void A_baby_gets_no_wardrobe_button_back_in_the_bedroom()
    {
        _r.Prefs.SetInt(Constants.XP_LEVEL, 100);
        _r.Load(Constants.BEDROOM);
        var button = RoomButton(Constants.BEDROOM);
        Assert.False(button.ActiveSelf);

        ClickFurnitureButton();
        _r.Click(FurnitureShopWindow.CloseButtonName);
        _r.Game.Step(2);
        Assert.False(button.ActiveSelf);
    }
}
