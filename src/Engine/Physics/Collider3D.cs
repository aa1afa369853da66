namespace Offcuts.Engine;

/// <summary>An upright box or a sphere, for rays and triggers in depth. Nothing is simulated in 3D.</summary>
public sealed class Collider3D : Collider
{
    [Authored]
    public Vector3 Center { get; set; }

    /// <summary>The box, which does not turn with its object. It counts only while <see cref="Radius"/> is 0.</summary>
    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Above 0, makes the collider a sphere.</summary>
    [Authored]
    public float Radius { get; set; }

    public override Bounds Bounds => Core with { Size = Core.Size + new Vector3(2 * Rounding) };

    // A sphere is a box of no size, rounded by its radius, so that one overlap test serves every pair.
    private Bounds Core => new(Transform.ToWorldPoint(Center), Radius > 0 ? Vector3.Zero : Vector3.Abs(Size * Transform.WorldScale));

    private float Rounding => Radius * Largest(Vector3.Abs(Transform.WorldScale));

    /// <summary>How far along the ray it is first met, or null.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var direction = ray.Direction.Normalized;
        float near, far;
        if (Radius > 0)
        {
            var toCenter = Core.Center - ray.Origin;
            var along = Vector3.Dot(toCenter, direction);
            var halfChord = MathF.Sqrt(Rounding * Rounding - toCenter.LengthSquared() + along * along);
            (near, far) = (along - halfChord, along + halfChord);
        }
        else
        {
            var (a, b) = ((Core.Min - ray.Origin) / direction, (Core.Max - ray.Origin) / direction);
            var (entry, exit) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
            (near, far) = (Largest(entry), -Largest(-exit));
        }

        return near <= far && far >= 0 ? Math.Max(near, 0) : null;
    }

    internal override bool Overlaps(Collider other)
    {
        var that = (Collider3D)other;
        var gap = Vector3.Max(Vector3.Abs(Core.Center - that.Core.Center) - Core.Extents - that.Core.Extents, Vector3.Zero);
        return gap.Length() <= Rounding + that.Rounding;
    }

    protected override void WhenEnabled() => Space3D.Colliders.Add(this);

    protected override void WhenDisabled() => Space3D.Colliders.Remove(this);

    private static float Largest(Vector3 values) => Math.Max(values.X, Math.Max(values.Y, values.Z));
}
