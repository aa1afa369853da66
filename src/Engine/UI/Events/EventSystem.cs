/*
 * Drives UI input for one frame at a time through Process. It raycasts once for the mouse, feeds
 * the result to three button trackers, raycasts again for each touch, and then serves collider
 * handlers and the keys. PointerTracker holds the state of each button or finger and calls back
 * into Select on a left press. The mouse trackers live as long as the system, while a finger's
 * tracker lasts from its first touch to its end. Disabling the system abandons them all and
 * releases any held collider.
 */
using static Offcuts.Engine.EventRouter;

namespace Offcuts.Engine;

/// <summary>
/// Sends the pointer to the topmost UI graphic or collider under it, and the keys to the selected object.
/// Of several enabled event systems, only the first works.
/// </summary>
public class EventSystem : Component
{
    private static readonly List<EventSystem> Running = [];

    /// <summary>
    /// The left button must stay first: it alone hovers and scrolls, and Process asks it whether a
    /// press is under way.
    /// </summary>
    private readonly PointerTracker[] _mouse;
    private readonly List<PointerTracker> _fingers = [];
    private readonly UIEvent _keyEvent = new();
    private readonly MoveEvent _moveEvent = new();
    /// <summary>
    /// The object under the pointer when the left button went down; it gets the later drag and up
    /// calls even if the pointer has moved off it.
    /// </summary>
    private SceneObject? _heldCollider;

    /// <summary>How many pixels a pressed pointer must move before it drags.</summary>
    public float DragThreshold = 10;

    static EventSystem() => ProcessState.OnReset(Running.Clear);

    public EventSystem() =>
        _mouse = [new(this, -1, PointerButton.Left), new(this, -2, PointerButton.Right), new(this, -3, PointerButton.Middle)];

    public static EventSystem? Current => Running.Count > 0 ? Running[0] : null;

    /// <summary>The object that takes the keys.</summary>
    public SceneObject? Selected { get; private set; }

    public void Select(SceneObject? target, UIEvent? cause = null)
    {
        if (target == Selected)
            return;

        cause ??= _keyEvent;
        var previous = Selected;
        // Set before either event goes out, so handlers already read the new selection.
        Selected = target;
        Send(previous, cause, static (IDeselect handler, UIEvent e) => handler.OnDeselect(e));
        // An OnDeselect handler may itself select something else. That nested call has then sent
        // its own OnSelect, and this target must not get one.
        if (Selected == target)
            Send(target, cause, static (ISelect handler, UIEvent e) => handler.OnSelect(e));
    }

    protected override void WhenEnabled() => Running.Add(this);

    protected override void WhenDisabled()
    {
        Running.Remove(this);
        foreach (var tracker in _mouse.Concat(_fingers).ToArray())
            tracker.Abandon();
        ReleaseCollider();
        App.Host.Cursor = PointerCursor.Arrow;
    }

    internal void Process()
    {
        // Any touch turns the mouse trackers off. Without touches, a press already begun is still
        // followed when HasMouse turns false.
        var usesMouse = Input.Touches.Count == 0 && (Input.HasMouse || _mouse[0].IsPressed);
        var hit = usesMouse || Input.IsDown(PointerButton.Left) ? Raycaster.Topmost(Input.PointerPosition) : null;
        ProcessMouse(usesMouse, hit?.Object);
        for (var i = 0; i < Input.Touches.Count; i++)
            ProcessTouch(Input.Touches[i]);
        ProcessColliderMouse(hit);
        ProcessKeys();

        // The shape holds through a press, so that it does not flicker when a drag outruns its object.
        if (!Input.IsDown(PointerButton.Left))
            App.Host.Cursor = hit is { } top ? CursorOver(top) : PointerCursor.Arrow;
    }

    internal static bool TakesPresses(SceneObject target) =>
        Handles<IPointerClick>(target) || Handles<IPointerDown>(target) || Handles<IDrag>(target)
        || Handles<IColliderMouse>(target);

    private static PointerCursor CursorOver(PointerHit hit)
    {
        for (var node = hit.Object.Transform; node is not null; node = node.Parent)
        {
            var target = node.SceneObject;
            if (!TakesPresses(target))
                continue;

            // A backdrop takes clicks too, but a hand that shows everywhere says nothing.
            var (size, screen) = (hit.ScreenBounds.Size, Screen.Size);
            // Compares the area of the shape that was hit, not of the handler found above it. On a
            // 1920 by 1080 screen the limit is 1,036,800 square pixels, so a 1280 by 900 panel
            // (1,152,000) keeps the arrow.
            if (size.X * size.Y > 0.5f * screen.X * screen.Y)
                break;
            return target.GetEnabled<ICursorHint>()?.Cursor ?? PointerCursor.Hand;
        }

        return PointerCursor.Arrow;
    }

    private void ProcessMouse(bool usesMouse, SceneObject? over)
    {
        if (!usesMouse)
        {
            foreach (var tracker in _mouse)
                tracker.Abandon();
            return;
        }

        foreach (var tracker in _mouse)
            tracker.MoveTo(Input.PointerPosition, over);
        // The three buttons share one pointer, so only one tracker hovers; otherwise objects would
        // get each enter and exit three times.
        _mouse[0].Hover(over);
        foreach (var tracker in _mouse)
        {
            // Press, drag, release in this order lets a button that goes down and up within one
            // frame still click.
            if (Input.WentDown(tracker.Event.Button))
                tracker.Press();
            tracker.Drag();
            if (!Input.IsDown(tracker.Event.Button))
                tracker.Release();
        }

        _mouse[0].Scroll(Input.Wheel);
    }

    private void ProcessTouch(Touch touch)
    {
        var index = _fingers.Count - 1;
        while (index >= 0 && _fingers[index].Event.PointerId != touch.Id)
            index--;
        var tracker = index >= 0 ? _fingers[index] : new PointerTracker(this, touch.Id, PointerButton.Left);
        if (index < 0)
            _fingers.Add(tracker);

        tracker.MoveTo(touch.Position, Raycaster.Topmost(touch.Position)?.Object);
        tracker.Hover(tracker.Event.Over);
        // Press zeroes Delta, so the Drag that follows sends nothing in the frame where the touch
        // begins.
        if (touch.Stage == TouchStage.Began)
            tracker.Press();
        tracker.Drag();
        if (touch.Stage != TouchStage.Ended)
            return;

        tracker.Release();
        tracker.Hover(null);
        _fingers.Remove(tracker);
    }

    private void ProcessColliderMouse(PointerHit? hit)
    {
        if (Input.WentDown(PointerButton.Left))
        {
            // A graphic on top leaves this null, and Send ignores null, so the whole press passes
            // the collider by.
            _heldCollider = hit is { Shape: not Graphic } top ? top.Object : null;
            Send(_heldCollider, this, static (IColliderMouse handler, EventSystem _) => handler.OnMouseDown());
        }
        else if (Input.IsDown(PointerButton.Left))
        {
            Send(_heldCollider, this, static (IColliderMouse handler, EventSystem _) => handler.OnMouseDrag());
        }
        else
        {
            ReleaseCollider();
        }
    }

    private void ReleaseCollider()
    {
        var held = _heldCollider;
        // Cleared before the send, so a handler that disables this system doesn't cause a second
        // OnMouseUp.
        _heldCollider = null;
        Send(held, this, static (IColliderMouse handler, EventSystem _) => handler.OnMouseUp());
    }

    private void ProcessKeys()
    {
        if (Selected is not { ActiveInHierarchy: true })
        {
            // A selected object that was hidden is dropped without OnDeselect.
            Selected = null;
            return;
        }

        // A handler that sets IsUsed in OnUpdateSelected, as a text field might, holds back move,
        // submit and cancel for this frame.
        _keyEvent.IsUsed = false;
        Send(Selected, _keyEvent, static (IUpdateSelected handler, UIEvent e) => handler.OnUpdateSelected(e));
        if (_keyEvent.IsUsed)
            return;

        // Opposite keys cancel out: right and left together give 1 - 1 = 0. Held keys repeat, but
        // pad buttons step once per press.
        _moveEvent.Direction = new Vector2(
            Stepped(Key.Right, PadButton.Right) - Stepped(Key.Left, PadButton.Left),
            Stepped(Key.Up, PadButton.Up) - Stepped(Key.Down, PadButton.Down));
        if (_moveEvent.Direction != Vector2.Zero)
            Send(Selected, _moveEvent, static (IMove handler, MoveEvent e) => handler.OnMove(e));
        if (Input.WentDown(Key.Enter) || Input.WentDown(PadButton.South))
            Send(Selected, _keyEvent, static (ISubmit handler, UIEvent e) => handler.OnSubmit(e));
        if (Input.WentDown(Key.Escape) || Input.WentDown(PadButton.East))
            Send(Selected, _keyEvent, static (ICancel handler, UIEvent e) => handler.OnCancel(e));

        static int Stepped(Key key, PadButton button) => Input.Repeated(key) || Input.WentDown(button) ? 1 : 0;
    }
}
