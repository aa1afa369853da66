namespace TamselGameService;

/// <summary>A page of notices.</summary>
public class BulletinData : PageData<BulletinRecordData>;

/// <summary>One notice.</summary>
public class BulletinRecordData
{
    public string? id;
    public string? creatorId;
    public string? title;

    /// <summary>A JSON text; see <see cref="GetContentData"/>.</summary>
    public string? content;

    public int noticeShow;
    public double createTime;

    public BulletinContentData? GetContentData() => JsonUtil.FromJson<BulletinContentData>(content ?? "");
}

/// <summary>What a notice shows.</summary>
public class BulletinContentData
{
    public string? bannerPath;
    public string? content;
}
