namespace QuarnNew;

/// <summary>Hands the drags over the film strip to whatever content binds to them.</summary>
public class MenuChapterSelectDrag : ZunDragInput
{
    public CallbackList OnDragBeginEvnet = new();

    /// <summary>Is given the sideways part of each move, in screen pixels.</summary>
    public CallbackList<float> OnDragMoveEvnet = new();

    public CallbackList OnDragEndEvnet = new();

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        OnDragBeginEvnet.Invoke();
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        OnDragMoveEvnet.Invoke(delta.X);
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        OnDragEndEvnet.Invoke();
    }
}
