using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for a frame of this many pixels.</summary>
    SKCanvas Begin(Int2 size);

    void Show(bool waitForDisplay);

    /// <summary>The surface that frames are drawn on, where it still holds the last frame once that is shown; else null.</summary>
    SKSurface? KeptBackBuffer => null;

    /// <summary>How many frames have been shown.</summary>
    long FramesShown => 0;

    /// <summary>Lets go of what was kept for reuse in drawing, after frames that drew something else.</summary>
    void ReleaseKept();
}
