/*
 * Builds slots only where createData allows them and answers whether all are taken. The puzzle's
 * Unlocked event fills the slots and Recover empties them, through listeners added in OnAwake and
 * removed on destruction. These passes go through Slots, which leaves out the holes.
 */
using System.Globalization;

namespace QuarnNew;

/// <summary>The grid of slots. A cell whose entry of <see cref="createData"/> is false is a hole.</summary>
public class C5_L02_1_List : ZunInstanceList<C5_L02_1_Slot>
{
    /// <summary>One entry per cell, by x + y × hCount.</summary>
    public bool[] createData = [];

    public bool IsCorrected()
    {
        // IsOn is set when a shot is launched, so a slot still awaiting its shot counts as filled;
        // a grid with no slots counts as complete.
        foreach (var slot in Slots())
        {
            if (!slot.IsOn) return false;
        }

        return true;
    }

    public override void OnCreat(int x, int y)
    {
        var index = ExchangeIndex(x, y);
        // Cells past the end of createData are holes too.
        if (index >= createData.Length || !createData[index]) return;
        base.OnCreat(x, y);
        if (instances![x, y] is { } slot) slot.SceneObject.Name = string.Format(CultureInfo.InvariantCulture, "{0} ({1}_{2})", index, x, y);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        MiniGame.AddListener(C5_L02_1.EventName.Unlocked, FillAll);
        MiniGame.AddListener(C5_L02_1.EventName.Recover, ClearAll);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        MiniGame.RemoveListener(C5_L02_1.EventName.Unlocked, FillAll);
        MiniGame.RemoveListener(C5_L02_1.EventName.Recover, ClearAll);
    }

    private void FillAll()
    {
        foreach (var slot in Slots())
        {
            // FillIn only shows the sprite, so IsOn has to be set separately.
            slot.IsOn = true;
            slot.FillIn();
        }
    }

    private void ClearAll()
    {
        foreach (var slot in Slots()) slot.Clear();
    }

    private IEnumerable<C5_L02_1_Slot> Slots()
    {
        if (instances is null) yield break;
        foreach (var slot in instances)
        {
            if (slot is not null) yield return slot;
        }
    }
}
