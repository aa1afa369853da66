namespace VudIruv;

/// <summary>Colours a label by a toggle's state.</summary>
public class ToggleTextColor : BaseToggleExt
{
    public RichLabel? text;
    public Color select;
    public Color unSelect;

    protected override void UpdateItem() => text?.Color = IsOn ? select : unSelect;
}
