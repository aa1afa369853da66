using System.Globalization;
using SkiaSharp;

namespace Offcuts.Engine;

public enum PlatformKind
{
    Windows,
    MacOS,
    Linux,
    Android,
    IOS,
    HarmonyOS,
}

public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

/// <summary>What draws the frames. A host leaves out what it cannot find out.</summary>
public sealed record GraphicsDevice(string Name, string Api, string? Vendor = null)
{
    public int? Id { get; init; }

    public int? VendorId { get; init; }

    public int? MemoryMegabytes { get; init; }
}

/// <summary>All that the engine needs of the world outside: a desktop window in the game, a stand-in in tests and tools.</summary>
public abstract class Host(string dataFolder, params IReadOnlyList<string> contentRoots)
{
    /// <summary>Where saves, preferences and the log go.</summary>
    public string DataFolder { get; } = dataFolder;

    /// <summary>The folders in which resource paths are looked up; the first that has a file wins.</summary>
    public IReadOnlyList<string> ContentRoots { get; } = contentRoots;

    public PlatformKind Platform { get; set; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public CultureInfo Language { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>The maker's name for the hardware, where the system tells it.</summary>
    public string DeviceModel { get; set; } = "";

    public abstract Random Random { get; }

    public abstract double RealSeconds { get; }

    public abstract DateTimeOffset WallClock { get; }

    public abstract bool IsNetworkReachable { get; }

    /// <summary>The 16:9 area that the game draws in, in pixels; the host puts bars round it.</summary>
    public abstract Int2 ScreenSize { get; }

    public virtual float DotsPerInch => 96;

    public abstract IReadOnlyList<DisplayMode> DisplayModes { get; }

    /// <summary>The mode of the display that the window is on; the largest on offer, unless the host knows better.</summary>
    public virtual DisplayMode DesktopMode => DisplayModes.MaxBy(mode => mode.Width * mode.Height);

    public GraphicsDevice GraphicsDevice { get; set; } = new("CPU", "Software");

    /// <summary>The ways in which this host can draw, from the cheapest to the finest.</summary>
    public virtual IReadOnlyList<string> QualityLevels { get; } = ["Standard"];

    /// <summary>An index of <see cref="QualityLevels"/>; setting it stops at either end.</summary>
    public int QualityLevel { get; set => field = Math.Clamp(value, 0, QualityLevels.Count - 1); }

    public abstract bool IsFullScreen { get; }

    public abstract string Clipboard { get; set; }

    /// <summary>The shape of the mouse pointer. The event system sets it every frame.</summary>
    public virtual PointerCursor Cursor { get; set; }

    /// <summary>A picture to use for the arrow, and the pixel of it that points, counted from its top left.</summary>
    public virtual (Texture Picture, Vector2 Hotspot)? CustomCursor { get; set; }

    public virtual bool IsCursorVisible { get; set; } = true;

    /// <summary>Keeps the pointer inside the window.</summary>
    public virtual bool IsCursorLocked { get; set; }

    /// <summary>Where on the screen (y up) text is being typed, for the input method's window; null while none is.</summary>
    public virtual Rect? TextEntryArea { get; set; }

    /// <summary>The most frames to run in a second; 0 leaves the pace to the display.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether frames go on while another program has the focus.</summary>
    public bool RunsInBackground { get; set; } = true;

    public virtual bool KeepsScreenAwake { get; set; }

    /// <summary>Whether every frame is drawn. Where none is, pictures get their pixels only when a capture asks.</summary>
    public virtual bool DrawsFrames => false;

    /// <summary>
    /// The surface that frames are drawn on, where the driver promises that it still holds the last frame shown once that is
    /// on the screen, so that a frame need only draw where something changed; null where every frame must be drawn whole.
    /// </summary>
    public virtual SKSurface? KeptBackBuffer => null;

    /// <summary>How many frames have been put on the screen so far.</summary>
    public virtual long FramesShown => 0;

    /// <summary>
    /// Whether asynchronous loads use worker threads, and spread the building of a scene over frames by the clock. Without
    /// them each takes the same frames at every run.
    /// </summary>
    public virtual bool LoadsInBackground { get; set; } = true;

    /// <summary>
    /// Done once the first frame is on its way to the screen. Where <see cref="DrawsFrames"/>, the workers' part of an
    /// asynchronous load waits for it, so that what the first scene asks for ahead takes neither that frame's time nor its
    /// memory.
    /// </summary>
    public Task FirstFrameShown => _firstFrameShown.Task;

    private readonly TaskCompletionSource _firstFrameShown = NewFirstFrame();

    public abstract void SetDisplayMode(int width, int height, bool fullScreen);

    /// <summary>Opens an address that <see cref="App.OpenLink"/> has vetted.</summary>
    protected internal abstract void OpenLink(Uri address);

    /// <summary>The frame's input step: hands over what the devices have reported.</summary>
    protected internal virtual void PollInput() { }

    /// <summary>The frame's draw step.</summary>
    protected internal virtual void Present() { }

    /// <summary>
    /// Called once a scene change has let go of the last scene's pictures, in the frame that did: the moment to give the
    /// memory that they and the scene held back to the system.
    /// </summary>
    protected internal virtual void AfterPicturesReleased() { }

    /// <summary>The frame loop tells it after each frame's <see cref="Present"/>.</summary>
    internal void AfterPresent() => _firstFrameShown.TrySetResult();

    private static TaskCompletionSource NewFirstFrame() => new(TaskCreationOptions.RunContinuationsAsynchronously);
}
