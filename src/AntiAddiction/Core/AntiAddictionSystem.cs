
namespace VudIruv.AntiAddiction;

/// <summary>
/// The heart of the minor-protection kit, alive for the whole run: it downloads the kit's settings, knows whether the player has
/// registered and is adult, picks the day's time-limit rule, counts a limited player's play time, keeps the curfew and the
/// spending limits, and opens the kit's warnings on its own canvas.
/// </summary>
public partial class AntiAddictionSystem : Component
{
    private const float TickSeconds = 15;
    private const float ShortLandscapeRatio = 1.86f;

    public float lastTime;
    public bool isTimeEnd;

    [NotAuthored] public AntiSettingData? settingData;
    [NotAuthored] public AntiTimeLimitSetting? timeLimitData;

    private static AntiAddictionSystem? _instance;

    private bool _isHoliday;
    private bool _hasInit;
    private AntiData _antiData = new();
    private AntiCanvas? _antiCanvas;

    // The rule whose curfew StopLimitTimePeriod lifted: the only one that RestoreLimitTimePeriod may impose again.
    private AntiTimeLimitSetting? _stoppedRule;

    static AntiAddictionSystem() => ProcessState.OnReset(() =>
    {
        _instance = null;
        OnPlayTimeChanged = OnTimeUIStateChanged = OnBusyStateChanged = null;
        OnLoadDataFinishHandle = null;
    });

    public static event SimpleHandle? OnPlayTimeChanged;

    public static event SimpleHandle? OnTimeUIStateChanged;

    public static event SimpleHandle? OnBusyStateChanged;

    public static event LoadDataHandle? OnLoadDataFinishHandle;

    /// <summary>The one system, made on first use on an object of its own that survives scene loads.</summary>
    public static AntiAddictionSystem Instance =>
        _instance.IsAlive() ? _instance : _instance = new SceneObject(nameof(AntiAddictionSystem)).AddComponent<AntiAddictionSystem>();

    /// <summary>The system if it has been made; asking never makes it.</summary>
    public static AntiAddictionSystem? Current => _instance.OrNull();

    public bool HasInit => _hasInit;

    public bool IsGuest => AntiSaveDB.IsGuest;

    public bool IsRegistered => IsGuest || AntiSaveDB.BirthDay != "";

    public int CurrentAge => IsRegistered && AntiUtil.ParseBirthday(AntiSaveDB.BirthDay) is { } birthday ? AntiUtil.GetAge(birthday) : -1;

    public bool IsAdult => IsRegistered && !IsGuest && CurrentAge > 17;

    public bool IsTimeLimit => IsGuest || !IsAdult;

    public bool IsInLimitTime
    {
        get
        {
            if (IsGuest || timeLimitData is not { } rule) return false;
            var clock = Time.Wall.TimeOfDay;
            var now = clock.Hours * 3600 + clock.Minutes * 60 + clock.Seconds;
            return now < rule.startTime.Seconds || now > rule.endTime.Seconds;
        }
    }

    public int PlayedSeconds
    {
        get => IsGuest ? AntiSaveDB.GuestPlaySeconds : AntiSaveDB.PlaySeconds;
        set
        {
            if (IsGuest) AntiSaveDB.GuestPlaySeconds = value;
            else AntiSaveDB.PlaySeconds = value;
        }
    }

    public int AllowPlaySeconds => !IsAdult && timeLimitData is { isLimitAccumulative: true } rule ? rule.limitAccumulativeValue : 0;

    public int RemainSeconds => Math.Max(0, AllowPlaySeconds - PlayedSeconds);

    public int PlayedMinutes => PlayedSeconds / 60;

    public int AllowPlayMinutes => (int)Math.Ceiling(AllowPlaySeconds / 60.0);

    public int RemainMinutes => (int)Math.Ceiling(RemainSeconds / 60.0);

    public bool IsCanShowTimeUI => IsRegistered && !IsAdult && timeLimitData is { isLimitAccumulative: true };

    public bool IsHoliday => _isHoliday;

    public string UserId => _antiData.userId;

    public Transform? AntiUILayer => _antiCanvas.OrNull()?.topLayer;

    public bool IsLandscape => Screen.Width > Screen.Height;

    public static bool IsBusy => Current is { HasInit: true } && AntiGUIControl.CurrentWindow is not null;

    /// <summary>Phones and tablets, and the desktop systems on which the kit is shown.</summary>
    public static bool IsPlatformEnable =>
        App.Platform is PlatformKind.Android or PlatformKind.IOS or PlatformKind.HarmonyOS or PlatformKind.Windows or PlatformKind.MacOS;

    /// <summary>The system speaks Chinese, and not in its traditional script.</summary>
    public static bool IsLanguageEnable
    {
        get
        {
            var language = App.Host.Language;
            if (language.TwoLetterISOLanguageName != "zh") return false;
            for (var culture = language; culture.Name != ""; culture = culture.Parent)
            {
                if (culture.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO") return false;
            }

            return true;
        }
    }

    public static bool IsEnable => IsPlatformEnable && IsLanguageEnable;

    /// <summary>Whether the screen is markedly longer than 16:9.</summary>
    public static bool IsFullDisplay() => (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) > ShortLandscapeRatio;

    /// <summary>Makes the canvas and downloads the settings. A second call only downloads them again.</summary>
    public void InitSystem(string userId, Transform? parent = null, AntiData? antiData = null)
    {
        Log.Info("Init AntiAddictionSystem");
        if (_hasInit)
        {
            Log.Error("已经初始化过了");
            RetryLoadSettingData();
            return;
        }

        if (AntiSetting.Instance is not { } setting) return;
        if (string.IsNullOrEmpty(setting.projectName))
        {
            Log.Error("请填写项目名称AntiSetting.projectName(需要先在公司后台注册)");
            return;
        }

        _antiData = antiData ?? new AntiData { userId = userId ?? "" };
        CreateCanvas(parent);
        _hasInit = true;
        if (setting.isOfflineMode) return;
        RetryLoadSettingData();
    }

    /// <summary>Begins the player's checks a second from now, for <paramref name="userId"/> when one is given.</summary>
    public void StartSystem(string? userId = null)
    {
        Log.Info("Start AntiAddictionSystem");
        if (!string.IsNullOrEmpty(userId)) _antiData.userId = userId;
        CallAfter(1, StartDelayCheck);
    }

    public void RestartSystem() => StartDelayCheck();

    public void SetCustomSaveFile(AntiBaseSaveFile? saveFile) => AntiSaveSystem.SetCustomSaveFile(saveFile);

    public void OpenKindTipsWindow(Action? action) => AddictionKindTipsWindow.Open(KindTipsType.warning, action);

    public void ShowPrivacy() => AddictionPrivacyWindow.Open();

    public void CleanAllInfo()
    {
        AntiSaveDB.CleanPlayInfo();
        CleanRegisterInfo();
        CleanPayInfo();
    }

    public void CleanRegisterInfo()
    {
        AntiSaveDB.BirthDay = "";
        AntiSaveDB.SaveNow();
    }

    public void CleanPayInfo()
    {
        ZeroPayCounters();
        AntiSaveDB.SaveNow();
    }

    /// <summary>Lifts the current rule's curfew until the next download or <see cref="RestoreLimitTimePeriod"/>.</summary>
    public void StopLimitTimePeriod()
    {
        if (timeLimitData is not { isLimitTimePeriod: true } rule) return;
        rule.isLimitTimePeriod = false;
        _stoppedRule = rule;
    }

    /// <summary>Puts back a curfew that <see cref="StopLimitTimePeriod"/> lifted; one that the server had off stays off.</summary>
    public void RestoreLimitTimePeriod()
    {
        if (!IsRegistered || timeLimitData is not { } rule || rule != _stoppedRule) return;
        rule.isLimitTimePeriod = true;
        _stoppedRule = null;
    }

    /// <summary>The registration window's report that the service has verified the identity number.</summary>
    public void Internal_RegisterSuccess(string id)
    {
        var birthday = AntiUtil.GetBrithdayFromIdCard(id);
        AntiSaveDB.IsGuest = false;
        AntiSaveDB.BirthDay = birthday;
        AntiSaveDB.SaveNow();
        Log.Info($"实名认证成功,生日：{birthday} 是否成年：{IsAdult}");
        if (!IsAdult) AddictionWarningWindow.Open(WarningType.underAgeWarning);
        AntiMessageBoard.ShowMessage(AntiSetting.registerSuccessText, MessageBoardType.Normal);
        OnTimeUIStateChanged?.Invoke();
    }

    internal static void RaiseBusyStateChanged() => OnBusyStateChanged?.Invoke();

    /// <summary>Ends the game, as the warnings about time do when they are closed.</summary>
    internal static void QuitGame()
    {
        Log.Info("关闭游戏");
        App.Quit();
    }

    protected override void WhenCreated() => SceneObject.SurvivesSceneLoads = true;

    protected override void Update() => TickPlayTime();

    private void CreateCanvas(Transform? parent)
    {
        if (AntiGUIControl.LoadPrefab(nameof(AntiCanvas)) is not { } template) return;
        var canvas = AntiGUIControl.Instance(template, parent);
        canvas.SurvivesSceneLoads = true;
        _antiCanvas = canvas.GetComponent<AntiCanvas>();
        if (_antiCanvas is null)
        {
            Log.Error("AntiCanvas预制未添加AntiCanvas脚本!");
            return;
        }

        _antiCanvas.Adjust(_antiData);
        if (EventSystem.Current is null)
            new SceneObject(nameof(EventSystem)) { SurvivesSceneLoads = true }.AddComponent<EventSystem>();
        AntiGUIControl.Internal_Init(_antiCanvas.windowLayer);
        AntiGUIControl.On_WindowChangeHandle += RaiseBusyStateChanged;
    }
}
