namespace VudIruv;

/// <summary>
/// Replaces the project's own tags in a text, as <see cref="RichTagSettings"/> lists them, and leaves all else alone.
/// </summary>
public class RichTagManager : Singleton<RichTagManager>
{
    /// <summary>Splits a tag at its "=". The name of a closing tag keeps its "/".</summary>
    public static void GetTagKeyAndValue(string text, out string returnTag, out string returnValue)
    {
        var parts = text.TrimStart('<').TrimEnd('>').Split('=');
        (returnTag, returnValue) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    public string CovertText(string? text) =>
        string.Concat(TextTags.Split(text).Select(symbol => symbol.IsTag ? Convert(symbol.Text) : symbol.Text));

    private static string Convert(string tag)
    {
        GetTagKeyAndValue(tag, out var name, out var value);
        var result = name == "" ? null : RichTagSettings.Instance?.FindMatchTagData(name)?.GetResult(name, value);
        return string.IsNullOrEmpty(result) ? tag : result;
    }
}
