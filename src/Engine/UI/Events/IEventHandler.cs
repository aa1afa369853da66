namespace Offcuts.Engine;

/// <summary>The root of the handler interfaces, one for each kind of event, that components implement to be sent it.</summary>
public interface IEventHandler;

/// <summary>The pointer came over this object or one of its descendants.</summary>
public interface IPointerEnter : IEventHandler
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>The pointer is no longer over this object or any of its descendants.</summary>
public interface IPointerExit : IEventHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>A button or finger went down on this object.</summary>
public interface IPointerDown : IEventHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>The press that this object took has ended, wherever the pointer now is.</summary>
public interface IPointerUp : IEventHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>A press began and ended on this object.</summary>
public interface IPointerClick : IEventHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>A press began that will drag this object if the pointer moves.</summary>
public interface IPotentialDrag : IEventHandler
{
    void OnInitializePotentialDrag(PointerEvent e);
}

/// <summary>The pressed pointer has moved far enough to drag. Sent only to an object that has an <see cref="IDrag"/>.</summary>
public interface IBeginDrag : IEventHandler
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>The dragging pointer moved. Having this handler is what makes an object a drag target.</summary>
public interface IDrag : IEventHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>The drag of this object has ended, wherever the pointer now is.</summary>
public interface IEndDrag : IEventHandler
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>A drag ended over this object.</summary>
public interface IDrop : IEventHandler
{
    void OnDrop(PointerEvent e);
}

/// <summary>The wheel turned over this object.</summary>
public interface IScroll : IEventHandler
{
    void OnScroll(PointerEvent e);
}

/// <summary>Sent every frame to the selected object.</summary>
public interface IUpdateSelected : IEventHandler
{
    void OnUpdateSelected(UIEvent e);
}

/// <summary>This object became the selected one.</summary>
public interface ISelect : IEventHandler
{
    void OnSelect(UIEvent e);
}

/// <summary>This object is no longer the selected one.</summary>
public interface IDeselect : IEventHandler
{
    void OnDeselect(UIEvent e);
}

/// <summary>An arrow key or the direction pad was pressed while this object was selected.</summary>
public interface IMove : IEventHandler
{
    void OnMove(MoveEvent e);
}

/// <summary>Enter or the controller's confirm button was pressed while this object was selected.</summary>
public interface ISubmit : IEventHandler
{
    void OnSubmit(UIEvent e);
}

/// <summary>Escape or the controller's back button was pressed while this object was selected.</summary>
public interface ICancel : IEventHandler
{
    void OnCancel(UIEvent e);
}
