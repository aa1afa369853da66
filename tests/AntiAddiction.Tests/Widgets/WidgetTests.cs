namespace VudIruv.AntiAddiction.Tests;

/// <summary>The privacy windows, the age-rating badge and the small buttons a start screen carries.</summary>
public sealed class WidgetTests : KitTest
{
    /// <summary>
    /// Looked up again on each use, and valid only after the window has been opened.
    /// </summary>
    private static AddictionPrivacyWindow Consent => Window<AddictionPrivacyWindow>(AddictionPrivacyWindow.WindowName);

    [Fact]
    public void AgreeingIsPossibleOnlyWithTheBoxTicked_AndEachShowingStartsUnticked()
    {
        Init();
        AddictionPrivacyWindow.Open();
        Assert.Equal(Services.General["privacyTips"]!.GetValue<string>(), Consent.privacyTipText.Text);
        // The button and its label follow the tick together: while the box is empty, the button
        // takes no click and the label wears its disabled colour.
        Assert.False(Consent.agreeBtn.Interactable);
        Assert.Equal(Consent.agreeLabel!.disableColor, Consent.agreeLabel.text.Color);

        Click(Consent.agreeToggle);
        Assert.True(Consent.agreeBtn.Interactable);
        Assert.Equal(Consent.agreeLabel.normalColor, Consent.agreeLabel.text.Color);
        Click(Consent.agreeToggle);
        Assert.False(Consent.agreeBtn.Interactable);

        // The box is ticked when the window is left by the back action. Ticking alone stores no
        // consent, and the tick must be gone at the next opening.
        Click(Consent.agreeToggle);
        Consent.BackScreen();
        Assert.False(AntiSaveDB.HasAgreePrivacy);
        AddictionPrivacyWindow.Open();
        Assert.False(Consent.agreeToggle.IsOn);

        // Refusing the policy asks the game to quit.
        Click(Consent.disagreeBtn);
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void ThePolicyIsReadFromTheService_OrFromTheGameWhenItCannotBe()
    {
        Init();
        AddictionPrivacyWindow.Open();
        Click(Part(Consent, "Paper/Consent/Policy"));
        var policy = Window<PrivacyDetailWindow>(PrivacyDetailWindow.WindowName);
        // The placeholder is there at once, before the reply has arrived.
        Assert.Equal("正在读取隐私政策内容，请稍候...", policy.descText.Text);
        PumpUntil(() => policy.descText.Text == Services.PrivacyText);

        Click(policy.closeBtn);
        // The policy is requested again at each opening, so this failing answer meets the second
        // one, and the text shipped with the game takes its place.
        Server.AnswerWith(404, "");
        PrivacyDetailWindow.Open();
        // The wait looks for the opening words of the shipped text, as a placeholder or the
        // earlier policy may still be showing.
        PumpUntil(() => policy.descText.Text.StartsWith("余片隐私政策"));
        Assert.Equal(Resources.Load<TextAsset>("Privacy_CN")!.Text, policy.descText.Text);
    }

    [Theory]
    [InlineData(false, false, "全部")]
    [InlineData(true, false, "全部")]
    [InlineData(false, true, "")]
    public void TheAgeWindowReadsTheOfflineTextWhenOfflineOrGivenNone(bool offline, bool hasContent, string expected)
    {
        // The base class has already written an online setting, so this has to replace it before
        // Init reads it.
        WriteSetting(offline: offline);
        Init();
        // Without downloaded settings there is nothing to change, so the pattern skips a null
        // settingData.
        if (Kit.settingData is { } settings) settings.projectSettingData.ageTipContent = hasContent ? "十二岁以上" : "";
        AgeTipWindow.Open();
        Step(2);

        var text = Window<AgeTipWindow>(AgeTipWindow.WindowName).descText.Text;
        // The expected argument only chooses the text: empty stands for the one set above,
        // anything else for the offline text from the resources.
        Assert.Equal(expected == "" ? "十二岁以上" : Resources.Load<TextAsset>("AgeTipOffline")!.Text, text);
    }

    [Theory]
    [InlineData(PlatformKind.Windows, "zh-CN", true)]
    [InlineData(PlatformKind.Android, "zh-Hans", true)]
    [InlineData(PlatformKind.Windows, "en-US", false)]
    [InlineData(PlatformKind.Linux, "zh-CN", false)]
    public void TheBadgeAndThePrivacyButtonShowOnlyWhereTheKitApplies(PlatformKind platform, string language, bool isShown)
    {
        (Host.Platform, Host.Language) = (platform, System.Globalization.CultureInfo.GetCultureInfo(language));
        // Platform and language are in place before the kit starts and the widgets are made. Both
        // have to fit: Linux in Chinese hides the widgets just as Windows in English does.
        Init();
        var badge = Instantiate("AntiAddiction/AgeTipButton");
        var privacy = new SceneObject("Privacy", isRect: true);
        privacy.AddComponent<AntiPrivacyButton>();
        Step();

        Assert.Equal(isShown, badge.Active);
        Assert.Equal(isShown, privacy.Active);
    }

    [Fact]
    public void TheBadgeShowsTheRatingsIcon_AndExplainsItWhenClicked()
    {
        Init();
        // Set before the badge is created, since its icon is chosen from the rating: 2 takes
        // icons[2].
        Kit.settingData!.projectSettingData.aboveAge = 2;
        var badge = Instantiate("AntiAddiction/AgeTipButton");
        Step();

        var button = badge.GetComponent<AgeTipButton>()!;
        Assert.Same(button.icons[2], badge.GetComponent<Image>()!.Sprite);
        Click(badge);
        Assert.True(IsShown(AgeTipWindow.WindowName));
    }

    [Fact]
    public void TheContactButtonShowsTheServersContactText()
    {
        Init();
        var contact = Button("Contact");
        // The component goes on the holder, while the Button it answers to sits on the child named
        // Face.
        contact.AddComponent<ContactInformationBtn>();
        Step();
        Click(contact);

        var box = Window<AntiMessageBoxWindow>(AntiMessageBoxWindow.WindowName);
        Assert.Equal(("联系方式", Services.General["isContactInformation"]!.GetValue<string>()), (box.title.Text, box.infomation.Text));
    }

    // Mended: the downloaded address went to the system's opener unchecked, which would run a program or open a file.
    [Theory]
    [InlineData("https://example.test/offcuts", true)]
    [InlineData("http://example.test/offcuts", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    public void TheGamePageButtonOpensOnlyAWebPage(string address, bool isOpened)
    {
        Init();
        Kit.settingData!.generalSettingData.isGameUrl = address;
        var page = Button("Page");
        page.AddComponent<GameUrlBtn>();
        Step();
        Click(page);

        // Only the two web addresses are passed on, once per click. For a file, a bare program
        // name or a script address the list stays empty.
        Assert.Equal(isOpened ? [new Uri(address)] : [], Host.OpenedLinks);
    }

    [Fact]
    public void TheBusyCoverFollowsTheKitsWindows()
    {
        Init();
        var cover = new SceneObject("Cover", isRect: true);
        var dark = new SceneObject("Dark", cover.Transform, isRect: true);
        // The component sits on the parent and switches only its child, so it stays active itself
        // while the dark cover is off.
        cover.AddComponent<ShowIfAddictionBusy>().dark = dark;
        Step();
        Assert.False(dark.Active);

        AgeTipWindow.Open();
        // No step runs between opening and checking, so the cover has to react to the window
        // itself and not at the next frame.
        Assert.True(dark.Active);
        AntiGUIControl.CloseAllWindows();
        Assert.False(dark.Active);
    }

    [Fact]
    public void TheAnchorsFollowTheScreensShape()
    {
        var panel = new SceneObject("Panel", isRect: true);
        var fix = panel.AddComponent<AntiUIAutoFix>();
        fix.horizontalData = new AntiUIAutoFix.AnchorData { anchorMin = new(0.1f, 0.1f), anchorMax = new(0.9f, 0.9f) };
        fix.verticalData = new AntiUIAutoFix.AnchorData { anchorMin = new(0.6f, 0.6f), anchorMax = new(1, 1) };
        // Starts with the wrong shape on purpose: the step has to notice that the screen is wider
        // than it is high, correct the flag and apply the horizontal anchors.
        fix.isHorizontal = false;
        Step();

        Assert.True(fix.isHorizontal);
        Assert.Equal(new Vector2(0.1f, 0.1f), panel.RectTransform.AnchorMin);
    }

    private static SceneObject Instantiate(string template)
    {
        var canvas = Canvas();
        return Template.Instantiate(Resources.Load<SceneObject>(template)!, canvas.Transform);
    }

    private static SceneObject Button(string name)
    {
        var canvas = Canvas();
        var holder = new SceneObject(name, canvas.Transform, isRect: true);
        holder.RectTransform.Size = new Vector2(200, 100);
        var face = new SceneObject("Face", holder.Transform, isRect: true);
        // The face fills the 200 by 100 holder, so a click on the holder lands on the button.
        face.RectTransform.Stretch();
        face.AddComponent<Image>();
        face.AddComponent<Button>();
        return holder;
    }

    private static SceneObject Canvas()
    {
        // Reuses the canvas if the test already has one, so that several widgets share a screen.
        if (Stage.Find("Screen") is { } found) return found;
        var canvas = new SceneObject("Screen", isRect: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        return canvas;
    }
}
