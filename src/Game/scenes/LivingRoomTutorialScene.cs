using Oralie.Engine;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Startup;

namespace Oralie.Game.Scenes;

/// <summary>
/// "LivingRoomTutorial": the living room under the tutorial's name with its own furniture records,
/// the speech card holding the pet's greeting, the hand (hidden until the microphone step), both
/// left cheeks out of touch until the hitting step, and the room strip's bathroom button leading to
/// the bathroom tutorial.
/// </summary>
public static class LivingRoomTutorialScene
{
    public static void Build(Scene scene)
    {
        GameBoot.EnsureKeptManagers(Runtime.Current ?? throw new InvalidOperationException("No runtime is running."));
        var room = LivingRoomScene.Compose(scene, LivingRoomTutorialArt.Design);
        var hud = room.Hud!.Handler;
        hud.bathRoomButton?.GetComponent<Button>()?.OnClick.Replace(() => hud.OnButton_LoadLevel(TutorialScenes.BATHROOM_TUTORIAL));
        foreach (var pet in new[] { room.Adult, room.Baby })
            TutorialRecipe.TouchArea(pet, "LeftCheek")?.SetActive(false);
        TutorialRecipe.Add(room, TutorialTexts.Greeting, fingerShown: false);
    }
}
