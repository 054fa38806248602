using System.Runtime.InteropServices;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Checks that a window can be opened before raylib tries: its X11 start-up crashes the process
/// when there is no display, instead of failing. Desktops other than Linux are taken as having one.
/// </summary>
public static unsafe class DisplayProbe
{
    /// <summary>
    /// Whether a display is named and the X11 client library is there; with
    /// <paramref name="connect"/> also whether the display answers a connection now.
    /// </summary>
    public static WindowAttempt Check(bool connect)
    {
        if (!OperatingSystem.IsLinux()) return WindowAttempt.Ready;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return WindowAttempt.Never("DISPLAY is not set");
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return WindowAttempt.Never("the X11 client library (libX11.so.6) is not installed");
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return WindowAttempt.Never("libX11.so.6 has no XOpenDisplay");
            if (!connect) return WindowAttempt.Ready;
            var display = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
            if (display == 0) return WindowAttempt.Again($"the display '{name}' does not answer");
            ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
            return WindowAttempt.Ready;
        }
        finally { NativeLibrary.Free(x11); }
    }
}
