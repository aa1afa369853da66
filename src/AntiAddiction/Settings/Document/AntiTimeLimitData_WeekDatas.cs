namespace VudIruv.AntiAddiction;

/// <summary>The rules by weekday.</summary>
public class AntiTimeLimitData_WeekDatas
{
    public List<AntiTimeLimitData_WeekData> weekDataList = [];
}
