namespace VudIruv;

/// <summary>
/// The base of things that are dragged. It follows one pointer at a time and hands its screen positions to three hooks. Unless
/// <see cref="allowMultiDrag"/> is set, it waits for every other drag to end.
/// </summary>
public class ZunDragInput : ZunUIInput
{
    private const int NoFinger = int.MinValue;

    /// <summary>The object that last began a drag, while that drag lasts.</summary>
    public static SceneObject? currentDrag;

    /// <summary>Takes the root canvas of this object's graphic as <see cref="renderCanvas"/>.</summary>
    public bool autoFindCanvas;

    /// <summary>With a canvas, screen positions are taken as world positions, as on an overlay.</summary>
    public Canvas? renderCanvas;

    public bool allowMultiDrag;

    [Authored] protected bool controlEnable = true;
    protected int dragFingerId = NoFinger;
    protected RectTransform? canvasRect;

    static ZunDragInput() => ProcessState.OnReset(() => currentDrag = null);

    /// <summary>Whether a drag may begin. One that has begun runs to its end.</summary>
    public bool ControlEnable
    {
        get => controlEnable;
        set
        {
            if (controlEnable == value) return;
            controlEnable = value;
            ControlStateChanged();
        }
    }

    public void SetRenderCanvas(Canvas? canvas)
    {
        renderCanvas = canvas;
        if (canvas.IsAlive()) canvasRect = canvas.RectTransform;
    }

    public Vector3 GetWorldPos(Vector2 fingerPos) =>
        canvasRect.IsAlive() ? fingerPos.WithZ(canvasRect.Position.Z) : ZunTool.ScreenToWorldPos(fingerPos);

    public Vector3 GetWorldPos(Vector2 fingerPos, Camera? camera) => ZunTool.ScreenToWorldPos(fingerPos, camera);

    public Vector3 ExchangePosition(Vector2 screenPos) => GetWorldPos(screenPos);

    public Vector3 ExchangeToScreenPosition(Vector2 worldPosition) => renderCanvas.OrNull() switch
    {
        { Mode: CanvasMode.Overlay } => worldPosition.XYZ,
        { Mode: CanvasMode.Camera } canvas => ZunTool.WorldToScreenPos(worldPosition.XYZ, canvas.Camera),
        _ => ZunTool.WorldToScreenPos(worldPosition.XYZ),
    };

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        if (!controlEnable || (allowMultiDrag ? dragFingerId != NoFinger : currentDrag.IsAlive())) return;
        (dragFingerId, currentDrag) = (eventData.PointerId, SceneObject);
        OnDragBeginHandle(eventData.Position, eventData.Position);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        if (eventData.PointerId == dragFingerId) OnDragMoveHandle(eventData.Position, eventData.Delta);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        if (eventData.PointerId == dragFingerId) EndDrag(eventData.Position);
    }

    protected virtual void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos) { }

    protected virtual void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta) { }

    /// <summary>Also runs, with position zero, when the component is disabled in mid-drag.</summary>
    protected virtual void OnDragEndHandle(Vector2 fingerPos) { }

    protected virtual void ControlStateChanged() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (autoFindCanvas && GetComponent<Graphic>() is not null && Canvas.Of(Transform) is { } canvas)
            renderCanvas = canvas.RootCanvas;
        SetRenderCanvas(renderCanvas);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        if (dragFingerId != NoFinger) EndDrag(Vector2.Zero);
    }

    private void EndDrag(Vector2 fingerPos)
    {
        dragFingerId = NoFinger;
        if (currentDrag == SceneObject) currentDrag = null;

        // A drag cut short by quitting is no drop, and the camera that would place it may be gone already.
        if (!App.IsQuitting) OnDragEndHandle(fingerPos);
    }
}
