namespace VudIruv;

/// <summary>The base of the effects that shift a transform. The rest position is taken anew each time one is enabled.</summary>
public abstract class ButtonPositionEffect : ButtonMotionEffect
{
    private protected Vector3 mPos;

    private bool isForce;

    public void UpdateStart()
    {
        if (isForce) mStarted = isForce = false;
        CaptureOnce();
    }

    /// <summary>With true, the present position becomes the rest position: call it once a layout has placed the button.</summary>
    public void ChangedIsForce(bool isForce)
    {
        this.isForce = isForce;
        UpdateStart();
    }

    protected override void WhenEnabled() => UpdateStart();

    protected override void WhenDisabled() => mStarted = isForce = false;

    private protected override void CaptureRest()
    {
        mPos = Target.LocalPosition;
        Log.Info(FormattableString.Invariant($"{SceneObject.Name} UpdateStart:({mPos.X:F2}, {mPos.Y:F2}, {mPos.Z:F2})"));
    }

    private protected Tween MoveBy(Vector3 offset) => Target.LocalMoveTo(mPos + offset, duration).Eased(Easing);
}
