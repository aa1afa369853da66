/*
 * Walks through the example app's menu, level, options, save slots and music view as a player
 * would. Views, windows, scene loads and camera fades change over several steps, so a click is
 * followed by a wait for the state that the next action needs. Tests enter through OpenApp, which
 * leaves the menu ready for clicks.
 */
namespace VudIruv.Samples.Tests;

public class ExampleAppTests : SampleTest
{
    /// <summary>
    /// Gives an empty string while there is no view, so waits can compare it with a type name at
    /// any moment.
    /// </summary>
    private static string ViewName => Visitor.View.CurrentView?.GetType().Name ?? "";

    private static Label Row(int slot, string part) => Find<Label>($"Slot{slot}/{part}");

    [Fact]
    public void TheMenuLeadsToTheTestLevelAndBack()
    {
        OpenApp();
        Assert.Contains("登录成功", InfoLines);

        Click("Layout/StartBtn");
        // The view can be current while the fade still runs, so both are awaited before the next
        // click.
        StepUntil(() => ViewName == nameof(ExampleGameView) && !Visitor.CameraFade.IsBusy);
        Assert.Equal("TestLevel", Scenes.CurrentName);

        Click("WindowBtn");
        StepUntil(() => Visitor.Window.IsOpened<ExampleTestWindow>());
        Step(30);
        Assert.Equal("接受到传参：the test level", Find<Label>("TestWindow/ParamText").Text);
        Press(Key.Escape);
        // The shade has to be gone as well as the window before the button in the view beneath is
        // clicked.
        StepUntil(() => !Visitor.Window.IsOpened<ExampleTestWindow>() && !IsShown("Windows/DarkModal"));

        Click("BackBtn");
        StepUntil(() => ViewName == nameof(ExampleMenuView));
        Step(5);
        Assert.Equal("Empty", Scenes.CurrentName);

        // A scene that is not there is reported, and the loading view stays.
        Visitor.Level.LoadScene("NoSuchLevel");
        Advance(1);
        // The report must hold both the fixed words and the name of the scene that failed.
        ExpectError("关卡加载错误：");
        ExpectError("NoSuchLevel");
        Assert.Equal(nameof(ExampleLoadingView), ViewName);
    }

    [Fact]
    public void TheOptionsSetTheVolumesAndStepThroughTheLanguages()
    {
        OpenApp();
        Click("Layout/OptionBtn");
        StepUntil(() => Visitor.Window.IsOpened<ExampleOptionWindow>() && !Visitor.CameraFade.IsBusy);
        Advance(1);
        var (music, language) = (Find<Slider>("Paper/Music/Slider"), Find<Label>("Paper/LanguageBtn/Words"));
        // The slider has to start from the stored volume; setting its value below must in turn
        // write to the user data.
        Assert.Equal(Visitor.UserData.MusicVolume, music.Value);
        Assert.Equal("English", language.Text);

        music.Value = 0.25f;
        Assert.Equal(0.25f, Visitor.UserData.MusicVolume);

        // Two languages in the table: the second press is back at the first.
        Click("Paper/LanguageBtn");
        Assert.Equal(("简体中文", LanguageId.Chinese), (language.Text, Visitor.Localization.CurrentLanguage));
        Click("Paper/LanguageBtn");
        Assert.Equal(("English", LanguageId.English), (language.Text, Visitor.Localization.CurrentLanguage));

        Click("Paper/CloseBtn");
        StepUntil(() => !Visitor.Window.IsOpened<ExampleOptionWindow>());
    }

    [Fact]
    public void ASlotKeepsTheTextAndLoadsItBack()
    {
        OpenApp();
        Click("Layout/SaveBtn");
        StepUntil(() => ViewName == nameof(ExampleSaveSlot) && !Visitor.CameraFade.IsBusy);
        Step(5);
        Assert.All(Enumerable.Range(1, 4), slot => Assert.Equal("空空如也", Row(slot, "DescText").Text));
        Assert.False(IsShown("Slot1/Buttons/Load"));

        // This fills the current data only. No slot is written until its own save button is
        // clicked.
        Keep("first");
        Assert.Equal("测试数据：first", Find<Label>("Top/DataText").Text);

        Click("Slot2/Buttons/Save");
        StepUntil(() => Row(2, "DescText").Text != "空空如也");
        // The description is the slot's name and a time to the second, such as
        // Slot2_2025-03-05T15:00:00.
        Assert.Matches(@"^Slot2_\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d$", Row(2, "DescText").Text);
        // Filtering by what is shown makes a failure name the missing button.
        Assert.Equal(["Load", "Delete"], new[] { "Load", "Delete" }.Where(button => IsShown($"Slot2/Buttons/{button}")));
        Assert.NotNull(Find<TextureImage>("Slot2/Icon").Texture);
        Assert.Equal("空空如也", Row(1, "DescText").Text);

        // The current data is changed first, so that the text first can only return by way of the
        // slot.
        Keep("second");
        Click("Slot2/Buttons/Load");
        StepUntil(() => Find<Label>("Top/DataText").Text == "测试数据：first");

        Click("Slot2/Buttons/Delete");
        StepUntil(() => Row(2, "DescText").Text == "空空如也");
        Assert.False(IsShown("Slot2/Buttons/Load"));

        // Selecting everything before typing makes the new text replace the old; the save button
        // then moves it into the current data.
        void Keep(string text)
        {
            Click("Top/Input");
            Press(Key.LeftControl, Key.A);
            Type(text);
            Click("Top/SaveBtn");
        }
    }

    [Fact]
    public void TheMusicViewPlaysPausesAndStopsItsTrack()
    {
        OpenApp();
        Click("Layout/AudioBtn");
        StepUntil(() => ViewName == nameof(ExampleAudioView) && !Visitor.CameraFade.IsBusy);
        var panel = Find<ExampleMusicPanel>("TestAudioView/Buttons");

        Click("Buttons/PlayBtn");
        // A missing track fails here too, since null is not true, so the lines below may rely on
        // one being there.
        Assert.True(panel.Logic.Track?.IsPlaying);
        Click("Buttons/PauseBtn");
        Assert.False(panel.Logic.Track!.IsPlaying);
        Click("Buttons/UnPauseBtn");
        Assert.True(panel.Logic.Track.IsPlaying);
        Click("Buttons/StopBtn");
        Assert.False(panel.Logic.Track.IsPlaying);

        Click("TestAudioView/BackBtn");
        // This waits for the fade's own object to be hidden, so that it no longer covers the exit
        // button.
        StepUntil(() => ViewName == nameof(ExampleMenuView) && !IsShown("Top/CameraFade"));
        Click("Layout/ExitBtn");
        Assert.Contains("退出", InfoLines);
        // Leaving is only a request that the app records, so the test can go on and read it.
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void OnlyTheLastOfTwoLoadsCountsAndGoingBackLetsALoadFinish()
    {
        OpenApp();

        // A second request silences the first at once: a scene load cannot be called back, and landing during the
        // second one's fade it must not fade the screen in, which would drop the second request.
        Visitor.Level.LoadScene("TestLevel");
        // The second request has to come while the first load is under way, so the loading view is
        // awaited first.
        StepUntil(() => ViewName == nameof(ExampleLoadingView));
        Visitor.Level.LoadScene("Empty");
        StepUntil(() => ViewName == nameof(ExampleGameView));
        Assert.Equal("Empty", Scenes.CurrentName);

        // Going back to the menu does not stop a load that is under way; its end still shows the game view.
        Visitor.Level.LoadScene("TestLevel");
        StepUntil(() => ViewName == nameof(ExampleLoadingView));
        Visitor.Level.BackToMenu();
        // Going back shows the menu at once, without a step in between; only the end of the load
        // is waited for.
        Assert.Equal(nameof(ExampleMenuView), ViewName);
        StepUntil(() => ViewName == nameof(ExampleGameView));
    }

    /// <summary>
    /// The view's type alone is not enough: the start button must be visible too before a test may
    /// click it.
    /// </summary>
    private void OpenApp()
    {
        Open("example-app");
        // The shade beneath windows fades out at the start.
        StepUntil(() => ViewName == nameof(ExampleMenuView) && IsShown("Layout/StartBtn") && !IsShown("Windows/DarkModal"));
    }
}
