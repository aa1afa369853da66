namespace Offcuts.Engine;

/// <summary>A host with no window, a manual clock and seeded chance, on which tests and tools run the real game.</summary>
public class HeadlessHost(string dataFolder, params IReadOnlyList<string> contentRoots) : Host(dataFolder, contentRoots)
{
    public const float FrameLength = 1f / 60;

    private double _realSeconds;
    private DateTimeOffset _wallClock = new(2025, 3, 5, 12, 0, 0, TimeSpan.FromHours(8));
    private Int2 _screenSize = new(1920, 1080);
    private bool _isFullScreen;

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

    public void SetWallClock(DateTimeOffset now) => _wallClock = now;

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
