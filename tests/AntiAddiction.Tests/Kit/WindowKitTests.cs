/*
 * Exercises AntiGUIControl, which opens, stacks, closes and caches the kit's windows, together
 * with the shade behind them and the panel that slides back. Each test calls Init itself instead
 * of in a constructor, because the first one needs a kit that has not started. Opening or closing
 * a window changes its depth, the list of shown names, the shade's place and the busy state, so
 * the tests read these together after each step.
 */
namespace VudIruv.AntiAddiction.Tests;

/// <summary>The kit's own window system: stacking, the shade and the shown list.</summary>
public sealed class WindowKitTests : KitTest
{
    /// <summary>
    /// The search includes inactive objects because the shade is switched off while no modal window
    /// is open.
    /// </summary>
    private static AntiDarkModal Shade => Stage.FindComponent<AntiDarkModal>(includeInactive: true)!;

    [Fact]
    public void AWindowOpenedBeforeTheKitIsReadyIsNotShown()
    {
        AntiGUIControl.OpenWindow(AgeTipWindow.WindowName);
        Assert.Empty(AntiGUIControl.CurrentWindowList);
        Assert.Contains(Logged, entry => entry.Message == "The anti addiction system is not initialized");
    }

    [Fact]
    public void TheShadeSitsUnderTheTopmostModalWindow_AndGoesWithTheLast()
    {
        Init();
        Assert.Equal("", AntiGUIControl.CurrentWindowName);
        Assert.False(Shade.SceneObject.Active);

        // The event comes with every opening, not only when the kit turns from idle to busy, so
        // two windows make two changes.
        var changes = 0;
        AntiAddictionSystem.OnBusyStateChanged += () => changes++;
        AgeTipWindow.Open();
        AntiMessageBoxWindow.Open("标题", "内容");
        var (age, box) = (AntiGUIControl.GetWindow(AgeTipWindow.WindowName)!, AntiGUIControl.GetWindow(AntiMessageBoxWindow.WindowName)!);
        Assert.Equal(AntiMessageBoxWindow.WindowName, AntiGUIControl.CurrentWindowName);
        // The shade is drawn directly beneath the top window and thus above the lower one, so it
        // has to move down when the top window closes.
        Assert.Equal(box.Depth - 1, Shade.Transform.SiblingIndex);
        Assert.True(AntiAddictionSystem.IsBusy);
        Assert.Equal(2, changes);

        AntiGUIControl.CloseWindow(AntiMessageBoxWindow.WindowName);
        Assert.Equal(age.Depth - 1, Shade.Transform.SiblingIndex);
        Assert.Equal(0.3f, Shade.darkImage.Color.A, 3);

        AntiGUIControl.CloseCurrentWindow();
        Assert.False(Shade.SceneObject.Active);
        Assert.Equal("", AntiGUIControl.CurrentWindowName);
        Assert.False(AntiAddictionSystem.IsBusy);
    }

    [Fact]
    public void OpeningAnOpenWindowOnlyBringsItToTheTop()
    {
        Init();
        AntiMessageBoxWindow.Open("一", "甲");
        AgeTipWindow.Open();
        var shown = 0;
        // Subscribed after both windows are open, so only the second opening of the message box
        // could raise the count.
        AntiScreen.On_ShowingHandle += _ => shown++;

        AntiMessageBoxWindow.Open("二", "乙");

        Assert.Equal(0, shown);
        // The second title and text are dropped: a caller who wants new content has to close the
        // box first. The list still holds each name once.
        Assert.Equal("一", Window<AntiMessageBoxWindow>(AntiMessageBoxWindow.WindowName).title.Text);
        Assert.True(AntiGUIControl.GetWindow(AntiMessageBoxWindow.WindowName)!.Depth > AntiGUIControl.GetWindow(AgeTipWindow.WindowName)!.Depth);
        Assert.Equal([AntiMessageBoxWindow.WindowName, AgeTipWindow.WindowName], AntiGUIControl.CurrentWindowList);
    }

    [Fact]
    public void ADuplicateNameIsRefused_AndClosedWindowsCanBeCleanedAway()
    {
        Init();
        AntiGUIControl.RegisterWindow(new ScreenCacheCfg(AgeTipWindow.WindowName, "AgeTipWindow"));
        ExpectError("重复注册ScreenName：AgeTipWindow");

        AgeTipWindow.Open();
        AntiGUIControl.CloseWindow(AgeTipWindow.WindowName);
        // A closed window stays cached, and GetWindow returns it. After the cleaning and one frame
        // the old object is dead, and the next GetWindow builds a new one.
        var first = AntiGUIControl.GetWindow(AgeTipWindow.WindowName);
        AntiGUIControl.CleanUICache();
        Step();
        Assert.False(first.IsAlive());
        Assert.NotSame(first, AntiGUIControl.GetWindow(AgeTipWindow.WindowName));

        // An unknown name gives null and a logged error, not an exception.
        Assert.Null(AntiGUIControl.GetWindow("NoSuchWindow"));
        ExpectError("未找到预制:Windows/NoSuchWindow");
    }

    [Fact]
    public void ADraggedPanelSlidesBackOntoTheScreen()
    {
        Init();
        AgeTipWindow.Open();
        var paper = Part(Window<AgeTipWindow>(AgeTipWindow.WindowName), "Paper");
        var drag = paper.AddComponent<AntiDragContent>();
        paper.RectTransform.Position = new Vector3(5000, 0, 0);

        // CheckOut starts the slide and 0.3 seconds let it finish.
        drag.CheckOut();
        Advance(0.3f);

        var right = paper.RectTransform.ScreenToWorld(Screen.Size).X;
        // The paper is about 1040 wide, so with its edge at the screen's right its centre lies
        // some 520 to the left, inside the 400 to 600 allowed.
        Assert.InRange(paper.RectTransform.Position.X, right - 600, right - 400);
    }
}
