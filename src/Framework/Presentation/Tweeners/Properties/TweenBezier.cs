namespace VudIruv;

/// <summary>Moves an object along a cubic curve.</summary>
public class TweenBezier : ZunTweener
{
    private const int GizmoSegments = 100;

    /// <summary>An authoring tool shows the path only while the object is selected.</summary>
    public bool gizmosSelect = true;

    /// <summary>Its own object when unset.</summary>
    public Transform? target;

    public Vector3 start;

    /// <summary>An offset from <see cref="start"/>.</summary>
    public Vector3 middle1;

    /// <summary>An offset from <see cref="end"/>.</summary>
    public Vector3 middle2;

    public Vector3 end;
    public bool worldSpace;

    public static Color GizmoColor => new(1, 0.92156863f, 0.015686275f);

    public Transform CachedTransform => target.OrNull() ?? Transform;

    public Vector3 Value
    {
        get => worldSpace ? CachedTransform.Position : CachedTransform.LocalPosition;
        set
        {
            if (worldSpace) CachedTransform.Position = value;
            else CachedTransform.LocalPosition = value;
        }
    }

    public Vector3 GetPointAtTime(float factor) => ZunTweenMath.GetFromBezierFactor(start, middle1, middle2, end, factor);

    /// <summary>The world points through which an authoring tool draws the path; none while it is not to be shown.</summary>
    public IEnumerable<Vector3> GetGizmoPath(bool isSelected) => gizmosSelect && !isSelected
        ? []
        : Enumerable.Range(0, GizmoSegments + 1).Select(i => Transform.ToWorldPoint(GetPointAtTime((float)i / GizmoSegments)));

    protected override void OnUpdate(float factor, bool isFinished) => Value = GetPointAtTime(factor);
}
