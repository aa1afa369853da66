namespace VudIruv;

/// <summary>
/// The base of everything that takes pointer input. It handles every kind of event, so a drag that starts on its object stays
/// there; <see cref="ZunDragScrollView"/> passes it on.
/// </summary>
public class ZunUIInput : BaseObject, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IPotentialDrag,
    IBeginDrag, IDrag, IEndDrag, IDrop, IScroll, IUpdateSelected, ISelect, IDeselect, IMove, ISubmit, ICancel
{
    public virtual void OnPointerEnter(PointerEvent eventData) { }
    public virtual void OnPointerExit(PointerEvent eventData) { }
    public virtual void OnPointerDown(PointerEvent eventData) { }
    public virtual void OnPointerUp(PointerEvent eventData) { }
    public virtual void OnPointerClick(PointerEvent eventData) { }
    public virtual void OnInitializePotentialDrag(PointerEvent eventData) { }
    public virtual void OnBeginDrag(PointerEvent eventData) { }
    public virtual void OnDrag(PointerEvent eventData) { }
    public virtual void OnEndDrag(PointerEvent eventData) { }
    public virtual void OnDrop(PointerEvent eventData) { }
    public virtual void OnScroll(PointerEvent eventData) { }
    public virtual void OnUpdateSelected(UIEvent eventData) { }
    public virtual void OnSelect(UIEvent eventData) { }
    public virtual void OnDeselect(UIEvent eventData) { }
    public virtual void OnMove(MoveEvent eventData) { }
    public virtual void OnSubmit(UIEvent eventData) { }
    public virtual void OnCancel(UIEvent eventData) { }

    public bool IsLeftMouse(PointerEvent eventData) => eventData.Button == PointerButton.Left;
    public bool IsRightMouse(PointerEvent eventData) => eventData.Button == PointerButton.Right;
    public bool IsMiddleMouse(PointerEvent eventData) => eventData.Button == PointerButton.Middle;
}
