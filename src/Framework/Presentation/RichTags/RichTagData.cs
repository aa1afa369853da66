namespace VudIruv;

/// <summary>A tag that becomes what its replacement makes of it.</summary>
public class RichTagData : BaseRichTagData
{
    public BaseRichReplaceData? replaceData;

    protected override string? OnGetResult(string tag, string? param) => replaceData?.GetResult(tag, param);
}
