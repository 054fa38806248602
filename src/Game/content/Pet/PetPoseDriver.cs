using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Each frame, after the animators have moved, reads what the pet's state machine plays and puts
/// the drawing into that pose. A pet may mirror another's machine: while that one plays anything
/// but its resting state, this one shows it (the visible baby shows what the hidden adult does).
/// </summary>
public sealed class PetPoseDriver : Behaviour
{
    private readonly PetPoser _poser = new();
    private PetRig? _rig;
    private Animator? _animator;

    /// <summary>Another pet's machine to show while it is busy; null for none.</summary>
    public Animator? Mirror { get; set; }

    /// <summary>The state that the drawing shows now (own or mirrored).</summary>
    public PoseClip? Showing => _poser.Shown;

    protected override void Awake()
    {
        _rig = GetComponent<PetRig>();
        _animator = GetComponent<Animator>();
    }

    protected override void LateUpdate()
    {
        if (_rig == null || _animator == null) return;
        var frame = default(PetPoseFrame);
        var form = _rig.Form;
        var mirror = Mirror;
        bool mirrored = false;
        if (mirror.Alive() && mirror!.IsActiveAndEnabled && mirror.LayerCount > 0)
        {
            var other = mirror.GetLayerPose(0);
            string resting = mirror.Controller?.Layers[0].DefaultState?.Name ?? "";
            var busy = other.Next ?? other.Current;
            if (busy != null && busy.Name != resting)
            {
                Read(form, other, ref frame);
                mirrored = true;
            }
        }
        if (!mirrored && _animator.LayerCount > 0) Read(form, _animator.GetLayerPose(0), ref frame);
        Eating(_animator, ref frame);
        if (mirror.Alive() && mirror!.IsActiveAndEnabled) Eating(mirror, ref frame);
        _poser.Apply(_rig, frame, Time.DeltaTime);
    }

    private static void Read(PetForm form, in AnimatorLayerPose pose, ref PetPoseFrame frame)
    {
        frame.Current = ClipOf(form, pose.Current);
        frame.CurrentSeconds = pose.CurrentTime * (frame.Current?.Length ?? 0f);
        frame.Next = ClipOf(form, pose.Next);
        frame.NextSeconds = pose.NextTime * (frame.Next?.Length ?? 0f);
        frame.Blend = pose.Blend;
    }

    private static void Eating(Animator animator, ref PetPoseFrame frame)
    {
        if (animator.LayerCount <= PetStateMachine.EatingLayerIndex) return;
        var eat = animator.GetLayerPose(PetStateMachine.EatingLayerIndex);
        if (eat.Current == null || eat.Current.Name != State.Constants.EAT || eat.Weight <= frame.EatWeight) return;
        frame.EatWeight = eat.Weight;
        frame.EatTime = eat.CurrentTime;
    }

    /// <summary>This form's clip for a state (a mirrored state belongs to the other form's machine).</summary>
    private static PoseClip? ClipOf(PetForm form, AnimatorState? state)
    {
        if (state == null) return null;
        if (state.Motion is PoseClip clip && ReferenceEquals(PetPoseLibrary.Find(form, clip.Name), clip)) return clip;
        return PetPoseLibrary.Find(form, state.Name);
    }
}
