using Oralie.Engine;
using Oralie.Game.Content.Pet;
using static Oralie.Game.Content.Pet.PoseChannel;

namespace Oralie.Game.Content.Startup;

/// <summary>
/// The baby's own state machine in the cradle: one state, the cradle animation, that it starts in
/// and stays at the end of. The baby sleeps, wakes, yawns, stretches and waves; the cradle's rock
/// follows the same clock (<see cref="RockDegrees"/>), so cradle and baby move as one.
/// </summary>
public static class CradleAnimation
{
    public const string StateName = "Cradle";
    public const float Length = 10f;

    /// <summary>When the baby wakes, yawns, stretches and waves (seconds into the state).</summary>
    public const float WakeAt = 1.4f, YawnAt = 2.6f, StretchAt = 4.6f, WaveAt = 6.6f;

    private const string R = PetRigLayout.Root, B = PetRigLayout.Body, H = PetRigLayout.Head,
        LA = PetRigLayout.LeftArm, RA = PetRigLayout.RightArm, T = PetRigLayout.Tail;

    private static readonly Lazy<PoseClip> ClipMade = new(MakeClip);
    private static readonly Lazy<AnimatorController> Made = new(MakeController);

    public static PoseClip Clip => ClipMade.Value;

    public static AnimatorController Controller => Made.Value;

    /// <summary>
    /// The cradle's tilt at <paramref name="clockSeconds"/> of its own rocking clock while the
    /// animation stands at <paramref name="stateSeconds"/>: a slow lulling rock while the baby
    /// sleeps, calming as it wakes, a happy little jiggle while it waves.
    /// </summary>
    public static float RockDegrees(float clockSeconds, float stateSeconds)
    {
        float calm = stateSeconds < WakeAt ? 1f : Math.Clamp(1f - (stateSeconds - WakeAt) / (StretchAt - WakeAt), 0.3f, 1f);
        float rock = 4.5f * calm * MathF.Sin(clockSeconds * MathF.Tau / 2.6f);
        if (stateSeconds >= WaveAt && stateSeconds < Length - 0.4f) rock += 1.2f * MathF.Sin((stateSeconds - WaveAt) * MathF.Tau / 0.6f);
        return rock;
    }

    private static PoseClip MakeClip()
    {
        var c = new PoseClip(StateName, Length, holds: false);
        // Sleeping: breathing, arms tucked, head resting on one side.
        c.Keys(H, Rotation, 0f, 10f, WakeAt, 10f, WakeAt + 0.6f, 0f, YawnAt + 1.7f, 0f, StretchAt, -6f, WaveAt, 0f, WaveAt + 0.5f, 6f, Length - 0.5f, 6f, Length, 0f);
        c.Keys(B, ScaleY, 0f, 1f, 0.7f, 1.03f, 1.4f, 1f, YawnAt, 1f, YawnAt + 0.6f, 1.05f, YawnAt + 1.6f, 1.05f, StretchAt, 1f,
            StretchAt + 0.6f, 1.08f, StretchAt + 1.5f, 1.08f, WaveAt, 1f);
        c.Keys(R, Y, 0f, 0f, StretchAt, 0f, StretchAt + 0.6f, 0.12f, StretchAt + 1.5f, 0.12f, WaveAt, 0.06f, Length, 0.06f);
        // Arms: tucked, up to the mouth for the yawn, wide for the stretch, the right one waves.
        c.Keys(LA, Raise, 0f, -10f, WakeAt, -10f, YawnAt, 0f, YawnAt + 0.5f, 120f, YawnAt + 1.6f, 120f, StretchAt, 20f,
            StretchAt + 0.6f, 165f, StretchAt + 1.5f, 165f, WaveAt, 20f, Length, 20f);
        c.Keys(RA, Raise, 0f, -10f, WakeAt, -10f, YawnAt, 0f, YawnAt + 0.5f, 120f, YawnAt + 1.6f, 120f, StretchAt, 20f,
            StretchAt + 0.6f, 165f, StretchAt + 1.5f, 165f, WaveAt, 20f, WaveAt + 0.4f, 145f, Length - 0.4f, 145f, Length, 40f);
        c.Keys(RA, Rotation, 0f, 0f, WaveAt + 0.4f, 0f, WaveAt + 0.7f, 22f, WaveAt + 1f, -18f, WaveAt + 1.3f, 22f, WaveAt + 1.6f, -18f,
            WaveAt + 1.9f, 22f, WaveAt + 2.2f, -18f, WaveAt + 2.5f, 22f, WaveAt + 2.8f, -18f, Length - 0.4f, 0f);
        c.Keys(T, Rotation, 0f, 0f, WaveAt, 0f, WaveAt + 0.3f, 18f, WaveAt + 0.6f, -10f, WaveAt + 0.9f, 18f, WaveAt + 1.2f, -10f,
            WaveAt + 1.5f, 18f, WaveAt + 1.8f, -10f, Length, 0f);
        // Face: asleep, blinking awake, the yawn, a happy stretch, a grin while waving.
        c.Expression(0f, PetEyes.Closed, PetMouth.Flat)
            .Expression(WakeAt, PetEyes.Half, PetMouth.Flat)
            .Expression(WakeAt + 0.5f, PetEyes.Open, PetMouth.Ooh)
            .Expression(YawnAt, PetEyes.Closed, PetMouth.Open)
            .Expression(YawnAt + 1.6f, PetEyes.Half, PetMouth.Smile)
            .Expression(StretchAt, PetEyes.Happy, PetMouth.Ooh)
            .Expression(StretchAt + 1.5f, PetEyes.Open, PetMouth.Smile)
            .Expression(WaveAt, PetEyes.Happy, PetMouth.Grin)
            .NoBlink();
        return c;
    }

    private static AnimatorController MakeController()
    {
        var controller = new AnimatorController("Cradle baby");
        var layer = controller.AddLayer("Base Layer");
        var state = layer.AddState(StateName, Length, loop: false);
        state.Motion = Clip;
        layer.DefaultState = state;
        return controller;
    }
}
