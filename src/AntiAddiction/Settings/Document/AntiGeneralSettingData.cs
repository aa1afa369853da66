/*
 * Carries the general block of the settings document, which AntiSetting's static accessors read.
 * The initialisers give a new instance empty texts and empty limit lists instead of nulls.
 */
namespace VudIruv.AntiAddiction;

/// <summary>The services, texts and limits that all games share.</summary>
public class AntiGeneralSettingData
{
    public bool supportAntiAddictionSystem;
    public bool showPrivacy;
    public string isHolidayUrl = "";
    public string isRealIdUrl = "";
    public string isPrivacyUrl = "";
    public string isGameUrl = "";
    public string isGameEnUrl = "";
    public string isContactInformation = "";
    public AntiPaySetting paySetting = new();
    public AntiTimeLimitData timeLimitSetting = new();
    public string privacyTips = "";
    public string registerTips = "";
    /// <summary>
    /// A format string: AntiSetting.warningText fills {0} with timeLimitText and {1} with payText
    /// or noPayText, depending on the game's hasPayContent.
    /// </summary>
    public string warningText = "";
    public string timeEndText = "";
    public string noDataText = "";
    public string limitHourText = "";
    public string registerSuccessText_UnderAge = "";
    /// <summary>
    /// Fills {0} of timeEndText; AntiSetting passes on -1, 0 or 1 and turns any other number into
    /// 0.
    /// </summary>
    public int limitTimeTextRate;
    public string playTimeText = "";
    public string registerSuccessText = "";
    public string timeLimitText = "";
    public string payText = "";
    public string noPayText = "";
}
