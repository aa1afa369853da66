/*
 * Checks what the small displays put on screen, driving each through simulated frames with Step
 * and Advance. The constructor starts the kit before every test, because the displays hang on
 * Kit.AntiUILayer and take their texts from the loaded settings. A test opens or creates a
 * display, lets time run, then reads its text, alpha or current frame. The timings matter: an
 * Advance that is too short catches a fade or reel halfway.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>The warning and tips windows, the message board, the busy reel and the play-time slip.</summary>
public sealed class DisplayTests : KitTest
{
    public DisplayTests() => Init();

    [Fact]
    public void ThePlayTimeSlipNeverShowsMoreThanTheAllowance()
    {
        // 130 minutes played against an allowance of 120 must read 120 / 120, so the first figure
        // is capped by the second.
        var slip = AntiTimeUI.Create(Kit.AntiUILayer!)!;
        slip.ChangeTime(130, 120);
        Assert.Equal("今日已玩 120 / 120 分钟", slip.contentText.Text);
    }

    [Fact]
    public void ThePlayTimeSlipFadesInWhenTheTimeBecomesLimited()
    {
        // The slip stays hidden after its first frame because no limit applies yet. The limit data
        // must be in place before the registration is announced, since that announcement makes the
        // slip appear, with 0 of 90 minutes. The 0.4 seconds cover the whole fade.
        var slip = AntiTimeUI.Create(Kit.AntiUILayer!)!;
        Step();
        Assert.False(slip.child.Active);

        Register(MinorNumber);
        Kit.timeLimitData = Kit.GetTimeLimitData(AntiSetting.timeLimitSetting, 0);
        Kit.Internal_RegisterSuccess(MinorNumber);
        Advance(0.4f);

        Assert.True(slip.child.Active);
        Assert.Equal(1, slip.child.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal("今日已玩 0 / 90 分钟", slip.contentText.Text);
    }

    [Fact]
    public void TheKindTipsRunTheirCloseActionOnce()
    {
        // The second Open is refused while the tips are up. Its action would add 10, so a final
        // count of 1 shows that it never ran. Reopening with null and going back also proves that
        // the first action was not kept.
        var closed = 0;
        Assert.True(AddictionKindTipsWindow.Open(KindTipsType.underAgeWarning, () => closed++));
        Assert.False(AddictionKindTipsWindow.Open(KindTipsType.warning, () => closed += 10));
        var tips = Window<AddictionKindTipsWindow>(AddictionKindTipsWindow.WindowName);
        Assert.Equal(AntiSetting.timeLimitText, tips.contentText.Text);

        Click(Part(tips, "Paper/Close"));
        AddictionKindTipsWindow.Open(KindTipsType.warning, null);
        tips.BackScreen();

        Assert.Equal(1, closed);
        Assert.Equal(AntiSetting.warningText, tips.contentText.Text);
    }

    [Theory]
    [InlineData(WarningType.limitTime, "limitHourText")]
    [InlineData(WarningType.noData, "noDataText")]
    [InlineData(WarningType.limitPayWeek, "noPayText")]
    public void AWarningShowsTheServersTextForItsKind(WarningType type, string field)
    {
        Assert.True(AddictionWarningWindow.Open(type));
        Assert.Equal(Services.General[field]!.GetValue<string>(), Warning.contentText.Text);
        Assert.False(AddictionWarningWindow.Open(WarningType.timeEnd));
        Assert.Equal(type, Warning.CurrentType);
    }

    [Fact]
    public void AWarningOfAnUnknownKindIsEmpty_AndItsClosingDoesNothing()
    {
        AddictionWarningWindow.Open((WarningType)13);
        Assert.Equal("", Warning.contentText.Text);
        Warning.ClickClose();
        Assert.False(App.IsQuitRequested);
    }

    [Fact]
    public void AMessageBoardFadesIn_Stays_FadesAndGoes()
    {
        AntiMessageBoard.ShowMessage("出错了", MessageBoardType.Error);
        AntiMessageBoard.ShowMessage("好了", MessageBoardType.Normal);
        // The list is taken while both boards exist, so boards[0] can still be read after the fade
        // in. At 0.6 seconds it is opaque, and at 3.3 seconds in all both are gone.
        var boards = Stage.FindComponents<AntiMessageBoard>();
        Assert.Equal(2, boards.Count);
        Assert.NotEqual(boards[0].bgImg.Color, boards[1].bgImg.Color);
        Assert.Equal(boards[1].normalColor, boards[1].bgImg.Color);

        Advance(0.6f);
        Assert.Equal(1, boards[0].GetComponent<CanvasGroup>()!.Alpha);
        Advance(2.7f);
        Assert.Empty(Stage.FindComponents<AntiMessageBoard>());
    }

    [Fact]
    public void ABoardMadeInCodeIsRedForAnErrorAndWhiteOtherwise()
    {
        // Made with new instead of from the prefab, the board has only the colours its own class
        // gives it.
        var board = new AntiMessageBoard();
        Assert.Equal((new Color(1, 0, 0, 1), new Color(1, 1, 1, 1)), (board.errorColor, board.normalColor));
    }

    [Fact]
    public void TheBusyReelTurnsThroughItsFramesAndStopsAtTheEndUnlessItLoops()
    {
        var reel = Resources.Load<SceneObject>("AntiAddiction/Spinner")!;
        var spinner = AntiGUIControl.Instance(reel, Kit.AntiUILayer).GetComponent<AntiLoadingAnimation>()!;
        Step();
        Assert.True(spinner.IsPlaying);
        Advance(0.5f);
        Assert.InRange(spinner.mCurFrame, 1, 3);

        // With looping off, one second is enough to run from the start to the last frame, index 3,
        // and stop there. PlayReverse then goes from 3 back to 0, and Stop leaves that first
        // sprite showing.
        spinner.Loop = false;
        spinner.Rewind();
        Advance(1);
        Assert.False(spinner.IsPlaying);
        Assert.Equal(3, spinner.mCurFrame);

        spinner.PlayReverse();
        Advance(1);
        Assert.Equal(0, spinner.mCurFrame);
        spinner.Stop();
        Assert.Same(spinner.SpriteFrames[0], spinner.ImageSource!.Sprite);
    }
}
