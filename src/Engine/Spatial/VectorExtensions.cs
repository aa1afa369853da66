namespace Offcuts.Engine;

/// <summary>What a 2D game adds to the standard vectors.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The same point at z = 0.</summary>
        public Vector3 XYZ => new(vector, 0);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.XYZ.Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Equal but for rounding errors; <c>==</c> is exact.</summary>
        public bool IsNear(Vector2 other) => vector.XYZ.IsNear(other.XYZ);

        /// <summary>Turned counter-clockwise.</summary>
        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Angles.ToRadians));
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        /// <summary>Equal but for rounding errors; <c>==</c> is exact.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Negligible * Negligible;

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;
    }
}
