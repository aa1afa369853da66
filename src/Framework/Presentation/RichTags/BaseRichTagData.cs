namespace VudIruv;

/// <summary>One of the project's tags: its name, and what it becomes.</summary>
public abstract class BaseRichTagData
{
    public string matchTag = "";

    /// <summary>Whether this is its opening or its closing tag, in any letter case.</summary>
    public bool IsMatchTag(string tag) =>
        !string.IsNullOrEmpty(matchTag) && tag.Trim('/').Equals(matchTag, StringComparison.OrdinalIgnoreCase);

    public string? GetResult(string tag, string? param) => OnGetResult(tag, param);

    protected abstract string? OnGetResult(string tag, string? param);
}
