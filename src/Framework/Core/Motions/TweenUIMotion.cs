namespace VudIruv;

/// <summary>A motion that is one tween, which ends with the motion however that ends.</summary>
public abstract class TweenUIMotion : BaseUIMotion
{
    private Tween? _tween;

    /// <summary>Poses the screen for the start and makes the tween; null when there is nothing to animate.</summary>
    protected abstract Tween? CreateTween(ZunComponent screen, bool forward);

    protected override void OnPlayHandle(bool forward)
    {
        base.OnPlayHandle(forward);
        _tween = _component is null ? null : CreateTween(_component, forward)?.Then(Finish);
        if (_tween is null) Finish();
    }

    protected override void OnStopHandle()
    {
        base.OnStopHandle();
        _tween?.Kill();
    }

    // Left running, the tween of a close that was cut short would carry the reopened screen out of sight.
    private protected override void OnFinishHandle()
    {
        var tween = _tween;
        _tween = null;
        tween?.Kill();
    }

    protected static Tween? Fade(ZunComponent screen, bool forward, float duration)
    {
        if (screen.GetComponent<CanvasGroup>() is not { } group) return null;
        group.Alpha = forward ? 0 : 1;
        return group.FadeTo(forward ? 1 : 0, duration);
    }
}
