using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>
/// Stands two colliders just outside the left and right edges of the main camera's view, each
/// pushed outward by half its width, so thrown things bounce back into view on any screen.
/// </summary>
public class ColliderPositioner : Behaviour
{
    public GameObject? colLeft;
    public GameObject? colRight;
    public float offset;
    public ViewPlane[] planes = Array.Empty<ViewPlane>();
    public Vector3 temp;

    protected override void Start()
    {
        var camera = Camera.Main;
        if (camera == null || colLeft == null || colRight == null) return;
        offset = colLeft.Transform.LocalScale.X / 2f;
        planes = CameraPlanes.Of(camera);
        Place(colLeft, planes[CameraPlanes.Left], -offset);
        Place(colRight, planes[CameraPlanes.Right], offset);
    }

    private void Place(GameObject collider, ViewPlane plane, float shift)
    {
        temp = EulerMath.ToEuler(CameraPlanes.FromTo(Vector3.UnitY, plane.Normal));
        var e = collider.Transform.EulerAngles;
        collider.Transform.EulerAngles = new Vector3(e.X, temp.Y, e.Z);
        collider.Transform.Position = -plane.Normal * plane.Distance + new Vector3(shift, 0f, 0f);
    }
}
