namespace VudIruv;

/// <summary>The project's own text tags.</summary>
public class RichTagSettings : SettingsAsset
{
    public List<BaseRichTagData?> richTagDatas = [];

    public static RichTagSettings? Instance
    {
        get
        {
            var settings = Resources.Load<RichTagSettings>(nameof(RichTagSettings));
            if (settings is null) Log.Error("项目未设置RichTagSettings");
            return settings;
        }
    }

    /// <summary>The first entry that answers to the tag.</summary>
    public BaseRichTagData? FindMatchTagData(string tag) => richTagDatas.Find(data => data?.IsMatchTag(tag) == true);
}
