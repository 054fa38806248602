namespace Oralie.Game.Hud;

/// <summary>The hook through which the furniture shop fills the HUD's furniture window.</summary>
public static class FurnitureWindow
{
    /// <summary>The contents built into every room's furniture window; null gives the placeholder.</summary>
    public static IFurnitureWindowContent? Content { get; set; }
}
