namespace VudIruv;

public static partial class ZunTool
{
    public static float Rotation2Radian(float angle) => angle * MathF.PI / 180;

    public static float Radian2Rotation(float angle) => angle * 180 / MathF.PI;

    /// <summary>The point turned counter-clockwise about the origin.</summary>
    public static Vector2 Rotation2Point(Vector2 point, float rotation) => point.Rotated(rotation);

    public static Vector3 Vector3FromAngle(float degrees, float magnitude) => new Vector2(magnitude, 0).Rotated(degrees).XYZ;

    /// <summary>The direction between two points, counter-clockwise from the left: down is 90, right 180, up 270.</summary>
    public static float PointToAnger(Vector2 fromPoint, Vector2 toPoint)
    {
        var offset = toPoint - fromPoint;
        if (offset.Length() < 1e-15f) return 0;

        var angle = (float)double.RadiansToDegrees(Math.Atan2(Math.Abs(offset.Y), -offset.X));
        return offset.Y > 0 ? 360 - angle : angle;
    }

    public static float RotationBetween360(float rot) => Angles.Normalize(rot);

    /// <summary>The z rotation, from -270 to 90, that turns the up axis onto the direction.</summary>
    public static float GetZAngleByDirection(Vector2 direction)
    {
        if (direction.Y == 0) return direction.X > 0 ? -90 : direction.X < 0 ? 90 : 0;

        var angle = -Radian2Rotation(MathF.Atan(direction.X / direction.Y));
        return float.IsNaN(angle) ? 0 : direction.Y < 0 ? angle - 180 : angle;
    }

    /// <summary>Turns the transform's up axis onto the direction; without one, only the offset is added.</summary>
    public static void LookAtDirection(Transform trans, Vector2 direction, float zAngleOffset = 0) =>
        trans.SetAngleZ((direction == Vector2.Zero ? trans.EulerAngles.Z : GetZAngleByDirection(direction)) + zAngleOffset);

    public static float GetRotationZ(Vector2 normal) => 360 - Radian2Rotation(MathF.Atan2(normal.X, normal.Y));

    /// <summary>The goal written as a positive or as a negative angle, whichever lies nearer to the current one.</summary>
    public static float GetNearestRotation(float currentAngle, float goalAngle)
    {
        var goal = goalAngle % 360;
        var (positive, negative) = goal > 0 ? (goal, goal - 360) : (goal + 360, goal);
        return MathF.Abs(positive - currentAngle) < MathF.Abs(negative - currentAngle) ? positive : negative;
    }

    public static Vector3 GetNearestRotation(Vector3 currentAngle, Vector3 goalAngle) => new(
        GetNearestRotation(currentAngle.X, goalAngle.X),
        GetNearestRotation(currentAngle.Y, goalAngle.Y),
        GetNearestRotation(currentAngle.Z, goalAngle.Z));
}
