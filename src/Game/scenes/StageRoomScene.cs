using Oralie.Game.Shops;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Content.Sound;
using Oralie.Game.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// The stage: backdrop, curtains, spotlight and speakers, the audience in front, and a disco ball
/// that spins and sparkles when tapped.
/// </summary>
public static class StageRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "StageRoom", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, StageRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        AddDiscoBall(room);
        RoomComposer.AddHudAndPet(scene, room);

        var utils = places["FurnitureUtils"].AddComponent<FurnitureUtils>();
        var hud = room.Hud!;
        var stage = places["StageRoom"].AddComponent<StageRoom>(s =>
        {
            s.imageFade = RoomProps.FadeOverlay(room);
            s.furnitureUtils = utils;
            s.buttonInstrument = hud.Handler.instrumentButton;
        });
        hud.Handler.instrumentButton?.GetComponent<Button>()?.OnClick.Replace(stage.OnButton_Harp);
        stage.buttonDance = hud.AddRoomButton("ButtonDance", HudIcon.Dance, stage.OnButton_Dance, color: Palette.Purple).GameObject;
        stage.buttonWardrobe = hud.AddRoomButton("ButtonWardrobe", HudIcon.Outfit, stage.OnButton_Wardrobe, color: Palette.Mint).GameObject;
        // The HUD hides its furniture button here; the stage has its own.
        hud.AddRoomButton("StageFurnitureButton", HudIcon.Furniture, stage.OnButton_FurnitureButton, color: Palette.Sky);
    }

    private static void AddDiscoBall(RoomScene room)
    {
        var ball = RoomProps.Place(room, "DiscoBall", PropSprites.DiscoBall, 770, 330, SortingNames.Room, 40, collider: true);
        var sparks = RoomProps.Burst(ball, "DiscoSparkles", new Vector2(0f, -5.5f), new Color(1f, 0.95f, 0.6f), new Color(0.8f, 0.9f, 1f), 24, 8f, 0.3f);
        var trigger = RoomProps.Tappable(ball, PropMachines.DiscoBall, PropClips.Sparkle, sparks);
        RoomProps.OnTap(ball, () => trigger.Animate(PropMachines.Sparkle));
    }
}
