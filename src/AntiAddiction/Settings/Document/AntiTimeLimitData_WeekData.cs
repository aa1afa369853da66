namespace VudIruv.AntiAddiction;

/// <summary>The rule of some weekdays, Sunday 0 to Saturday 6.</summary>
public class AntiTimeLimitData_WeekData
{
    public int[] week = [];
    public AntiTimeLimitSetting? setting;
}
