using Oralie.Engine;
using Oralie.Game.Rooms;
using Oralie.Game.Startup;

namespace Oralie.Game.Scenes;

/// <summary>
/// "BathRoomTutorial": the bathroom without its furniture shop, whose sink is a button that has
/// the pet brush in place (the real sink would leave for the brushing scene), with the speech card
/// and the hand already on screen.
/// </summary>
public static class BathRoomTutorialScene
{
    public static void Build(Scene scene)
    {
        GameBoot.EnsureKeptManagers(Runtime.Current ?? throw new InvalidOperationException("No runtime is running."));
        var room = BathRoomScene.Compose(scene, furnitureShop: false);
        var bath = room.Controllers.GetComponentInChildren<BathRoom>(true);
        var slot = room.Slot(BathRoomScene.Sink);
        if (slot.GetComponent<PropTap>() is { } handOver) handOver.onTap = null;
        var sink = slot.AddComponent<TutorialSink>(s => s.bathRoom = bath);
        slot.AddComponent<AudioSource>();
        var button = slot.AddComponent<Button>();
        button.OnClick.Replace(sink.OnButton_Sink);
        var tutorial = TutorialRecipe.Add(room, "", fingerShown: true);
        tutorial.sink = SinkTop(slot);
        tutorial.sinkButton = button;
    }

    /// <summary>The basin's rim, above the pet's head: the part of the sink the finger can point at in plain view.</summary>
    private static GameObject SinkTop(GameObject slot)
    {
        var top = new GameObject("SinkTop", slot.Transform);
        if (slot.GetComponent<Collider2D>() is { } area)
        {
            var bounds = area.WorldBounds;
            top.Transform.Position = new System.Numerics.Vector3(bounds.Center.X, bounds.YMin + bounds.Height * 0.8f, slot.Transform.Position.Z);
        }
        return top;
    }
}
