namespace QuarnNew;

/// <summary>A sun that glides to its next place at each tap.</summary>
public class C1_L06_3Item : Selector<int>
{
    public Transform icon = null!;

    /// <summary>Their local positions count, so they belong beside the icon.</summary>
    public Transform[] pos = [];

    protected override string ChangeEvent => C1_L06_3.EventName.OnValueChange;

    protected override int NextState => isOn + 1 < pos.Length ? isOn + 1 : 0;

    protected override void Show()
    {
        if (isOn < pos.Length) icon.LocalMoveTo(pos[isOn].LocalPosition, 0.5f);
    }
}
