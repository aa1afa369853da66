namespace VudIruv.AntiAddiction;

/// <summary>The time-limit rules, in the order that they are tried.</summary>
public class AntiTimeLimitData
{
    public List<SingleTimeLimitData> settings = [];
}
