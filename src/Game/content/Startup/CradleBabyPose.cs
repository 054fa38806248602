using Oralie.Engine;
using Oralie.Game.Content.Pet;

namespace Oralie.Game.Content.Startup;

/// <summary>
/// Poses the cradle's baby from its own state machine each frame: the state's motion is the
/// pose clip itself (the cradle animation is no state of the rooms' pet machine).
/// </summary>
public sealed class CradleBabyPose : Behaviour
{
    private readonly PetPoser _poser = new();
    private PetRig? _rig;
    private Animator? _animator;

    /// <summary>Seconds into the state the baby shows now.</summary>
    public float StateSeconds { get; private set; }

    protected override void Awake()
    {
        _rig = GetComponent<PetRig>();
        _animator = GetComponent<Animator>();
    }

    protected override void LateUpdate()
    {
        if (_rig == null || _animator == null || _animator.LayerCount == 0) return;
        var pose = _animator.GetLayerPose(0);
        var frame = default(PetPoseFrame);
        if (pose.Current?.Motion is PoseClip clip)
        {
            frame.Current = clip;
            frame.CurrentSeconds = Math.Min(pose.CurrentTime, 1f) * clip.Length;
            StateSeconds = frame.CurrentSeconds;
        }
        _poser.Apply(_rig, frame, Time.DeltaTime);
    }
}
