namespace VudIruv;

/// <summary>Marks a text member as holding an achievement id.</summary>
public class AchievementIdAttribute : ZunConfigIdAttribute
{
    public override IConfig CsvConfig => AchievementCfg.Instance;
}
