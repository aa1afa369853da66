using VudIruv;

namespace RichTag;

/// <summary>Replaces a tag with its parameter, or else with a localized text.</summary>
public class LocalizeReplaceData : BaseRichReplaceData
{
    [LocalizeId] public string localizeId = "";

    protected override string? OnStartRichText(string? tagParam) => string.IsNullOrEmpty(tagParam) ? OnEndRichText() : tagParam;

    protected override string? OnEndRichText() => Visitor.Localization.GetLocalization(localizeId);
}
