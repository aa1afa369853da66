/*
 * Raises Clicked for a pointer click that passes Accepts, or for a submit that arrives while the
 * button has key focus and is interactable.
 */
namespace Offcuts.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Widget, IPointerClick, ISubmit
{
    public CallbackList Clicked = new();

    public Button() => Feedback = WidgetFeedback.TintAndScale;

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (Accepts(e))
            Clicked.Invoke();
    }

    public virtual void OnSubmit(UIEvent e)
    {
        if (HasKeyFocus && IsInteractable)
            Clicked.Invoke();
    }
}
