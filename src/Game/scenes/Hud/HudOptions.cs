using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes.Hud;

/// <summary>Choices a room recipe can make about its HUD; the defaults suit every room.</summary>
public sealed class HudOptions
{
    /// <summary>The store the HUD's links lead to.</summary>
    public SelectStore Store { get; init; } = SelectStore.Google_Play;

    /// <summary>Catalogues for the level-complete panel's unlocks.</summary>
    public InventoryItemList Furniture { get; init; } = FurnitureCatalogue.Default;
    public InventoryWardrobeList Wardrobe { get; init; } = WardrobeCatalogue.Default;

    /// <summary>Draw order of the HUD's canvas among the scene's canvases.</summary>
    public int SortOrder { get; init; } = 10;

    /// <summary>Whether the fart button is on the HUD (the rooms where the pet can fart).</summary>
    public bool FartButton { get; init; } = true;
}
