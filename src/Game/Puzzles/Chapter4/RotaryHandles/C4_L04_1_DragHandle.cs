namespace QuarnNew;

/// <summary>A handle turned by dragging round it, which is right while its angle lies in its range.</summary>
public class C4_L04_1_DragHandle : ZunDragAround
{
    public bool draggable = true;

    /// <summary>In degrees.</summary>
    public float originAngle;

    /// <summary>The two ends of the accepted angles, in degrees, in either order.</summary>
    public Vector2 correctAngleRange;

    // The handle follows the pointer itself, so a release leaves it where it was dragged to.
    public C4_L04_1_DragHandle() => fixAngle = false;

    /// <summary>The local turn about z, in degrees from 0 to 360.</summary>
    public float Angle => ZunTool.RotationBetween360(Transform.LocalEulerAngles.Z);

    public override float CurrentAngle => Angle;

    /// <summary>
    /// The ends are sorted before they are wrapped into 0 to 360, so a range that crosses upright must be written with a
    /// negative end: (-10, 10) takes in 0, while (350, 10) means 10 to 350.
    /// </summary>
    public bool InRange()
    {
        var lo = ZunTool.RotationBetween360(MathF.Min(correctAngleRange.X, correctAngleRange.Y));
        var hi = ZunTool.RotationBetween360(MathF.Max(correctAngleRange.X, correctAngleRange.Y));
        var a = CurrentAngle;
        Log.Info($"{SceneObject.Name}: CurrentAngle {a}");
        return lo > hi ? a <= hi || a >= lo : lo <= a && a <= hi;
    }

    public void SetAngle(float angle) => Transform.SetLocalAngleZ(angle);

    protected override void OnDragAngleMoveHandle(float angle, int count)
    {
        base.OnDragAngleMoveHandle(angle, count);
        if (draggable) SetAngle(angle);
    }

    protected override void OnDragAngleEndHandle(float angle, int count)
    {
        base.OnDragAngleEndHandle(angle, count);
        var inRange = InRange();
        Log.Info($"{SceneObject.Name}: InRange {inRange}");
        if (inRange) MiniGame.PostEvent(C4_L04_1.EventName.OnValueChanged);
    }
}
