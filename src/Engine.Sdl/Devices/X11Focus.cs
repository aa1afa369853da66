using System.Runtime.InteropServices;

namespace Offcuts.Engine.Sdl;

/// <summary>Hands the keyboard focus to a window under X11, where SDL can only ask a window manager, and there may be none.</summary>
internal static unsafe partial class X11Focus
{
    private const int RevertToParent = 2;

    public static void Take(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return;

        try
        {
            // SDL does not pass on the click's X timestamp, so the present time stands in for it.
            _ = SetInputFocus(display, (nint)handle, RevertToParent, 0);
            _ = Flush(display);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found X11 through the same library, so this is only for an unusual build of it.
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetInputFocus")]
    private static partial int SetInputFocus(nint display, nint window, int revertTo, nint time);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    private static partial int Flush(nint display);
}
