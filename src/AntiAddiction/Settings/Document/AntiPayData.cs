namespace VudIruv.AntiAddiction;

/// <summary>A period's limit in fen; a negative one is no limit.</summary>
public class AntiPayData
{
    /// <summary>0 single payment, 1 day, 2 week, 3 month, 4 year, 5 for ever.</summary>
    public int payLimitType;

    public int limitValue;
}
