/*
 * Turns pointer drags and move keys into a value and places the handle's anchors to match. Input
 * works in fractions of the track, which a subclass's Fraction converts to and from Value; each
 * assignment then runs through Set, which constrains, stores, redraws and notifies in that order.
 * A press decides the grip that later drags add to the pointer's position.
 */
namespace Offcuts.Engine;

/// <summary>The way in which a slider's or scrollbar's value grows.</summary>
public enum TrackDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>The core of the slider and the scrollbar: a value set by dragging a handle along its parent.</summary>
public abstract class TrackWidget : Widget, IPotentialDrag, IDrag, IMove
{
    [Authored]
    private float _value;

    private float _grip;

    public RectTransform? Handle;
    public TrackDirection Direction;
    public CallbackList<float> ValueChanged = new();

    public float Value { get => _value; set => Set(value, notify: true); }

    /// <summary>How far along the track the value is, from 0 to 1.</summary>
    public abstract float Fraction { get; set; }

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleSpan => 0;

    private protected virtual RectTransform Track => Handle?.Parent as RectTransform ?? RectTransform;

    private protected virtual float KeyStep => 0.1f;

    private int AxisIndex => Direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public void SetSilently(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!Accepts(e))
            return;

        // Pressing the handle keeps its distance to the pointer, so it does not jump; a press
        // elsewhere leaves 0 and moves the handle there at once.
        _grip = Handle is not null && Handle.ContainsScreenPoint(e.Position) ? Fraction - FractionAt(e.Position) : 0;
        if (_grip == 0)
            OnDrag(e);
    }

    public void OnInitializePotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public virtual void OnDrag(PointerEvent e)
    {
        if (Accepts(e))
            Fraction = FractionAt(e.Position) + _grip;
    }

    public void OnMove(MoveEvent e)
    {
        if (IsInteractable && e.Direction[AxisIndex] != 0)
            Fraction += e.Direction[AxisIndex] * (IsReversed ? -KeyStep : KeyStep);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // The authored value has not passed through Set, so it is constrained here, without an
        // event.
        _value = Constrain(_value);
        ShowValue();
    }

    private protected abstract float Constrain(float value);

    private protected virtual void ShowValue()
    {
        var start = Fraction * (1 - HandleSpan);
        Span(Handle, start, start + HandleSpan);
    }

    /// <summary>Anchors a part between two fractions of the track.</summary>
    private protected void Span(RectTransform? part, float from, float to)
    {
        if (part is null)
            return;

        // A reversed span from 0 to 0.2 becomes 0.8 to 1; the other axis keeps its anchors.
        part.AnchorMin = part.AnchorMin.WithElement(AxisIndex, IsReversed ? 1 - to : from);
        part.AnchorMax = part.AnchorMax.WithElement(AxisIndex, IsReversed ? 1 - from : to);
    }

    private float FractionAt(Vector2 screenPoint)
    {
        // Centres the handle on the pointer: with a span of 0.2, a point 0.1 along gives 0 and one
        // 0.9 along gives 1.
        var along = ((Track.ScreenToLocal(screenPoint) - Track.Rect.Min) / Track.Size)[AxisIndex];
        var fraction = ((IsReversed ? 1 - along : along) - HandleSpan / 2) / (1 - HandleSpan);
        // A span of 1 or a track without length divides by zero, so the current fraction stands.
        return float.IsFinite(fraction) ? fraction : Fraction;
    }

    private void Set(float value, bool notify)
    {
        value = Constrain(value);
        // A drag past the end constrains to the value already held, so it raises no event.
        if (value == _value)
            return;

        _value = value;
        ShowValue();
        if (notify)
            ValueChanged.Invoke(value);
    }
}
