/*
 * Assembles the gym from its design, then adds the kettlebell, the HUD with the pet, and the
 * controllers. Build creates the controllers' empty objects early but attaches the components
 * last, because GymRoom needs the fade overlay and HUD buttons, while the extra buttons need
 * GymRoom's methods.
 */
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
/// The gym: wall bars, weights, the water cooler and the mat; a kettlebell that rocks when tapped.
/// </summary>
public static class GymRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "GymRoom", "FurnitureUtils" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, GymRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        // Later lookups use the literal names, so renaming an entry in ControllerPlaces without
        // them throws a KeyNotFoundException.
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        AddKettlebell(room);
        RoomComposer.AddHudAndPet(scene, room);

        var utils = places["FurnitureUtils"].AddComponent<FurnitureUtils>();
        var fade = RoomProps.FadeOverlay(room);
        // Relies on AddHudAndPet having set room.Hud; the exclamation mark checks nothing at run
        // time.
        var hud = room.Hud!;
        var gym = places["GymRoom"].AddComponent<GymRoom>(g =>
        {
            g.imageFade = fade;
            g.furnitureUtils = utils;
            g.buttonPushUps = hud.Handler.weightsButton;
        });
        // Made after gym exists, since the click callback is bound to it.
        gym.buttonSixPack = hud.AddRoomButton("ButtonSixPack", HudIcon.Abs, gym.OnButton_Abs, color: Palette.Orange).GameObject;
        gym.buttonSpin = hud.AddRoomButton("ButtonSpin", HudIcon.Spin, gym.OnButton_Spin, color: Palette.Gold).GameObject;
        // Wiring is skipped silently if the button or its Button component is missing.
        hud.Handler.weightsButton?.GetComponent<Button>()?.OnClick.Replace(gym.OnButton_Weights);
        hud.Handler.furnitureButton?.GetComponent<Button>()?.OnClick.Replace(gym.OnButton_FurnitureButton);
    }

    private static void AddKettlebell(RoomScene room)
    {
        var bell = RoomProps.Place(room, "Kettlebell", PropSprites.Kettlebell, 110, 1420, SortingNames.Default, 1, collider: true);
        var dust = RoomProps.Burst(bell, "KettlebellStars", new Vector2(0f, 2f), new Color(1f, 0.87f, 0.36f), new Color(1f, 1f, 1f));
        var trigger = RoomProps.Tappable(bell, PropMachines.Kettlebell, PropClips.Clank, dust);
        // A tap starts the swing through the trigger, which already holds the clank and the stars.
        RoomProps.OnTap(bell, () => trigger.Animate(PropMachines.Swing));
    }
}
