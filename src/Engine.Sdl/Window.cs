using SkiaSharp;

namespace Offcuts.Engine.Sdl;

/// <summary>The native window, and the 16:9 area in the middle of it that the game is shown in.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly int[] UsualHeights = [540, 720, 900, 1080, 1440, 2160];

    private readonly IWindowSurface _surface;
    private Int2 _pixels;
    private bool _isShown;

    /// <summary>Makes the window, hidden until <see cref="Show"/>, so that it opens once, at the size and place it keeps.</summary>
    public Window(string title, Int2? size)
    {
        var (width, height) = size ?? Fit(UsableSize(SDL_GetPrimaryDisplay()) * 0.85f);
        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        StartUp.Step("sdl window");
        var gl = Handle is not null ? GlSurface.TryCreate(Handle) : null;
        if (gl is null && SwapMethod.IsRequested)
        {
            // The visual chosen for a swap that copies took no context: SDL chooses one again.
            SwapMethod.Forget();
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = Handle is not null ? GlSurface.TryCreate(Handle) : null;
        }

        if (gl is not null)
        {
            _surface = gl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(title, width, height, Style);
            _surface = Handle is not null ? new CpuSurface(Handle) : throw new NoDisplayException(SDL_GetError() ?? "");
        }

        SDL_SetWindowMinimumSize(Handle, 320, 180);
        Centre();
        Measure();
    }

    public SDL_Window* Handle { get; }

    public bool UsesGl => _surface is GlSurface;

    /// <inheritdoc cref="IWindowSurface.KeptBackBuffer"/>
    public SKSurface? KeptBackBuffer => _surface.KeptBackBuffer;

    public long FramesShown => _surface.FramesShown;

    /// <summary>The game's area, in pixels.</summary>
    public Int2 ViewSize { get; private set; }

    /// <summary>Pixels to one of the points in which the system measures windows and the pointer.</summary>
    public float Density { get; private set; }

    public Vector2 SizeInPoints => (Vector2)_pixels / Density;

    public bool IsFullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public DisplayMode DesktopMode
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(Display);
            return mode is null
                ? new DisplayMode(_pixels.X, _pixels.Y, 60)
                : new DisplayMode(
                    (int)(mode->w * mode->pixel_density),
                    (int)(mode->h * mode->pixel_density),
                    mode->refresh_rate > 0 ? Maths.RoundToInt(mode->refresh_rate) : 60);
        }
    }

    /// <summary>The usual 16:9 sizes that the display can hold, and the largest that it can.</summary>
    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            var desktop = DesktopMode;
            var largest = Fit(new Vector2(desktop.Width, desktop.Height));
            return
            [
                .. UsualHeights.Where(height => height < largest.Y)
                    .Select(height => desktop with { Width = height * 16 / 9, Height = height }),
                desktop with { Width = largest.X, Height = largest.Y },
            ];
        }
    }

    /// <summary>The whole display, in points; a window may be as large as that, over any panels. Null where it is not known.</summary>
    public Int2? LargestSize
    {
        get
        {
            SDL_Rect area;
            return SDL_GetDisplayBounds(Display, &area) && area.w > 0 && area.h > 0 ? new Int2(area.w, area.h) : null;
        }
    }

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(Handle);

    private Int2 Bars => new((_pixels.X - ViewSize.X) / 2, (_pixels.Y - ViewSize.Y) / 2);

    public void Show()
    {
        if (_isShown)
            return;

        _isShown = true;
        SDL_ShowWindow(Handle);
        Measure();
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        _pixels = new Int2(Math.Max(width, 16), Math.Max(height, 9));
        ViewSize = Fit(_pixels);
        Density = SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;
    }

    /// <summary>From the window's points, y down, to the game's pixels, y up.</summary>
    public Vector2 ToScreen(Vector2 point) => Flip(point * Density - Bars);

    public Vector2 FromScreen(Vector2 pixel) => (Flip(pixel) + Bars) / Density;

    public void SetMode(Int2 size, bool fullScreen)
    {
        // Merely switching keeps the desktop's own mode on the way in, and the window's old size on the way out.
        var isSwitch = fullScreen != IsFullScreen && size == ViewSize;
        var points = (Vector2)size / Density;
        if (fullScreen)
        {
            SDL_DisplayMode mode;
            var isExclusive = !isSwitch && size.Y < Modes[^1].Height
                && SDL_GetClosestFullscreenDisplayMode(Display, size.X, size.Y, 0, false, &mode);
            SDL_SetWindowFullscreenMode(Handle, isExclusive ? &mode : null);
        }

        SDL_SetWindowFullscreen(Handle, fullScreen);
        Sync();
        if (!fullScreen && !isSwitch)
        {
            if (_isShown)
                SDL_RestoreWindow(Handle);
            SDL_SetWindowSize(Handle, Maths.RoundToInt(points.X), Maths.RoundToInt(points.Y));
            Centre();
            Sync();
        }

        Measure();
    }

    public void Draw(Action<SKCanvas> draw, bool waitForDisplay)
    {
        FrameTrace.Start();
        var canvas = _surface.Begin(_pixels);

        // Where the last frame stays in the back buffer, the game's area is left as it is for the screen to draw on again.
        if (_surface.KeptBackBuffer is null)
        {
            canvas.Clear(SKColors.Black);
        }
        else if (Bars != default)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(Bars.X, Bars.Y, ViewSize.X, ViewSize.Y), SKClipOperation.Difference);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }

        canvas.Save();
        canvas.Translate(Bars.X, Bars.Y);
        StartUp.Step("begin surface");
        draw(canvas);
        StartUp.Step("draw");
        canvas.Restore();
        _surface.Show(waitForDisplay);
        StartUp.Step("show");
    }

    /// <inheritdoc cref="IWindowSurface.ReleaseKept"/>
    public void ReleaseKept() => _surface.ReleaseKept();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static Int2 Fit(Vector2 room) =>
        new((int)Math.Min(room.X, MathF.Round(room.Y * 16 / 9)), (int)Math.Min(room.Y, MathF.Round(room.X * 9 / 16)));

    private static Vector2 UsableSize(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) ? new Vector2(area.w, area.h) : new Vector2(1280, 720);
    }


    private void Centre() =>
        SDL_SetWindowPosition(Handle, SDL_WINDOWPOS_CENTERED_DISPLAY(Display), SDL_WINDOWPOS_CENTERED_DISPLAY(Display));

    // A hidden window has nothing to wait for: what was set shows when it opens.
    private void Sync()
    {
        if (_isShown)
            SDL_SyncWindow(Handle);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private Vector2 Flip(Vector2 pixel) => pixel with { Y = ViewSize.Y - pixel.Y };
}
