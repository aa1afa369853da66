using System.Diagnostics.CodeAnalysis;

namespace QuarnNew;

/// <summary>A place a handle can stand, linked to the places it can hop to.</summary>
public class C4_L09_2_Slot : BaseObject
{
    /// <summary>Tried in this order.</summary>
    public List<C4_L09_2_Slot> slots = [];

    [NotAuthored] public bool IsOn;

    /// <summary>Frees this slot for the first linked one that is free; with none free, nothing changes.</summary>
    public bool TryMoveToNext([NotNullWhen(true)] out C4_L09_2_Slot? nextSlot)
    {
        foreach (var slot in slots)
        {
            if (slot.IsOn) continue;
            IsOn = false;
            nextSlot = slot;
            return true;
        }

        nextSlot = null;
        return false;
    }
}
