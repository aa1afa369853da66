/*
 * Moves a knob with the pointer inside the box spanned by two markers and leaves the choice of
 * stop to its DragAdsorbHandle. The mouse callbacks feed the begin, move and end handlers, which
 * call overridable hooks. A press stores the grab offset and the starting stop, moves place the
 * knob and may play a sound, and the release snaps it and then raises OnValueChange.
 */
namespace QuarnNew;

/// <summary>A knob that is dragged by its collider and snaps to a stop of its <see cref="DragAdsorbHandle"/>.</summary>
public class DragHandle : BaseObject, IColliderMouse
{
    public DragAdsorbHandle handle = null!;

    /// <summary>The stop that the knob stands on.</summary>
    public string value = "";

    /// <summary>Raised after every release, moved or not, and never by <see cref="SetValue"/>.</summary>
    [NotAuthored] public Action? OnValueChange;

    [AudioId] public string audioId = "";
    public float intervalTime = 0.1f;
    public Transform minPos = null!;
    public Transform maxPos = null!;
    public SceneObject? isOff;
    public SceneObject? isOn;
    public bool isCanDrag;

    protected float currentTime;
    protected Vector2? lastPos;
    protected Transform cachedTransform = null!;
    protected Vector3 offset;
    protected string _tempValue = "";
    protected string _tempCurValue = "";

    private Vector2 min;
    private Vector2 max;

    public void SetValue(string val)
    {
        // Resetting _tempValue too makes this the stop that a drag in progress is compared with.
        value = _tempValue = val;
        handle.AdsorbToValue(this, val);
    }

    /// <summary>Frees a locked knob.</summary>
    public void IsPutStone()
    {
        isCanDrag = true;
        ShowLock();
    }

    public void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        // Keeps the grabbed spot under the pointer: a knob at x 2 pressed at 2.3 stores -0.3, so a
        // pointer at 3.3 puts it at 3.
        offset = cachedTransform.Position - ToWorld(fingerPos);
        OnDragBegin();
    }

    public void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        if (!isCanDrag) return;
        var target = Vector2.Clamp((ToWorld(fingerPos) + offset).XY, min, max);
        cachedTransform.Position = target.WithZ(cachedTransform.Position.Z);
        // Must precede OnDragMove, which reads the stop and the sound position from where the knob
        // now stands.
        handle.KeepOnSlide(cachedTransform);
        OnDragMove();
    }

    public void OnDragEndHandle(Vector2 fingerPos) => OnDragEnd();

    void IColliderMouse.OnMouseDown() => OnDragBeginHandle(Input.PointerPosition, Input.PointerPosition);

    void IColliderMouse.OnMouseDrag() => OnDragMoveHandle(Input.PointerPosition, Vector2.Zero);

    void IColliderMouse.OnMouseUp() => OnDragEndHandle(Input.PointerPosition);

    protected virtual void OnDragBegin() => _tempValue = _tempCurValue = value;

    protected virtual void OnDragMove()
    {
        _tempCurValue = handle.GetValue(this);
        if (_tempCurValue != _tempValue) OnDraggingValueChanged();
    }

    protected virtual void OnDragEnd()
    {
        handle.AdsorbAndSetValue(this);
        OnValueChange?.Invoke();
    }

    /// <summary>Runs every frame in which the nearest stop is not the one that the drag began on.</summary>
    protected virtual void OnDraggingValueChanged()
    {
        var position = cachedTransform.Position.XY;
        if (audioId == "" || (lastPos is { } last && Vector2.DistanceSquared(last, position) < 1e-10f)) return;

        lastPos = position;
        // Counts down only in frames that get past the check above, so a resting knob pauses it.
        // With 0.1 and frames of 0.04 it runs 0.06, 0.02, -0.02, and the next such frame plays and
        // leaves 0.08.
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            return;
        }

        currentTime += intervalTime;
        Visitor.Audio.Sound.Play(audioId, false, SceneObject.Name);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        cachedTransform = Transform;
        ShowLock();
        // Sorted per axis, so the markers may stand either way round; read once, so moving them
        // later changes nothing.
        min = Vector2.Min(minPos.Position.XY, maxPos.Position.XY);
        max = Vector2.Max(minPos.Position.XY, maxPos.Position.XY);
    }

    private static Vector3 ToWorld(Vector2 screenPos) => Camera.Main!.ScreenToWorld(screenPos);

    private void ShowLock()
    {
        isOff.OrNull()?.SetActive(!isCanDrag);
        isOn.OrNull()?.SetActive(isCanDrag);
    }
}
