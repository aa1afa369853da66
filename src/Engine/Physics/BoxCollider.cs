using nkast.Aether.Physics2D.Collision.Shapes;

namespace Offcuts.Engine;

/// <summary>A rectangle. Without a size it fits its object's picture, and is never too small to aim at.</summary>
public sealed class BoxCollider : Collider2D
{
    private const float SmallestTarget = 0.64f;

    [Authored]
    private Vector2 _size;

    public Vector2 Size { get => LocalBounds.Size; set => _size = value; }

    public override Rect LocalBounds
    {
        get
        {
            if (_size != Vector2.Zero)
                return Rect.Around(Offset, _size);

            var artwork = Artwork;
            return Rect.Around(artwork.Center + Offset, Vector2.Max(artwork.Size, new Vector2(SmallestTarget)));
        }
    }

    protected override bool ContainsLocal(Vector2 point) => new Bounds(LocalBounds).Contains(point.XYZ);

    internal override Shape[] BuildShapes(Matrix3x2 matrix) => Shapes.Box(LocalBounds, matrix);
}
