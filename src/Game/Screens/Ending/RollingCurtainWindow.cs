/*
 * Scrolls the credits from below the window to their resting place, and lets a click through only
 * at the end. OnShowed puts the curtain at its start and calls StartRolling, which launches
 * Rolling with a fresh cancellation token. Rolling awaits the tween and then activates the
 * background button, whose click changes to the menu and closes the window. OnClosed cancels a
 * roll still under way.
 */
namespace QuarnNew;

/// <summary>Rolls the credits up the screen. Once they have arrived, a click returns to the menu.</summary>
public class RollingCurtainWindow : WindowBase
{
    private const float RollSeconds = 8;

    private RectTransform _rect = null!;
    private RectTransform _rollingCurtain = null!;
    private Button _backGround = null!;
    private CanvasGroup _gameOverBg = null!;
    private CanvasGroup _bgFrame = null!;
    private CancellationTokenSource? _rollingCTS;

    public static RollingCurtainWindow Instance => Visitor.Logic.Singleton<RollingCurtainWindow>("UI/RollingCurtainWindow");

    public override bool IsModal => false;

    public override bool CloseIfTouchOutside => false;

    /// <summary>
    /// One window height down: in a window 1080 high the curtain starts at -1080. Rolling moves it
    /// from wherever it is, so this has to come before StartRolling.
    /// </summary>
    public void ResetCurtainPosition() => _rollingCurtain.LocalPosition = _rollingCurtain.LocalPosition with { Y = -_rect.Rect.Height };

    public void StartRolling()
    {
        _rollingCurtain.SceneObject.SetActive(true);
        _backGround.SceneObject.SetActive(false);
        // The old roll is cancelled before its source is replaced; afterwards nothing could reach
        // it, and two rolls would move the same curtain.
        StopRolling();
        _rollingCTS = new CancellationTokenSource();
        _gameOverBg.Alpha = _bgFrame.Alpha = 0;
        Rolling(_rollingCTS.Token).Forget();
    }

    /// <summary>
    /// Does nothing before the first roll, and cancelling twice is harmless.
    /// </summary>
    public void StopRolling() => _rollingCTS?.Cancel();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var parts = GetComponent<ReferenceCollector>()!;
        _rect = transform.RectTransform;
        _rollingCurtain = parts.Get<RectTransform>("RollingCurtain")!;
        _gameOverBg = parts.Get<CanvasGroup>("gameOverBg")!;
        _bgFrame = parts.Get<CanvasGroup>("bgFrame")!;
        _backGround = AddClickListener(parts, "backGround", OnClickBackground)!;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        ResetCurtainPosition();
        StartRolling();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        // Stopped before the reset, or the running tween would carry the curtain up again.
        StopRolling();
        ResetCurtainPosition();
    }

    private async Task Rolling(CancellationToken token)
    {
        var roll = Tween.Sequence()
            .Append(_rollingCurtain.AnchoredMoveTo(_rollingCurtain.AnchoredPosition with { Y = 0 }, RollSeconds).Eased(Ease.Linear))
            .Join(_gameOverBg.FadeTo(1, 1).Eased(Ease.Linear));
        // Cancelling kills the tween, which ends the wait; leaving the using block drops the
        // registration once the roll is over.
        using (token.Register(() => roll.Kill())) await roll;
        // A cancelled roll must not bring up the button, since a newer roll may just have hidden
        // it.
        if (!token.IsCancellationRequested) _backGround.SceneObject.SetActive(true);
    }

    private void OnClickBackground()
    {
        Visitor.Flow.Change<FlowMenu>();
        Visitor.Window.Close(this);
    }
}
