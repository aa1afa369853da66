/*
 * Each press cancels the running tween, moves to the offset and, if returnToStart is set, goes
 * back to rest; releases and hovers start nothing.
 */
namespace VudIruv;

/// <summary>Bounces a button once for every press.</summary>
public class ZunButtonOffset_Click : ButtonPositionEffect
{
    public Vector3 clickOffset = new(0, -0.2f, 0);
    public bool returnToStart = true;

    private Tween? mCurrentTween;

    protected override void OnPressHandle(bool isPressed, bool isHover)
    {
        if (!isPressed || !mStarted) return;
        // Offsets count from the rest position, so quick presses do not add up.
        mCurrentTween?.Kill();
        mCurrentTween = MoveBy(clickOffset).Then(() =>
        {
            if (returnToStart) mCurrentTween = MoveBy(Vector3.Zero);
        });
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        mCurrentTween?.Kill();
        mCurrentTween = null;
    }
}
