namespace QuarnNew;

/// <summary>What lies over a card: the corner buttons, the fan of cards, the prop ring and the dialogue bar.</summary>
public class MainView : ZunUIView
{
    public Button returnToMenuBtn = null!;
    public Button achievementBtn = null!;
    public Button settingBtn = null!;
    public CardBar cardBar = null!;

    /// <summary>Catches the tap that folds the fan again. At all other times it lets the pointer through.</summary>
    public Image raycastMask = null!;

    public PropBarLogic barLogic = null!;

    /// <summary>The view's logic, which also dispatches the events of <see cref="MainEventConst"/>.</summary>
    public static ZunView Instance => Visitor.Logic.Singleton<ZunView>("UI/MainView");

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        returnToMenuBtn.Clicked.AddListener(() => Visitor.LevelMap.ExitCardLevel());
        achievementBtn.Clicked.AddListener(() => Visitor.Window.Open(AchievementWindow.Instance, new FadeUIMotion()));
        settingBtn.Clicked.AddListener(() => Visitor.Window.Open(SettingWindow.Instance, new FadeUIMotion { fadeTime = 0.2f }));
        UIEventListener.Get(raycastMask.SceneObject).onClick += OnRaycastMaskClick;
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Instance.AddListener(MainEventConst.EnableRaycastMask, EnableRaycastMask);
        Instance.AddListener(MainEventConst.DisableRaycastMask, DisableRaycastMask);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        RawOwner?.RemoveListener(MainEventConst.EnableRaycastMask, EnableRaycastMask);
        RawOwner?.RemoveListener(MainEventConst.DisableRaycastMask, DisableRaycastMask);
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        cardBar.Refresh();
        DisableRaycastMask();
        barLogic.Init();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        DisableRaycastMask();
        cardBar.ClearUpCardItem();
    }

    // The back key reaches the view only when no window is open; it shuts a close-up as a tap on the backdrop does.
    protected override void OnBack()
    {
        base.OnBack();
        Stage.FindComponent<MiniGameRoot>()?.Hide();
    }

    private void EnableRaycastMask() => raycastMask.TakesHits = true;

    private void DisableRaycastMask() => raycastMask.TakesHits = false;

    private void OnRaycastMaskClick(SceneObject go, PointerEvent eventData)
    {
        DisableRaycastMask();
        Instance.DispatchEvent(MainEventConst.OnRaycastMaskClick);
    }
}
