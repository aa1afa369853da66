namespace VudIruv;

/// <summary>The one component of a vector that moves.</summary>
public enum AxisConstraint { None = 0, X = 2, Y = 4, Z = 8, W = 16 }

/// <summary>Which components of a vector move, and whether those are rounded to whole numbers.</summary>
public record struct VectorOption : IPluginOption
{
    public AxisConstraint axisConstraint;
    public bool snapping;

    public void Reset() => this = default;

    internal readonly Vector3 Lerp(Vector3 start, Vector3 end, float factor) =>
        Lerp(start.AsVector4(), end.AsVector4(), factor, axisCount: 3).AsVector3();

    /// <summary>A constraint to an axis that the vector lacks is no constraint.</summary>
    internal readonly Vector4 Lerp(Vector4 start, Vector4 end, float factor, int axisCount)
    {
        var value = ZunTweenMath.GetValueFromFactor(start, end, factor);
        if (snapping) value = Vector4.Round(value);
        var axis = IndexOf(axisConstraint);
        return axis < axisCount ? start.WithElement(axis, value[axis]) : value;
    }

    internal static int IndexOf(AxisConstraint axis) => axis switch
    {
        AxisConstraint.X => 0,
        AxisConstraint.Y => 1,
        AxisConstraint.Z => 2,
        AxisConstraint.W => 3,
        _ => int.MaxValue,
    };
}
