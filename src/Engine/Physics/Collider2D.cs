using nkast.Aether.Physics2D.Collision.Shapes;

namespace Offcuts.Engine;

/// <summary>A shape in the plane. It follows its transform, scale included.</summary>
public abstract class Collider2D : Collider
{
    private Shape[] _worldShapes = [];
    private (Matrix3x2 Pose, int Outline)? _worldShapesKey;

    [Authored]
    public Vector2 Offset { get; set; }

    [Authored]
    public float Friction { get; set; } = 0.4f;

    /// <summary>From 0, which stops dead, to 1, which loses nothing.</summary>
    [Authored]
    public float Bounce { get; set; }

    public Body2D? Body => GetComponentInParent<Body2D>() is { IsActiveAndEnabled: true } body ? body : null;

    /// <summary>False while the body it belongs to is switched off: it neither moves nor stands in the way, though queries still find it.</summary>
    internal bool IsSimulated => GetComponentInParent<Body2D>() is null or { IsActiveAndEnabled: true };

    public override Bounds Bounds => new(LocalBounds.Transformed(Transform.LocalToWorld), Transform.Position.Z);

    /// <summary>The rectangle round the shape, in the object's own space.</summary>
    public abstract Rect LocalBounds { get; }

    internal override Component? Owner => Body;

    /// <summary>Changes whenever the local shape does.</summary>
    internal virtual int OutlineHash => LocalBounds.GetHashCode();

    /// <summary>The object's matrix, flattened into the plane.</summary>
    internal Matrix3x2 Pose => Transform.LocalToPlane;

    internal Shape[] WorldShapes
    {
        get
        {
            var key = (Pose, OutlineHash);
            if (_worldShapesKey != key)
                (_worldShapes, _worldShapesKey) = (MoveShapes(_worldShapes, key.Pose), key);
            return _worldShapes;
        }
    }

    /// <summary>The shapes for queries, at a new pose. They may be the last ones, changed; the physics world gets its own.</summary>
    internal virtual Shape[] MoveShapes(Shape[] last, Matrix3x2 matrix) => BuildShapes(matrix);

    /// <summary>What a collider without a size covers: its object's picture, else its rect, else one unit.</summary>
    protected Rect Artwork =>
        GetComponent<Renderer>()?.LocalBounds is { Width: > 0 } drawn ? drawn
        : Transform is RectTransform rect ? rect.Rect
        : Rect.Around(Vector2.Zero, Vector2.One);

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Pose, out var toLocal) && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    protected abstract bool ContainsLocal(Vector2 point);

    /// <summary>The convex pieces of the shape, moved by <paramref name="matrix"/>.</summary>
    internal abstract Shape[] BuildShapes(Matrix3x2 matrix);

    internal override bool Overlaps(Collider other) => Shapes.Overlap(WorldShapes, ((Collider2D)other).WorldShapes);

    protected override void WhenEnabled() => Space2D.Colliders.Add(this);

    protected override void WhenDisabled() => Space2D.Colliders.Remove(this);
}
