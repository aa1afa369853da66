/*
 * Turns pointer events on the slider and its thumb into values of the bar. At start Listen hooks
 * both objects, and each event then runs through Handler, which turns the screen position into a
 * value, lets the action use it, and raises the matching callback list last.
 */
namespace VudIruv;

/// <summary>A bar that the pointer sets: it jumps to a press on the slider's own collider, and follows a grabbed thumb.</summary>
public class ZunUISlider : ZunUIProgressBar
{
    public CallbackList onPress = new();
    public CallbackList onRelease = new();

    /// <summary>Raised by every move of a drag.</summary>
    public CallbackList onDragStart = new();

    public CallbackList onDragEnd = new();

    [Authored] private bool controlEnable = true;
    /// <summary>
    /// The value less the pointer's value when the thumb was pressed. With the value at 0.5 and a
    /// press at 0.47 it is 0.03, so a drag to 0.6 sets 0.63 and the thumb keeps its distance from
    /// the pointer.
    /// </summary>
    private float mOffset;

    public bool ControlEnable
    {
        get => controlEnable;
        set => controlEnable = value;
    }

    /// <summary>
    /// A 2D collider counts only when there is no 3D one; with neither, the answer is false.
    /// </summary>
    public bool isColliderEnabled => GetComponent<Collider3D>()?.Enabled ?? GetComponent<Collider2D>()?.Enabled ?? false;

    public void ExcutePressEvent() => onPress.Invoke();

    public void ExcuteReleaseEvent() => onRelease.Invoke();

    public void ExcuteDragStartEvent() => onDragStart.Invoke();

    public void ExcuteDragEndEvent() => onDragEnd.Invoke();

    public override void OnPan(Vector2 delta)
    {
        if (Enabled && isColliderEnabled && controlEnable) base.OnPan(delta);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(SceneObject, pressed: Jump, dragged: Jump, released: Jump);
        if (thumb.OrNull()?.GetComponent<Collider>() is { } handle)
            Listen(handle.SceneObject, pressed: at => mOffset = value - at, dragged: at => Set(mOffset + at), released: null);

        // The pointer's value can lie outside 0 to 1, and Set clamps it.
        void Jump(float at) => Set(at);
    }

    /// <summary>Each action is given the value under the pointer.</summary>
    private void Listen(SceneObject part, Action<float> pressed, Action<float> dragged, Action<float>? released)
    {
        var listener = UIEventListener.Get(part);
        listener.onPressDown += Handler(pressed, ExcutePressEvent);
        listener.onDrag += Handler(dragged, ExcuteDragStartEvent);
        listener.onDragEnd += Handler(null, ExcuteDragEndEvent);
        listener.onPressUp += Handler(released, () =>
        {
            onDragFinished?.Invoke();
            ExcuteReleaseEvent();
        });
    }

    private UIEventListener.VoidDelegate Handler(Action<float>? act, Action announce) => (_, eventData) =>
    {
        // Switching control off silences the callbacks as well as the value, releases included.
        if (!controlEnable) return;
        act?.Invoke(ScreenToValue(eventData.Position));
        announce();
    };
}
