namespace VudIruv;

/// <summary>
/// The base of components that follow the language while they are enabled. One that is enabled before localization has been
/// initialised does nothing until it is enabled again.
/// </summary>
public class LocalizeTarget : BaseObject
{
    public LanguageId CurrentLanguage => Visitor.Localization.CurrentLanguage;

    public LanguageId SecondaryLanguage => Visitor.Localization.SecondaryLanguage;

    public void UpdateLocalize() => OnLocalizeUpdateHandle();

    public string? GetLocalizeText(string? key) => Visitor.Localization.GetLocalization(key);

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (!Visitor.Localization.IsInit) return;
        OnAddListenerHandle();
        OnLocalizeUpdateHandle();
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        if (Visitor.Localization.IsInit) OnRemoveListenerHandle();
    }

    protected virtual void OnAddListenerHandle() => Visitor.Localization.AddListener(EventName.CHANGED, OnLanguageChanged);

    protected virtual void OnRemoveListenerHandle() => Visitor.Localization.RemoveListener(EventName.CHANGED, OnLanguageChanged);

    protected virtual void OnLocalizeUpdateHandle() { }

    private void OnLanguageChanged() => OnLocalizeUpdateHandle();
}
