namespace QuarnNew;

/// <summary>The six sides of a flat-topped hexagon.</summary>
public enum HexagonFlatTopDirection { Top, Bottom, LeftTop, LeftBottom, RightTop, RightBottom }

/// <summary>Reports swipes as the side of a flat-topped hexagon that they leave by.</summary>
public class VirtualHexagonFlatDragArea : SwipeArea
{
    public CallbackList<HexagonFlatTopDirection> onHexagonDirectionDragAction = new();

    public static HexagonFlatTopDirection GetHexagonDirection(Vector2 directionVector)
    {
        if (IsZero(directionVector)) throw new ArgumentException("方向向量不能是零向量！");

        var angle = MathF.Atan2(directionVector.Y, directionVector.X);
        if (angle < 0) angle += MathF.Tau;
        return (int)(angle / (MathF.PI / 3)) switch
        {
            1 => HexagonFlatTopDirection.Top,
            2 => HexagonFlatTopDirection.LeftTop,
            3 => HexagonFlatTopDirection.LeftBottom,
            4 => HexagonFlatTopDirection.Bottom,
            5 => HexagonFlatTopDirection.RightBottom,
            _ => HexagonFlatTopDirection.RightTop, // 0, or an angle that has rounded up to a full turn
        };
    }

    public override void OnAxisDrag(Vector2 direction)
    {
        if (!IsZero(direction)) onHexagonDirectionDragAction.Invoke(GetHexagonDirection(direction));
    }

    private static bool IsZero(Vector2 vector) => vector.LengthSquared() < float.Epsilon;
}
