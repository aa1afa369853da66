namespace VudIruv;

/// <summary>The moving part of an endless list. Its clip rectangle moves the other way, and so stays where it is on screen.</summary>
public class ZunWrapView : BaseObject
{
    private const float SmallestMove = 0.001f;

    private static readonly Vector3[] Corners = new Vector3[4];

    public Vector2 clipOffset;
    public Vector2 clipCenter;
    public Vector2 clipSize = new(2, 2);
    [NotAuthored] public OnClippingMoved? onClipMove;

    public delegate void OnClippingMoved(ZunWrapView view);

    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (MathF.Abs(value.X - clipOffset.X) <= SmallestMove && MathF.Abs(value.Y - clipOffset.Y) <= SmallestMove) return;
            clipOffset = value;
            onClipMove?.Invoke(this);
        }
    }

    public Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set
        {
            if (Vector3.DistanceSquared(value, Transform.LocalPosition) < 1e-10f) return;
            Transform.LocalPosition = value;
            ClipOffset = -value.XY;
        }
    }

    /// <summary>Clockwise from the bottom left, in an array that all views share and overwrite.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var min = clipOffset + clipCenter - clipSize / 2;
            var max = min + clipSize;
            Corners[0] = Transform.ToWorldPoint(new Vector3(min.X, min.Y, 0));
            Corners[1] = Transform.ToWorldPoint(new Vector3(min.X, max.Y, 0));
            Corners[2] = Transform.ToWorldPoint(new Vector3(max.X, max.Y, 0));
            Corners[3] = Transform.ToWorldPoint(new Vector3(max.X, min.Y, 0));
            return Corners;
        }
    }
}
