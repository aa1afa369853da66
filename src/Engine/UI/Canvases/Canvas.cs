using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>Where a root canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Fills the screen, above every camera; its world units are pixels.</summary>
    Overlay,

    /// <summary>Fills the view of its camera, and sorts with what that camera sees.</summary>
    Camera,

    /// <summary>Lies in the scene like a sprite, at the size and place of its own transform.</summary>
    World,
}

/// <summary>
/// Draws the graphics below it, parents first and in sibling order, as one item of the draw order.
/// A nested canvas is part of the one above it unless it overrides sorting.
/// </summary>
public sealed class Canvas : Drawable
{
    internal static readonly List<Canvas> Running = [];

    public CanvasMode Mode;

    /// <summary>The camera to fill; without one, a camera canvas is an overlay. A world canvas needs none.</summary>
    public Camera? Camera;

    /// <summary>Gives a nested canvas its own sorting layer and order, and frees it from the masks above it.</summary>
    public bool OverrideSorting;

    static Canvas() => ProcessState.OnReset(Running.Clear);

    public Canvas RootCanvas => Of(Transform.Parent)?.RootCanvas ?? this;

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor => RootCanvas.SceneObject.GetEnabled<CanvasScaler>()?.ScaleFactor ?? 1;

    /// <summary>The camera between this canvas and the screen; null for an overlay.</summary>
    public Camera? EventCamera => RootCanvas switch
    {
        { Mode: CanvasMode.Camera } root => root.Camera.OrNull(),
        { Mode: CanvasMode.World } root => root.Camera.OrNull() ?? Raycaster.CameraFor(root.SceneObject),
        _ => null,
    };

    protected internal override bool IsOverlay => RootCanvas.Mode != CanvasMode.World && EventCamera is null;

    internal bool SortsItself => OverrideSorting || Of(Transform.Parent) is null;

    internal bool IsShown => Enabled && (Of(Transform.Parent)?.IsShown ?? EventCamera is not { IsActiveAndEnabled: false });

    /// <summary>The nearest canvas on this object or above it.</summary>
    public static Canvas? Of(Transform? node) => node?.GetComponentInParent<Canvas>(includeInactive: true);

    protected internal override bool IsSeenBy(Camera camera) => RootCanvas is { Mode: CanvasMode.World } root
        ? camera.Sees(root.SceneObject)
        : camera == EventCamera;

    protected override void WhenCreated() => SceneObject.GetOrAddComponent<CanvasRaycaster>();

    protected override void WhenEnabled()
    {
        Running.Add(this);
        FitToScreen();
    }

    protected override void WhenDisabled() => Running.Remove(this);

    protected internal override void Draw(SKCanvas surface)
    {
        if (SortsItself && IsShown)
            CanvasPainter.Paint(this, surface);
    }

    internal Vector2 ScreenToWorld(Vector2 screenPoint) => EventCamera?.ScreenToWorld(screenPoint).XY ?? screenPoint;

    /// <summary>Whether a walk down from this canvas goes into the object.</summary>
    internal bool Holds(SceneObject below) => below.Active
        && (below == SceneObject || below.GetComponent<Canvas>() is null or { Enabled: true, OverrideSorting: false });

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || Of(Transform.Parent) is not null)
            return;

        var (rect, camera) = (RectTransform, EventCamera);
        var screen = Screen.Size;
        rect.Pivot = new Vector2(0.5f);
        rect.Size = screen / ScaleFactor;

        var scale = new Vector3(camera is null ? ScaleFactor : 2 * camera.OrthographicSize / rect.Size.Y);
        var position = (camera?.Transform.Position.XY ?? screen / 2).WithZ(rect.Position.Z);
        if (rect.Parent is { } parent)
            scale = new Vector3(scale.X / parent.WorldScale.X);
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.Position != position)
            rect.Position = position;
    }
}
