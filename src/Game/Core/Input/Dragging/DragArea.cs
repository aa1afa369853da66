/*
 * Turns pointer positions into world targets and moves the cached transform towards them on the
 * permitted axes. Each drag handler runs the base handler first, then moves the object, then calls
 * its empty hook, so subclasses see the new position. The offset measured at the start serves the
 * whole drag.
 */
namespace QuarnNew;

/// <summary>Carries its own object after the pointer, along one axis or both, between optional bounds.</summary>
public class DragArea : ZunDragInput
{
    /// <summary>Keeps the point that was grabbed under the pointer, rather than the object's centre.</summary>
    public bool useOffset;

    public Movement movement;
    public Transform? minPos;
    public Transform? maxPos;

    protected Transform cachedTransform = null!;
    protected Vector3 offset;

    protected virtual void OnDragBegin() { }

    protected virtual void OnDragMove() { }

    protected virtual void OnDragEnd() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        cachedTransform = Transform;
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        // Measured before Follow moves the object. An object at x 5 grabbed at x 4 gets offset 1,
        // so a pointer at 7 puts it at 8.
        if (useOffset) offset = cachedTransform.Position - ExchangePosition(fingerPos);
        Follow(TargetOf(fingerPos));
        OnDragBegin();
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        var target = TargetOf(fingerPos);
        // Bounds work per component and either may be absent; the minimum is applied last, so it
        // wins if the two cross.
        if (maxPos.IsAlive()) target = Vector3.Min(target, maxPos.Position);
        if (minPos.IsAlive()) target = Vector3.Max(target, minPos.Position);
        Follow(target);
        OnDragMove();
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        OnDragEnd();
    }

    private Vector3 TargetOf(Vector2 fingerPos) => ExchangePosition(fingerPos) + (useOffset ? offset : Vector3.Zero);

    private void Follow(Vector3 target)
    {
        var position = cachedTransform.Position;
        // Excluding the opposite axis lets Any pass both tests. Z is never changed.
        if (movement != Movement.Vertical) position.X = target.X;
        if (movement != Movement.Horizontal) position.Y = target.Y;
        cachedTransform.Position = position;
    }
}
