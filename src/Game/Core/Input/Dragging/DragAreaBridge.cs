/*
 * Passes each stage of a drag on to a delegate set from code, after the base handler has run, with
 * the pointer's screen position converted to the world.
 */
namespace QuarnNew;

/// <summary>Reports where in the world a drag begins, passes and ends.</summary>
public class DragAreaBridge : ZunDragArea
{
    /// <summary>
    /// May stay null: the null-conditional call then skips the coordinate conversion as well as the
    /// report.
    /// </summary>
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
