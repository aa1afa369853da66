/*
 * Turns a drag into movement of the wrap view. The start of a drag stores the pointer's and the
 * view's positions, and each move adds the whole travel since then to the stored view position, so
 * rounding does not build up. Setting that position also shifts the view's clip, which notifies
 * its listeners.
 */
namespace VudIruv;

/// <summary>Lets the pointer pull a <see cref="ZunWrapView"/> along one axis, with no inertia, bounds or snapping.</summary>
public class ZunWrapDragArea : ZunDragInput
{
    public Movement movement;
    public ZunWrapView? wrapView;

    private Vector3 cacheDragPos;
    private Vector3 cacheWrapPos;

    public enum Movement { Horizontal, Vertical }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        cacheDragPos = GetWorldPos(fingerPos);
        if (wrapView is not null) cacheWrapPos = wrapView.LocalPosition;
        WrapDragBegin();
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        var move = GetWorldPos(fingerPos) - cacheDragPos;
        // Clears the other axis: index 1 is Y, 0 is X.
        move[movement == Movement.Horizontal ? 1 : 0] = 0;
        wrapView?.LocalPosition = cacheWrapPos + move;
        WrapDragMove(move.XY);
    }

    protected virtual void WrapDragBegin() { }

    protected virtual void WrapDragMove(Vector2 movePos) { }
}
