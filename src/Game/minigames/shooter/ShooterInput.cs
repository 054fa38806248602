using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The shooter's press: the primary pointer going down this frame, unless the UI took it.</summary>
public static class ShooterInput
{
    public static bool PressedThisFrame(out Vector2 world)
    {
        world = default;
        if (!Input.GetMouseButtonDown(0)) return false;
        // The pause button and the panels take their own presses.
        if (EventSystem.Current is { } events && events.IsPointerOverUI(0)) return false;
        var camera = Camera.Main;
        if (camera == null) return false;
        var p = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        world = new Vector2(p.X, p.Y);
        return true;
    }
}
