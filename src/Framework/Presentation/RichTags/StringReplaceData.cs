/*
 * Ignores the tag's value and returns its authored texts; where the text is empty, RichTagManager
 * leaves the tag itself in place.
 */
using VudIruv;

namespace RichTag;

/// <summary>Replaces a tag with fixed texts.</summary>
public class StringReplaceData : BaseRichReplaceData
{
    public string openingTags = "";
    public string closingTags = "";

    public override bool CanReplaceValue => false;

    public override bool CanReplaceParams => false;

    protected override string OnStartRichText(string? tagParam) => openingTags;

    protected override string OnEndRichText() => closingTags;
}
