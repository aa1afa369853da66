namespace VudIruv;

/// <summary>The base of components that mirror a toggle's state.</summary>
public class BaseToggleExt : Component
{
    public Toggle toggle = null!;

    public bool IsOn => toggle.IsOn;

    /// <summary>Sets the toggle, raising its change event only with <paramref name="notify"/>.</summary>
    public void SetData(bool value, bool notify)
    {
        if (notify) toggle.IsOn = value;
        else toggle.SetSilently(value);
        UpdateItem();
    }

    /// <summary>Catches up with a toggle that was set silently.</summary>
    public void ManualNotify() => UpdateItem();

    protected virtual void UpdateItem() { }

    protected override void WhenCreated() => toggle.ValueChanged.AddListener(OnToggleChanged);

    protected override void WhenEnabled() => UpdateItem();

    private void OnToggleChanged(bool isOn) => UpdateItem();
}
