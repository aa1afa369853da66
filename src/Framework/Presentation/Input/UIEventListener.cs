namespace VudIruv;

/// <summary>Lets code subscribe to the pointer events of any object.</summary>
public class UIEventListener : EventRelay
{
    public VoidDelegate? onClick;
    public VoidDelegate? onHoverIn;
    public VoidDelegate? onHoverOut;
    public VoidDelegate? onPressDown;
    public VoidDelegate? onPressUp;
    public VoidDelegate? onDragStart;
    public VoidDelegate? onDrag;
    public VoidDelegate? onDragEnd;

    public delegate void VoidDelegate(SceneObject go, PointerEvent eventData);

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static UIEventListener Get(SceneObject go) => go.GetOrAddComponent<UIEventListener>();

    public override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        onClick?.Invoke(SceneObject, e);
    }

    public override void OnPointerEnter(PointerEvent e)
    {
        base.OnPointerEnter(e);
        onHoverIn?.Invoke(SceneObject, e);
    }

    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        onHoverOut?.Invoke(SceneObject, e);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        onPressDown?.Invoke(SceneObject, e);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        onPressUp?.Invoke(SceneObject, e);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        onDragStart?.Invoke(SceneObject, e);
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        onDrag?.Invoke(SceneObject, e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        onDragEnd?.Invoke(SceneObject, e);
    }
}
