namespace VudIruv;

/// <summary>A draggable window with the frame rate, which opens into pages about memory, the system and the display.</summary>
public partial class ZunDebugger : Component, IGuiScreen
{
    private static readonly (DebugType Page, string Label)[] Tabs =
    [
        (DebugType.Memory, "内存"), (DebugType.System, "系统"), (DebugType.Screen, "分辨率"), (DebugType.Quality, "质量"),
        (DebugType.Environment, "系统环境"),
    ];

    public bool AllowDebugging = true;
    public Vector2 Expansion_Size = new(600, 360);
    public Vector2 UnExpansion_Size = new(200, 100);

    private readonly Color _fpsColor = Color.White;
    private DebugType _debugType = DebugType.Memory;
    private bool _expansion;
    private Rect _windowRect = new(0, 0, 100, 60);
    private int _fps;
    private int _frameNumber;
    private float _lastShowFPSTime;
    private GuiSkin? _debuggerSkin;
    private GuiStyle? _vScrollStyle;
    private bool _hasGetSkin;

    public enum DebugType { Console, Memory, System, Screen, Quality, Environment }

    public void OnGui()
    {
        UpdateSkin();
        if (!AllowDebugging) return;
        var place = new Rect(_windowRect.Min, _expansion ? Expansion_Size : UnExpansion_Size);
        _windowRect = Gui.Window(place, "DEBUGGER", _expansion ? DrawExpanded : DrawFrameRate);
    }

    protected override void WhenStarted()
    {
        Expansion_Size = new Vector2(Screen.Width, Screen.Height * 0.6f);
        _lastShowFPSTime = Time.RealNow;
    }

    protected override void Update()
    {
        if (!AllowDebugging) return;
        _frameNumber++;
        var elapsed = Time.RealNow - _lastShowFPSTime;
        if (elapsed >= 1) (_fps, _frameNumber, _lastShowFPSTime) = ((int)(_frameNumber / elapsed), 0, Time.RealNow);
    }

    private static bool TintedButton(string text, Color tint)
    {
        Gui.TextTint = tint;
        var isClicked = Gui.Button(text);
        Gui.TextTint = Color.White;
        return isClicked;
    }

    private void UpdateSkin()
    {
        if (!_hasGetSkin)
        {
            _hasGetSkin = true;
            _debuggerSkin = Resources.Load<GuiSkin>("DebuggerSkin");
            _vScrollStyle = _debuggerSkin?.ScrollBar;
        }

        if (_debuggerSkin is not null) Gui.Skin = _debuggerSkin;
    }

    private void DrawFrameRate()
    {
        if (TintedButton($"FPS:{_fps}", _fpsColor)) _expansion = !_expansion;
    }

    private void DrawExpanded()
    {
        Gui.BeginRow();
        DrawFrameRate();
        foreach (var (page, label) in Tabs)
            if (TintedButton(label, page == _debugType ? Color.White : Color.Grey)) _debugType = page;
        Gui.End();

        switch (_debugType)
        {
            case DebugType.Memory: DrawMemory(); break;
            case DebugType.System: DrawSystem(); break;
            case DebugType.Screen: DrawScreen(); break;
            case DebugType.Quality: DrawQuality(); break;
            case DebugType.Environment: DrawEnvironment(); break;
        }
    }
}
