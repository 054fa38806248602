using Oralie.Engine;

namespace Oralie.Game.Content.Hud;

/// <summary>
/// The pointing finger's state machine: it rests in "Point" and, while its bool "Tap" is set,
/// presses down and lifts again in "Tapping", round after round.
/// </summary>
public static class FingerAnimations
{
    public const string Tap = "Tap";
    public const string Point = "Point";
    public const string Tapping = "Tapping";
    public const float TapSeconds = 0.8f;

    private static AnimatorController? s_controller;
    private static readonly object Gate = new();

    public static AnimatorController Controller
    {
        get
        {
            lock (Gate)
            {
                if (s_controller != null) return s_controller;
                var c = new AnimatorController("Finger");
                c.AddBool(Tap);
                var layer = c.AddLayer();
                var point = layer.AddState(Point, 1f, loop: true);
                var tapping = layer.AddState(Tapping, TapSeconds, loop: true);
                point.AddTransition(Tapping).When(Tap, true);
                tapping.AddTransition(Point).When(Tap, false);
                layer.DefaultState = point;
                return s_controller = c;
            }
        }
    }
}
