namespace Offcuts.Engine;

/// <summary>How a widget shows that it is hovered, pressed or locked.</summary>
public enum WidgetFeedback { None, Tint, TintAndScale }

/// <summary>The base of the controls: it follows hover, press and selection, and shows them.</summary>
public abstract class Widget : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, ISelect, IDeselect, ICursorHint
{
    private const float Briskness = 24;

    /// <summary>The graphic to tint; the object's own when unset.</summary>
    public Graphic? TargetGraphic;

    public WidgetFeedback Feedback = WidgetFeedback.Tint;
    public Color HoverTint = new(1, 0.95f, 0.86f);
    public Color PressedTint = new(0.82f, 0.77f, 0.7f);
    public Color LockedTint = new(0.75f, 0.75f, 0.75f, 0.55f);

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now: it runs, and neither it nor a group above it is locked.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && CanvasGroup.Inherited(Transform).Interactable;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsSelected => EventSystem.Current?.Selected == SceneObject;

    public virtual PointerCursor Cursor => IsInteractable ? PointerCursor.Hand : PointerCursor.Arrow;

    /// <summary>A scale for drawing only, so that tweens, layout and hit tests never see it.</summary>
    internal float Swell { get; private set; } = 1;

    /// <summary>Selected by code or keys. A control that was merely clicked must not fire again on a later Enter.</summary>
    private protected bool HasKeyFocus { get => field && IsSelected; private set; }

    private Graphic? Tinted => TargetGraphic.OrNull() ?? GetComponent<Graphic>();

    public void Select() => EventSystem.Current?.Select(SceneObject);

    public virtual void OnPointerEnter(PointerEvent e) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent e) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent e) => IsPressed |= e.Button == PointerButton.Left;

    public virtual void OnPointerUp(PointerEvent e) => IsPressed &= e.Button != PointerButton.Left;

    public virtual void OnSelect(UIEvent e) => HasKeyFocus = e is not PointerEvent;

    public virtual void OnDeselect(UIEvent e) => HasKeyFocus = false;

    /// <summary>Whether this is the left button or a finger, on a widget that answers.</summary>
    protected bool Accepts(PointerEvent e) => e.Button == PointerButton.Left && IsInteractable;

    protected override void WhenEnabled() => ShowState(1);

    protected override void WhenDisabled()
    {
        (IsHovered, IsPressed, Swell) = (false, false, 1);
        Tinted?.Tint = Color.White;
    }

    protected internal override void LateUpdate() => ShowState(1 - MathF.Exp(-Briskness * Time.UnscaledDelta));

    private void ShowState(float step)
    {
        var (tint, growth) = (Color.White, 0f);
        if (!Interactable)
            tint = LockedTint;
        else if (IsPressed && IsInteractable)
            (tint, growth) = (PressedTint, -1);
        else if ((IsHovered || HasKeyFocus) && IsInteractable)
            (tint, growth) = (HoverTint, 1);

        if (Tinted is { } graphic)
            graphic.Tint = Feedback == WidgetFeedback.None ? Color.White : Color.Lerp(graphic.Tint, tint, step);

        // A large control grows by a few units rather than by a share of its size.
        var swell = 1f;
        if (Feedback == WidgetFeedback.TintAndScale && Transform is RectTransform rect)
            swell += growth * MathF.Min(0.05f, 12 / MathF.Max(1, MathF.Max(rect.Size.X, rect.Size.Y)));
        Swell = MathF.Abs(swell - Swell) < 0.001f ? swell : float.Lerp(Swell, swell, step);
    }
}
