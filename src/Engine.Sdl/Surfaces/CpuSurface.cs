/*
 * Skia draws into a bitmap whose memory an SDL surface shares, so showing a frame only takes a
 * blit of that surface to the window; Begin must come before Show, as it makes both.
 */
using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private SDL_Surface* _frame;

    public SKCanvas Begin(Int2 size)
    {
        if (_canvas is not null && size == new Int2(_frame->w, _frame->h))
            return _canvas;

        Dispose();
        _pixels = new SKBitmap(size.X, size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        // The surface borrows the bitmap's pixels without copying them, and XRGB8888 has the byte
        // order of Bgra8888 on little-endian machines.
        _frame =
            SDL_CreateSurfaceFrom(size.X, size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes);
        return _canvas = new SKCanvas(_pixels);
    }

    public void Show(bool waitForDisplay)
    {
        if (SDL_BlitSurface(_frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void ReleaseKept() { }

    public void Dispose()
    {
        // Goes before the bitmap, whose memory it points into.
        SDL_DestroySurface(_frame);
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
