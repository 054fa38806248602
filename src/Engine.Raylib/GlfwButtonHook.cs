using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Hears every press and release of the left mouse button, in order, also a click whose press and
/// release reach the window between two frames (raylib only keeps the button's state, so such a
/// click would vanish). It puts its own button callback before raylib's on the window through the
/// library's bundled GLFW, which raylib does not export: the address is found in the library's
/// symbol table and checked against the exported functions before anything is called. Where that
/// cannot be done (another system, a stripped library) it stays off and the state is polled as before.
/// </summary>
internal static unsafe class GlfwButtonHook
{
    private const int LeftButton = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;
    private static readonly List<MouseButtonEvent> Queue = new();

    public static bool Installed { get; private set; }

    /// <summary>Installs the callback on raylib's open window; false (reason logged) when it cannot.</summary>
    public static bool TryInstall()
    {
        if (Installed) return true;
        if (!OperatingSystem.IsLinux()) return false;
        if (!TryFind(out var setCallback, out var raylibCallback, out var why))
        {
            Log.Info($"Quick clicks are read once a frame: {why}.");
            return false;
        }
        nint window = (nint)RL.GetWindowHandle();
        if (window == 0) return false;
        var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback;
        nint previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        if (previous != raylibCallback)
        {
            set(window, previous); // not the callback we expected to wrap: leave the window as it was
            Log.Info("Quick clicks are read once a frame: the window's button callback is not raylib's.");
            return false;
        }
        _raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        Installed = true;
        return true;
    }

    /// <summary>Moves the presses and releases heard since the last call into <paramref name="into"/>, oldest first.</summary>
    public static void Drain(List<MouseButtonEvent> into)
    {
        into.AddRange(Queue);
        Queue.Clear();
    }

    /// <summary>Drops what was heard (the window lost focus).</summary>
    public static void Clear() => Queue.Clear();

    // GLFW calls this on the main thread while raylib polls events, once per press or release.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        try
        {
            if (button == LeftButton && Queue.Count < 256) Queue.Add(new MouseButtonEvent(action == Press, RL.GetMousePosition()));
        }
        catch
        {
            // Nothing may unwind into native code; the polled state still has the button.
        }
        _raylibCallback(window, button, action, mods);
    }

    private static bool TryFind(out nint setCallback, out nint raylibCallback, out string why)
    {
        Span<nint> at = stackalloc nint[2];
        bool found = RaylibInternals.TryFind(["glfwSetMouseButtonCallback", "MouseButtonCallback"], at, out why);
        setCallback = at[0];
        raylibCallback = at[1];
        return found;
    }
}
