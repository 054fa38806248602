using Oralie.Game.Shops;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The toilet cabin with its sliding door (closed at world x 0) over the toilet, the hint finger, the
/// back button to the bathroom and the circle transition.
/// </summary>
public static class ToiletRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "ToiletRoom", "FurnitureUtils" };

    public const string Seat = "Object02";

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, ToiletRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        RoomComposer.AddHudAndPet(scene, room);

        var hud = room.Hud!;
        var utils = places["FurnitureUtils"].AddComponent<FurnitureUtils>();
        var circle = RoomProps.CircleTransition();
        var door = room.Prop("Door").AddComponent<ToiletDoor>();
        var finger = RoomProps.Place(room, "FingerPointer", PropSprites.Finger, 640, 1000, SortingNames.Effects, 30);
        var back = HudWidgets.RoundButton(room.Canvas.Transform, "ButtonBathroom", Palette.Sky, HudIcon.Close, new Vector2(-40f, -205f),
            null, HudWidgets.TopRight);
        back.GetComponent<RectTransform>()!.Pivot = HudWidgets.TopRight;
        places["ToiletRoom"].AddComponent<AudioSource>();
        var toilet = places["ToiletRoom"].AddComponent<ToiletRoom>(t =>
        {
            t.furnitureUtils = utils;
            t.bathroomTransitionCircle = circle;
            t.furnitureUpradeWindow = hud.Handler.furnitureUpgradeWindowPanel;
            t.buttonFurnitureWindow = hud.Handler.furnitureButton;
            t.buttonBathroom = back.GameObject;
            t.fingerPointer = finger;
        });
        back.OnClick.Add(toilet.OnButton_CloseToilet);
        RoomProps.Hint(room, "Door", 540, 940, 460);
        FittingTaps.Bind(room.Slot(Seat), door.OnButton_ToiletSeat);
        hud.Handler.furnitureButton?.GetComponent<Button>()?.OnClick.Replace(toilet.OnButton_FurnitureButton);
    }

    /// <summary>The HUD pictures of the toilet's own button, for the load's workers.</summary>
    public static IEnumerable<Action> Preparation()
    {
        yield return () => HudArt.RoundButton(Palette.Sky, 150).Texture.EnsurePixels();
        yield return () => HudArt.Icon(HudIcon.Close, 110).Texture.EnsurePixels();
    }
}
