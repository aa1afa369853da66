namespace QuarnNew;

/// <summary>A picture that follows the language. Its text is a path in the chapter's folder, written with "_" for "/".</summary>
public class LocalizationImage : LocalizeKeyTarget
{
    /// <summary>The one on this object when unset.</summary>
    public ImageItem? image;
    public bool isNativeSize = true;

    protected override void OnAwake()
    {
        base.OnAwake();
        image ??= GetComponent<ImageItem>();
    }

    protected override void OnDoLocalizeHandle(string? primaryText, string? secondaryText)
    {
        if (primaryText is not null) image?.SetPath(primaryText.Replace('_', '/'), isNativeSize);
    }
}
