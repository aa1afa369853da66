/*
 * Keeps the state of one button or finger between frames and sends its events through EventRouter.
 * EventSystem calls MoveTo first, because the other steps read the position, delta and object it
 * stores in Event, and then Hover, Press, Drag and Release as input demands. The same Event object
 * goes to all handlers, so a change one makes, such as clearing CanClick, steers the later steps.
 */
using static Offcuts.Engine.EventRouter;

namespace Offcuts.Engine;

/// <summary>Turns what one mouse button or finger does into hover, press, click, drag and drop events.</summary>
internal sealed class PointerTracker(EventSystem system, int id, PointerButton button)
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>
    /// Ancestors stand before their descendants, so walking it backwards sends exits from the
    /// deepest object up.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _clickTarget;
    private SceneObject? _lastPressed;
    private float _lastPressTime;

    public PointerEvent Event { get; } = new() { PointerId = id, Button = button };

    public bool IsPressed { get; private set; }

    public void MoveTo(Vector2 position, SceneObject? over)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
        Event.Over = over;
    }

    /// <summary>Tells the objects that the pointer has left, and then those it has entered, ancestors included.</summary>
    public void Hover(SceneObject? over)
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (over is not null && over.Transform.IsChildOf(left.Transform))
                continue;

            _hovered.RemoveAt(i);
            Send(left, Event, static (IPointerExit handler, PointerEvent e) => handler.OnPointerExit(e));
        }

        Enter(over);
    }

    public void Press()
    {
        var e = Event;
        IsPressed = true;
        (e.PressPosition, e.Delta) = (e.Position, default);
        (e.CanClick, e.IsDragging, e.UseDragThreshold) = (true, false, true);
        _clickTarget = FindHandler<IPointerClick>(e.Over);
        // Falls back to the click handler, so an object that only takes clicks still counts as
        // pressed.
        e.Pressed = FindHandler<IPointerDown>(e.Over) ?? FindHandler<IPointerUp>(e.Over) ?? _clickTarget;

        // Measured from the previous press: presses at 10.0, 10.3 and 10.7 seconds count 1, 2 and
        // 1, as the last gap of 0.4 exceeds 0.35.
        var isRepeat = e.Pressed == _lastPressed && Time.UnscaledNow - _lastPressTime < DoubleClickSeconds;
        e.ClickCount = isRepeat ? e.ClickCount + 1 : 1;
        (_lastPressed, _lastPressTime) = (e.Pressed, Time.UnscaledNow);

        // Pressing where nothing can be selected passes null and so clears the selection.
        if (button == PointerButton.Left)
            system.Select(FindHandler<ISelect>(e.Over), e);
        Send(e.Pressed, e, static (IPointerDown handler, PointerEvent e) => handler.OnPointerDown(e));
        e.Dragged = FindHandler<IDrag>(e.Over);
        Send(e.Dragged, e, static (IPotentialDrag handler, PointerEvent e) => handler.OnInitializePotentialDrag(e));
    }

    public void Drag()
    {
        var e = Event;
        if (!IsPressed || e.Dragged is null || e.Delta == Vector2.Zero)
            return;

        if (!e.IsDragging)
        {
            // Distance from the press, not per frame: with a threshold of 10, moving (6, 6) is
            // about 8.5 and waits, while (8, 8) is about 11.3 and begins.
            if (e.UseDragThreshold && Vector2.Distance(e.Position, e.PressPosition) < system.DragThreshold)
                return;

            e.IsDragging = true;
            Send(e.Dragged, e, static (IBeginDrag handler, PointerEvent e) => handler.OnBeginDrag(e));

            // Scrolling a list by one of its buttons lets go of that button.
            if (e.Pressed != e.Dragged)
            {
                e.CanClick = false;
                // Sends OnPointerUp now and clears Pressed, so Release won't send it again.
                LetGo();
            }
        }

        Send(e.Dragged, e, static (IDrag handler, PointerEvent e) => handler.OnDrag(e));
    }

    public void Release()
    {
        if (!IsPressed)
            return;

        var e = Event;
        IsPressed = false;
        // Settled before OnPointerUp goes out, since that handler may disable or move what
        // FindHandler would find.
        var isClick = _clickTarget is not null && _clickTarget == FindHandler<IPointerClick>(e.Over);
        LetGo();
        if (isClick && e.CanClick)
            Send(_clickTarget, e, static (IPointerClick handler, PointerEvent e) => handler.OnPointerClick(e));
        if (e.IsDragging)
        {
            // Dragged is cleared only after both sends, so a drop handler can read what was
            // dropped on it.
            Send(FindHandler<IDrop>(e.Over), e, static (IDrop handler, PointerEvent e) => handler.OnDrop(e));
            Send(e.Dragged, e, static (IEndDrag handler, PointerEvent e) => handler.OnEndDrag(e));
        }

        (e.Dragged, e.IsDragging, e.CanClick, _clickTarget) = (null, false, false, null);
    }

    /// <summary>Ends the press and the hover as if the pointer were over nothing.</summary>
    public void Abandon()
    {
        // With nothing under the pointer, Release finds neither a click nor a drop target, but
        // still sends the up and end-drag events.
        Event.Over = null;
        Release();
        Hover(null);
    }

    public void Scroll(Vector2 notches)
    {
        Event.ScrollDelta = notches;
        if (notches != Vector2.Zero)
            Send(FindHandler<IScroll>(Event.Over), Event, static (IScroll handler, PointerEvent e) => handler.OnScroll(e));
    }

    private void Enter(SceneObject? entered)
    {
        if (entered is null)
            return;

        // Climbs to the root first, so ancestors are entered before their descendants.
        Enter(entered.Transform.Parent?.SceneObject);
        if (_hovered.Contains(entered))
            return;

        _hovered.Add(entered);
        Send(entered, Event, static (IPointerEnter handler, PointerEvent e) => handler.OnPointerEnter(e));
    }

    private void LetGo()
    {
        Send(Event.Pressed, Event, static (IPointerUp handler, PointerEvent e) => handler.OnPointerUp(e));
        Event.Pressed = null;
    }
}
