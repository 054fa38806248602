using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>
/// Draws the toothbrush from its machine: at rest on the sink, and while "On" at the pet's mouth,
/// moved across it by "Blend" and scrubbing up and down.
/// </summary>
public sealed class ToothbrushPose : Behaviour
{
    public Animator? anim;
    public Vector3 mouth;
    public float sweep = 2.2f;

    private Vector3 _rest;
    private float _time;

    protected override void Awake()
    {
        anim ??= GetComponent<Animator>();
        _rest = Transform.Position;
    }

    protected override void LateUpdate()
    {
        if (anim == null) return;
        if (!anim.GetBool(ToothbrushMover.On))
        {
            Transform.Position = _rest;
            Transform.LocalEulerAngles = Vector3.Zero;
            return;
        }
        _time += Time.DeltaTime;
        float blend = anim.GetFloat(ToothbrushMover.Blend);
        Transform.Position = mouth + new Vector3(blend * sweep, 0.25f * MathF.Sin(_time * 30f), 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, 8f * blend);
    }
}
