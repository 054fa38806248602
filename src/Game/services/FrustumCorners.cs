using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Services;

/// <summary>Four markers that follow the main camera's view corners at its far distance.</summary>
public class FrustumCorners : Behaviour
{
    public const string MarkerName = "FrustumCorner1";

    public GameObject? nula, jedan, dva, tri;

    protected override void Start()
    {
        nula = new GameObject(MarkerName);
        jedan = new GameObject(MarkerName);
        dva = new GameObject(MarkerName);
        tri = new GameObject(MarkerName);
    }

    protected override void Update()
    {
        if (Camera.Main is not { } camera || nula == null) return;
        var corners = ViewCorners(camera);
        nula.Transform.Position = corners[0];
        jedan!.Transform.Position = corners[1];
        dva!.Transform.Position = corners[2];
        tri!.Transform.Position = corners[3];
        // One view only: both eyes see the full view, drawn over it in their own colours.
        var eye = camera.Transform.Position;
        foreach (var color in EyeColors)
            for (int i = 0; i < corners.Length; i++) DebugLines.DrawRay(eye, corners[i] - eye, color);
    }

    /// <summary>Full view, left eye, right eye.</summary>
    private static readonly Color[] EyeColors = { Color.Blue, Color.Green, Color.Red };

    /// <summary>Bottom left, top left, top right, bottom right of the full view, at the far clipping distance.</summary>
    public static Vector3[] ViewCorners(Camera camera)
    {
        var p = camera.Transform.Position;
        float w = camera.HalfWidth, h = camera.OrthographicSize, z = p.Z + camera.FarClipPlane;
        return new[]
        {
            new Vector3(p.X - w, p.Y - h, z),
            new Vector3(p.X - w, p.Y + h, z),
            new Vector3(p.X + w, p.Y + h, z),
            new Vector3(p.X + w, p.Y - h, z),
        };
    }
}
