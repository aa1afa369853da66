namespace Offcuts.Engine;

/// <summary>Angles in degrees, counter-clockwise, and their quaternions.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Brings an angle into [0, 360).</summary>
    public static float Normalize(float degrees) => Maths.Repeat(degrees, 360);

    public static Vector3 Normalize(Vector3 degrees) => new(Normalize(degrees.X), Normalize(degrees.Y), Normalize(degrees.Z));

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to) => Normalize(to - from) is > 180 and var turn ? turn - 360 : Normalize(to - from);

    /// <summary>The angle between two directions, in [0, 180].</summary>
    public static float Between(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * ToDegrees;

    extension(Quaternion rotation)
    {
        /// <summary>Degrees about each axis, applied z, x, y.</summary>
        public static Quaternion FromEuler(Vector3 degrees) =>
            Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

        /// <summary>Rounded to a ten-thousandth of a degree, so that a quarter turn reads 90.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > 0.999999)
                    return Normalize(new Vector3(Math.Sign(sinPitch) * 90, Rounded(2 * Math.Atan2(y, w)), 0));

                return Normalize(new Vector3(
                    Rounded(Math.Asin(sinPitch)),
                    Rounded(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Rounded(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z))));
            }
        }
    }

    private static float Rounded(double radians) => (float)Math.Round(double.RadiansToDegrees(radians), 4);
}
