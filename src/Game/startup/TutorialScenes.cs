using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>The two tutorial scenes and the names of the furniture window's controls the living-room script points at.</summary>
public static class TutorialScenes
{
    public const string LIVINGROOM_TUTORIAL = Constants.TUTORIAL;
    public const string BATHROOM_TUTORIAL = "BathRoomTutorial";

    /// <summary>The furniture window's action button.</summary>
    public const string FURNITURE_BUY_BUTTON = "FurnitureBuyButton";

    /// <summary>The furniture window's way back.</summary>
    public const string FURNITURE_CLOSE_BUTTON = "FurnitureCloseButton";

    /// <summary>The floor's next-variant icon: the living room's floor is slot "Object07" (the rug).</summary>
    public const string FLOOR_SLOT = "Object07";
    public const string FURNITURE_FLOOR_ICON = "FurnitureNext_" + FLOOR_SLOT;

    /// <summary>The floor variant the first browse step shows, the one the script has the player buy.</summary>
    public const int FLOOR_VARIANT = 1;

    /// <summary>Saved once that variant is bought: "&lt;scene&gt;_&lt;slot&gt;_&lt;index&gt;_main".</summary>
    public static string FloorBoughtKey => LIVINGROOM_TUTORIAL + "_" + FLOOR_SLOT + "_" + FLOOR_VARIANT + "_main";
}
