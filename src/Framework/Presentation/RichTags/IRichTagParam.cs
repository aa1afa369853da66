using VudIruv;

namespace RichTag;

/// <summary>A tag's parameter. Its text is its string form.</summary>
public interface IRichTagParam;

/// <summary>A fixed text.</summary>
public class StringData : IRichTagParam
{
    public string value = "";

    public override string ToString() => value;
}

/// <summary>An alignment.</summary>
public class AlignData : IRichTagParam
{
    public string value = "";

    public static IEnumerable<DropdownItem> Choices =>
        [new("左(left)", "left"), new("居中(center)", "center"), new("右(right)", "right")];

    public override string ToString() => value;
}

/// <summary>A localized text.</summary>
public class LocalizeParam : IRichTagParam
{
    [LocalizeId] public string localizeId = "";

    public override string? ToString() => Visitor.Localization.GetLocalization(localizeId);
}
