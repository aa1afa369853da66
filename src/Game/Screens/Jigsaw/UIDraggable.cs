namespace QuarnNew;

/// <summary>A UI object that follows a drag.</summary>
public class UIDraggable : BaseObject, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>It is held where it was grabbed, rather than by its pivot.</summary>
    public bool useOffset = true;

    private Vector3 _offset;

    public void OnBeginDrag(PointerEvent e)
    {
        _offset = Transform.Position - RectTransform.ScreenToWorld(e.Position);
        OnDragBegin();
    }

    public void OnDrag(PointerEvent e)
    {
        var position = RectTransform.ScreenToWorld(e.Position) + (useOffset ? _offset : Vector3.Zero);
        if (CanDrag(ref position)) Transform.Position = position;
        OnDragging();
    }

    public void OnEndDrag(PointerEvent e) => OnDragEnd();

    /// <summary>May refuse a position, or correct it.</summary>
    protected virtual bool CanDrag(ref Vector3 newPos) => true;

    protected virtual void OnDragBegin() { }

    protected virtual void OnDragging() { }

    protected virtual void OnDragEnd() { }
}
