namespace QuarnNew;

/// <summary>The endless strip behind a <see cref="C1_L05_7Item"/>, whose window shows one digit.</summary>
public class C1_L05_7Item_WrapArea : BaseObject
{
    public ZunWrapView wrapView = null!;

    private bool busy;
    private Vector3 startPos;
    private Vector3 targetPos;
    private Tween? _roll;

    /// <summary>False while the last roll is still under way.</summary>
    public bool TryRoll()
    {
        if (busy) return false;
        busy = true;
        startPos = wrapView.LocalPosition;
        targetPos = startPos + Vector3.UnitY * wrapView.clipSize.Y;
        _roll = Tween.Value(0f, 1f, 0.3f, progress => wrapView.LocalPosition = Vector3.Lerp(startPos, targetPos, progress))
            .For(this).Then(Arrive);
        return true;
    }

    public void JumpTo(int digit)
    {
        _roll?.Kill();
        targetPos = wrapView.LocalPosition with { Y = wrapView.clipSize.Y * digit };
        Arrive();
    }

    private void Arrive()
    {
        wrapView.LocalPosition = targetPos;
        MiniGame.PostEvent(C1_L05_7.EventName.OnValueChange);
        busy = false;
    }
}
