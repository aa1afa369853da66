namespace Offcuts.Engine;

/// <summary>
/// The plain way for a component to follow the left button or first finger on its own object's collider: no bubbling and
/// no drag threshold. Read the place from <see cref="Input.PointerPosition"/>. Whatever covers the collider blocks it.
/// </summary>
public interface IColliderMouse : IEventHandler
{
    void OnMouseDown();

    /// <summary>Every later frame while the button is held, whether or not the pointer moved.</summary>
    void OnMouseDrag();

    void OnMouseUp();
}
