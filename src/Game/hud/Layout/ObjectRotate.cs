using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>Turns its object about z by <see cref="speed"/> degrees every frame.</summary>
public class ObjectRotate : Behaviour
{
    public float speed = 0.1f;
    public Transform? trans;

    protected override void Awake() => trans = Transform;

    protected override void Update()
    {
        if (trans == null) return;
        trans.EulerAngles += new Vector3(0f, 0f, speed);
    }
}
