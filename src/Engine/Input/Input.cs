using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Static view of the running runtime's input, for game code. Without a runtime (or before the
/// host made its <see cref="InputState"/>) everything reads as idle. Mouse button 0 is the
/// primary pointer (finger 0); other buttons never read pressed.
/// </summary>
public static class Input
{
    // Reading never creates the input: a runtime no host feeds reads as idle.
    private static InputState? State => Runtime.Current?.GetSystem<InputState>();

    public static IReadOnlyList<Touch> Touches => (IReadOnlyList<Touch>?)State?.Touches ?? Array.Empty<Touch>();
    public static int TouchCount => State?.TouchCount ?? 0;

    public static Touch GetTouch(int index) => State is { } s && (uint)index < (uint)s.TouchCount
        ? s.GetTouch(index)
        : throw new ArgumentOutOfRangeException(nameof(index), $"There are {TouchCount} touches.");

    /// <summary>The primary pointer's position in screen pixels.</summary>
    public static Vector2 MousePosition => State?.PointerPosition ?? Vector2.Zero;

    public static bool GetMouseButtonDown(int button) => button == 0 && (State?.PrimaryDown ?? false);
    public static bool GetMouseButton(int button) => button == 0 && (State?.PrimaryHeld ?? false);
    public static bool GetMouseButtonUp(int button) => button == 0 && (State?.PrimaryUp ?? false);

    public static Vector3 Acceleration => State?.Acceleration ?? Vector3.Zero;

    /// <summary>How far the desktop's tilt keys lean the reading (set per scene; see <see cref="InputState.KeyTiltLean"/>).</summary>
    public static float KeyTiltLean
    {
        get => State?.KeyTiltLean ?? InputState.DefaultKeyTiltLean;
        set { if (State is { } s) s.KeyTiltLean = value; }
    }

    public static bool GetKeyDown(string key) => State?.GetKeyDown(key) ?? false;
    public static bool GetKey(string key) => State?.GetKey(key) ?? false;
    public static bool GetKeyUp(string key) => State?.GetKeyUp(key) ?? false;
    public static bool AnyKeyDown => State?.AnyKeyDown ?? false;

    /// <summary>The back key (Escape) went down in this frame.</summary>
    public static bool BackPressed => State?.BackPressed ?? false;

    /// <summary>Printable characters typed in this frame.</summary>
    public static string InputString => State?.TypedText ?? "";
}
