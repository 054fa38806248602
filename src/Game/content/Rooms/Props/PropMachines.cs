/*
 * Builds the animator controllers for the rooms' props and turns a state name plus a time into a
 * PropPose. Each controller property goes through Cached, which builds it on first use and then
 * returns that same instance; simple rest-and-act machines share OneShot. The two halves meet in
 * the state-name constants: controllers name their states with them and Pose switches on them, so
 * a state without an arm there gets PropPose.Rest. A state's length and the periods of its pose
 * have to be changed together.
 */
using Oralie.Engine;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>
/// The state machines of the rooms' animated props, and the pose each of their states draws (see
/// the rooms' prop motion). Machines are shared: one per kind of prop.
/// </summary>
public static class PropMachines
{
    public const string OctopusIdle = "OctopusIdle", OctopusScaring = "OctopusScaring", Scare = "Scare";
    public const string DolphinSwim = "DolphinSwim", DolphinLeap = "DolphinLeap", Jump = "Jump";
    public const string ParrotIdleRight = "ParrotIdleRight", ParrotIdleLeft = "ParrotIdleLeft";
    public const string ParrotTurnLeft = "ParrotTurnLeft", ParrotTurnRight = "ParrotTurnRight";
    public const string TransitLeft = "TransitLeft", TransitRight = "TransitRight";
    public const string MonkeyIdle = "MonkeyIdle", MonkeyJump = "MonkeyJump";
    /// <summary>
    /// Both the kettlebell and the gramophone use Resting and Swinging. Resting has no arm in Pose
    /// and so gives PropPose.Rest, while Swinging rocks within 14 degrees and fades to nothing at
    /// 1.2 seconds, the length both machines give that state.
    /// </summary>
    public const string Resting = "Resting", Swinging = "Swinging", Swing = "Swing";
    public const string Spinning = "Spinning", Sparkling = "Sparkling", Sparkle = "Sparkle";

    public const string PanelClosed = "PanelClosed", PanelOpening = "PanelOpening", PanelOpen = "PanelOpen", PanelClosing = "PanelClosing", Open = "Open";
    public const string BoxIdle = "BoxIdle", BoxShaking = "BoxShaking", Animate = "Animate";
    public const float PanelSlideSeconds = 0.3f;

    /// <summary>
    /// These three lengths serve twice: as the state's length in the machine and as the divisor
    /// that turns seconds into progress from 0 to 1 in Pose. Sharing the constant makes the
    /// movement end just as the state does.
    /// </summary>
    public const float DolphinLeapSeconds = 1.6f;
    public const float ParrotTurnSeconds = 0.45f;
    public const float MonkeyJumpSeconds = 1.1f;

    private static readonly Dictionary<string, AnimatorController> Cache = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>
    /// Lookup and build happen under one lock, so two threads asking for the same name cannot build
    /// it twice. A build that throws stores nothing, and the next call tries again. The name is the
    /// only key: two machines given the same one would share whichever was built first.
    /// </summary>
    private static AnimatorController Cached(string name, Func<AnimatorController> build)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(name, out var c)) Cache[name] = c = build();
            return c;
        }
    }

    /// <summary>Bool "Scare": up out of the pond and waving while it is set.</summary>
    public static AnimatorController Octopus => Cached("Octopus", () =>
    {
        var c = new AnimatorController("Octopus");
        // A bool rather than a trigger, so the octopus stays up as long as it is set; the two
        // transitions test opposite values.
        c.AddBool(Scare);
        var layer = c.AddLayer();
        var idle = layer.AddState(OctopusIdle, 2.4f, loop: true);
        var scaring = layer.AddState(OctopusScaring, 1.2f, loop: true);
        idle.AddTransition(scaring, 0.15f).When(Scare, true);
        scaring.AddTransition(idle, 0.25f).When(Scare, false);
        layer.DefaultState = idle;
        return c;
    });

    /// <summary>Trigger "Jump": one leap out of the pool and back.</summary>
    public static AnimatorController Dolphin => Cached("Dolphin", () => OneShot("Dolphin", DolphinSwim, 2f, DolphinLeap, DolphinLeapSeconds, Jump));

    /// <summary>Sits facing right or left; "TransitLeft" and "TransitRight" turn it over.</summary>
    public static AnimatorController Parrot => Cached("Parrot", () =>
    {
        var c = new AnimatorController("Parrot");
        c.AddTrigger(TransitLeft);
        c.AddTrigger(TransitRight);
        var layer = c.AddLayer();
        var right = layer.AddState(ParrotIdleRight, 1.6f, loop: true);
        var turnLeft = layer.AddState(ParrotTurnLeft, ParrotTurnSeconds);
        var left = layer.AddState(ParrotIdleLeft, 1.6f, loop: true);
        var turnRight = layer.AddState(ParrotTurnRight, ParrotTurnSeconds);
        // The four states form a ring: right, turn left, left, turn right. Each trigger is tested
        // only in the idle that faces the other way, so TransitRight starts no turn while the
        // parrot already faces right.
        right.AddTransition(turnLeft).When(TransitLeft);
        turnLeft.AddTransition(left).AtExitTime(1f);
        left.AddTransition(turnRight).When(TransitRight);
        turnRight.AddTransition(right).AtExitTime(1f);
        layer.DefaultState = right;
        return c;
    });

    /// <summary>Trigger "Jump" from "MonkeyIdle": a hop up the branch and a swing back.</summary>
    public static AnimatorController Monkey => Cached("Monkey", () => OneShot("Monkey", MonkeyIdle, 2.2f, MonkeyJump, MonkeyJumpSeconds, Jump));

    /// <summary>The gym's kettlebell: trigger "Swing" rocks it.</summary>
    public static AnimatorController Kettlebell => Cached("Kettlebell", () => OneShot("Kettlebell", Resting, 1f, Swinging, 1.2f, Swing));

    /// <summary>The stage's disco ball: turns slowly; trigger "Sparkle" spins it fast.</summary>
    public static AnimatorController Gramophone => Cached("Gramophone", () => OneShot("Gramophone", Resting, 1f, Swinging, 1.2f, Swing));

    public const string CircleClear = "CircleClear", CircleClosing = "CircleClosing", CircleClosed = "CircleClosed", CircleOpening = "CircleOpening";
    public const string CircleOn = "on", CircleStartOn = "StartOn";
    /// <summary>
    /// A full pass after "on" plays all three states, 0.28 + 0.12 + 0.4 = 0.8 seconds; after
    /// "StartOn" only the last 0.4.
    /// </summary>
    public const float CircleCloseSeconds = 0.28f, CircleHoldSeconds = 0.12f, CircleOpenSeconds = 0.4f;

    /// <summary>
    /// The care scenes' circle transition: trigger "on" closes the circle over the screen and opens it
    /// again, "StartOn" opens it from closed (a scene entered through it).
    /// </summary>
    public static AnimatorController Circle => Cached("Circle", () =>
    {
        var c = new AnimatorController("Circle");
        c.AddTrigger(CircleOn);
        c.AddTrigger(CircleStartOn);
        var layer = c.AddLayer();
        var clear = layer.AddState(CircleClear, 1f, loop: true);
        var closing = layer.AddState(CircleClosing, CircleCloseSeconds);
        var closed = layer.AddState(CircleClosed, CircleHoldSeconds);
        var opening = layer.AddState(CircleOpening, CircleOpenSeconds);
        // Any-state transitions let a trigger cut in wherever the circle has got to. "StartOn"
        // joins the chain at opening, skipping the close and the hold; from there both routes run
        // on by exit time to clear.
        layer.AddAnyStateTransition(closing).When(CircleOn);
        layer.AddAnyStateTransition(opening).When(CircleStartOn);
        closing.AddTransition(closed).AtExitTime(1f);
        closed.AddTransition(opening).AtExitTime(1f);
        opening.AddTransition(clear).AtExitTime(1f);
        layer.DefaultState = clear;
        return c;
    });

    public const string SoapState = "state", SoapIdle = "SoapIdle";

    /// <summary>A soap blob: bool "state" is true while it is soapy.</summary>
    public static AnimatorController SoapBlob => Cached("SoapBlob", () =>
    {
        var c = new AnimatorController("SoapBlob");
        c.AddBool(SoapState);
        // C# evaluates AddLayer() on the left before the right side, so Layers[0] exists when the
        // state is added to it. With one state and no transitions, the bool never changes the
        // state.
        c.AddLayer().DefaultState = c.Layers[0].AddState(SoapIdle, 1f, loop: true);
        return c;
    });

    public const string BrushOn = "On", BrushBlend = "Blend", BrushIdle = "BrushIdle", BrushScrub = "BrushScrub";

    /// <summary>The toothbrush: bool "On" while a finger brushes, float "Blend" across the mouth.</summary>
    public static AnimatorController Toothbrush => Cached("Toothbrush", () =>
    {
        var c = new AnimatorController("Toothbrush");
        c.AddBool(BrushOn);
        // No transition tests Blend; only On moves the machine between idle and scrub.
        c.AddFloat(BrushBlend);
        var layer = c.AddLayer();
        var idle = layer.AddState(BrushIdle, 1f, loop: true);
        var scrub = layer.AddState(BrushScrub, 0.4f, loop: true);
        idle.AddTransition(scrub).When(BrushOn, true);
        scrub.AddTransition(idle).When(BrushOn, false);
        layer.DefaultState = idle;
        return c;
    });

    public static AnimatorController DiscoBall => Cached("DiscoBall", () => OneShot("DiscoBall", Spinning, 4f, Sparkling, 1.5f, Sparkle));

    /// <summary>The living room's activities panel: bool "Open" slides it out and back.</summary>
    public static AnimatorController ActivitiesPanel => Cached("ActivitiesPanel", () =>
    {
        var c = new AnimatorController("ActivitiesPanel");
        c.AddBool(Open);
        var layer = c.AddLayer();
        var closed = layer.AddState(PanelClosed, 1f, loop: true);
        var opening = layer.AddState(PanelOpening, PanelSlideSeconds);
        var open = layer.AddState(PanelOpen, 1f, loop: true);
        var closing = layer.AddState(PanelClosing, PanelSlideSeconds);
        closed.AddTransition(opening).When(Open, true);
        opening.AddTransition(open).AtExitTime(1f);
        // Either slide can be reversed midway: clearing Open while opening goes to closing without
        // reaching PanelOpen first, and setting it while closing goes back to opening.
        opening.AddTransition(closing).When(Open, false);
        open.AddTransition(closing).When(Open, false);
        closing.AddTransition(closed).AtExitTime(1f);
        closing.AddTransition(opening).When(Open, true);
        layer.DefaultState = closed;
        return c;
    });

    /// <summary>The geyser box: shakes while bool "Animate" is set.</summary>
    public static AnimatorController GeyserBox => Cached("GeyserBox", () =>
    {
        var c = new AnimatorController("GeyserBox");
        c.AddBool(Animate);
        var layer = c.AddLayer();
        var idle = layer.AddState(BoxIdle, 3f, loop: true);
        var shaking = layer.AddState(BoxShaking, 0.6f, loop: true);
        idle.AddTransition(shaking).When(Animate, true);
        shaking.AddTransition(idle, 0.1f).When(Animate, false);
        layer.DefaultState = idle;
        return c;
    });

    /// <summary>
    /// Builds a two-state machine: a looping rest and one action. Only the rest state listens for
    /// the trigger, so the action cannot be restarted midway; it plays out and returns by exit
    /// time.
    /// </summary>
    private static AnimatorController OneShot(string name, string rest, float restSeconds, string action, float actionSeconds, string trigger)
    {
        var c = new AnimatorController(name);
        c.AddTrigger(trigger);
        var layer = c.AddLayer();
        var idle = layer.AddState(rest, restSeconds, loop: true);
        var act = layer.AddState(action, actionSeconds);
        idle.AddTransition(act).When(trigger);
        act.AddTransition(idle).AtExitTime(1f);
        layer.DefaultState = idle;
        return c;
    }

    /// <summary>The pose of a prop's state, <paramref name="t"/> seconds into it.</summary>
    public static PropPose Pose(string state, float t) => state switch
    {
        OctopusIdle => new(0f, 0.08f * Wave(t, 2.4f), 2f * Wave(t, 1.2f), 1f, 1f + 0.03f * Wave(t, 2.4f)),
        OctopusScaring => new(0.12f * Wave(t, 0.3f), 1.6f + 0.2f * Wave(t, 0.6f), 8f * Wave(t, 0.6f), 1.12f, 1.12f),
        DolphinSwim => new(0f, 0.1f * Wave(t, 2f), 3f * Wave(t, 2f), 1f, 1f),
        DolphinLeap => Leap(t / DolphinLeapSeconds),
        ParrotIdleRight => new(0f, 0.05f * Wave(t, 1.6f), 2f * Wave(t, 0.8f), 1f, 1f),
        ParrotIdleLeft => new(0f, 0.05f * Wave(t, 1.6f), -2f * Wave(t, 0.8f), -1f, 1f),
        ParrotTurnLeft => Turn(t / ParrotTurnSeconds, 1f),
        ParrotTurnRight => Turn(t / ParrotTurnSeconds, -1f),
        MonkeyIdle => new(0f, 0f, 6f * Wave(t, 2.2f), 1f, 1f),
        MonkeyJump => Hop(t / MonkeyJumpSeconds),
        Swinging => new(0f, 0f, 14f * MathF.Sin(t * 14f) * MathF.Max(0f, 1f - t / 1.2f), 1f, 1f),
        Spinning => new(0f, 0f, 3f * Wave(t, 4f), 1f, 1f),
        Sparkling => new(0f, 0f, 0f, MathF.Cos(t * 12f), 1f),
        BoxIdle => new(0f, 0f, 0f, 1f, 1f + 0.02f * Wave(t, 3f)),
        BoxShaking => new(0.12f * MathF.Sin(t * 60f), 0.1f * MathF.Abs(MathF.Sin(t * 9f)), 6f * MathF.Sin(t * 45f), 1f + 0.06f * MathF.Sin(t * 20f), 1f - 0.06f * MathF.Sin(t * 20f)),
        _ => PropPose.Rest,
    };

    /// <summary>
    /// A sine from -1 to 1 that starts at 0: with a period of 2.4 it peaks at 0.6 seconds. The
    /// octopus idle combines periods of 2.4 and 1.2, which both fit its 2.4-second loop, so the end
    /// meets the start.
    /// </summary>
    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.PI * 2f);

    private static PropPose Leap(float p)
    {
        p = Math.Clamp(p, 0f, 1f);
        // A parabola that peaks at 6 units halfway, since 4 * 0.5 * 0.5 is 1. At 0.8 of the 1.6
        // seconds the dolphin is at X -1.25, 6 up and level, midway between its 70 and -70 degree
        // tilts.
        float height = 4f * p * (1f - p) * 6f;
        return new(-2.5f * p, height, 70f - 140f * p, 1f, 1f);
    }

    /// <summary>
    /// The from argument is the ScaleX at the start, 1 or -1. The cosine squeezes the sprite
    /// through zero width and ends on the opposite sign: ParrotTurnLeft goes 1, 0, -1, and
    /// ParrotIdleLeft carries on with -1. The sine lifts it half a unit at the middle.
    /// </summary>
    private static PropPose Turn(float p, float from)
    {
        p = Math.Clamp(p, 0f, 1f);
        return new(0f, 0.5f * MathF.Sin(p * MathF.PI), 0f, from * MathF.Cos(p * MathF.PI), 1f);
    }

    private static PropPose Hop(float p)
    {
        p = Math.Clamp(p, 0f, 1f);
        // Height and stretch follow half a sine wave, the tilt a whole one: 25 degrees at a
        // quarter of the way, 0 at the 1.2-unit top, -25 at three quarters. All come back to the
        // rest values, where MonkeyIdle starts.
        return new(0f, 1.2f * MathF.Sin(p * MathF.PI), 25f * MathF.Sin(p * MathF.PI * 2f), 1f, 1f + 0.1f * MathF.Sin(p * MathF.PI));
    }
}
