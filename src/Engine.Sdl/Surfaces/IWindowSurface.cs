using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of this many pixels.</summary>
    SKCanvas Begin(Int2 size);

    void Show(bool waitForDisplay);
}
