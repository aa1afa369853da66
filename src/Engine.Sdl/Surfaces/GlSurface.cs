using System.Runtime.InteropServices;
using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // With software OpenGL a texture lives in main memory beside the pixels it was made from, so the cache keeps little
    // beyond what recent frames have drawn: textures of pictures that are gone would otherwise wait there for reuse.
    private const long CacheBytes = 96 << 20;
    private const long UnusedMilliseconds = 2000;
    private const int FramesBetweenPurges = 60;

    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private Int2 _size;
    private bool? _waitsForDisplay;
    private int _framesSincePurge;
    private bool _keepsBackBuffer;

    /// <summary>The window's back buffer, where a swap leaves the frame it showed there; null where it does not.</summary>
    public SKSurface? KeptBackBuffer => _keepsBackBuffer ? _surface : null;

    public long FramesShown { get; private set; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SwapMethod.RequestCopy();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call EGL functions that are not there.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            gpu.SetResourceCacheLimit(CacheBytes);
            return new GlSurface(window, context, gpu) { _keepsBackBuffer = SwapMethod.KeepsBackBuffer() };
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>What the driver of the current context says of itself.</summary>
    public static GraphicsDevice DescribeDevice()
    {
        const uint Vendor = 0x1F00, Renderer = 0x1F01, Version = 0x1F02;
        return new GraphicsDevice(Read(Renderer), $"OpenGL {Read(Version)}", Read(Vendor));

        static string Read(uint name) =>
            Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(name)) ?? "";
    }

    public SKCanvas Begin(Int2 size)
    {
        if (_canvas is not null && size == _size)
            return _canvas;

        _surface?.Dispose();
        using var target = new GRBackendRenderTarget(size.X, size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _size = size;
        return _canvas = _surface.Canvas;
    }

    public void Show(bool waitForDisplay)
    {
        if (_waitsForDisplay != waitForDisplay)
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        _waitsForDisplay = waitForDisplay;
        FrameTrace.Lap("draw");
        gpu.Flush(submit: true, synchronous: FrameTrace.IsSynced);
        FrameTrace.Lap("flush");
        SDL_GL_SwapWindow(window);
        FramesShown++;
        FrameTrace.Lap("swap");
        FrameTrace.EndFrame();
        if (++_framesSincePurge < FramesBetweenPurges)
            return;

        _framesSincePurge = 0;
        gpu.PurgeUnusedResources(UnusedMilliseconds);
    }

    /// <summary>
    /// Textures that drawing borrows for a while, such as layers, go back to a pool that the periodic purge empties only
    /// slowly; after a scene change most of them fit nothing that is still shown.
    /// </summary>
    public void ReleaseKept() => gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void Dispose()
    {
        _surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
