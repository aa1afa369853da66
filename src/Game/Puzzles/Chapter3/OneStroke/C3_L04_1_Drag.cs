namespace QuarnNew;

/// <summary>
/// The stroke of <see cref="C3_L04_1"/>: from the point it was begun on, a rubber band follows the finger, kept inside the
/// rectangle, and moves on to each new point that the puzzle accepts.
/// </summary>
public class C3_L04_1_Drag : ZunDragArea
{
    /// <summary>A stretchable sprite whose pivot is on the left: the band from the current point to the finger.</summary>
    public SpriteRenderer line = null!;

    /// <summary>Asked, with the indexes of the current point and of a new one, whether the stroke may go there.</summary>
    [NotAuthored] public Func<(int, int), bool>? onPointChange;

    private C3_L04_1_Point? _currentPoint;

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        SetCurrentPoint(PointAt(fingerPos));
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        if (_currentPoint is null) return;

        var finger = GetWorldPos(fingerPos);
        RestricInRect(ref finger);
        var local = _currentPoint.Transform.ToLocalPoint(finger).XY;
        line.Transform.SetLocalAngleZ(float.RadiansToDegrees(MathF.Atan2(local.Y, local.X)));
        SetBandLength(local.Length());

        if (PointAt(fingerPos) is { } point && point.SceneObject.Name != _currentPoint.SceneObject.Name
            && onPointChange?.Invoke((_currentPoint.index, point.index)) == true)
        {
            SetCurrentPoint(point);
        }
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        SetCurrentPoint(null);
        SceneObject.TellUpwards("OnDragEndCompleted");
    }

    private static C3_L04_1_Point? PointAt(Vector2 fingerPos) => ZunTool.PickObject2D(fingerPos)?.GetComponent<C3_L04_1_Point>();

    // The band hangs from the current point, where it was placed, and starts again from nothing.
    private void SetCurrentPoint(C3_L04_1_Point? point)
    {
        _currentPoint = point;
        line.Transform.SetParent(point?.Transform ?? Transform, keepWorldPose: false);
        SetBandLength(0);
    }

    private void SetBandLength(float length) => line.Size = line.Size with { X = length };
}
