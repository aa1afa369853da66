/*
 * Gives single-axis access to vectors that the transform exposes only as whole properties. The
 * getters pick one component. The setters read the vector, replace one component in a copy and
 * assign the copy back, since the transform changes only through that assignment. Names with Local
 * use the local properties, the others Position and EulerAngles; scale is covered by local setters
 * only.
 */
namespace VudIruv;

/// <summary>Reads and writes one axis of a transform's position, angles or scale, keeping the other two.</summary>
public static class TransformExtension
{
    public static float GetX(this Transform t) => t.Position.X;

    public static float GetY(this Transform t) => t.Position.Y;

    public static float GetZ(this Transform t) => t.Position.Z;

    public static float GetLocalX(this Transform t) => t.LocalPosition.X;

    public static float GetLocalY(this Transform t) => t.LocalPosition.Y;

    public static float GetLocalZ(this Transform t) => t.LocalPosition.Z;

    /// <summary>
    /// One call is a full read and write of Position, so moving along several axes is cheaper as
    /// one assignment of the vector.
    /// </summary>
    public static void SetX(this Transform t, float value) => t.Position = t.Position with { X = value };

    public static void SetY(this Transform t, float value) => t.Position = t.Position with { Y = value };

    public static void SetZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    /// <summary>
    /// Works in LocalPosition, so the value must be given in the same space that GetLocalX reads.
    /// </summary>
    public static void SetLocalX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };

    public static void SetLocalY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };

    public static void SetLocalZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    /// <summary>
    /// The other two angles are written back just as EulerAngles reports them at this moment.
    /// </summary>
    public static void SetAngleX(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { X = value };

    public static void SetAngleY(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { Y = value };

    public static void SetAngleZ(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { Z = value };

    /// <summary>
    /// The same exchange on LocalEulerAngles.
    /// </summary>
    public static void SetLocalAngleX(this Transform t, float value) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = value };

    public static void SetLocalAngleY(this Transform t, float value) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = value };

    public static void SetLocalAngleZ(this Transform t, float value) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = value };

    /// <summary>
    /// Replaces the scale on this axis and does not multiply it: 2 on an axis already at 2 leaves
    /// it at 2.
    /// </summary>
    public static void SetLocalScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };

    public static void SetLocalScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };

    public static void SetLocalScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };
}
