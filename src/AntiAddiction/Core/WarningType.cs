namespace VudIruv.Scripts.Enum;

/// <summary>What a warning of the kit is about; the kind decides its text and what closing it does.</summary>
public enum WarningType
{
    warning,
    timeEnd,
    limitTime,
    underAgeWarning,
    limitPayOnce,
    limitPayDay,
    limitPayWeek,
    limitPayMonth,
    limitPayYear,
    limitPayPermanent,
    noData,
    failAnitSettingData,
    failHolidayData,
}
