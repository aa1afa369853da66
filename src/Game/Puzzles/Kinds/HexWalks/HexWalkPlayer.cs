/*
 * Carries the token to a cell by re-parenting it there, then bringing its offset to zero. An
 * animated move keeps its target and callback until the tween finishes; an immediate one reports
 * before returning. OnAwake must run first, as it sets the handler that moves add and remove.
 */
namespace QuarnNew;

/// <summary>The token of a hexagonal walk, which steps from cell to cell.</summary>
public abstract class HexWalkPlayer : BaseObject
{
    public TweenPosition tweenPos = null!;

    private HexWalkItem? _target;
    private Action<bool>? _onFinished;
    private Action _arrived = null!;

    public ZunPoint2 CurrentIndex { get; set; }

    /// <summary>Moves onto a cell, and tells whether the token may stay there once it arrives.</summary>
    public void MoveInItem(HexWalkItem item, Action<bool>? onFinished, bool useEffect)
    {
        // Changes at departure, so the index already names the destination while the token is
        // still travelling.
        CurrentIndex = item.Index;
        tweenPos.Stop();
        tweenPos.RemoveOnFinished(_arrived);
        Transform.SetParent(item.playerRoot, keepWorldPose: true);
        tweenPos.from = tweenPos.value;
        tweenPos.to = Vector3.Zero;
        if (useEffect)
        {
            (_target, _onFinished) = (item, onFinished);
            tweenPos.AddOnFinished(_arrived);
            tweenPos.Replay(true);
        }
        else
        {
            (_target, _onFinished) = (null, null);
            tweenPos.SetCurrentValueToEnd();
            onFinished?.Invoke(item.CanStand);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _arrived = OnArrived;
    }

    private void OnArrived()
    {
        tweenPos.RemoveOnFinished(_arrived);
        // Taken out and cleared before the callback runs, because the callback may start another
        // move that sets both fields again.
        var (target, onFinished) = (_target, _onFinished);
        (_target, _onFinished) = (null, null);
        if (target is not null) onFinished?.Invoke(target.CanStand);
    }
}
