namespace VudIruv;

/// <summary>
/// Turns a drag into an angle around an anchor, counter-clockwise from the right, and a count of whole turns, in which clockwise
/// is positive.
/// </summary>
public class ZunDragAround : ZunDragInput
{
    public float offsetAngleZ;

    /// <summary>This object when unset.</summary>
    public Transform? aroundAnchor;

    /// <summary>Moves carry on from <see cref="CurrentAngle"/> instead of jumping to the pointer.</summary>
    public bool fixAngle = true;

    protected float oldAngle = -1;
    protected int aroundCount;
    protected float cacheAngle;

    /// <summary>The present angle of whatever a subclass turns.</summary>
    public virtual float CurrentAngle => 0;

    public float GetAngle(Vector2 fingerPos) => GetAngle(fingerPos, cacheAngle);

    public float GetAngle(Vector2 fingerPos, float offsetAngle) => ZunTool.RotationBetween360(
        ZunTool.PointToAnger(GetWorldPos(fingerPos).XY, (aroundAnchor ?? Transform).Position.XY) + offsetAngleZ - offsetAngle);

    /// <summary>Given the pointer's own angle, whatever <see cref="fixAngle"/> says.</summary>
    protected virtual void OnDragAngleBeginHandle(float angle, int count) { }

    protected virtual void OnDragAngleMoveHandle(float angle, int count) { }

    /// <inheritdoc cref="OnDragAngleBeginHandle"/>
    protected virtual void OnDragAngleEndHandle(float angle, int count) { }

    protected override void OnAwake()
    {
        base.OnAwake();
        aroundAnchor ??= Transform;
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        var angle = GetAngle(fingerPos, 0);
        cacheAngle = fixAngle ? angle - CurrentAngle : 0;
        (oldAngle, aroundCount) = (GetAngle(fingerPos), 0);
        OnDragAngleBeginHandle(angle, 0);
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        var angle = GetAngle(fingerPos);
        aroundCount += (oldAngle, angle) switch
        {
            ( > 0 and <= 90, >= 300) => 1,
            ( >= 300, <= 90) => -1,
            _ => 0,
        };
        oldAngle = angle;
        OnDragAngleMoveHandle(angle, aroundCount);
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        cacheAngle = 0;
        OnDragAngleEndHandle(GetAngle(fingerPos), aroundCount);
    }
}
