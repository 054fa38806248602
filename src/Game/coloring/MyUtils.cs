using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>Scene changes that remember where the player came from, and the pointer's hit on the world.</summary>
public static class MyUtils
{
    /// <summary>Remembers the active scene in <see cref="Persistent.lastScene"/>, then loads <paramref name="sceneName"/>.</summary>
    public static void ChangeScene(string sceneName)
    {
        Persistent.lastScene = SceneLoader.ActiveSceneName;
        SceneLoader.LoadScene(sceneName);
    }

    /// <summary>The collider under the pointer seen through the main camera, with the world point; empty when none.</summary>
    public static WorldHit MouseToWorldHit() => WorldHitAt(Input.MousePosition);

    public static WorldHit WorldHitAt(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera == null) return default;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        var point = new Vector2(world.X, world.Y);
        var collider = Physics2D.OverlapPoint(point);
        return collider == null ? default : new WorldHit(collider, new Vector3(point, collider.Transform.Position.Z));
    }
}
