namespace QuarnNew;

/// <summary>A position as the untangle puzzle saves it: {"x":…, "y":…, "z":…}.</summary>
public struct Point3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public Point3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public static implicit operator Vector3(Point3 point) => new(point.x, point.y, point.z);

    public static implicit operator Point3(Vector3 vector) => new(vector);
}
