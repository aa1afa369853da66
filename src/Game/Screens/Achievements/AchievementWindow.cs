/*
 * Runs the album window: a panel slides between two markers, and two pages trade places on it.
 * Each showing starts on the list page, redraws it, prepares the photograph page, then slides the
 * panel in; closing slides it back out. Both tab buttons go through TurnTo, which plays the tab's
 * animation and cross-fades the pages.
 */
namespace QuarnNew;

/// <summary>The album: one page lists the achievements, and on the other the torn photograph is put together.</summary>
public class AchievementWindow : WindowBase
{
    private const float SlideSeconds = 0.5f;
    private const float PageSeconds = 0.3f;

    private AchievementViewLogic _achievementViewLogic = null!;
    private AchievementPuzzleViewLogic _achievementPuzzleViewLogic = null!;
    private SkGraphicCtl _ctl = null!;
    private Transform _panel = null!;
    private Transform _start = null!;
    private Transform _end = null!;

    public static AchievementWindow Instance => Visitor.Logic.Singleton<AchievementWindow>("UI/AchievementWindow");

    public override bool CloseIfTouchOutside => true;

    /// <remarks>The open book reaches nearly to the foot of the screen.</remarks>
    public override bool CoversNarration => true;

    public void ShowPanel(Action? action) => Slide(_end, action);

    public void ClosePanel(Action? action) => Slide(_start, action);

    public void OnPuzzleBtnClick() => TurnTo(_achievementPuzzleViewLogic, _achievementViewLogic, "jigsaw_puzzle", PageSeconds);

    public void OnAchievementBtnClick() => TurnToList(PageSeconds);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _panel = this.Part<Transform>("panel");
        _start = this.Part<Transform>("start");
        _end = this.Part<Transform>("end");
        _ctl = new SkGraphicCtl(this.Part<SkeletonImage>("skAnim"));
        _achievementViewLogic = Visitor.Logic.Instance<AchievementViewLogic>(this.Part<SceneObject>("AchievementView"));
        _achievementPuzzleViewLogic =
            Visitor.Logic.Instance<AchievementPuzzleViewLogic>(this.Part<SceneObject>("AchievementPuzzleView"));

        var collector = GetComponent<ReferenceCollector>()!;
        AddClickListener(collector, "achievementBtn", OnAchievementBtnClick);
        AddClickListener(collector, "puzzleBtn", OnPuzzleBtnClick);
        AddClickListener(collector, "closeBtn", () => Close());
        // Sets which page is active before any fade has run; from then on the fades in AlbumPage
        // switch the pages on and off.
        _achievementViewLogic.Asset!.SetActive(true);
        _achievementPuzzleViewLogic.Asset!.SetActive(false);
    }

    protected override void OnShowing(IUIParam? param)
    {
        // The window may have been left on the photograph, so it goes back to the list with no
        // visible fade. FadeIn activates the list page at once, so the Refresh below works on an
        // active page.
        TurnToList(0);
        base.OnShowing(param);
        _achievementViewLogic.Refresh();
        if (AchievementPuzzleManager.Instance.IsAllCorrect()) _achievementPuzzleViewLogic.ShowCompletedPic();
        else _achievementPuzzleViewLogic.ShowPuzzles();
        // Puts the panel at its start marker first, so that each opening slides the whole way,
        // even if an earlier slide stopped short.
        _panel.Position = _start.Position;
        ShowPanel(null);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        ClosePanel(null);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        // Runs after every showing, including one that drew the completed picture and never called
        // ShowPuzzles.
        _achievementPuzzleViewLogic.ReleasePuzzles();
    }

    private void TurnToList(float seconds) =>
        TurnTo(_achievementViewLogic, _achievementPuzzleViewLogic, "accomplishment", seconds);

    private void TurnTo(AlbumPage wanted, AlbumPage other, string tabAnimation, float seconds)
    {
        _ctl.SetAnimation(0, tabAnimation, false);
        other.FadeOut(seconds);
        wanted.FadeIn(seconds);
    }

    private void Slide(Transform marker, Action? then)
    {
        // An opening and a closing slide move the same panel, so the running one must end before
        // the next begins, or both would pull at it.
        _panel.KillTweens();
        _panel.MoveTo(marker.Position, SlideSeconds).Then(then);
    }
}
