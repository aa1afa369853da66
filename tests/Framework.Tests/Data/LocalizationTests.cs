/*
 * Checks how the language is chosen and how texts, labels, pictures, typing speed, fonts and
 * rich-text tags depend on it. The constructor writes an English and a Chinese table, and Init
 * then makes the manager read them and settle on a language. Tests that show text build a label
 * with LabelOn, change the language or text, and let frames pass only where typing needs time. The
 * font test passes its language directly and does without Init.
 */
using System.Globalization;

namespace VudIruv.Tests;

public class LocalizationTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the tables are in place before a test calls
    /// Init. The Chinese one has no entry for sum.
    /// </summary>
    public LocalizationTests()
    {
        WriteContent("Config/localize/localize_EN.csv", "id,text\nhello,Hello\nsum,{0} and {1}");
        WriteContent("Config/localize/localize_CN.csv", "id,text\nhello,你好");
    }

    private static LocalizationManager Texts => Visitor.Localization;

    /// <summary>
    /// A saved language wins over the device's, and the device's over the preferred one. French has
    /// no table here, so that device takes the preferred English; with German preferred and no
    /// device language, Chinese is the last resort. A saved Japanese stays current without a table,
    /// and its text comes from the Chinese one.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", LanguageId.None, LanguageId.English, LanguageId.Chinese, "你好")]
    [InlineData("en-GB", LanguageId.None, LanguageId.None, LanguageId.English, "Hello")]
    [InlineData("fr-FR", LanguageId.None, LanguageId.English, LanguageId.English, "Hello")]
    [InlineData("", LanguageId.None, LanguageId.German, LanguageId.Chinese, "你好")]
    [InlineData("zh-CN", LanguageId.English, LanguageId.Chinese, LanguageId.English, "Hello")]
    [InlineData("en", LanguageId.Japanese, LanguageId.English, LanguageId.Japanese, "你好")]
    public void Init_chooses_the_language_before_it_returns(
        string device, LanguageId saved, LanguageId preferred, LanguageId expected, string hello)
    {
        Host.Language = CultureInfo.GetCultureInfo(device);
        List<string> heard = [];
        Texts.AddListener(EventName.CHANGED, () => heard.Add("changed"));
        Texts.AddListener(EventName.COMPLETE, () => heard.Add("complete"));
        Texts.ChangeLanguage(LanguageId.French);

        Texts.Init(saved, LanguageId.None, preferred);
        // This language is already current, so the call must add no event. No frame passes after
        // Init either, so both events have to be raised before it returns.
        Texts.ChangeLanguage(expected);
        Assert.Equal((expected, hello), (Texts.CurrentLanguage, Texts.GetLocalization("hello")));
        Assert.Equal(["changed", "complete"], heard);
    }

    [Fact]
    public void Lookups_format_their_arguments_and_report_what_does_not_fit()
    {
        Init();
        // Without arguments the placeholders are left as they are. With too few, the lookup both
        // logs an error and throws.
        Assert.Equal(("1 and 2", "{0} and {1}"), (Texts.GetLocalization("sum", 1, 2), Texts.GetLocalization("sum")));
        Assert.Null(Texts.GetLocalization("unknown"));
        Assert.Throws<FormatException>(() => Texts.GetLocalization("sum", 1));
        ExpectError("文本sum解析出错:");
    }

    [Fact]
    public void Labels_and_pictures_follow_the_language_while_enabled()
    {
        Init();
        var label = LabelOn<Label>("hello");
        SceneObject usual = new(), chinese = new();
        Spawn<LocalizationSceneObject>(pictures =>
        {
            // English has no entry among the other pictures, so the default target is shown for
            // it.
            pictures.defaultData = new() { target = usual };
            pictures.otherDatas = [new() { languageId = LanguageId.Chinese, target = chinese }];
        });
        Assert.Equal(("Hello", true, false), (label.CurrentText, usual.Active, chinese.Active));

        // The change goes through the user data and must reach the label and the pictures without
        // a frame passing.
        Visitor.UserData.LanguageId = LanguageId.Chinese;
        Assert.Equal(("你好", false, true), (label.CurrentText, usual.Active, chinese.Active));

        label.Enabled = false;
        Visitor.UserData.LanguageId = LanguageId.English;
        Assert.Equal("你好", label.CurrentText);
    }

    /// <summary>
    /// Thirty characters take 0.6 seconds in English, 0.02 each, and 1.8 in Chinese, 0.06 each. A
    /// tenth of a second before the end about 25 and 28 are shown, both within the asserted range.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.English, 0.6f)]
    [InlineData(LanguageId.Chinese, 1.8f)]
    public void Typing_takes_its_language_s_time(LanguageId language, float seconds)
    {
        Init(language);
        var label = LabelOn<RichLabel>();
        var isDone = false;
        label.ChangeText(new string('a', 30), true, () => isDone = true);
        Advance(seconds - 0.1f);
        Assert.InRange(label.CurrentText.Length, 20, 29);
        Advance(0.15f);
        Assert.Equal((true, 30), (isDone, label.CurrentText.Length));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_text_ends_the_typing_of_the_old(bool useEffect)
    {
        Init();
        var label = LabelOn<RichLabel>();
        label.ChangeText("a long and slow old text", true, () => Assert.Fail("The old text was finished."));
        Step(3);
        label.ChangeText("new", useEffect);
        // One second is enough to finish the new text, and would also let typing left over from
        // the old one overwrite it or call its callback.
        Advance(1);
        Assert.Equal("new", label.CurrentText);
    }

    [Fact]
    public void A_role_without_an_entry_takes_its_language_s_font_settings()
    {
        // The second English entry is a duplicate: it is reported and the first one stays in
        // force, so a spacing of 9 must not appear.
        WriteContent("FontSettings.yaml", """
            FontSettings:
              otherFontDatas:
                - {languageId: English, character: 1, FontTypeDatas: [{labelTextFontType: Title, character: 3, bold: true}]}
                - {languageId: English, character: 9}
            """);
        var label = LabelOn<RichLabel>().GetComponent<RichLabel>()!;
        (label.Text, label.FontStyle) = ("the OLD gate", FontStyle.Italic);

        FontModule.VerifyFont(label, LabelTextFontType.Title, LanguageId.English);
        ExpectError("Font重复!");
        // The Title entry sets the spacing to 3 and adds bold to the label's own italic. OLD
        // becomes Old, which .NET title casing alone would leave in capitals.
        Assert.Equal(("The Old Gate", 3, FontStyle.Italic | FontStyle.Bold),
            (label.Text, label.CharacterSpacing, label.FontStyle));
        // Number has no entry, so the spacing falls back to the language's 1. The bold added for
        // Title goes again and the label's italic remains.
        FontModule.VerifyFont(label, LabelTextFontType.Number, LanguageId.English);
        Assert.Equal((1, FontStyle.Italic), (label.CharacterSpacing, label.FontStyle));
    }

    /// <summary>
    /// Tag names match in any case. A parameter is looked up first, so warn gives orange, and is
    /// otherwise used as the value itself; a second equals sign ends it. A tag written with a
    /// closing slash opens when it has a parameter and closes when it has none. Tags without a
    /// replacement, such as bare, or whose text is not found, such as ghost, stay as written.
    /// </summary>
    [Theory]
    [InlineData("<HL>Key</hl>", "<color=#FF0000FF>Key</color>")]
    [InlineData("<hl=warn/>a<hl/>", "<color=orange>a</color>")]
    [InlineData("<hl=a=b>", "<color=a>")]
    [InlineData("<hero>, <hero=Ann>", "Hello, Ann")]
    [InlineData("<b>1 <> 2</b> <", "<b>1 <> 2</b> <")]
    [InlineData("<hl=warn>Key</hl>", "<color=orange>Key</color>")]
    [InlineData("<hl=#00FF00FF>Key</hl>", "<color=#00FF00FF>Key</color>")]
    [InlineData("<=x><em>Key</em><bare><ghost><ghost=Ann>", "<=x>*Key</em><bare><ghost>Ann")]
    [InlineData("", "")]
    public void Own_tags_are_converted(string text, string expected)
    {
        // The entry HL repeats hl in another case and must not win, so the text "later" never
        // shows up. The entry em has opening tags only, which is why its closing tag is kept.
        WriteContent("RichTagSettings.yaml", """
            RichTagSettings:
              richTagDatas:
                - RichTagData:
                    matchTag: hl
                    replaceData:
                      RichTextReplaceData:
                        replaceTag: color
                        replaceValue: {ColorData: {colorType: ColorValue, colorValue: "#ff0000"}}
                        paramReplaceData: {warn: {ColorData: {colorSelection: orange}}}
                - RichTagData: {matchTag: hero, replaceData: {LocalizeReplaceData: {localizeId: hello}}}
                - RichTagData: {matchTag: HL, replaceData: {StringReplaceData: {openingTags: later}}}
                - RichTagData: {matchTag: em, replaceData: {StringReplaceData: {openingTags: "*"}}}
                - RichTagData: {matchTag: bare}
                - RichTagData: {matchTag: ghost, replaceData: {LocalizeReplaceData: {localizeId: nobody}}}
            """);
        Init();
        Assert.Equal(expected, Visitor.RichTag.CovertText(text));
    }

    private static void Init(LanguageId language = LanguageId.English) =>
        Texts.Init(language, LanguageId.None, LanguageId.English);

    /// <summary>
    /// The returned label sits on the same scene object as T, so a test reaches T through
    /// GetComponent.
    /// </summary>
    private static LocalizationLabel LabelOn<T>(string key = "") where T : Component, new() =>
        new SceneObject(isRect: true).AddComponent<T>().SceneObject.AddComponent<LocalizationLabel>(label => label.key = key);
}
