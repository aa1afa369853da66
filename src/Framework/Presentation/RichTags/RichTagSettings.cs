namespace VudIruv;

/// <summary>The project's own text tags.</summary>
public class RichTagSettings : SettingsAsset
{
    private static RichTagSettings? instance;

    public List<BaseRichTagData?> richTagDatas = [];

    static RichTagSettings() => ProcessState.OnReset(() => instance = null);

    /// <summary>While the asset is missing, every look-up tries to load it again, and says so.</summary>
    public static RichTagSettings? Instance
    {
        get
        {
            if (instance.IsAlive()) return instance;
            instance = Resources.Load<RichTagSettings>(nameof(RichTagSettings));
            if (instance is null) Log.Error("项目未设置RichTagSettings");
            return instance;
        }
    }

    /// <summary>The first entry that answers to the tag.</summary>
    public BaseRichTagData? FindMatchTagData(string tag) => richTagDatas.Find(data => data?.IsMatchTag(tag) == true);
}
