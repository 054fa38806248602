using Oralie.Game.Shops;
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// The kitchen's controller: the food shop, the potion cabinet and the furniture window. Its button
/// panel is the one the HUD hides while the cabinet or the window covers the room.
/// </summary>
public sealed class KitchenRoom : Behaviour
{
    public static KitchenRoom? instance;

    public GameObject? panelButtons;

    /// <summary>The furniture window of the room's "FurnitureUtils" place.</summary>
    public IFurnitureWindow? furnitureUtils;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Opens the food shop straight away (no progress overlay), also while the pet sleeps. Its
    /// pictures are drawn by the load's workers, so the switch follows within a few frames.
    /// </summary>
    public void OnButton_FoodShop()
    {
        if (SceneLoader.LoadSceneAsync(Constants.FOOD_SHOP) == null) RoomActivities.OkBox(UIButtonHandler.PlaceNotReadyMessage);
    }

    public void OnButton_PotionShop() => UIButtonHandler.Live?.OnButton_PotionCabinet();

    public void OnButton_FurnitureButton() => FurnitureUtils.Toggle(furnitureUtils);
}
