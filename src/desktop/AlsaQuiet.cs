using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Headhunt.Desktop;

/// <summary>
/// Keeps the Linux sound library from printing its own complaints to the terminal when the machine has no
/// sound card: the game says so itself, in one line of its log.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private static bool done;

    public static void Apply()
    {
        if (done || !OperatingSystem.IsLinux()) return;
        done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        set(&Ignore);
    }

    // The library's handler takes a format and its arguments; the named ones arrive as usual and are ignored.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
