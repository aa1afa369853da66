namespace QuarnNew;

/// <summary>A position as it is written in saves.</summary>
public struct Vec3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public Vec3(Vector3 vector) : this(vector.X, vector.Y, vector.Z) { }

    public readonly Vector3 ToVector3() => new(x, y, z);
}
