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

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }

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
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var raylib = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
            if (!NativeLibrary.TryGetExport(raylib, "InitWindow", out var initWindow)) return false;
            if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr)) return false;
            DlInfo info;
            if (((delegate* unmanaged[Cdecl]<nint, DlInfo*, int>)dladdr)(initWindow, &info) == 0 || info.FileName == 0) return false;
            var path = Marshal.PtrToStringUTF8(info.FileName);
            if (string.IsNullOrEmpty(path)) return false;

            var symbols = ElfSymbolTable.FindFunctions(path, ["InitWindow", "glfwInit", "glfwGetError"]);
            if (!symbols.TryGetValue("InitWindow", out var initWindowAt) || !symbols.TryGetValue("glfwInit", out var initAt)
                || !symbols.TryGetValue("glfwGetError", out var errorAt)) return false;
            // The loaded copy sits at one offset from its link-time addresses; the export fixes it.
            nint shift = initWindow - (nint)initWindowAt;
            _init = (delegate* unmanaged[Cdecl]<int>)(shift + (nint)initAt);
            _getError = (delegate* unmanaged[Cdecl]<byte**, int>)(shift + (nint)errorAt);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
