namespace QuarnNew;

/// <summary>A panel of the menu that slides in when it is chosen and out when another is, and has a way back.</summary>
public abstract class MenuPanel : BaseUIModule
{
    public Button backBtn = null!;
    public ZunPlayTween showTween = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        backBtn.Clicked.AddListener(OnBackBtnHandle);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        backBtn.Clicked.RemoveListener(OnBackBtnHandle);
    }

    protected override void OnActiveModule(bool show) => showTween.Play(show);

    private void OnBackBtnHandle() => Back();
}
