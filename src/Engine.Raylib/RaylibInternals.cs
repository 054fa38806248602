using System.Runtime.InteropServices;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Addresses of functions inside the loaded raylib library that it does not export (its bundled
/// window library). They come from the library file's symbol table, shifted by where the library
/// was loaded; the shift is checked against exported functions, so a table that does not belong to
/// the loaded copy is never used. Linux only; elsewhere, or for a stripped library, nothing is found.
/// </summary>
internal static unsafe class RaylibInternals
{
    private static readonly string[] CheckedExports = ["InitWindow", "GetMousePosition", "GetWindowHandle"];
    private static ElfSymbols? _symbols;
    private static nint _shift;
    private static string _why = "";
    private static bool _looked;

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    /// <summary>The loaded address of each named function, or false with the reason.</summary>
    public static bool TryFind(ReadOnlySpan<string> names, Span<nint> addresses, out string why)
    {
        if (!Locate())
        {
            why = _why;
            return false;
        }
        for (int i = 0; i < names.Length; i++)
        {
            if (!_symbols!.TryGet(names[i], out var at))
            {
                why = $"raylib's symbol table lacks {names[i]}";
                return false;
            }
            addresses[i] = _shift + (nint)at;
        }
        why = "";
        return true;
    }

    private static bool Locate()
    {
        if (_looked) return _symbols != null;
        _looked = true;
        if (!OperatingSystem.IsLinux())
        {
            _why = "not on Linux";
            return false;
        }
        try
        {
            var raylib = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
            Span<nint> exports = stackalloc nint[CheckedExports.Length];
            for (int i = 0; i < CheckedExports.Length; i++)
                if (!NativeLibrary.TryGetExport(raylib, CheckedExports[i], out exports[i]))
                {
                    _why = "raylib's exports were not found";
                    return false;
                }
            if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr))
            {
                _why = "the C library's dladdr was not found";
                return false;
            }
            DlInfo info;
            if (((delegate* unmanaged[Cdecl]<nint, DlInfo*, int>)dladdr)(exports[0], &info) == 0 || info.FileName == 0
                || Marshal.PtrToStringUTF8(info.FileName) is not { Length: > 0 } path)
            {
                _why = "raylib's file was not found among the loaded ones";
                return false;
            }
            var symbols = ElfSymbols.Read(path, out _why);
            if (symbols == null) return false;
            if (!symbols.TryGet(CheckedExports[0], out var initAt))
            {
                _why = "raylib's symbol table lacks InitWindow";
                return false;
            }
            nint shift = exports[0] - (nint)initAt;
            for (int i = 1; i < CheckedExports.Length; i++)
                if (!symbols.TryGet(CheckedExports[i], out var at) || shift + (nint)at != exports[i])
                {
                    _why = "raylib's symbol table does not match the loaded library";
                    return false;
                }
            _symbols = symbols;
            _shift = shift;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            _why = e.Message;
            return false;
        }
    }
}
