namespace Offcuts.Engine;

/// <summary>A graphic or collider under a screen point.</summary>
/// <param name="Shape">The graphic or collider.</param>
/// <param name="Camera">The camera it is seen through; null on an overlay canvas.</param>
/// <param name="Sorter">The object whose place in the draw order it shares: a graphic's canvas, or a collider's own.</param>
public readonly record struct PointerHit(Component Shape, Camera? Camera, SceneObject Sorter)
{
    public SceneObject Object => Shape.SceneObject;

    /// <summary>The upright screen rectangle round the shape.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var world = Shape is Collider collider ? collider.Bounds.Rect : Shape.RectTransform.WorldRect;
            return Camera is null
                ? world
                : Rect.Between(Camera.WorldToScreen(world.Min.XYZ).XY, Camera.WorldToScreen(world.Max.XYZ).XY);
        }
    }

    internal bool IsAbove(in PointerHit other)
    {
        if (Camera != other.Camera)
            return (Camera?.Depth ?? float.MaxValue) > (other.Camera?.Depth ?? float.MaxValue);

        return Sorter != other.Sorter && DrawOrder.Compare(Sorter, other.Sorter) > 0;
    }
}
