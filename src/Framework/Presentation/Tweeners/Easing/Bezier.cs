namespace VudIruv;

/// <summary>A cubic curve from <see cref="p0"/> to <see cref="p3"/>, whose handles are offsets from those two ends.</summary>
public class Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
{
    public Vector3 p0 = p0, p1 = p1, p2 = p2, p3 = p3;

    private static Bezier? instance;

    // The points that the coefficients belong to.
    private Vector3 b0, b1, b2, b3;
    private float Ax, Ay, Az, Bx, By, Bz, Cx, Cy, Cz;

    static Bezier() => ProcessState.OnReset(() => instance = null);

    /// <summary>A scratch curve that everyone shares.</summary>
    public static Bezier Default => instance ??= new Bezier(default, default, default, default);

    public Vector3 GetPointAtTime(float t)
    {
        CheckConstant();
        return ((new Vector3(Ax, Ay, Az) * t + new Vector3(Bx, By, Bz)) * t + new Vector3(Cx, Cy, Cz)) * t + p0;
    }

    public void CheckConstant()
    {
        if (p0.IsNear(b0) && p1.IsNear(b1) && p2.IsNear(b2) && p3.IsNear(b3)) return;
        SetConstant();
        (b0, b1, b2, b3) = (p0, p1, p2, p3);
    }

    public void SetConstant()
    {
        // From the absolute handle point, like the other coefficients, so that rounding treats them alike.
        var c = 3 * (p0 + p1 - p0);
        var b = 3 * (p3 + p2 - (p0 + p1)) - c;
        var a = p3 - p0 - c - b;
        (Ax, Ay, Az) = (a.X, a.Y, a.Z);
        (Bx, By, Bz) = (b.X, b.Y, b.Z);
        (Cx, Cy, Cz) = (c.X, c.Y, c.Z);
    }
}
