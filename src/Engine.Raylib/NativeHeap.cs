using System.Runtime.InteropServices;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Hands freed native memory back to the system. The C allocator keeps what raylib and the GL
/// driver freed (font rasterising, uploads) for reuse, and memory freed on a worker thread stays
/// in that thread's pool; after a burst of such work that is many megabytes held for nothing.
/// Only glibc has this; elsewhere it does nothing.
/// </summary>
public static unsafe class NativeHeap
{
    private static delegate* unmanaged[Cdecl]<nuint, int> _trim;
    private static bool _looked;

    public static void Trim()
    {
        if (!_looked)
        {
            _looked = true;
            if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
                _trim = (delegate* unmanaged[Cdecl]<nuint, int>)trim;
        }
        if (_trim != null) _trim(0);
    }
}
