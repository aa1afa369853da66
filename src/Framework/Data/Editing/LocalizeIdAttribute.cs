namespace VudIruv;

/// <summary>Marks a text member as holding a text id.</summary>
public class LocalizeIdAttribute : ZunConfigIdAttribute
{
    public override IConfig CsvConfig => Localize_CNCfg.Instance;
}
