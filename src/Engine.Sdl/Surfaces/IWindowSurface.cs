using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of this many pixels.</summary>
    SKCanvas Begin(Int2 size);

    void Show(bool waitForDisplay);

    /// <summary>Lets go of what was kept for reuse in drawing, after frames that drew something else.</summary>
    void ReleaseKept();
}
