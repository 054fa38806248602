using System.Runtime.InteropServices;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Starts the window library inside raylib before raylib does. raylib ignores a failed start and
/// goes on into GL calls with no GL loaded, which kills the process; a busy X server drops new
/// clients now and then, so that happens. Started here first, a failure is seen and can be
/// retried, and raylib's own start then finds it already done. The functions are not exported:
/// they are found through the library's symbol table, and where that fails (a stripped build,
/// not Linux) <see cref="TryStart"/> says <see cref="GlfwStartResult.Unavailable"/>.
/// </summary>
public static unsafe class GlfwStart
{
    private static delegate* unmanaged[Cdecl]<int> _init;
    private static delegate* unmanaged[Cdecl]<byte**, int> _getError;
    private static bool _looked;

    /// <summary>Whether the start functions were found in the loaded raylib (nothing is started).</summary>
    public static bool IsAvailable => Find();

    /// <summary>One start attempt; on failure <paramref name="reason"/> holds the library's own words.</summary>
    public static GlfwStartResult TryStart(out string reason)
    {
        reason = "";
        if (!Find()) return GlfwStartResult.Unavailable;
        if (_init() != 0) return GlfwStartResult.Started;
        byte* text = null;
        _getError(&text);
        reason = text != null ? Marshal.PtrToStringUTF8((nint)text) ?? "" : "";
        if (reason.Length == 0) reason = "the window library did not start";
        return GlfwStartResult.Failed;
    }

    private static bool Find()
    {
        if (_looked) return _init != null;
        _looked = true;
        Span<nint> at = stackalloc nint[2];
        if (!RaylibInternals.TryFind(["glfwInit", "glfwGetError"], at, out _)) return false;
        _init = (delegate* unmanaged[Cdecl]<int>)at[0];
        _getError = (delegate* unmanaged[Cdecl]<byte**, int>)at[1];
        return true;
    }
}
