namespace VudIruv.AntiAddiction;

/// <summary>A rule for some holiday modes: one for every day, or one for each weekday.</summary>
public class SingleTimeLimitData
{
    public int[] limitMode = [];

    /// <summary>0 the same every day, 1 by weekday.</summary>
    public int limitCondition;

    public AntiTimeLimitData_DayData? dayLimitData;
    public AntiTimeLimitData_WeekDatas? weekLimitData;
}
