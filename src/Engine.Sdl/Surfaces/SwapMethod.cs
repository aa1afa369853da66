using System.Globalization;
using System.Runtime.InteropServices;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// Whether the driver promises that the window's back buffer still holds the frame just shown once it is swapped, as a swap
/// that copies does. Asked of GLX only; elsewhere the answer is no, and every frame is drawn whole.
/// </summary>
internal static unsafe partial class SwapMethod
{
    private const int FramebufferConfigId = 0x8013;
    private const int SwapMethodOml = 0x8060;
    private const int SwapCopyOml = 0x8062;

    /// <summary>
    /// Has the window made with a visual whose swap copies, of the format that the surface asks for, where X11 offers one: a
    /// swap that may exchange the buffers is what it would get otherwise. Must come before the window is made.
    /// </summary>
    public static void RequestCopy()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_X11_WINDOW_VISUALID)))
            return;

        try
        {
            var display = OpenDisplay(0);
            if (display == 0)
                return;

            try
            {
                if (CopyingVisual(display) is { } visual)
                {
                    SDL_SetHint(SDL_HINT_VIDEO_X11_WINDOW_VISUALID, visual.ToString(CultureInfo.InvariantCulture));
                    IsRequested = true;
                }
            }
            finally
            {
                _ = CloseDisplay(display);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without GLX there is nothing to choose.
        }
    }

    /// <summary>Whether <see cref="RequestCopy"/> chose the window's visual.</summary>
    public static bool IsRequested { get; private set; }

    /// <summary>Lets SDL choose the visual again, as for a window whose chosen one would not take an OpenGL context.</summary>
    public static void Forget()
    {
        if (!IsRequested)
            return;

        SDL_ResetHint(SDL_HINT_VIDEO_X11_WINDOW_VISUALID);
        IsRequested = false;
    }

    private static int? CopyingVisual(nint display)
    {
        const int DoubleBuffer = 5, Red = 8, Green = 9, Blue = 10, Alpha = 11, Depth = 12, Stencil = 13;
        const int Caveat = 0x20, NoCaveat = 0x8000, VisualId = 0x800B, Samples = 100001;
        ReadOnlySpan<int> wanted = [DoubleBuffer, 1, Red, 8, Green, 8, Blue, 8, Stencil, 8, SwapMethodOml, SwapCopyOml, 0];
        int count;
        nint* configs;
        fixed (int* list = wanted)
            configs = ChooseFramebufferConfig(display, DefaultScreen(display), list, &count);
        if (configs is null)
            return null;

        try
        {
            (int Visual, int Depth)? best = null;
            for (var i = 0; i < count; i++)
            {
                var visual = Get(configs[i], VisualId);
                if (Get(configs[i], Alpha) != 0 || Get(configs[i], Samples) > 0 || Get(configs[i], Caveat) != NoCaveat
                    || Get(configs[i], Stencil) != 8 || visual <= 0)
                {
                    continue;
                }

                var depth = Get(configs[i], Depth);
                if (best is not { } known || depth < known.Depth)
                    best = (visual, depth);
            }

            return best?.Visual;
        }
        finally
        {
            _ = Free(configs);
        }

        int Get(nint config, int attribute)
        {
            int value;
            return GetFramebufferConfigAttribute(display, config, attribute, &value) == 0 ? value : -1;
        }
    }

    /// <summary>For the context and drawable current on this thread, which must be the window's.</summary>
    public static bool KeepsBackBuffer()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return false;

        try
        {
            var display = GetCurrentDisplay();
            var drawable = GetCurrentDrawable();
            if (display == 0 || drawable == 0 || GetCurrentContext() == 0)
                return false;

            // The drawable's configuration decides what a swap does.
            uint drawn;
            QueryDrawable(display, drawable, FramebufferConfigId, &drawn);
            return IsCopied(display, (int)drawn);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool IsCopied(nint display, int id)
    {
        int count;
        var configs = GetFramebufferConfigs(display, DefaultScreen(display), &count);
        if (configs is null)
            return false;

        try
        {
            for (var i = 0; i < count; i++)
            {
                int value;
                if (GetFramebufferConfigAttribute(display, configs[i], FramebufferConfigId, &value) != 0 || value != id)
                    continue;
                return GetFramebufferConfigAttribute(display, configs[i], SwapMethodOml, &value) == 0 && value == SwapCopyOml;
            }

            return false;
        }
        finally
        {
            _ = Free(configs);
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDrawable")]
    private static partial nint GetCurrentDrawable();

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentContext")]
    private static partial nint GetCurrentContext();

    [LibraryImport("libGL.so.1", EntryPoint = "glXQueryDrawable")]
    private static partial void QueryDrawable(nint display, nint drawable, int attribute, uint* value);

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetFBConfigs")]
    private static partial nint* GetFramebufferConfigs(nint display, int screen, int* count);

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetFBConfigAttrib")]
    private static partial int GetFramebufferConfigAttribute(nint display, nint config, int attribute, int* value);

    [LibraryImport("libGL.so.1", EntryPoint = "glXChooseFBConfig")]
    private static partial nint* ChooseFramebufferConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(void* data);
}
