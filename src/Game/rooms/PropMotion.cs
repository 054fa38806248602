using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms.Props;

namespace Oralie.Game.Rooms;

/// <summary>
/// Draws a prop as its state machine says: each frame the pose of the current state (offset, turn
/// and scale from the prop's resting place) is put on the prop's transform.
/// </summary>
public sealed class PropMotion : Behaviour
{
    /// <summary>The pose of a state some seconds into it; the rooms' props use <see cref="PropMachines.Pose"/>.</summary>
    public Func<string, float, PropPose> pose = PropMachines.Pose;

    private Animator? _animator;
    private Vector3 _restPosition, _restScale;
    private float _restRotation;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _restPosition = Transform.LocalPosition;
        _restScale = Transform.LocalScale;
        _restRotation = Transform.LocalEulerAngles.Z;
    }

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        var info = _animator.GetCurrentStateInfo(0);
        var p = pose(info.Name, info.NormalizedTime * info.Length);
        Transform.LocalPosition = _restPosition + new Vector3(p.X, p.Y, 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, _restRotation + p.Rotation);
        Transform.LocalScale = new Vector3(_restScale.X * p.ScaleX, _restScale.Y * p.ScaleY, _restScale.Z);
    }
}
