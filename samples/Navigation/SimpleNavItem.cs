/*
 * Turns the hover and press callbacks of its base class into visuals and pointer events. A hover
 * change with justNow set is animated, while any other switches the frame at once. A press or
 * release scales the optional button and sends the scene object the events a left mouse button
 * would.
 */
namespace VudIruv.Samples;

/// <summary>A navigation item that shows a frame while hovered, and passes a press of the controller on as a click.</summary>
public class SimpleNavItem : BaseNavItem
{
    public SceneObject hoverItem = null!;
    public ZunButtonScale? btnScale;

    protected override void OnHoverChangedHandle(bool justNow)
    {
        base.OnHoverChangedHandle(justNow);
        var frame = hoverItem.Transform;
        if (justNow)
        {
            hoverItem.SetActive(true);
            frame.KillTweens();
            if (IsHover)
            {
                // An earlier shrink may have left the frame at zero or part way, so full size is
                // restored before the punch.
                frame.LocalScale = Vector3.One;
                frame.PunchScale(new Vector3(1.05f), 0.3f, vibrato: 3, elasticity: 1);
            }
            else
            {
                frame.ScaleTo(0, 0.1f);
            }
        }
        else
        {
            // A shrink still running would go on scaling down the frame that is about to show.
            if (IsHover) frame.KillTweens();
            hoverItem.SetActive(IsHover);
        }

        btnScale?.SetHover(IsHover);
    }

    protected override void OnPressDownHandle()
    {
        base.OnPressDownHandle();
        btnScale?.SetPress(true);
        var press = new PointerEvent { Button = PointerButton.Left, Pressed = SceneObject };
        // The click goes out on the press, ahead of the down event; the release sends only the up
        // event.
        EventRouter.Send(SceneObject, press, static (IPointerClick handler, PointerEvent e) => handler.OnPointerClick(e));
        EventRouter.Send(SceneObject, press, static (IPointerDown handler, PointerEvent e) => handler.OnPointerDown(e));
    }

    protected override void OnPressUpHandle()
    {
        base.OnPressUpHandle();
        btnScale?.SetPress(false);
        var release = new PointerEvent { Button = PointerButton.Left, Pressed = SceneObject };
        EventRouter.Send(SceneObject, release, static (IPointerUp handler, PointerEvent e) => handler.OnPointerUp(e));
    }
}
