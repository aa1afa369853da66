namespace VudIruv.AntiAddiction;

/// <summary>The spending limits, by age band.</summary>
public class AntiPaySetting
{
    public List<AntiPayRange> limitSettings = [];
}
