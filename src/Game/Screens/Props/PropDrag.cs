namespace QuarnNew;

/// <summary>The handle in the middle of the prop ring. It follows the pointer while it is dragged.</summary>
public class PropDrag : BaseObject, IPointerClick, IBeginDrag, IDrag, IEndDrag
{
    [NotAuthored] public Vector3 originPos;

    private Action<PropDrag>? _onClick;
    private Action<PropDrag>? _onBeginDrag;
    private Action<PropDrag>? _onDrag;
    private Action<PropDrag>? _onEndDrag;

    public void AddClickListener(Action<PropDrag> listener) => _onClick += listener;

    public void RemoveClickListener(Action<PropDrag> listener) => _onClick -= listener;

    public void AddBeginDragListener(Action<PropDrag> listener) => _onBeginDrag += listener;

    public void RemoveBeginDragListener(Action<PropDrag> listener) => _onBeginDrag -= listener;

    public void AddDragListener(Action<PropDrag> listener) => _onDrag += listener;

    public void RemoveDragListener(Action<PropDrag> listener) => _onDrag -= listener;

    public void AddEndDragListener(Action<PropDrag> listener) => _onEndDrag += listener;

    public void RemoveEndDragListener(Action<PropDrag> listener) => _onEndDrag -= listener;

    public void OnClick() => _onClick?.Invoke(this);

    public void OnBeginDrag() => _onBeginDrag?.Invoke(this);

    public void OnDrag() => _onDrag?.Invoke(this);

    public void OnEndDrag() => _onEndDrag?.Invoke(this);

    public void OnPointerClick(PointerEvent e)
    {
        if (IsLeftMouse(e)) OnClick();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsLeftMouse(e)) return;
        // The handle is still under the pointer when it is let go, which would count as a tap.
        e.CanClick = false;
        OnBeginDrag();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsLeftMouse(e)) return;
        OnDrag();
        Transform.Position = ZunTool.ScreenToWorldPos(e.Position, Visitor.UICamera) with { Z = originPos.Z };
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (IsLeftMouse(e)) OnEndDrag();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        originPos = Transform.Position;
    }

    private static bool IsLeftMouse(PointerEvent e) => TouchUtility.IsLeftMouseClick(e);
}
