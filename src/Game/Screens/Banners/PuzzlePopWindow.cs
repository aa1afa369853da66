namespace QuarnNew;

/// <summary>
/// The banner that counts the pieces of the photograph each time one is found. The ticket never lies over what a close-up
/// shows: a piece found in one is counted once it has shut, and the ticket goes as soon as one opens.
/// </summary>
public class PuzzlePopWindow : BannerWindow<PopAchievementPuzzleArgs>
{
    private PuzzlePopBar _popBar = null!;

    public static PuzzlePopWindow Instance => Visitor.Logic.Singleton<PuzzlePopWindow>("UI/PuzzlePopWindow");

    public void ShowPuzzlePop(PopAchievementPuzzleArgs args) => AnnounceOnceClear(args).Forget();

    protected override RectTransform BindBar()
    {
        var image = this.Part<Image>("iconImage");
        image.Alpha = 0;
        image.SceneObject.SetActive(false);
        _popBar = Visitor.Logic.Instance<PuzzlePopBar>(this.Part<SceneObject>("PuzzlePopBar"));
        return _popBar.transform.RectTransform;
    }

    protected override bool MakesWay => IsCloseUpOpen;

    private static bool IsCloseUpOpen => Stage.FindComponent<MiniGameRoot>() is not null;

    private async Task AnnounceOnceClear(PopAchievementPuzzleArgs args)
    {
        await Wait.Until(() => !IsCloseUpOpen);
        Announce(args);
    }

    protected override void Fill(PopAchievementPuzzleArgs news) => _popBar.SetNum(news.currentNum, news.totalNum);
}
