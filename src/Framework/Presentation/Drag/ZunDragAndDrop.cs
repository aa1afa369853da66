namespace VudIruv;

/// <summary>Moves an object, or a copy of it, with the pointer, and tells its subclass what lies beneath.</summary>
public class ZunDragAndDrop : ZunDragInput
{
    /// <summary>The copy is destroyed at the drop.</summary>
    public bool cloneOnDrag;

    /// <summary>The object keeps its distance from the pointer instead of jumping under it.</summary>
    public bool useOffset = true;

    public LayerMask dropLayerMask = LayerMask.All;

    /// <summary>The drop is tested here instead of at the pointer.</summary>
    public Transform? checkAnchor;

    /// <summary>What moves; this object when unset.</summary>
    public SceneObject? dragTarget;

    public CallbackList onDragBegin = new();
    public CallbackList onDrag = new();
    public CallbackList onDragEnd = new();

    /// <summary>Switched off during the drag, to uncover what lies beneath; the moved object's own when unset.</summary>
    public Collider2D? dragColl;

    protected Transform? mTransform;
    protected Vector3 offset;
    protected Vector3 originalPos;

    public Transform DragTransform => dragTarget.OrNull()?.Transform ?? Transform;

    public void SetColliderEnable(bool value)
    {
        mTransform = mTransform.OrNull() ?? Transform;
        if (dragColl.IsAlive())
        {
            dragColl.Enabled = value;
            return;
        }

        mTransform.GetComponent<Collider3D>()?.Enabled = value;
        mTransform.GetComponent<Collider2D>()?.Enabled = value;
    }

    public SceneObject? GetObjectByScreenPos(Vector2 screenPos) => GetObjectByScreenPos(screenPos, dropLayerMask);

    public SceneObject? GetObjectByScreenPos(Vector2 screenPos, LayerMask mask) => ZunTool.PickObject2D(screenPos, mask.Bits);

    public void ResetToOriginalPos() => mTransform.OrNull()?.LocalPosition = originalPos;

    public void ManualStartDrag(Vector2 fingerPos) => OnDragBeginHandle(fingerPos, fingerPos);

    public void ManualMove(Vector2 fingerPos) => OnDragMoveHandle(fingerPos, Vector2.Zero);

    public void ManualStopDrag(Vector2 fingerPos) => OnDragEndHandle(fingerPos);

    protected virtual void DragBegin(SceneObject from) { }

    protected virtual void DragMove(SceneObject from, SceneObject? to) { }

    protected virtual void DragEnd(SceneObject from, SceneObject? to) { }

    /// <summary>Runs on the copy, with the object that it was made from.</summary>
    protected virtual void OnClone(SceneObject owner) { }

    protected override void OnAwake()
    {
        base.OnAwake();
        originalPos = DragTransform.LocalPosition;
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        base.OnDragBeginHandle(fingerPos, startPos);
        var moved = mTransform = cloneOnDrag ? Clone(DragTransform) : DragTransform;
        if (useOffset) offset = moved.Position - GetWorldPos(fingerPos);
        Follow(moved, fingerPos);
        SetColliderEnable(false);
        DragBegin(moved.SceneObject);
        onDragBegin.Invoke();
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        if (mTransform.OrNull() is not { } moved) return;
        Follow(moved, fingerPos);
        DragMove(moved.SceneObject, GetObjectByScreenPos(fingerPos));
        onDrag.Invoke();
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        if (mTransform.OrNull() is not { } moved) return;
        if (cloneOnDrag) moved.SceneObject.Destroy();

        // Picked while the collider is still off, or the object would be dropped on itself.
        var dropPoint = checkAnchor.IsAlive() ? ExchangeToScreenPosition(checkAnchor.Position.XY).XY : fingerPos;
        var target = GetObjectByScreenPos(dropPoint);
        SetColliderEnable(true);
        DragEnd(moved.SceneObject, target);
        onDragEnd.Invoke();
    }

    private static Transform Clone(Transform original)
    {
        var copy = ZunTool.Instance(original.SceneObject, original.Parent);
        if (copy.TryGetComponent(out ZunDragAndDrop? twin))
        {
            twin.SetColliderEnable(false);
            twin.OnClone(original.SceneObject);
        }

        return copy.Transform;
    }

    private void Follow(Transform moved, Vector2 fingerPos) =>
        moved.Position = GetWorldPos(fingerPos) + (useOffset ? offset : default);
}
