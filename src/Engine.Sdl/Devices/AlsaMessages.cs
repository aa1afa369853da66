using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Keeps the ALSA library from printing its own errors on the console, such as the eight lines it prints on every run where
/// there is no sound card. When no output can be opened, the one warning in our log says so.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Quiet()
    {
        // SDL opens the same library later, and finds it loaded with the handler set.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The handler's format arguments follow these; a handler that reads none of them may leave them be.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
