using nkast.Aether.Physics2D.Collision.Shapes;

namespace Offcuts.Engine;

/// <summary>A disc. Without a radius it fits its object's picture.</summary>
public sealed class CircleCollider : Collider2D
{
    [Authored]
    private float _radius;

    public float Radius { get => LocalBounds.Width / 2; set => _radius = value; }

    public override Rect LocalBounds
    {
        get
        {
            if (_radius > 0)
                return Rect.Around(Offset, new Vector2(2 * _radius));

            var artwork = Artwork;
            return Rect.Around(artwork.Center + Offset, new Vector2(Math.Max(artwork.Width, artwork.Height)));
        }
    }

    protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, LocalBounds.Center) <= Radius;

    internal override Shape[] BuildShapes(Matrix3x2 matrix)
    {
        var scale = Math.Max(matrix.X.Length(), matrix.Y.Length());
        return Shapes.Circle(Vector2.Transform(LocalBounds.Center, matrix), Radius * scale);
    }

    // A moving disc is asked where it is every frame: its one shape is moved rather than made again.
    internal override Shape[] MoveShapes(Shape[] last, Matrix3x2 matrix)
    {
        var radius = Radius * Math.Max(matrix.X.Length(), matrix.Y.Length());
        if (last is not [CircleShape circle] || radius <= 0)
            return BuildShapes(matrix);

        circle.Radius = radius;
        circle.Position = Vector2.Transform(LocalBounds.Center, matrix).ToAether();
        return last;
    }
}
