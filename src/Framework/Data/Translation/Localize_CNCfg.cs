namespace VudIruv;

/// <summary>One Chinese text.</summary>
public class Localize_CNVO : BaseLocalizeVO
{
    public bool IsPublisherRemove;
}

/// <summary>The Chinese texts, which are the master list of text ids.</summary>
public class Localize_CNCfg() : BaseLocalizeCfg<Localize_CNVO, Localize_CNCfg>("Config/localize/localize_CN")
{
    protected override Localize_CNVO OnDecodeCSVHandle(CSVLine data, out string key)
    {
        var row = base.OnDecodeCSVHandle(data, out key);
        row.IsPublisherRemove = data.GetBool("IsPublisherRemove");
        return row;
    }
}
