using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms.Props;

namespace Oralie.Game.Rooms;

/// <summary>
/// Draws the circle transition from its state machine: a round hole in a black mask that shrinks
/// to nothing (the black cover then takes over) and grows again until the screen is clear.
/// </summary>
public sealed class CircleWipe : Behaviour
{
    /// <summary>Radius in canvas pixels of a hole that clears the whole 1080 x 1920 screen.</summary>
    public const float OpenRadius = 1120f;

    /// <summary>Below this radius the mask no longer covers the screen's corners, so the cover shows instead.</summary>
    public const float SmallestHole = 64f;

    public Animator? anim;
    public Image? cover;
    public Image? hole;

    /// <summary>How open the circle is: 1 clear, 0 closed.</summary>
    public float Openness { get; private set; } = 1f;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (anim == null) return;
        var info = anim.GetCurrentStateInfo(0);
        float t = Math.Clamp(info.NormalizedTime, 0f, 1f);
        Openness = info.Name switch
        {
            PropMachines.CircleClosing => 1f - t,
            PropMachines.CircleClosed => 0f,
            PropMachines.CircleOpening => t,
            _ => 1f,
        };
        float radius = OpenRadius * Openness * Openness;
        bool clear = Openness >= 1f;
        bool covered = radius < SmallestHole;
        if (cover != null) cover.Enabled = covered && !clear;
        if (hole == null) return;
        hole.Enabled = !covered && !clear;
        float side = radius / CareArt.HoleShare;
        hole.RectTransform.SizeDelta = new Vector2(side, side);
    }
}
