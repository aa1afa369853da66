/*
 * Clicks and submits reach Flip, which assigns IsOn, and Set then stores the state, updates the
 * mark and has the group switch off its other members; state written through On skips Set, so
 * WhenEnabled brings the mark in line.
 */
namespace Offcuts.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Widget, IPointerClick, ISubmit
{
    private bool _isOn;

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? Mark;

    public ToggleGroup? Group;
    public CallbackList<bool> ValueChanged = new();

    public Toggle() => Feedback = WidgetFeedback.TintAndScale;

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    /// <summary>What content sets, which raises no event.</summary>
    [Authored]
    private bool On { get => _isOn; set => _isOn = value; }

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (Accepts(e))
            Flip();
    }

    public virtual void OnSubmit(UIEvent e)
    {
        if (HasKeyFocus && IsInteractable)
            Flip();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Group?.Join(this);
        Mark?.Enabled = _isOn;
    }

    private void Flip()
    {
        // A toggle that is on stays on when its group has AllowNone false; setting IsOn directly
        // is not held to this.
        if (!_isOn || Group is null or { AllowNone: true })
            IsOn = !_isOn;
    }

    internal void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        Mark?.Enabled = isOn;
        // The others go off, with their events, before this one's own event.
        if (isOn)
            Group?.Choose(this, notify);
        if (notify)
            ValueChanged.Invoke(isOn);
    }
}
