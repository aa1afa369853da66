namespace VudIruv.Scripts.Enum;

/// <summary>A spending period of the kit. The settings document numbers them otherwise (<c>AntiSetting.GetPayLimitType</c>).</summary>
public enum PayLimitType
{
    None,
    Once,
    Month,
    Day,
    Week,
    Year,
    Permanent,
}
