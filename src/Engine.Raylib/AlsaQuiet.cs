using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Oralie.Engine.Raylib;

/// <summary>
/// ALSA prints a screenful of errors to stderr when a machine has no sound card. The sound and
/// microphone code log one calm line of their own instead, so ALSA's own printing is switched off.
/// </summary>
public static unsafe class AlsaQuiet
{
    private static bool s_done;

    public static void Apply()
    {
        if (s_done || !OperatingSystem.IsLinux()) return;
        s_done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler;
        set(&Ignore);
    }

    // Called with C varargs after the format; they are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
