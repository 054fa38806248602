using Oralie.Game.Shops;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The kitchen: fridge, cooker, cupboard and the dining table in front of the pet, where the foods lie.
/// Its own panel in the HUD's right column holds the food shop and the potion cabinet.
/// </summary>
public static class KitchenRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "KitchenRoom", "FoodUtils", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, KitchenRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);

        var hud = room.Hud!;
        var utils = places["FurnitureUtils"].AddComponent<FurnitureUtils>();
        var kitchen = places["KitchenRoom"].AddComponent<KitchenRoom>(k => k.furnitureUtils = utils);
        // The panel spans the right column; the cabinet button moves into it beside the food shop.
        var panel = HudWidgets.Stretched(hud.RightColumn.Transform, "PanelButtons");
        if (hud.PotionCabinetButton is { } cabinet)
        {
            cabinet.Transform.SetParent(panel.Transform, false);
            cabinet.OnClick.Replace(kitchen.OnButton_PotionShop);
        }
        var shop = hud.AddRoomButton("ButtonFoodShop", HudIcon.FoodShop, kitchen.OnButton_FoodShop, color: Palette.Orange);
        shop.Transform.SetParent(panel.Transform, false);
        kitchen.panelButtons = panel.GameObject;
        hud.Handler.kitchenPanelButtons = panel.GameObject;
        hud.Handler.furnitureButton?.GetComponent<Button>()?.OnClick.Replace(kitchen.OnButton_FurnitureButton);
        KitchenTableRecipe.Build(room, places["FoodUtils"], kitchen);
    }

    /// <summary>The HUD picture of the kitchen's own button, for the load's workers.</summary>
    public static IEnumerable<Action> Preparation()
    {
        yield return () => HudArt.RoundIconButton(Palette.Orange, HudIcon.FoodShop, HudLayout.RoundSize).Texture.EnsurePixels();
        foreach (var job in KitchenTableRecipe.Preparation()) yield return job;
    }
}
