namespace QuarnNew;

/// <summary>The health notice that opens the game. It tells its caller when its time is over, and never closes itself.</summary>
public class HealthBulletinView : ViewBase
{
    public const float deltaTime = 6;

    private const float FadeSeconds = 0.5f;

    private Action? onDeltaOver;
    private CanvasGroup canvasGroup = null!;

    public static HealthBulletinView Instance => Visitor.Logic.Singleton<HealthBulletinView>("UI/HealthBulletinView");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        canvasGroup = GetComponent<ReferenceCollector>()!.Get<CanvasGroup>("Image")!;
    }

    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        onDeltaOver = (param as HealthBulletinUIParam)?.OnDeltaOver;
        WaitToClose().Forget();
    }

    private async Task WaitToClose()
    {
        canvasGroup.Alpha = 0;
        _ = canvasGroup.FadeTo(1, FadeSeconds).Unscaled();
        await Wait.UnscaledSeconds(deltaTime, canvasGroup.Lifetime);
        onDeltaOver?.Invoke();
        _ = canvasGroup.FadeTo(0, FadeSeconds).Unscaled();
    }
}

/// <summary>What to do when the health notice has been up for long enough.</summary>
public class HealthBulletinUIParam : IUIParam
{
    public Action? OnDeltaOver;
}
