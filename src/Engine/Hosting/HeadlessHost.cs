using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A host with no window, a manual clock and seeded chance, on which tests and tools run the real game.</summary>
public class HeadlessHost(string dataFolder, params IReadOnlyList<string> contentRoots) : Host(dataFolder, contentRoots)
{
    public const float FrameLength = 1f / 60;

    private double _realSeconds;
    private DateTimeOffset _wallClock = new(2025, 3, 5, 12, 0, 0, TimeSpan.FromHours(8));
    private Int2 _screenSize = new(1920, 1080);
    private bool _isFullScreen;
    private long _framesShown;

    public int Seed { get; init; } = 1;

    public bool IsOnline { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public override Random Random => field ??= new Random(Seed);

    public override double RealSeconds => _realSeconds;

    public override DateTimeOffset WallClock => _wallClock;

    public override bool IsNetworkReachable => IsOnline;

    public override Int2 ScreenSize => _screenSize;

    public override IReadOnlyList<DisplayMode> DisplayModes { get; } = [new(1280, 720, 60), new(1600, 900, 60), new(1920, 1080, 60)];

    public override bool IsFullScreen => _isFullScreen;

    public override string Clipboard { get; set; } = "";

    public override bool LoadsInBackground { get; set; }

    /// <summary>
    /// A surface that <see cref="ShowFrame"/> draws the screen on, which keeps each frame until the next, as the back buffer of
    /// a window whose swap copies does; null for none.
    /// </summary>
    public SKSurface? BackBuffer { get; set; }

    public override SKSurface? KeptBackBuffer => BackBuffer;

    public override long FramesShown => _framesShown;

    public void SetWallClock(DateTimeOffset now) => _wallClock = now;

    /// <summary>Draws a frame on <see cref="BackBuffer"/>, as a window shows one; or, with <paramref name="draw"/>, something else.</summary>
    public void ShowFrame(Action<SKCanvas>? draw = null)
    {
        var canvas = BackBuffer?.Canvas ?? throw new InvalidOperationException("There is no back buffer to show a frame on.");
        var saved = canvas.Save();
        (draw ?? Screen.Draw)(canvas);
        canvas.RestoreToCount(saved);
        _framesShown++;
    }

    public override void SetDisplayMode(int width, int height, bool fullScreen)
    {
        _screenSize = new Int2(Math.Min(width, height * 16 / 9), Math.Min(height, width * 9 / 16));
        _isFullScreen = fullScreen;
    }

    /// <summary>Moves every clock on and runs one frame.</summary>
    public void Step(float seconds = FrameLength)
    {
        _realSeconds += seconds;
        _wallClock += TimeSpan.FromSeconds(seconds);
        FrameLoop.Step(seconds);
    }

    protected internal override void OpenLink(Uri address) => OpenedLinks.Add(address);
}
