using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms.Props;

namespace Oralie.Game.Rooms;

/// <summary>
/// Draws the living room's activities panel as its state machine says: out of view to the right
/// while closed, sliding in and out, and taking touches only while open or opening.
/// </summary>
public sealed class PanelSlide : Behaviour
{
    /// <summary>How far right of its open place the closed panel waits, in canvas units.</summary>
    public float away = 1100f;

    private Animator? _animator;
    private CanvasGroup? _group;
    private Vector3 _open;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _open = Transform.LocalPosition;
        Pose(PropMachines.PanelClosed, 0f);
    }

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        var info = _animator.GetCurrentStateInfo(0);
        Pose(info.Name, info.NormalizedTime);
    }

    private void Pose(string state, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float shown = state switch
        {
            PropMachines.PanelOpening => Easing.Evaluate(Ease.OutBack, t),
            PropMachines.PanelOpen => 1f,
            PropMachines.PanelClosing => 1f - Easing.Evaluate(Ease.InQuad, t),
            _ => 0f,
        };
        var p = _open + new Vector3(away * (1f - shown), 0f, 0f);
        if (Transform.LocalPosition != p) Transform.LocalPosition = p;
        if (_group == null) return;
        bool live = state is PropMachines.PanelOpening or PropMachines.PanelOpen;
        _group.BlocksRaycasts = live;
        _group.Interactable = live;
        _group.Alpha = state == PropMachines.PanelClosed ? 0f : 1f;
    }
}
