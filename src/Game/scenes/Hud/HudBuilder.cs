using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes.Hud;

/// <summary>
/// Builds the HUD of a room scene: call it from the room's scene recipe, inside the recipe's
/// build (objects wake when the recipe returns, so the HUD starts with the rest of the room).
/// <code>
/// var hud = HudBuilder.Build(Constants.GYMROOM);
/// hud.Handler.weightsButton.GetComponent&lt;Button&gt;().OnClick.Replace(gym.OnButton_Weights);
/// wallet.coinText = hud.CoinText;
/// wallet.coinEndPosition = hud.CoinIcon.Transform;
/// </code>
/// It makes every object, child and field the HUD component addresses: the room strip (seven
/// buttons: child 1 the percent text, child 2 the meter fill, child 3 the lock of the rooms for
/// sale), the top bar (XP bar with level star, coin counter with the free-coins button, settings),
/// the button columns (levels, furniture, microphone, fart; the room's items on the right), the
/// message box, settings, info, exit and free-coins panels, the kitchen's potion cabinet, the level
/// path with 61 nodes and the pet's marker, the level-complete and coin-reward panels, the
/// level-up cover and the loading overlay ("{0:N0}%"). It registers no scene and adds nothing to
/// the build list. The room's own buttons go in with <see cref="HudParts.AddRoomButton"/>.
/// </summary>
public static class HudBuilder
{
    /// <summary>Builds the HUD for the room scene <paramref name="sceneName"/> and returns its parts.</summary>
    public static HudParts Build(string sceneName, HudOptions? options = null)
    {
        options ??= new HudOptions();
        var canvas = UiFactory.Canvas("HUD", options.SortOrder);
        var root = canvas.GameObject;
        root.AddComponent<AudioSource>();
        var hud = root.AddComponent<UIButtonHandler>(h =>
        {
            h.Store = options.Store;
            h.inventoryList = options.Furniture;
            h.inventoryWardrobeList = options.Wardrobe;
        });
        var parts = new HudParts(root, canvas, hud);
        var recipe = new HudRecipe(sceneName, options, hud, parts, root.Transform);
        recipe.BuildAll();
        return parts;
    }
}
