namespace VudIruv.AntiAddiction;

/// <summary>A day's allowance in seconds, and the hours between which play is allowed.</summary>
public class AntiTimeLimitSetting
{
    public bool isLimitAccumulative;
    public int limitAccumulativeValue;
    public bool isLimitTimePeriod;
    public AntiDate_HMS startTime = new();
    public AntiDate_HMS endTime = new();
}
