namespace VudIruv;

/// <summary>The base of components that show the text of an id. Without an id they do not follow the language.</summary>
public abstract class LocalizeKeyTarget : LocalizeTarget
{
    [LocalizeId] public string key = "";

    protected override void OnAddListenerHandle()
    {
        if (!string.IsNullOrEmpty(key)) base.OnAddListenerHandle();
    }

    protected override void OnLocalizeUpdateHandle()
    {
        if (!string.IsNullOrEmpty(key))
            OnDoLocalizeHandle(GetLocalizeText(key), Visitor.Localization.GetSecondaryLocalization(key));
    }

    protected abstract void OnDoLocalizeHandle(string? primaryText, string? secondaryText);
}
