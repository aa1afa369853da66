using RichTag;

namespace VudIruv;

/// <summary>What the opening and the closing form of a tag are replaced with.</summary>
public abstract class BaseRichReplaceData
{
    public string replaceTag = "";

    /// <summary>The parameter of a tag that has no value.</summary>
    public IRichTagParam? replaceValue;

    /// <summary>Parameters that a tag's value may name.</summary>
    public Dictionary<string, IRichTagParam> paramReplaceData = [];

    public virtual string CurrentTag => replaceTag;

    /// <summary>Whether an authoring tool should offer <see cref="replaceValue"/>.</summary>
    public virtual bool CanReplaceValue => true;

    /// <summary>Whether an authoring tool should offer <see cref="paramReplaceData"/>.</summary>
    public virtual bool CanReplaceParams => true;

    public static string CombineStartTag(string tag, string? value) =>
        string.IsNullOrEmpty(value) ? $"<{tag}>" : $"<{tag}={value}>";

    public static string CombineEndTag(string tag) => $"</{tag}>";

    public string? GetResult(string tag, string? param)
    {
        if (tag.Contains('/')) return GetEndRichText();
        if (string.IsNullOrEmpty(param)) return GetStartRichText(replaceValue?.ToString());

        param = param.TrimEnd('/');
        return GetStartRichText(paramReplaceData.TryGetValue(param, out var named) ? named.ToString() : param);
    }

    public bool IsMatch(string tag) => tag.TrimStart('/').Equals(CurrentTag, StringComparison.OrdinalIgnoreCase);

    public string? GetStartRichText(string? tagParam) => OnStartRichText(tagParam);

    public string? GetEndRichText() => OnEndRichText();

    protected abstract string? OnStartRichText(string? tagParam);

    protected abstract string? OnEndRichText();
}
