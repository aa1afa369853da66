namespace QuarnNew;

/// <summary>A point of the tangle, dragged freely. Its circle is its size for the overlap test and takes the drags.</summary>
[FreeDrag]
public class C4_L04_3_Point : DragArea
{
    public CircleCollider circle = null!;

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        MiniGame.PostEvent(C4_L04_3.EventName.OnDragEnd);
    }
}
