using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;

namespace Oralie.Game.Shops;

/// <summary>
/// The room's furniture window toggle on its "FurnitureUtils" place. Until the furniture shop
/// takes the place over it hands the toggle to the HUD's own furniture handler.
/// </summary>
public sealed class FurnitureUtils : Behaviour, IFurnitureWindow
{
    public static FurnitureUtils? instance;

    /// <summary>Set by every browse step and never cleared; the living-room tutorial waits for it.</summary>
    public bool tutorial;

    protected override void Awake() => instance = this;

    public void toggleFurnituresWindow() => UIButtonHandler.Live?.OnButton_FurnitureUpgrade();

    /// <summary>The window of a room: the given one, else the HUD's handler.</summary>
    public static void Toggle(IFurnitureWindow? window)
    {
        if (window != null) window.toggleFurnituresWindow();
        else UIButtonHandler.Live?.OnButton_FurnitureUpgrade();
    }
}
