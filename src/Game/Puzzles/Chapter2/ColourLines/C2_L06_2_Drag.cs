namespace QuarnNew;

/// <summary>The drag area over the colour-line grid; it hands each step of a drag, in world units, to the puzzle.</summary>
public class C2_L06_2_Drag : ZunDragArea
{
    [NotAuthored] public Action<Vector3>? OnDragBeginAction;
    [NotAuthored] public Action<Vector3>? OnDragMoveAction;
    [NotAuthored] public Action<Vector3>? OnDragEndAction;

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        OnDragBeginAction?.Invoke(ZunTool.ScreenToWorldPos(fingerPos));
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        OnDragMoveAction?.Invoke(ZunTool.ScreenToWorldPos(fingerPos));
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        OnDragEndAction?.Invoke(ZunTool.ScreenToWorldPos(fingerPos));
    }
}
