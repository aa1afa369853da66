namespace VudIruv;

/// <summary>The object that stands for one language.</summary>
public class LocalizationData
{
    public LanguageId languageId;
    public SceneObject? target;
}

/// <summary>Shows one of several objects according to the language, for pictures that carry words.</summary>
public class LocalizationSceneObject : LocalizeTarget
{
    public LocalizationData? defaultData;
    public LocalizationData[] otherDatas = [];

    private List<SceneObject>? targets;

    protected override void OnLocalizeUpdateHandle()
    {
        targets ??= [.. otherDatas.Prepend(defaultData).Select(data => data?.target).OfType<SceneObject>()];
        var chosen = Array.Find(otherDatas, data => data.languageId == CurrentLanguage) ?? defaultData;
        foreach (var target in targets) ZunTool.SetActiveSelf(target, target == chosen?.target);
    }
}
