using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// The living room's tappable fittings: the TV ("Object05") opens the mini-games and the easel
/// ("Object04") the coloring book. A tap does nothing while the wheel of fortune or the furniture
/// window is up. The furniture shop binds a slot again after it swaps its variant.
/// </summary>
public static class FittingTaps
{
    public const string Launcher = "Object05";
    public const string ColoringBook = "Object04";

    /// <summary>The scene a living-room slot opens, or null for a plain slot.</summary>
    public static string? SceneOf(string slot) => slot switch
    {
        Launcher => Constants.MINIGAMES,
        ColoringBook => Constants.COLORING_BOOK_MAIN_MENU,
        _ => null,
    };

    /// <summary>Makes a slot tappable over its current variant's drawing; nothing for a slot that opens no scene.</summary>
    public static void Bind(GameObject slot)
    {
        if (SceneOf(slot.Name) is not { } scene) return;
        Bind(slot, () => Open(scene));
    }

    /// <summary>
    /// Makes a slot tappable over its current variant's drawing with a room's own action (the bed, the
    /// sink, the shower, the toilet seat); a tap while the furniture window is open does nothing.
    /// </summary>
    public static void Bind(GameObject slot, Action action)
    {
        var box = slot.GetComponent<BoxCollider2D>() ?? slot.AddComponent<BoxCollider2D>(b => b.IsTrigger = true);
        if (slot.GetComponentInChildren<SpriteRenderer>() is { Sprite: { } sprite } drawn)
        {
            var bounds = sprite.LocalBounds;
            var offset = drawn.Transform.LocalPosition;
            box.Size = new Vector2(bounds.Width, bounds.Height);
            box.Offset = bounds.Center + new Vector2(offset.X, offset.Y);
        }
        var tap = slot.GetComponent<PropTap>() ?? slot.AddComponent<PropTap>();
        tap.onTap = () =>
        {
            if (UIButtonHandler.Live?.isFurnitureUpgradeWindowOpen == true) return;
            action();
        };
    }

    public static void Open(string scene)
    {
        if (LivingRoom.instance.Alive() && LivingRoom.instance!.isWheelOfFortunePanelActive) return;
        var hud = UIButtonHandler.Live;
        if (hud == null || hud.isFurnitureUpgradeWindowOpen) return;
        hud.OnButton_LoadLevel(scene);
    }
}
