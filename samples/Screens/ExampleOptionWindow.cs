/*
 * Initialization collects the controls, hooks them up and copies the table's language ids. Each
 * showing then reloads the sliders, the language position and the title from the current settings,
 * so changes made elsewhere appear. Moving a slider writes straight to the user data, with no
 * confirming step.
 */
namespace VudIruv.Samples;

/// <summary>The example options: music and sound volumes, and a button that steps through the languages of the table.</summary>
public class ExampleOptionWindow : ZunWindow
{
    private Slider musicSlider = null!;
    private Slider audioSlider = null!;
    private Label languageText = null!;
    private readonly List<LanguageId> languageIds = [];
    private int curIndex;

    public ExampleOptionWindow() => closeIfTouchOutside = true;

    public static ExampleOptionWindow Instance => Visitor.Logic.Singleton<ExampleOptionWindow>("Test/TestOptionWindow");

    public override bool CloseIfTouchOutside => true;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        parts.Get<Button>("CloseBtn")!.Clicked.AddListener(() => Close());
        musicSlider = parts.Get<Slider>("MusicSlider")!;
        audioSlider = parts.Get<Slider>("SoundSlider")!;
        var languageBtn = parts.Get<Button>("LanguageBtn")!;
        languageBtn.Clicked.AddListener(NextLanguage);
        languageText = languageBtn.GetComponentInChildren<Label>()!;

        musicSlider.ValueChanged.AddListener(volume => Visitor.UserData.MusicVolume = volume);
        audioSlider.ValueChanged.AddListener(volume => Visitor.UserData.SoundVolume = volume);
        // Copied once, so the button steps through the languages in the table's order as it stood
        // at initialization.
        languageIds.AddRange(LanguageCfg.Instance.ConfigList.Select(row => row.languageId));
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        musicSlider.Value = Visitor.UserData.MusicVolume;
        audioSlider.Value = Visitor.UserData.SoundVolume;
        // IndexOf gives -1 for a language that the table lacks; Max turns that into 0, so the next
        // click goes to index 1 if there is one.
        curIndex = Math.Max(languageIds.IndexOf(Visitor.Localization.CurrentLanguage), 0);
        UpdateTitle();
    }

    private void NextLanguage()
    {
        // An empty table would make the remainder below divide by zero.
        if (languageIds.Count == 0) return;
        // Wraps at the end: with three languages, 0 goes to 1, 1 to 2 and 2 back to 0.
        curIndex = (curIndex + 1) % languageIds.Count;
        Visitor.Localization.ChangeLanguage(languageIds[curIndex]);
        UpdateTitle();
    }

    private void UpdateTitle() =>
        languageText.Text = Visitor.Localization.GetLanguageConfig(Visitor.Localization.CurrentLanguage).displayName;
}
