namespace VudIruv;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public class ToggleActive : BaseToggleExt
{
    public SceneObject? select;
    public SceneObject? unSelect;

    /// <summary>Off swaps the two.</summary>
    public bool showIfOn = true;

    protected override void UpdateItem()
    {
        select?.SetActive(IsOn == showIfOn);
        unSelect?.SetActive(IsOn != showIfOn);
    }
}
