namespace QuarnNew;

/// <summary>The banner that counts the pieces of the photograph each time one is found.</summary>
public class PuzzlePopWindow : BannerWindow<PopAchievementPuzzleArgs>
{
    private PuzzlePopBar _popBar = null!;

    public static PuzzlePopWindow Instance => Visitor.Logic.Singleton<PuzzlePopWindow>("UI/PuzzlePopWindow");

    public void ShowPuzzlePop(PopAchievementPuzzleArgs args) => Announce(args);

    protected override RectTransform BindBar()
    {
        var image = this.Part<Image>("iconImage");
        image.Alpha = 0;
        image.SceneObject.SetActive(false);
        _popBar = Visitor.Logic.Instance<PuzzlePopBar>(this.Part<SceneObject>("PuzzlePopBar"));
        return _popBar.transform.RectTransform;
    }

    protected override void Fill(PopAchievementPuzzleArgs news) => _popBar.SetNum(news.currentNum, news.totalNum);
}
