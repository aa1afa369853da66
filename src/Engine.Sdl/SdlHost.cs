using System.Globalization;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Offcuts.Engine.Sdl;

/// <summary>The desktop host: a window, the input devices and the sound output. Call <see cref="Step"/> for each frame.</summary>
public sealed unsafe class SdlHost : Host, IDisposable
{
    private const string FullScreenKey = "Display.FullScreen";
    private const string HeightKey = "Display.Height";

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Cursors _cursors = new();
    private readonly PosixSignalRegistration[] _signals;
    private readonly string _title;
    private readonly Window _window;
    private AudioDevice? _audio;
    private double? _lastFrame;
    private double _nextFrame;
    private bool _hasFocus = true;
    private bool _isExposed;
    private bool _isPaused;
    private bool _hasShownAFrame;
    private bool _hasReleasedPictures;
    private volatile bool _isToldToStop;

    /// <summary>Makes the window, which opens at the first step: at a size that suits the display when none is given.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public SdlHost(string title, Int2? size, string dataFolder, params IReadOnlyList<string> contentRoots)
        : base(dataFolder, contentRoots)
    {
        Resources.ListTypesInBackground();
        LargeAllocations.ReturnToSystem();
        SystemFonts.FindInBackground();
        StartVideo(title);
        _window = new Window(_title = title, size);
        StartUp.Mark("window");
        if (UsesGl)
            GraphicsDevice = GlSurface.DescribeDevice();
        _signals =
            Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, Stop));
    }

    /// <summary>Readies SDL's video for a window of the game's.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open one.</exception>
    internal static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Wayland needs this folder, and its library complains on the console when it is tried without one.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing.
        StartUp.Mark("runtime");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("no display was found.");

        StartUp.Mark("video");
    }

    /// <summary>Runs frames as fast as they come, for measuring.</summary>
    public bool IsUncapped { get; set; }

    /// <summary>Off when a script is playing, so that a stray pointer cannot disturb it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>What is drawn each frame; a benchmark puts its own drawing here.</summary>
    public Action<SKCanvas> Draw { get; set; } = Screen.Draw;

    public bool UsesGl => _window.UsesGl;

    /// <summary>The largest window that the display can show, in the points that sizes are given in; null where it is not known.</summary>
    public Int2? LargestWindowSize => _window.LargestSize;

    public override Random Random { get; } = new(Environment.TickCount ^ Environment.ProcessId);

    public override double RealSeconds => _clock.Elapsed.TotalSeconds;

    public override DateTimeOffset WallClock => TimeProvider.System.GetLocalNow();

    public override bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public override bool DrawsFrames => true;

    public override SKSurface? KeptBackBuffer => _window.KeptBackBuffer;

    public override long FramesShown => _window.FramesShown;

    public override Int2 ScreenSize => _window.ViewSize;

    public override float DotsPerInch => 96 * SDL_GetWindowDisplayScale(_window.Handle);

    public override IReadOnlyList<DisplayMode> DisplayModes => _window.Modes;

    public override DisplayMode DesktopMode => _window.DesktopMode;

    public override bool IsFullScreen => _window.IsFullScreen;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override bool IsCursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public override bool IsCursorLocked
    {
        get;
        set => SDL_SetWindowMouseGrab(_window.Handle, field = value);
    }

    public override Rect? TextEntryArea
    {
        get;
        set
        {
            if (value == field)
                return;

            if (value is { } area)
            {
                var points = Rect.Between(_window.FromScreen(area.Min), _window.FromScreen(area.Max));
                var box = new SDL_Rect { x = (int)points.X, y = (int)points.Y, w = (int)points.Width, h = (int)points.Height };
                SDL_SetTextInputArea(_window.Handle, &box, 0);
            }

            if (value.HasValue != field.HasValue)
                _ = value.HasValue ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
            field = value;
        }
    }

    public override void SetDisplayMode(int width, int height, bool fullScreen)
    {
        _window.SetMode(new Int2(width, height), fullScreen);
        Preferences.SetInt(FullScreenKey, fullScreen ? 1 : 0);
        if (!fullScreen)
            Preferences.SetInt(HeightKey, ScreenSize.Y);
    }

    /// <summary>Goes back to the size and mode that the player last chose, as far as this display allows.</summary>
    public void RestoreDisplayMode()
    {
        if (Preferences.GetInt(HeightKey) is > 0 and var height && height <= DisplayModes[^1].Height)
            _window.SetMode(new Int2(height * 16 / 9, height), fullScreen: false);
        if (Preferences.GetInt(FullScreenKey) == 1)
            _window.SetMode(ScreenSize, fullScreen: true);
    }

    public void SetIcon(Texture icon)
    {
        using var picture = new SdlPicture(icon);
        SDL_SetWindowIcon(_window.Handle, picture.Surface);
    }

    /// <summary>
    /// Tells the player of an error that the game cannot go on from, in its window, and waits for them to close it, or for the
    /// system to ask the game to stop.
    /// </summary>
    public void ShowFatalError(string message) => ErrorBox.Show(_window, _title, ContentRoots, message, () => _isToldToStop);

    /// <summary>The same, where the game has no window; where there is no display either, nothing is shown.</summary>
    public static void ShowFatalError(string title, string message, IEnumerable<string> contentRoots) =>
        ErrorBox.Show(title, contentRoots, message);

    /// <summary>
    /// Waits for the frame's turn and runs it. The frame lasts <paramref name="seconds"/>, or as long as it really did.
    /// </summary>
    public void Step(float? seconds = null)
    {
        // Opened only now, after any size and mode that was restored, so that it does not open once and then jump.
        _window.Show();
        if (!IsUncapped)
            WaitForTurn();
        while (!_hasFocus && !RunsInBackground && !App.IsQuitRequested)
        {
            SDL_WaitEventTimeout(null, 100);
            PollInput();
            _lastFrame = null;

            // Nothing changes while paused, so drawing again gives back the last frame where another window lay.
            if (_isExposed && !_hasFocus && !_window.IsMinimised)
                _window.Draw(Draw, waitForDisplay: false);
            _isExposed = false;
        }

        var now = RealSeconds;
        var elapsed = now - _lastFrame ?? HeadlessHost.FrameLength;
        _lastFrame = now;
        // The first frame shows the first scene as it was built. What finished loading meanwhile, such as the opening view,
        // starts unseen and fades in, so it waits for the next frame rather than holding the window back.
        FrameLoop.Step(seconds ?? (float)elapsed, takesFinishedLoads: _hasShownAFrame);

        // Finding sound outputs and controllers can be slow, so the first picture does not wait for it.
        if (_audio is null)
        {
            _audio = new AudioDevice();
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _window.Dispose();
        SDL_Quit();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    protected override void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    protected override void PollInput()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e.Type);
            if (TakesInput)
                InputEvents.Feed(e, _window);
        }

        if (_isToldToStop)
            App.Quit();
    }

    protected override void Present()
    {
        _cursors.Show(Cursor, CustomCursor);
        if (_window.IsMinimised)
            return;

        StartUp.Step("before draw");
        _window.Draw(Draw, waitForDisplay: !IsUncapped);
        if (_hasReleasedPictures)
        {
            _hasReleasedPictures = false;
            _window.ReleaseKept();
            LargeAllocations.GiveBackFreed();
        }

        if (_hasShownAFrame)
            return;

        _hasShownAFrame = true;
        Log.Info(StartUp.Describe());
    }

    /// <summary>The frame is still being drawn: what it borrows goes once it is on its way.</summary>
    protected override void AfterPicturesReleased() => _hasReleasedPictures = true;

    private void Handle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_TERMINATING:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                _window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;

            // Not every desktop gives the focus to a window that is clicked; the click is the player's wish to play on.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN when !_hasFocus:
                SDL_RaiseWindow(_window.Handle);
                X11Focus.Take(_window.Handle);
                SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                _isExposed = true;
                break;
            case SDL_EVENT_LOW_MEMORY:
                App.SignalLowMemory();
                break;
        }

        if (_isPaused != _window.IsMinimised)
            App.SignalPause(_isPaused = !_isPaused);
    }

    private void SetFocus(bool hasFocus)
    {
        if (hasFocus != _hasFocus)
            App.SignalFocus(_hasFocus = hasFocus);
    }

    private void WaitForTurn()
    {
        // Waking a little early leaves the exact moment to the display, where it keeps time.
        const double Early = 0.002;
        var wait = _nextFrame - RealSeconds - Early;
        if (wait > 0)
            SDL_DelayNS((ulong)(wait * 1e9));
        var length = 1.0 / (TargetFrameRate > 0 ? TargetFrameRate : DesktopMode.RefreshRate);
        _nextFrame = Math.Max(_nextFrame + length, RealSeconds);
    }

    private void Stop(PosixSignalContext signal)
    {
        // A second signal is left to end a game that did not answer the first.
        signal.Cancel = !_isToldToStop;
        _isToldToStop = true;
    }
}
