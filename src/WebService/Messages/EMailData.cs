namespace TamselGameService;

/// <summary>A page of letters.</summary>
public class EMailData : PageData<EmailData>;

/// <summary>One letter.</summary>
public class EmailData
{
    public string? id;
    public string? creatorId;
    public string? title;

    /// <summary>A JSON text; see <see cref="GetContentData"/>.</summary>
    public string? content;

    public int email_show;
    public int email_cond;
    public double create_time;
    public bool ifRead;

    public EMailContentData? GetContentData() => JsonUtil.FromJson<EMailContentData>(content ?? "");
}

/// <summary>What a letter says, and what comes with it.</summary>
public class EMailContentData
{
    public string? author;
    public string? content;
    public List<EMailItemData> itemData = [];
}

/// <summary>A gift in a letter.</summary>
public class EMailItemData
{
    public string? itemId;
    public int count;
}
