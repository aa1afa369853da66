namespace VudIruv.AntiAddiction;

// The settings document that the back end serves. Member names are the document's keys.

/// <summary>The body of the settings request.</summary>
public class AntiSettingRequestFormData
{
    public string projectName = "";
}

/// <summary>The reply to the settings request.</summary>
public class AntiSettingResponse
{
    public string code = "";
    public string message = "";
    public AntiSettingJsonData? data;
}

/// <summary>The two blocks of a settings reply.</summary>
public class AntiSettingJsonData
{
    public AntiProjectSettingData? projectSettingData;
    public AntiGeneralSettingData? generalSettingData;
}

/// <summary>The settings that the kit keeps in memory: one game's block and the general one.</summary>
public class AntiSettingData
{
    public AntiProjectSettingData projectSettingData = new();
    public AntiGeneralSettingData generalSettingData = new();
}

/// <summary>What belongs to one game: its age rating and whether it sells anything.</summary>
public class AntiProjectSettingData
{
    /// <summary>0 eight and up, 1 twelve and up, 2 sixteen and up.</summary>
    public int aboveAge;

    public string ageTipContent = "";
    public bool hasPayContent;
}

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
    public string warningText = "";
    public string timeEndText = "";
    public string noDataText = "";
    public string limitHourText = "";
    public string registerSuccessText_UnderAge = "";
    public int limitTimeTextRate;
    public string playTimeText = "";
    public string registerSuccessText = "";
    public string timeLimitText = "";
    public string payText = "";
    public string noPayText = "";
}

/// <summary>The spending limits, by age band.</summary>
public class AntiPaySetting
{
    public List<AntiPayRange> limitSettings = [];
}

/// <summary>The limits of the ages from <see cref="minAge"/> up to, not including, <see cref="maxAge"/>.</summary>
public class AntiPayRange
{
    public int minAge;
    public int maxAge;
    public AntiPayDatas payDatas = new();
}

/// <summary>One band's limits, one a period.</summary>
public class AntiPayDatas
{
    public List<AntiPayData> datas = [];

    public AntiPayData? GetData(int payLimitType) => datas.Find(data => data?.payLimitType == payLimitType);
}

/// <summary>A period's limit in fen; a negative one is no limit.</summary>
public class AntiPayData
{
    /// <summary>0 single payment, 1 day, 2 week, 3 month, 4 year, 5 for ever.</summary>
    public int payLimitType;

    public int limitValue;
}

/// <summary>The time-limit rules, in the order that they are tried.</summary>
public class AntiTimeLimitData
{
    public List<SingleTimeLimitData> settings = [];
}

/// <summary>A rule for some holiday modes: one for every day, or one for each weekday.</summary>
public class SingleTimeLimitData
{
    public int[] limitMode = [];

    /// <summary>0 the same every day, 1 by weekday.</summary>
    public int limitCondition;

    public AntiTimeLimitData_DayData? dayLimitData;
    public AntiTimeLimitData_WeekDatas? weekLimitData;
}

/// <summary>The rule of every day.</summary>
public class AntiTimeLimitData_DayData
{
    public AntiTimeLimitSetting? setting;
}

/// <summary>The rules by weekday.</summary>
public class AntiTimeLimitData_WeekDatas
{
    public List<AntiTimeLimitData_WeekData> weekDataList = [];
}

/// <summary>The rule of some weekdays, Sunday 0 to Saturday 6.</summary>
public class AntiTimeLimitData_WeekData
{
    public int[] week = [];
    public AntiTimeLimitSetting? setting;
}

/// <summary>A day's allowance in seconds, and the hours between which play is allowed.</summary>
public class AntiTimeLimitSetting
{
    public bool isLimitAccumulative;
    public int limitAccumulativeValue;
    public bool isLimitTimePeriod;
    public AntiDate_HMS startTime = new();
    public AntiDate_HMS endTime = new();
}

/// <summary>A time of day.</summary>
public class AntiDate_HMS
{
    public int hour;
    public int minute;
    public int second;

    [Newtonsoft.Json.JsonIgnore]
    public int Seconds => hour * 3600 + minute * 60 + second;
}

/// <summary>The reply of the holiday service: <see cref="result"/> is the day's holiday mode.</summary>
public class HolidayData
{
    public int result;
    public string msg = "";
}
