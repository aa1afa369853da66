namespace VudIruv;

/// <summary>Enables or disables components while on, and does the opposite when turned off.</summary>
public class EnableTrigger : TriggerObject
{
    public Component[] scripts = [];
    public bool enable;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        SetEnabled(enable);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        SetEnabled(!enable);
    }

    private void SetEnabled(bool isEnabled)
    {
        foreach (var script in scripts) script.Enabled = isEnabled;
    }
}
