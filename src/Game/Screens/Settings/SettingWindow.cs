namespace QuarnNew;

/// <summary>The volumes and the language, for changing them during play.</summary>
public class SettingWindow : WindowBase
{
    private readonly List<LanguageItemLogic> _logics = [];
    private Slider soundSlider = null!;
    private Slider musicSlider = null!;
    private SceneObject languageItemPrefab = null!;
    private Transform languageRoot = null!;

    public static SettingWindow Instance => Visitor.Logic.Singleton<SettingWindow>("UI/SettingWindow");

    public override bool CloseIfTouchOutside => true;

    public void Refresh()
    {
        soundSlider.Value = Visitor.UserData.SoundVolume;
        musicSlider.Value = Visitor.UserData.MusicVolume;
    }

    public void RefreshLanguage() => _logics.ForEach(logic => logic.Refresh());

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        soundSlider = parts.Get<Slider>("soundSlider")!;
        musicSlider = parts.Get<Slider>("musicSlider")!;
        languageItemPrefab = parts.Get<SceneObject>("LanguageItem")!;
        languageRoot = parts.Get<Transform>("languageRoot")!;
        soundSlider.ValueChanged.AddListener(OnSoundValueChange);
        musicSlider.ValueChanged.AddListener(OnMusicValueChange);
        AddClickListener(parts, "closeBtn", OnBack);
        foreach (var row in Visitor.Localization.LanguageCfg.ConfigList)
        {
            var logic = new LanguageItemLogic(row.languageId, row);
            logic.SetAsset(CreateLanguageItem());
            _logics.Add(logic);
        }
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        Refresh();
        RefreshLanguage();
        Visitor.Localization.AddListener(EventName.CHANGED, RefreshLanguage);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Visitor.Localization.RemoveListener(EventName.CHANGED, RefreshLanguage);
    }

    private static void OnSoundValueChange(float value) => Visitor.UserData.SoundVolume = value;

    private static void OnMusicValueChange(float value) => Visitor.UserData.MusicVolume = value;

    private SceneObject CreateLanguageItem()
    {
        var item = Template.Instantiate(languageItemPrefab, languageRoot);
        item.SetActive(true);
        return item;
    }
}
