namespace VudIruv;

/// <summary>The base of the effects that move a transform away from a rest pose and back.</summary>
public abstract class ButtonMotionEffect : BaseZunButtonEffect
{
    private protected const Ease Easing = Ease.InOutSine;

    /// <summary>This object when unset.</summary>
    public Transform? tweenTarget;

    public float duration = 0.2f;

    private protected bool mStarted;

    private protected Transform Target => tweenTarget ??= Transform;

    protected override void WhenStarted() => CaptureOnce();

    protected override void OnHoverHandle(bool isOver) => OnPressHandle(isPressed: false, isOver);

    private protected abstract void CaptureRest();

    private protected void CaptureOnce()
    {
        if (mStarted) return;
        mStarted = true;
        CaptureRest();
    }
}
