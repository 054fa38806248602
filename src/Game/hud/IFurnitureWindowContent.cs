using Oralie.Engine;

namespace Oralie.Game.Hud;

/// <summary>
/// What fills the HUD's furniture window. The furniture shop puts its own in
/// <see cref="FurnitureWindow.Content"/>; until then every room gets a placeholder that can be closed.
/// </summary>
public interface IFurnitureWindowContent
{
    /// <summary>
    /// Builds the window's contents under <paramref name="window"/> (a full-screen rect, hidden).
    /// Whatever closes the window calls <see cref="UIButtonHandler.OnButton_FurnitureUpgrade"/>,
    /// which brings the HUD and the pet back.
    /// </summary>
    void Build(RectTransform window, UIButtonHandler hud);
}
