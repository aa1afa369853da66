namespace QuarnNew;

/// <summary>Turns a drag that leaves a dead zone into one swipe: on release, or sooner if its time runs out.</summary>
public abstract class SwipeArea : ZunDragArea
{
    public float inputValidTime;

    /// <summary>The radius of the dead zone, in screen pixels.</summary>
    public float deadDelta;

    private bool _dragInvalid;
    private bool _inactive;
    private float _runningTime;
    private Vector2 _beginPos;

    /// <summary>Reports a swipe along this vector.</summary>
    public abstract void OnAxisDrag(Vector2 direction);

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos) =>
        (_dragInvalid, _inactive, _beginPos) = (false, true, fingerPos);

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        if (_dragInvalid) return;
        if (_inactive)
        {
            _inactive = Vector2.DistanceSquared(fingerPos, _beginPos) < deadDelta * deadDelta;
            _runningTime = 0;
        }
        else if (_runningTime + Time.Delta > inputValidTime)
        {
            _dragInvalid = true;
            OnAxisDrag(fingerPos - _beginPos);
        }
        else
        {
            // Frames in which the pointer moves count double.
            _runningTime += 2 * Time.Delta;
        }
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        if (!_inactive && !_dragInvalid) OnAxisDrag(fingerPos - _beginPos);
    }
}
