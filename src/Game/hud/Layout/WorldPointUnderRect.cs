using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>
/// Keeps its object at the world point that the main camera shows under a screen-canvas rect,
/// at a given distance in front of the camera: a target in the world for things that fly to a
/// counter on the HUD.
/// </summary>
public class WorldPointUnderRect : Behaviour
{
    public RectTransform? target;
    public float distance = 8f;

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var camera = Camera.Main;
        if (camera == null || !target.Alive()) return;
        var screen = target!.Transform.Position;
        Transform.Position = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, distance));
    }
}
