namespace VudIruv;

/// <summary>
/// The service locator. The launcher fills the fields when it is created, and they must not be read before that; the
/// properties make their object on first use. The game adds its own managers as extension properties.
/// </summary>
public static partial class Visitor
{
    public static GameCenter GameCenter = null!;
    public static LogicManager Logic = null!;
    public static ViewManager View = null!;
    public static WindowManager Window = null!;
    public static BaseLevelManager Level = null!;
    public static AudioSystem Audio = null!;
    public static BaseBackManager Back = null!;
    public static AdaptionModule Adaption = null!;
    public static CameraFade CameraFade = null!;
    public static Camera UICamera = null!;
    public static FocusManager Focus = null!;

    private static EventCenter? _eventCenter;
    private static BaseLoaderEngine? _loader;
    private static ZunSetting? _setting;
    private static Camera? _sceneCamera;

    static Visitor()
    {
        TamselGameService.ServiceModules.Init();
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>True while a launcher lives. A scene that is opened without one stays inert.</summary>
    public static bool IsReady { get; set; }

    /// <summary>The global event channel.</summary>
    public static EventCenter EventCenter => _eventCenter ??= new EventCenter();

    public static BaseLoaderEngine Loader
    {
        get => _loader ??= new LoaderEngine();
        set => _loader = value;
    }

    public static ZunSetting? Settings
    {
        get
        {
            _setting = _setting.OrNull() ?? Resources.Load<ZunSetting>(nameof(ZunSetting));
            if (_setting is null) Log.Error("项目未设置ZunSetting");
            return _setting;
        }
    }

    public static Camera? SceneCamera => _sceneCamera = _sceneCamera.OrNull() ?? Camera.Main;

    /// <summary>Null once the application has shut down.</summary>
    public static DriverManager? Driver => DriverManager.Instance;

    public static EngineThreadManager EngineThread => EngineThreadManager.Instance;

    public static ZunNavigationControl Navigation => ZunNavigationControl.Instance;

    /// <summary>Puts every slot in the state it has when the process starts.</summary>
    private static void Reset()
    {
        IsReady = false;
        GameCenter = null!;
        Logic = null!;
        View = null!;
        Window = null!;
        Level = null!;
        Audio = null!;
        Back = null!;
        Adaption = null!;
        CameraFade = null!;
        UICamera = null!;
        Focus = new FocusManager();
        _eventCenter = null;
        _loader = null;
        _setting = null;
        _sceneCamera = null;
        ResetData();
    }
}
