/*
 * Keeps the tile's state from 0 to 3 and derives the icon's angle from it, at once on a restore
 * and over half a second otherwise.
 */
namespace QuarnNew;

/// <summary>A tile that turns a quarter clockwise at each tap.</summary>
public class C1_L07_3Item : Selector<int>
{
    private const int LastState = 3;

    public Transform icon = null!;

    protected override string ChangeEvent => C1_L07_3.EventName.OnValueChange;

    protected override int NextState => isOn < LastState ? isOn + 1 : 0;

    protected override bool CountsOnPress => false;

    public void SetState(int value, bool isNow)
    {
        isOn = value;
        // A state above 3 is still stored, but the icon keeps its angle.
        if (value > LastState) return;
        // Negative is clockwise: state 3 gives -270 degrees.
        var angles = new Vector3(0, 0, -90 * value);
        if (isNow) icon.LocalEulerAngles = angles;
        else icon.LocalRotateTo(angles, 0.5f);
    }

    public override void Restore(int state) => SetState(state, isNow: true);

    protected override void Show() => SetState(isOn, isNow: false);
}
