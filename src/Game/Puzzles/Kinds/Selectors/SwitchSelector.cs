namespace QuarnNew;

/// <summary>A selector that is on or off.</summary>
public abstract class SwitchSelector : Selector<bool>
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject icon = null!;

    protected override bool NextState => !isOn;

    protected override void Show() => icon.SetActive(isOn);
}
