namespace QuarnNew;

/// <summary>Lies over a chapter's ending. A tap anywhere offers a way back to the menu for a moment.</summary>
public class GameOverView : ZunUIView
{
    private const float OfferSeconds = 2;

    public Button skipBtn = null!;

    public static ZunView Instance => Visitor.Logic.Singleton<ZunView>("UI/GameOverView");

    public void ClickBg()
    {
        ShowSkipBtn();
        CancelCalls(HideSkipBtn);
        CallAfter(OfferSeconds, HideSkipBtn);
    }

    public void ShowSkipBtn() => skipBtn.SceneObject.SetActive(true);

    public void HideSkipBtn() => skipBtn.SceneObject.SetActive(false);

    protected override void OnAwake()
    {
        base.OnAwake();
        skipBtn.Clicked.AddListener(OnSkipBtnHandle);
        HideSkipBtn();
    }

    private void OnSkipBtnHandle() => Visitor.Level.BackToMenu();
}
