/*
 * Assembles the playground from the shared room design and connects its special actions.
 * RoomBuilder makes the room, the props get their animations, and the HUD is added after that; the
 * buttons can be wired only from then on. PlaygroundRoom handles the comb, dolphin and octopus
 * buttons, BallKick the ball that cracks the view, and the monkey answers taps on itself.
 */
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
/// The playground outdoors: swings, slide, the octopus in its pond (its first child is the scare) and the
/// dolphin in its pool, and a monkey in the tree. It has no furniture window.
/// </summary>
public static class PlaygroundRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "PlaygroundRoom" };

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, PlaygroundRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        // The places are kept by name, so a controller looked up below must be listed in
        // ControllerPlaces, or the lookup throws.
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        var octopus = RoomProps.Animate(room.Prop("ScaryOctopus"), PropMachines.Octopus);
        var dolphin = RoomProps.Animate(room.Prop("Dolphin"), PropMachines.Dolphin);
        AddMonkey(room);
        RoomComposer.AddHudAndPet(scene, room);

        // The HUD is read only after AddHudAndPet has run; earlier there is none to rely on.
        var hud = room.Hud!;
        var playground = places["PlaygroundRoom"].AddComponent<PlaygroundRoom>(p =>
        {
            p.imageFade = RoomProps.FadeOverlay(room);
            p.animScaryOctopus = octopus;
            p.animDolphin = dolphin;
        });
        hud.AddRoomButton("ButtonCombHair", HudIcon.Comb, playground.OnButton_CombHair, color: Palette.Pink);
        hud.AddRoomButton("ButtonDolphin", HudIcon.Dolphin, playground.OnButton_Dolphin, color: Palette.Blue);
        // If the HUD has no such button, the chain of null checks skips the wiring quietly and the
        // room still builds.
        hud.Handler.scaryOctopusButton?.GetComponent<Button>()?.OnClick.Replace(playground.OnButton_ScaryOctopus);
        AddBrokenGlass(room, hud.Handler.kickBallButton);
    }

    private static void AddMonkey(RoomScene room)
    {
        var monkey = RoomProps.Place(room, "Monkey", PropSprites.Monkey, 1020, 975, SortingNames.Room, 40, collider: true);
        // Changes the depth alone; x and y stay where Place put the monkey.
        monkey.Transform.Position += new Vector3(0f, 0f, -4f);
        var trigger = RoomProps.Tappable(monkey, PropMachines.Monkey, null, null);
        monkey.AddComponent<AudioSource>(s => s.Clip = PropClips.MonkeyCall);
        RoomProps.OnTap(monkey, trigger.AnimationMonkey);
    }

    /// <summary>The cracked "glass" over the view, and the kick-ball button that breaks it.</summary>
    private static void AddBrokenGlass(RoomScene room, GameObject? kickBallButton)
    {
        // As large as the whole room frame and centred, so the crack covers the full view. It
        // stays inactive here, and Ball gets the object.
        var glass = Oralie.Game.Scenes.Hud.HudWidgets.Image(room.Canvas.Transform, "BrokenGlass", PropSprites.GlassCrack,
            new Vector2(RoomFrame.Width, RoomFrame.Height), Vector2.Zero, Oralie.Game.Scenes.Hud.HudWidgets.Centre);
        glass.GameObject.SetActive(false);
        var place = room.Place("BallKick");
        var ball = place.AddComponent<Ball>(b => b.brokenGlass = glass.GameObject);
        var sound = place.AddComponent<AudioSource>(s => s.Clip = PropClips.GlassBreak);
        // Comes last of the three components on this place, since it refers to the ball and the
        // sound made just above.
        var kick = place.AddComponent<BallKick>(k =>
        {
            k.ball = ball;
            k.glassSound = sound;
        });
        kickBallButton?.GetComponent<Button>()?.OnClick.Replace(kick.OnButton_KickBall);
    }
}
