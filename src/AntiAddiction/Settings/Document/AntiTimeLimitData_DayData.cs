namespace VudIruv.AntiAddiction;

/// <summary>The rule of every day.</summary>
public class AntiTimeLimitData_DayData
{
    public AntiTimeLimitSetting? setting;
}
