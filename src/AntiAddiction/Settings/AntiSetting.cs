namespace VudIruv.AntiAddiction;

/// <summary>
/// The kit's settings as the game ships them, and the accessors through which the kit reads the settings document that it
/// downloads. Before that document has arrived, every text is "", every address is "" and every switch is off.
/// </summary>
public partial class AntiSetting : SettingsAsset
{
    public const string DefaultSettingsUrl = "https://service.tamsel.invalid/tamsel/projectAntiAddictionSetting";

    private const string DefaultGameUrl = "https://www.tamsel.invalid/download/cn";
    private const string DefaultGameEnUrl = "https://www.tamsel.invalid/download/en";
    private const string DefaultContactInformation = "客服邮箱：service@tamsel.invalid";

    /// <summary>The game's name on the back end. Without one the kit does not start.</summary>
    public string projectName = "";

    public string isAntiDataUrl = DefaultSettingsUrl;

    /// <summary>The font of the kit's plain labels.</summary>
    public Font? textFont;

    /// <summary>The font of the kit's rich labels.</summary>
    public Font? fontAssetUI;

    public bool isShowAgeBtn;
    public bool isShowPrivacyBtn;

    /// <summary>Under-age tips before the checks, and the registration window instead of the unregistered warning.</summary>
    public bool isApplyAuditMode;

    /// <summary>Downloads nothing; the age-rating text comes from the resource "AgeTipOffline".</summary>
    public bool isOfflineMode;

    /// <summary>Read by nothing.</summary>
    public string PayTextReplaceValue = "";

    /// <summary>The asset, or null after logging that there is none.</summary>
    public static AntiSetting? Instance
    {
        get
        {
            var settings = Resources.Load<AntiSetting>(nameof(AntiSetting));
            if (settings is null) Log.Error("项目未设置AntiSetting");
            return settings;
        }
    }

    public bool IsShowAgeBtn { get => isShowAgeBtn; set => isShowAgeBtn = value; }

    public bool IsShowPrivacyBtn { get => isShowPrivacyBtn; set => isShowPrivacyBtn = value; }

    public bool IsOfflineMode { get => isOfflineMode; set => isOfflineMode = value; }

    public bool IsApplyAuditMode => isApplyAuditMode;

    /// <summary>The downloaded pair, or null before it has arrived.</summary>
    public static AntiSettingData? antiSettingData => AntiAddictionSystem.Current?.settingData;

    public static bool supportAntiAddictionSystem => General?.supportAntiAddictionSystem ?? false;

    public static bool showPrivacy => General?.showPrivacy ?? false;

    public static string isHolidayUrl => General?.isHolidayUrl ?? "";

    public static string isRealIdUrl => General?.isRealIdUrl ?? "";

    public static string isPrivacyUrl => General?.isPrivacyUrl ?? "";

    public static bool hasPayContent => Project?.hasPayContent ?? false;

    public static string AgeTipContent => Project?.ageTipContent ?? "";

    public static AntiPaySetting? paySetting => General?.paySetting;

    public static AntiTimeLimitData? timeLimitSetting => General?.timeLimitSetting;

    public static string privacyTips => General?.privacyTips ?? "";

    public static string RegisterTips => General?.registerTips ?? "";

    public static string timeLimitText => General?.timeLimitText ?? "";

    public static string payText => General?.payText ?? "";

    public static string noPayText => General?.noPayText ?? "";

    public static string noDataText => General?.noDataText ?? "";

    public static string limitHourText => General?.limitHourText ?? "";

    public static string registerSuccessText => General?.registerSuccessText ?? "";

    public static string playTimeText => General?.playTimeText ?? "";

    public static string warningText => Format(General?.warningText, timeLimitText, hasPayContent ? payText : noPayText);

    public static string timeEndText => Format(General?.timeEndText, General?.limitTimeTextRate is -1 or 0 or 1 ? General.limitTimeTextRate : 0);

    public static string registerSuccessText_UnderAge => Format(General?.registerSuccessText_UnderAge, timeLimitText);

    /// <summary>The age-rating badge: 0 eight and up, 1 twelve and up, 2 sixteen and up.</summary>
    public static int aboveAge => Project?.aboveAge is 1 or 2 ? Project.aboveAge : 0;

    /// <summary>The game's page for the player's language; until the kit is initialised, the maker's download page.</summary>
    public static string isGameUrl => AntiAddictionSystem.Current?.HasInit != true
        ? AntiAddictionSystem.IsLanguageEnable ? DefaultGameUrl : DefaultGameEnUrl
        : AntiAddictionSystem.IsLanguageEnable ? General?.isGameUrl ?? "" : General?.isGameEnUrl ?? "";

    public static string isContactInformation => AntiAddictionSystem.Current?.HasInit == true
        ? General?.isContactInformation ?? ""
        : DefaultContactInformation;

    private static AntiGeneralSettingData? General => antiSettingData?.generalSettingData;

    private static AntiProjectSettingData? Project => antiSettingData?.projectSettingData;

    /// <summary>The document's number for a period of the kit's, or -1.</summary>
    public static int GetPayLimitType(PayLimitType type) => type switch
    {
        PayLimitType.Once => 0,
        PayLimitType.Day => 1,
        PayLimitType.Week => 2,
        PayLimitType.Month => 3,
        PayLimitType.Year => 4,
        PayLimitType.Permanent => 5,
        _ => -1,
    };

    /// <summary>The document's number for the period that a spending warning is about, or -1.</summary>
    public static int GetPayLimitType(WarningType type) =>
        type is >= WarningType.limitPayOnce and <= WarningType.limitPayPermanent ? type - WarningType.limitPayOnce : -1;

    // A text from the server with a stray brace must not stop the kit.
    internal static string Format(string? format, params object[] args)
    {
        if (string.IsNullOrEmpty(format)) return "";
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
