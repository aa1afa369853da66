namespace Offcuts.Engine;

/// <summary>Moves content that is larger than its viewport, by drag, wheel or scrollbar.</summary>
public class ScrollView : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag, IScroll, ICursorHint
{
    private const float SpringRate = 14;
    private const float GlideFriction = 3.5f;
    private const float RestingSpeed = 5;

    private Vector2 _pointerAtGrab;
    private Vector2 _contentAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _wheelToGo;
    private bool _isReporting;
    private (Vector2 Position, Vector2 Slack)? _reported;

    public RectTransform Content = null!;

    /// <summary>The window onto the content, usually with a <see cref="Mask"/>; this object when unset.</summary>
    public RectTransform? Viewport;

    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Whether the content can be pulled past its ends and springs back.</summary>
    public bool Elastic = true;

    public bool Inertia = true;

    /// <summary>Canvas units for a notch of the wheel.</summary>
    public float WheelStep = 120;

    /// <summary>Should run left to right. Both bars are hidden while the content fits.</summary>
    public Scrollbar? HorizontalBar;

    /// <summary>Should run bottom to top.</summary>
    public Scrollbar? VerticalBar;

    /// <summary>Raised with <see cref="Position"/> on the first frame, and when the content moves or changes size.</summary>
    public CallbackList<Vector2> Scrolled = new();

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public Vector2 Position => new(HorizontalPosition, VerticalPosition);

    /// <summary>0 shows the content's left edge and 1 its right.</summary>
    public float HorizontalPosition { get => PositionAlong(0); set => ScrollTo(0, value); }

    /// <summary>0 shows the content's bottom edge and 1 its top.</summary>
    public float VerticalPosition { get => PositionAlong(1); set => ScrollTo(1, value); }

    public PointerCursor Cursor => PointerCursor.Arrow;

    private RectTransform View => Viewport ?? RectTransform;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content in the viewport's space, grown about its pivot to fill the viewport if it is smaller.</summary>
    private Rect Extent
    {
        get
        {
            var world = Content.WorldRect;
            var rect = Rect.Between(View.ToLocalPoint(world.Min.XYZ).XY, View.ToLocalPoint(world.Max.XYZ).XY);
            var lack = Vector2.Max(Vector2.Zero, View.Size - rect.Size);
            return new Rect(rect.Min - lack * Content.Pivot, rect.Size + lack);
        }
    }

    private Vector2 Slack => Extent.Size - View.Size;

    /// <summary>Under a parent that is scaled to nothing, as while a window pops up, nothing can be measured.</summary>
    private bool IsMeasurable => MathF.Abs(View.WorldScale.X * View.WorldScale.Y) > 1e-9f;

    public void StopMoving() => Velocity = _wheelToGo = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEvent e) => StopMoving();

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (e.Button != PointerButton.Left || !IsActiveAndEnabled)
            return;

        IsDragging = true;
        (_pointerAtGrab, _contentAtGrab) = (View.ScreenToLocal(e.Position), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (e.Button != PointerButton.Left || !IsDragging)
            return;

        Content.AnchoredPosition = _contentAtGrab + (View.ScreenToLocal(e.Position) - _pointerAtGrab) * FreeAxes;

        // The further past its end the content is pulled, the less it gives.
        var back = WayBack();
        var give = Elastic ? back / (new Vector2(2) + Vector2.Abs(back) * 4 / Vector2.Max(View.Size, Vector2.One)) : Vector2.Zero;
        Content.AnchoredPosition += back - give;
    }

    public virtual void OnEndDrag(PointerEvent e) => IsDragging &= e.Button != PointerButton.Left;

    public virtual void OnScroll(PointerEvent e)
    {
        var notches = Vertical ? e.ScrollDelta : new Vector2(e.ScrollDelta.X - e.ScrollDelta.Y, 0);
        Velocity = Vector2.Zero;
        _wheelToGo -= notches * WheelStep * FreeAxes;
    }

    protected override void WhenCreated()
    {
        HorizontalBar?.ValueChanged.AddListener(value => HorizontalPosition = value);
        VerticalBar?.ValueChanged.AddListener(value => VerticalPosition = value);
    }

    protected override void WhenDisabled()
    {
        (IsDragging, _reported) = (false, null);
        StopMoving();
    }

    protected internal override void LateUpdate()
    {
        if (!IsMeasurable)
            return;

        if (_reported is null)
            Layout.Rebuild(Content);
        var seconds = Time.UnscaledDelta;
        if (seconds > 0 && IsDragging)
        {
            var speed = Inertia ? (Content.AnchoredPosition - _lastPosition) / seconds : Vector2.Zero;
            Velocity = Vector2.Lerp(Velocity, speed, Maths.Clamp01(seconds * 15));
        }
        else if (seconds > 0)
        {
            Glide(seconds);
        }

        _lastPosition = Content.AnchoredPosition;
        Report();
    }

    private static void Show(Scrollbar? bar, float position, float view, float slack)
    {
        if (bar is null)
            return;

        bar.SceneObject.SetActive(slack > 0.5f);
        bar.Size = MathF.Max(0.1f, view / (view + slack));
        bar.SetSilently(position);
    }

    private void Glide(float seconds)
    {
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        if (_wheelToGo != Vector2.Zero)
        {
            var step = _wheelToGo.Length() < 0.5f ? _wheelToGo : _wheelToGo * spring;
            _wheelToGo -= step;
            Content.AnchoredPosition += step;
            Content.AnchoredPosition += WayBack();
        }

        Content.AnchoredPosition += Velocity * seconds;
        var back = WayBack();
        Content.AnchoredPosition += Elastic && back.Length() > 0.5f ? back * spring : back;
        Velocity *= MathF.Exp(-(back == Vector2.Zero ? GlideFriction : 2 * SpringRate) * seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    /// <summary>The move that brings the content back between its ends.</summary>
    private Vector2 WayBack()
    {
        var (extent, view) = (Extent, View.Rect);
        var back = Vector2.Min(view.Min - extent.Min, Vector2.Zero) + Vector2.Max(view.Max - extent.Max, Vector2.Zero);
        back *= FreeAxes;
        return back.Length() < 0.01f ? Vector2.Zero : back;
    }

    private float PositionAlong(int axis) =>
        Slack[axis] is > 0.01f and var slack ? (View.Rect.Min - Extent.Min)[axis] / slack : axis;

    private void ScrollTo(int axis, float position)
    {
        if (!IsMeasurable)
            return;

        // A control that mirrors the position hands it back clamped; that must not stop a glide or a bounce.
        if (_isReporting && MathF.Abs(Maths.Clamp01(PositionAlong(axis)) - position) < 1e-4f)
            return;

        Layout.UpdateAll();
        var move = (View.Rect.Min - Extent.Min - Slack * position)[axis];
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, move);
        StopMoving();
    }

    private void Report()
    {
        var (position, slack) = (Content.AnchoredPosition, Slack);
        if (_reported is { } last && last.Position == position && Vector2.Distance(last.Slack, slack) < 0.1f)
            return;

        _reported = (position, slack);
        Show(HorizontalBar, HorizontalPosition, View.Size.X, slack.X);
        Show(VerticalBar, VerticalPosition, View.Size.Y, slack.Y);
        _isReporting = true;
        Scrolled.Invoke(Position);
        _isReporting = false;
    }
}
